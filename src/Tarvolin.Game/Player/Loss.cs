using Tarvolin.WeaponSystem;

namespace Tarvolin.PlayerControllerSystem;

/// <summary>How a plane was lost: the cause as the analytics name it, and what did it, where the plane knows.</summary>
/// <param name="Cause">One of <see cref="DeathCauses"/>.</param>
public sealed record Loss(string Cause)
{
    /// <summary>The balance name of the enemy that fired the fatal shot, or that the plane flew into.</summary>
    public string? Enemy { get; init; }

    /// <summary>The kind of the fatal shot.</summary>
    public BulletType? Shot { get; init; }

    /// <summary>What of the scenery the plane flew into, as the scenery names it; null for the bare ground.</summary>
    public string? Obstacle { get; init; }
}

/// <summary>Solid scenery that can say which of its parts stands at a point, so that a crash can be told.</summary>
public interface IObstacle
{
    /// <returns>The name of what stands at that point of the world, or null where it is only the ground.</returns>
    string? ThingAt(Vector3 point);
}
