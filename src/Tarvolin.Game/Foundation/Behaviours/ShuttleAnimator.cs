namespace Tarvolin;

/// <summary>Runs something from one end to the other and back, or round again, for as long as it is switched on.</summary>
public abstract class ShuttleAnimator : Behaviour
{
    /// <summary>Seconds for the way there.</summary>
    public float ToPassTime = 1;

    /// <summary>Returns along the way instead of jumping back to the start.</summary>
    public bool PingPong = true;

    /// <summary>Runs on engine time, and so also while the game is paused.</summary>
    public bool GlobalTime = true;

    float progress;
    bool returning;

    protected abstract float SecondsBack { get; }

    /// <param name="t">0 at the start and 1 at the far end.</param>
    protected abstract void Apply(float t);

    protected override void OnEnable()
    {
        (progress, returning) = (0, false);
        Apply(0);
    }

    protected override void OnFrame()
    {
        progress += (GlobalTime ? World.Time.Delta : Clock.GetDelta()) / (returning ? SecondsBack : ToPassTime);
        Apply(Maths.Clamp01(returning ? 1 - progress : progress));
        if (progress >= 1)
            (progress, returning) = (0, PingPong && !returning);
    }
}
