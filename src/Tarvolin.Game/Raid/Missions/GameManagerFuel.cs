/*
 * Flies the timed race without weapons: BeginRun empties the plane's primary weapons and takes the
 * fire panel and overheat gauge off the HUD.
 */
namespace Tarvolin;

/// <summary>The fuel mission: an unarmed race, with a star for leaving no fuel pickup behind.</summary>
public sealed class GameManagerFuel : GameManagerTimed
{
    public override bool IsUnarmed => true;

    public override bool ThirdStarInReach => GeneratedFuels <= PickedFuels;

    /// <summary>
    /// With nothing generated, 0 &lt;= 0 keeps the star in reach, yet finishing earns it only after
    /// at least one pickup.
    /// </summary>
    protected override bool EarnedThirdStar => PickedFuels > 0 && ThirdStarInReach;

    protected override void BeginRun()
    {
        base.BeginRun();
        Plane.WeaponManager?.PrimaryWeapons.Clear();
        HideGuns();
        Log.Write("Doing all actions...!");
    }

    protected override void CloseFlight()
    {
        base.CloseFlight();
        Log.Write($"Picked:{PickedFuels} generated:{GeneratedFuels}", LogColors.Blue, 12);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        HideGuns();
    }

    static void HideGuns()
    {
        GameUI.Instance?.HideFirePanel();
        GameUI.Instance?.OverheatGameObject.SetActive(false);
    }
}
