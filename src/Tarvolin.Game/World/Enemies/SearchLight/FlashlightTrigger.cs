using Tarvolin.PlayerControllerSystem;

namespace Tarvolin.EnemyControllerSystem;

/// <summary>A volume in a search-light's beam: the plane is seen for as long as it stays inside.</summary>
public sealed class FlashlightTrigger : Behaviour
{
    protected override void OnTriggerStay(Collider other)
    {
        if (other.GetInParents<PlayerController>() is null)
            return;

        Log.Write($"Entered:{other.SceneObject.Name}", LogColors.Grey);
        GameManager.Required.MakeSawPlayer();
    }
}
