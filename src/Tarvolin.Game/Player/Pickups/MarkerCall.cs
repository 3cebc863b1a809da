namespace Tarvolin;

/// <summary>
/// Makes a pickup's marker call out while the plane needs what it brings: it is seen from further off, larger, and it
/// throbs. It multiplies the size that the marker has given its arrow in the frame.
/// </summary>
public sealed class MarkerCall : Behaviour
{
    public MeshRenderer[] Rends = [];

    /// <summary>The marker's arrow, which the marker sizes afresh at every frame.</summary>
    public Transform? Arrow;

    /// <summary>How far off the marker is drawn as a rule, and while it is wanted.</summary>
    public float UsualReach = float.PositiveInfinity, WantedReach = float.PositiveInfinity;

    public float WantedScale = 1;

    /// <summary>Share of the wanted size by which it swells and shrinks, once every so many game seconds.</summary>
    public float Throb = 0.15f, ThrobSeconds = 0.8f;

    Pickup? pickup;
    bool wanted;

    protected override void OnEnable()
    {
        pickup ??= GetInParents<Pickup>();
        Call(false);
    }

    protected override void OnFrame()
    {
        var now = GameManager.Instance?.Player is { } plane && pickup is { Used: false } && pickup.IsWantedBy(plane);
        if (now != wanted)
            Call(now);
    }

    protected override void OnLateFrame()
    {
        if (wanted && Arrow is not null)
            Arrow.LocalScale *= WantedScale * (1 + Throb * MathF.Sin(MathF.Tau * Clock.GetTime() / ThrobSeconds));
    }

    void Call(bool on)
    {
        wanted = on;
        foreach (var renderer in Rends)
            renderer.MaxDistance = on ? WantedReach : UsualReach;
    }
}
