using Tarvolin.PlayerControllerSystem;

namespace Tarvolin.Content;

/// <summary>A solid thing that is one thing all through, and says what it is when the plane flies into it.</summary>
sealed class Landmark(string name) : Behaviour, IObstacle
{
    public string? ThingAt(Vector3 point) => name;
}
