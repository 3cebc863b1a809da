using Tarvolin.SFXManagerModule;

namespace Tarvolin;

public sealed partial class GameManagerNight
{
    const float SwingSeconds = 1;
    const float SecondsFromSirenToMusic = 1;

    /// <summary>Game seconds for which an alert outlasts its last cause.</summary>
    public float SeePlayerReduce = 4;

    public float seePlayerLeft;

    /// <summary>The plane has been seen in this run.</summary>
    public bool seePlayerFirst;

    public AudioClip? SyrenClip;

    /// <summary>The search-lights on the skyline; the other two lists hold each one's calm and alert orientation.</summary>
    public List<Transform> TopRays = [], RaysFrom = [], RaysTo = [];

    bool seePlayer;
    SoundLease soundPlayer;

    /// <summary>0 while the rays are calm, 1 once they have swung to the alert.</summary>
    float swing;

    public override bool IsPlayerAvailable() => seePlayer;

    public override void MakeSawPlayer()
    {
        if (!seePlayer)
            RaiseAlert();

        seePlayerFirst = seePlayer = true;
        seePlayerLeft = SeePlayerReduce;
    }

    void RaiseAlert()
    {
        StartRoutine(SoundSiren());
        if (TopRays.Count == 0)
            Log.Write("Dont forgot to set up rays in gamemanager!", LogColors.Yellow, 12);
    }

    void CountDownAlert()
    {
        swing = Maths.Clamp01(swing + (seePlayer ? 1 : -1) * Clock.GetDelta() / SwingSeconds);
        AimRays();
        if (!seePlayer)
            return;

        seePlayerLeft = Math.Max(0, seePlayerLeft - Clock.GetDelta());
        Plane.SetAllert(seePlayerLeft / SeePlayerReduce);
        seePlayer = seePlayerLeft > 0;
        if (!seePlayer)
            SFXManager.Instance?.SwitchMusicTheme(MusicTheme);
    }

    void ResetAlert()
    {
        seePlayer = seePlayerFirst = false;
        seePlayerLeft = swing = 0;
        StopSiren();
        if (TopRays.Count == 0)
            Log.Write("Dont forget to set up rays!", LogColors.Yellow, 12);
        else if (!RaysMatch)
            Log.Write("Count of rays and it's sockets don't match!", LogColors.Red, 18);
    }

    bool RaysMatch => TopRays.Count == RaysFrom.Count && TopRays.Count == RaysTo.Count;

    void ShowRays(bool shown) => TopRays.ForEach(ray => ray.SceneObject.SetActive(shown));

    void AimRays()
    {
        for (var ray = 0; RaysMatch && ray < TopRays.Count; ray++)
            TopRays[ray].Rotation = Maths.Mix(RaysFrom[ray].Rotation, RaysTo[ray].Rotation, swing);
    }

    IEnumerator<Wait> SoundSiren()
    {
        // The defeat window sends every sound player back to its pool, so a replay needs a new one.
        if (soundPlayer.Player is null)
            soundPlayer = new(SFXManager.Instance?.GetPlayer(SFXManager.PlanePool));

        if (soundPlayer.Player is null)
            Log.Write("There is no sound player. Fix it!", LogColors.Red, 12);
        else if (SyrenClip is not null)
            soundPlayer.Player.PlaySoundLong(SyrenClip);

        yield return Wait.Seconds(SecondsFromSirenToMusic);
        SFXManager.Instance?.SwitchMusicTheme(MusicTheme);
    }

    void StopSiren() => soundPlayer.Player?.StopPlaying();
}
