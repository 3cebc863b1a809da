namespace Tarvolin;

/// <summary>Tells the engine how the ground moves, so that trails and wakes stay on it and stand still in a pause.</summary>
public sealed class GroundDrift : Behaviour
{
    protected override void OnFrame() => Tell(Scroll.Velocity, Clock.GetScale());

    protected override void OnDisable() => Tell(Vector3.Zero, 1);

    void Tell(Vector3 velocity, float pace) =>
        (World.Particles.GroundVelocity, World.Particles.GroundTimeScale) = (velocity, pace);
}
