using Tarvolin.SFXManagerModule;

namespace Tarvolin;

/// <summary>A bench for the sound players: it drifts away, and Space, M and K start and stop its sounds.</summary>
public sealed class SFXTest : Behaviour
{
    const float DriftSpeed = 5;

    public required AudioClip testClip;

    SFXPlayer? playerLoop;

    protected override void OnFrame()
    {
        Transform.Translate(Vector3.UnitZ * DriftSpeed * World.Time.Delta);
        var sound = SFXManager.Required;
        if (World.Input.WasPressed(Key.Space) && !StopLoop())
            playerLoop = sound.PlayFollowingSound(testClip, Transform);
        if (World.Input.WasPressed(Key.M))
            sound.PlaySound(testClip);
        if (World.Input.WasPressed(Key.K))
            sound.StopAllSounds();
    }

    protected override void OnDisable() => StopLoop();

    bool StopLoop()
    {
        var playing = playerLoop is not null;
        playerLoop.IfAlive()?.Disable();
        playerLoop = null;
        return playing;
    }
}
