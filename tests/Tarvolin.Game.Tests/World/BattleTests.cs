/*
 * Sets up a crowded battle and checks that a pause, a freeze, a replay and a stopped engine each
 * leave it in the right state. The constructor places every enemy kind twice, wrecks one of each
 * pair and holds down the weapon keys, so the tests begin with fire in the air. Most of them take
 * a snapshot, let time pass and compare, using the helpers at the end for poses, particle ages,
 * aims and enemy rounds.
 */
using Tarvolin.ActiveItemSystem;
using Tarvolin.BoostersSystem;
using Tarvolin.Content;
using Tarvolin.EnemyControllerSystem;
using Tarvolin.PoolManagerModule;
using Tarvolin.Testing;
using Tarvolin.WeaponSystem;

namespace Tarvolin.Game.Tests;

/// <summary>Every kind of enemy, alive and wrecked, with every weapon going, and then something that interrupts it all.</summary>
public sealed class BattleTests : IDisposable
{
    readonly TestGame game = TestGame.InRaid("Chaika", ["MissileRail8x20dmg", "BombRail12x20dmg"]);
    readonly List<EnemyController> enemies = [];

    public BattleTests()
    {
        // The plane must outlast the fire of all these enemies, or the raid would end before the
        // test does.
        game.Player.Untouchable = true;
        foreach (var kind in Enum.GetValues<SaveEnemyType>())
        {
            // This relies on the order of the enum: kinds declared before Boat stand at height 0,
            // and Boat and those after it at water level.
            var height = kind < SaveEnemyType.Boat ? 0 : RaidSet.WaterLevel;
            enemies.Add(game.SpawnEnemy(kind.ToString(), new(50, height, 300), yaw: 170, default, new(20, 0, -150)));
            enemies.Add(game.SpawnEnemy(kind.ToString(), new(-50, height, 300)));
        }

        game.Run(2);
        // The side tells the pairs apart: those left of the centre become wrecks, those on the
        // right stay alive.
        enemies.FindAll(enemy => enemy.Transform.Position.X < 0).ForEach(enemy => game.Hit(enemy, 1000));
        foreach (var key in (Key[])[Key.Space, Key.LeftShift, Key.LeftAlt])
            game.Hold(key);
        game.Run(0.3f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Nothing_stirs_in_a_pause()
    {
        game.Boosters.UseBooster(BoosterKeys.Tesla);
        game.Items.UseItem(ItemKeys.AirSupport);
        game.Items.UseItem(ItemKeys.NuclearBomb);
        game.Run(0.2f);
        Clock.SetScale(0);
        // The snapshot waits three frames so that whatever still settles after the clock stops is
        // not taken for movement.
        game.Step(3);

        List<string> before = [.. Poses(), .. Ages()];
        game.Run(1);

        // A description that is gone afterwards means something moved, aged or vanished. Except
        // works one way and ignores duplicates, so things that only appear later are not reported.
        Assert.Empty(before.Except(Poses().Concat(Ages())));
    }

    [Fact]
    public void In_the_freeze_no_enemy_or_wreck_moves_or_fires()
    {
        game.Release(Key.Space);
        game.Boosters.UseBooster(BoosterKeys.Freeze);
        game.Step(3);
        var (before, inFlight) = (Attitudes(), EnemyRoundsInFlight());

        game.Run(0.5f);

        Assert.Equal(before, Attitudes());
        // Rounds already in the air may disappear during the freeze, but none may be added.
        Assert.Empty(EnemyRoundsInFlight().Except(inFlight));
    }

    [Fact]
    public void A_replay_leaves_no_smoke_hands_out_the_wrecks_as_new_enemies_and_says_the_run_is_new()
    {
        var renewals = 0;
        game.World.Scenes.Renewed += () => renewals++;
        RaidFlow.Restart();
        Assert.Equal(1, renewals);
        // A stopped system with particles left would hang in the new run as old smoke.
        Assert.All(game.World.FindAll<ParticleSystem>(includeInactive: true),
            system => Assert.True(system.IsRunning || system.Live.IsEmpty));

        foreach (var enemy in enemies)
        {
            enemy.SceneObject.SetActive(true);
            enemy.Init();
            // A newly built, inactive copy of the same template gives the turret angles that a
            // reused enemy must return to, whether it was wrecked or had been aiming.
            var fresh = enemy.Template!.Instantiate(active: false).Get<EnemyController>()!;
            Assert.Equal(TurretAngles(fresh), TurretAngles(enemy));
            Assert.True(enemy.IsLiving);
        }

        Assert.DoesNotContain(Effects.Stock, effect => PoolManager.Required.EntryOf(effect.Template)!.InUse > 0);
    }

    [Fact]
    public void Animations_go_on_after_the_engine_has_stood_still()
    {
        // This stops the engine's own time, not the game clock used in the tests above. Frames of
        // zero length could turn an animation's time into NaN, which would then persist.
        game.World.Time.Scale = 0;
        game.Step(2);
        game.World.Time.Scale = 1;
        game.Step(2);

        Assert.DoesNotContain(game.World.FindAll<Animator>(), animator => float.IsNaN(animator.Time));
    }

    /// <summary>
    /// Local rotations do not depend on which way the enemy itself faces, so a placed enemy and a
    /// fresh copy can be compared.
    /// </summary>
    static IEnumerable<Quaternion> TurretAngles(EnemyController enemy) =>
        enemy.Model.WeapInfos.SelectMany(weapon => weapon.MovingParts).Select(part => part.LocalRotation);

    /// <summary>
    /// Positions and directions are rounded to two decimals, and the player's plane is left out.
    /// </summary>
    IEnumerable<string> Poses() =>
        from thing in game.World.FindAll<Behaviour>()
        where thing is (SpawnableObject or IBullet) and not PlayerControllerSystem.PlayerController
        from part in thing.SceneObject.AllInChildren<Renderer>()
        select $"{thing.SceneObject.Name} {part.SceneObject.Name} {part.Transform.Position:0.00} {part.Transform.Forward:0.00}";

    /// <summary>
    /// The age of the first live particle is not rounded, so a single tick of its system changes
    /// the text.
    /// </summary>
    IEnumerable<string> Ages() =>
        from system in game.World.FindAll<ParticleSystem>(includeInactive: true)
        where !system.Live.IsEmpty
        select $"{system.Transform.Root.SceneObject.Name} {system.SceneObject.Name} {system.Live[0].Age}";

    /// <summary>The ground scrolls on, so all but the distance ahead.</summary>
    List<(string Kind, Vector3 Place, Vector3 Aim)> Attitudes() =>
    [
        .. from enemy in enemies
           let part = enemy.Model.WeapInfos[0].FiringSocket
           let place = enemy.Transform.Position with { Z = 0 }
           select (enemy.EnemyName, Vector3.Round(100 * place), Vector3.Round(100 * part.Forward)),
    ];

    /// <summary>
    /// A round belongs to an enemy if an EnemyController is found at its owner or further up the
    /// hierarchy. Rounds without data or an owner are not counted, nor are the player's.
    /// </summary>
    List<IBullet> EnemyRoundsInFlight() =>
        game.World.FindAll<IBullet>().FindAll(round => round.GetData()?.Owner?.GetInParents<EnemyController>() is not null);
}
