/*
 * Tells the game manager the mission has ended when a collider tagged as player, or under a player
 * with HpCurrent at least 1, enters.
 */
using Tarvolin.PlayerControllerSystem;

namespace Tarvolin.TerrainSystem;

/// <summary>The finish line of a mission.</summary>
public sealed class MissionEndTrigger : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == Tags.Player || other.GetInParents<PlayerController>() is { model.HpCurrent: >= 1 })
            GameManager.Instance?.MissionEndTrigger();
    }
}
