namespace Tarvolin.PlayerControllerSystem;

/// <summary>Lets a battered plane trail smoke, and then fire.</summary>
public sealed class DamageDisplay : Behaviour
{
    public required PlayerController Plane;

    /// <summary>Each trail runs while the share of the hit points is at or below its own.</summary>
    public (float HealthShare, ParticleSystem Trail)[] Stages = [];

    protected override void OnFrame()
    {
        // A dead engine smokes whatever state the airframe is in.
        var share = Plane.Flying ? Plane.model.HealthShare : Math.Min(Plane.model.HealthShare, Stages[0].HealthShare);
        foreach (var (threshold, trail) in Stages)
            trail.Emitting = share <= threshold && !Plane.Defeated;
    }
}
