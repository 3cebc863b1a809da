using Tarvolin.PlayerControllerSystem;

namespace Tarvolin;

/// <summary>The extra-life pickup.</summary>
public sealed class HealthController() : DescribedPickup(Key)
{
    /// <summary>Its system name among the boosters of the balance data.</summary>
    public const string Key = "life";

    protected override void Touch(PlayerController plane, GameManager raid)
    {
        raid.PickedHealth++;
        raid.CurrentHealth++;
        Collect();
    }

    protected override void CountGone(GameManager raid) => raid.GeneartedHealth++;
}
