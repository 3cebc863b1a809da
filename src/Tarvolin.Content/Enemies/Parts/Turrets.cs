/*
 * Pairs a gun with the shapes of its mount, as shared Turret values that the enemy designs place
 * by position. One builder shapes the house around the mounting point; the other shapes the
 * barrels around the trunnion, from which Muzzle is measured too. Muzzle must therefore follow the
 * barrels: its Z is the barrel's start plus its length, as in 0.5 + 2.3 = 2.8 for the machine
 * guns. Change one and the other has to change with it.
 */
using static Tarvolin.Content.Palette;

namespace Tarvolin.Content;

/// <summary>The gun mounts that several kinds of enemy carry.</summary>
static class Turrets
{
    /// <summary>Twin machine guns behind a red shield, with their gunner.</summary>
    public static readonly Turret MachineGun = new(EnemyGuns.MachineGun, Pedestal, ShieldedGuns)
    {
        Trunnion = new(0, 1.5f, 0.2f),
        Muzzle = new(0, 0, 2.8f),
        TurnSpeed = 110,
    };

    /// <summary>A glazed ball that swivels freely, for aircraft.</summary>
    public static readonly Turret Blister =
        new(EnemyGuns.MachineGun, null, BallWithGuns) { Muzzle = new(0, 0, 2.8f), TurnSpeed = 90 };

    /// <summary>Four short barrels in an open tub.</summary>
    public static readonly Turret Flak =
        new(EnemyGuns.Flak, Tub, QuadBarrels) { Trunnion = new(0, 1.7f, 0), Muzzle = new(0, 0, 3.2f) };

    /// <summary>
    /// The trunnion lies inside the gunhouse, whose front wall is about 1.74 ahead at that height,
    /// so the barrel comes out through the wall.
    /// </summary>
    public static readonly Turret DeckGun = new(EnemyGuns.DeckGun, house => Gunhouse(house, 1), LongBarrel)
    {
        Trunnion = new(0, 1.25f, 1),
        Muzzle = new(0, 0, 5.4f),
        TurnSpeed = 60,
        ShotSpeed = EnemyRounds.ShellSpeed,
    };

    /// <summary>
    /// The factor 1.55 enlarges only the house; trunnion and muzzle are in full-size units and must
    /// be set by hand. The muzzle lies midway between the barrels at X -0.85 and 0.85.
    /// </summary>
    public static readonly Turret HeavyGuns = new(EnemyGuns.HeavyGun, house => Gunhouse(house, 1.55f), TwinHeavyBarrels)
    {
        Trunnion = new(0, 1.8f, 1.8f),
        Muzzle = new(0, 0, 8),
        TurnSpeed = 45,
        ShotSpeed = EnemyRounds.ShellSpeed,
    };

    static void Pedestal(Model house)
    {
        house.Lathe(Axis.Y, 6, DarkSteel, (0.9f, 0), (0.35f, 0.4f), (0.3f, 1.4f));
        house.Crewman(new(0, 0, -1.1f));
    }

    static void ShieldedGuns(Model guns)
    {
        // The barrels start at Z 0.5, within the plate's thickness of 0.45 to 0.62, so no gap
        // shows behind the shield.
        guns.Extrude(Axis.Z, 0.45f, 0.62f, EnemyRed,
            new(-1.3f, -0.8f), new(1.3f, -0.8f), new(1.3f, 0.4f), new(0.8f, 0.9f), new(-0.8f, 0.9f), new(-1.3f, 0.4f));
        guns.Box(default, new(1.1f, 0.5f, 1.3f), Gunmetal);
        guns.Mirrored(() => guns.Barrel(new(0.35f, 0, 0.5f), 2.3f, 0.13f));
    }

    static void BallWithGuns(Model ball)
    {
        ball.Ball(default, 1.25f, Glass);
        ball.Band(Axis.X, -0.5f, 0.5f, DarkSteel);
        ball.Mirrored(() => ball.Barrel(new(0.3f, 0, 0.9f), 1.9f, 0.12f));
    }

    static void Tub(Model house)
    {
        // The profile climbs the outside, crosses the rim at 1.2 and comes down inside.
        house.Lathe(Axis.Y, 10,
            (1.5f, 0, LightSteel), (2, 0.6f, EnemyRed), (2, 1.2f, LightSteel), (1.75f, 1.2f, Gunmetal), (1.6f, 0.7f, Gunmetal));
        // From 0.7, a height of 1 brings the top to 1.7, which is the trunnion's height.
        house.Block(new(0, 0.7f, 0), new(0.7f, 1, 0.9f), DarkSteel);
        house.Crewman(new(1.1f, 0.1f, -0.7f));
    }

    static void QuadBarrels(Model guns)
    {
        guns.Box(default, new(1.4f, 1, 1.7f), Steel, bevel: 0.15f);
        guns.Mirrored(() =>
        {
            guns.Barrel(new(0.4f, 0.25f, 0.8f), 2.4f, 0.13f);
            guns.Barrel(new(0.4f, -0.25f, 0.8f), 2.4f, 0.13f);
        });
    }

    static void Gunhouse(Model house, float size)
    {
        // Each level lists the same six corners in the same order, so that Loft can join them. The
        // rear stays at Z -2.2 while the front and sides draw in with height.
        Vector3[] Level(float y, float half, float front) => Model.Ring(Axis.Y,
            [new(half * 0.62f, front), new(half, 0.3f), new(half * 0.9f, -2.2f), new(-half * 0.9f, -2.2f),
             new(-half, 0.3f), new(-half * 0.62f, front)], y);

        using var _ = house.At(default, scale: size);
        // The base reaches 0.6 below the mounting point, or 0.93 at scale 1.55, which fills the
        // space down to the deck or barbette.
        house.Lathe(Axis.Y, 10, DarkSteel, (1.7f, -0.6f), (1.7f, 0.35f));
        house.Loft([Level(0.35f, 2, 2.1f), Level(1.6f, 1.85f, 1.6f), Level(2.15f, 1.45f, 0.9f)],
            (band, _) => band == 0 ? LightSteel : EnemyRed);
        house.Box(new(0, 1.75f, -1.5f), new(4.3f, 0.35f, 0.45f), DarkSteel);
        house.Block(new(0.6f, 2.15f, -0.6f), new(0.7f, 0.22f, 0.7f), Steel);
    }

    static void LongBarrel(Model gun) => gun.Barrel(default, 5.4f, 0.3f);

    static void TwinHeavyBarrels(Model guns) => guns.Mirrored(() => guns.Barrel(new(0.85f, 0, 0), 8, 0.4f));
}
