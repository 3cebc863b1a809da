using Tarvolin.SFXManagerModule;
using Tarvolin.WeaponSystem;

namespace Tarvolin.PlayerControllerSystem;

public partial class PlayerController
{
    const float IdleEngineVolume = 0.3f;

    /// <summary>Game seconds between two overheat warnings.</summary>
    const float OverheatSoundGap = 3;

    /// <summary>The engine; the set-up takes it from the model's view.</summary>
    public AudioClip? LoopSound;

    public float MinVolume = 0.3f, MaxVolume = 0.7f;
    public float MinPitch = 0.85f, MaxPitch = 1.1f;

    public AudioClip? EndFuelSound, OverheatSound, BarrelClip, LoopClip, FallClip;
    public AudioClip? FuelFillClip, AmmoFillClip, RepairFillClip;

    public AudioClip[] MissedBulletClips = [];
    public float MissedBulletChance = 0.3f;

    /// <summary>A shot that passes further to the side than this is not heard.</summary>
    public float DistanceToBullets = 80;

    protected bool canPlayEndFuelSound = true;

    /// <summary>From the low-fuel alarm's start until fuel is taken on, or the plane is lost; the HUD shows it too.</summary>
    public bool FuelAlarmSounding { get; private set; }

    protected SFXPlayer? playerForFuelAlarm, playerWorkPlayer, additionalVFXPlayer;
    readonly List<(SFXPlayer Player, int Returns)> reserved = [];
    float OverheatedSoundTime = float.NegativeInfinity;

    public void BulletHited(IBullet bullet)
    {
        if (View is not { HitBulletClips: [_, ..] clips })
            return;

        PlayEffect(World.Whim.Pick(clips));
        Log.Write("Playing VFX of HITTED bullet! GJ!", LogColors.Blue, 12);
    }

    public void BulletMissed(IBullet bullet)
    {
        if (MissedBulletClips.Length == 0 || bullet.GetTransform() is not { } shot)
            return;

        if (Math.Abs(shot.Position.X - Transform.Position.X) >= DistanceToBullets || World.Whim.Value >= MissedBulletChance)
            return;

        PlayEffect(World.Whim.Pick(MissedBulletClips));
        Log.Write("Playing VFX of missing bullet! GJ!", LogColors.Green, 12);
    }

    /// <summary>Reserves three players that follow the plane: the engine, the fuel alarm and one for everything else.</summary>
    protected void InstallSound()
    {
        DisableSound();
        canPlayEndFuelSound = true;
        LoopSound = View?.EngineSound ?? LoopSound;
        playerWorkPlayer = ReservePlayer(LoopSound, IdleEngineVolume);
        playerForFuelAlarm = ReservePlayer(null, 1);
        additionalVFXPlayer = ReservePlayer(null, 1);
    }

    protected void DisableSound()
    {
        // The sound manager may have taken a player back, and lent it to someone else, since it was reserved.
        foreach (var (player, returns) in reserved)
        {
            if (player.Returns == returns)
                player.Disable();
        }

        reserved.Clear();
        playerWorkPlayer = playerForFuelAlarm = additionalVFXPlayer = null;
        FuelAlarmSounding = false;
    }

    SFXPlayer? ReservePlayer(AudioClip? loop, float volume)
    {
        var request = new SFXSourceData { Volume = volume, Loop = true, Clips = loop is null ? [] : [loop] };
        var player = SFXManager.Instance?.PlayFollowingSound(request, Transform, SFXManager.PlanePool);
        if (player is not null)
            reserved.Add((player, player.Returns));

        return player;
    }

    void PlayEffect(AudioClip? clip) => additionalVFXPlayer?.PlaySound(clip);

    void UpdateEngineSound()
    {
        if (playerWorkPlayer is null)
            return;

        var effort = Maths.InverseLerp(model.BaseSpeed, model.MaxSpeed, currentSpeed);
        playerWorkPlayer.Data.Pitch = Maths.Mix(MinPitch, MaxPitch, effort);
        playerWorkPlayer.Data.Volume = Maths.Mix(MinVolume, MaxVolume, effort);
    }

    void SoundFuelAlarm()
    {
        Log.Write($"our val:{model.FuelShare}");
        canPlayEndFuelSound = false;
        FuelAlarmSounding = true;
        if (EndFuelSound is not null)
            playerForFuelAlarm?.PlaySoundLong(EndFuelSound);

        Log.Write("Playing alarm of sound!", LogColors.Blue, 18);
    }

    void SoundOverheat()
    {
        if (OverheatSound is null || WeaponManager?.GetPrimaryOverheating() is not >= 1)
            return;

        if (Clock.GetTime() < OverheatedSoundTime + OverheatSoundGap)
            return;

        OverheatedSoundTime = Clock.GetTime();
        SFXManager.Instance?.PlaySound(OverheatSound, 1);
    }
}
