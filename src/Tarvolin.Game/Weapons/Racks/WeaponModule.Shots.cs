using Tarvolin.PoolManagerModule;

namespace Tarvolin.WeaponSystem;

public sealed partial class WeaponModule
{
    const string NoRoundInPool = "We got null when tried to spawn bullet!";

    /// <summary>Turns a deviation into the slope of the aim.</summary>
    const float SlopePerDeviation = 0.5f / 45;

    /// <summary>A shot beyond this share of the deviation is a flyer, and strays so many times as far.</summary>
    const float FlyerFrom = 0.95f, FlyerFactor = 3;

    public Template?[] AvailableMuzzleflashes = [];

    /// <summary>Fires one shot from the module's own source, whatever its rate and heat.</summary>
    public void MakeShot()
    {
        SpendShot();
        if (BulletTemplate is not null)
            FireGun(BulletTemplate);
        else if (AvailableBulletTypes.Count > 0)
            FireOwnRound();
        else if (weapManager is { GeneralSecondaryAmmo: [{ } round, ..] shared })
            FireSharedRound(round, shared);
    }

    /// <summary>Fires a round that the rack hands it.</summary>
    public void MakeShot(Template? round)
    {
        if (round is null)
            Log.Write("There is no template to spawn..", LogColors.Red, 12);

        SpendShot();
        ProcessAnalytics();
        ShowMuzzleFlash();
        SoundShot();
        if (SpawnAtMuzzle(LaserOr(round)) is { } projectile)
            Launch(projectile);
        else
            Log.Write(NoRoundInPool, LogColors.Yellow, 12);
    }

    /// <summary>A shot heats the weapon by its interval, so heat is counted in seconds of continuous fire.</summary>
    void SpendShot()
    {
        lastFireTime = Clock.GetTime();
        overheatCurrent += fireDelta;
    }

    void FireGun(Template bullet)
    {
        ProcessAnalytics();
        if (SpawnAtMuzzle(LaserOr(bullet)) is not { } projectile)
        {
            Log.Write($"There is no spawned bullet by name:{bullet.Name}");
            return;
        }

        Deviate(projectile);
        ShowMuzzleFlash();
        SoundShot();
        CurrentCapacity--;
        Launch(projectile);
    }

    void FireOwnRound()
    {
        var index = World.Random.Range(0, AvailableBulletTypes.Count);
        if (AvailableBulletTypes[index] is not { } round || TryFireRound(round))
            AvailableBulletTypes.RemoveAt(index);
        else
            Log.Write(NoRoundInPool, LogColors.Yellow, 12);
    }

    /// <summary>After a single shot it is the rack that takes the round off the list.</summary>
    void FireSharedRound(Template round, List<Template?> shared)
    {
        if (TriggerMode)
            shared.RemoveAt(0);
        if (!TryFireRound(round))
            Log.Write($"{NoRoundInPool}{round.Name}", LogColors.Yellow, 12);
    }

    bool TryFireRound(Template round)
    {
        ProcessAnalytics();
        if (SpawnAtMuzzle(round) is not { } projectile)
            return false;

        SoundShot();
        Launch(projectile);
        return true;
    }

    Template? LaserOr(Template? usual) => player is { LaserGunMode: true } ? player.LaserBullet : usual;

    Transform? SpawnAtMuzzle(Template? template) => PoolManager.Instance?.Spawn(template, Muzzle.Position, Muzzle.Rotation);

    /// <summary>A point of the unit disc turns the aim; a tight gun throws its widest shots three times as far.</summary>
    void Deviate(Transform projectile)
    {
        var (y, x) = MathF.SinCos(World.Random.Value * MathF.Tau);
        var point = new Vector2(x, y) * MathF.Sqrt(World.Random.Value);
        if (MathF.Abs(point.X) >= FlyerFrom * MaxDeviationHorizontal)
            point.X *= FlyerFactor;

        var slope = point * new Vector2(MaxDeviationHorizontal, MaxDeviationVertical) * SlopePerDeviation;
        projectile.LookAt(projectile.Position + projectile.TransformDirection(new Vector3(slope, 1)));
    }

    void Launch(Transform projectile)
    {
        if (projectile.Get<IBullet>() is not { } bullet || bullet.GetData() is not { } data)
            return;

        if (Damage > 0)
            data.BulletDamage = Damage;
        data.Owner = Transform;
        bullet.SetData(data);
        bullet.Launch();
    }

    void ShowMuzzleFlash()
    {
        if (AvailableMuzzleflashes.PickAny() is not { } template)
            return;

        var flash = SpawnAtMuzzle(template);
        flash?.Get<FakeChildren>()?.SetFollowingTarget(Muzzle, annulate: false);
        if (flash is null)
            Log.Write($"There is no muzzleflash from pool manager. Template name:{template.Name}");
    }

    /// <summary>The player's shots are counted, and give the plane away.</summary>
    void ProcessAnalytics()
    {
        if (!playerGun || GameManager.Instance is not { } raid)
            return;

        raid.MakeSawPlayer();
        if (WeapType == WeaponType.Primary)
            raid.TotalFired++;
        else if (WeapType == WeaponType.Secondary)
            raid.TotalFiredRockets++;
        else
            raid.TotalFiredBombs++;
    }
}
