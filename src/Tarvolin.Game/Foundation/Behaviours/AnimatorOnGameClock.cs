namespace Tarvolin;

/// <summary>Makes the animator beside it stop and slow down with the game clock.</summary>
public sealed class AnimatorOnGameClock : Behaviour
{
    /// <summary>Stop for the freeze booster too, as enemies do.</summary>
    public bool Freezes;

    protected override void OnFrame() => Get<Animator>()?.Speed = Freezes ? Clock.GetPaceMultiple() : Clock.GetPace();
}
