/*
 * Builds a fixed pillbox whose cupola fires across an arc without tracking the plane. Describe
 * models the bunker, while Dome and TwinGuns go to Cupola as the house that turns and the cradle
 * that tilts. Roof is shared, so the dome's foot stays on top of the bunker if the height changes.
 */
using static Tarvolin.Content.Palette;

namespace Tarvolin.Content;

/// <summary>A concrete pillbox whose red cupola hoses the sky from side to side.</summary>
static class EnemyFirePoint
{
    const float Roof = 3.9f;

    /// <summary>
    /// One muzzle serves both barrels: it lies midway between them, level with their tips at 3.8.
    /// TurnSpeed is not set, because the sweeping step overwrites it.
    /// </summary>
    static readonly Turret Cupola = new(EnemyGuns.MachineGun, Dome, TwinGuns)
    {
        Trunnion = new(0, 1.2f, 1.2f),
        Muzzle = new(0, 0, 3.8f),
    };

    public static readonly EnemyDesign Design = new EnemyDesign(SaveEnemyType.Firepoint, Describe)
        .OnLand(length: 11, width: 11)
        .LoomsLarger(1.35f)
        .WithSweepingTurret(Cupola, at: new(0, Roof, 0), arc: 56, degreesPerSecond: 26)
        .Collapses(Blast.Medium, list: 7, new Vector3(0, 3, 0))
        .Stocked(8);

    static void Describe(Model bunker)
    {
        bunker.Lathe(Axis.Y, 8,
            (6.9f, -1.5f, Stone), (6.6f, 0.1f, Stone), (4.5f, 0.1f, LightSteel),
            (4.1f, 2.1f, Charcoal), (3.8f, 2.1f, Charcoal), (3.8f, 2.8f, Steel),
            (4.5f, 2.8f, LightSteel), (4.4f, 3.4f, Aluminium), (3.3f, Roof, Aluminium), (0, Roof, Aluminium));
        // Half of the 45 degree spacing, so that the pillars stand either side of dead ahead and
        // an opening of the firing slit faces +z.
        using (bunker.Turned(yaw: 22.5f))
            bunker.Around(Axis.Y, 8, () => bunker.Block(new(0, 2, 3.85f), new(0.9f, 0.9f, 0.6f), LightSteel));
        bunker.SandbagRing(radius: 5.6f);
        bunker.Panes(new(0, 1, -4.15f), default, 1, new(1.4f, 1.9f), -Vector3.UnitZ, Gunmetal);
        bunker.Pennant(new(3.4f, 3.3f, -2), height: 4.2f);
    }

    static void TwinGuns(Model guns) => guns.Mirrored(() => guns.Barrel(new(0.5f, 0, 0), 3.8f, 0.2f));

    static void Dome(Model dome)
    {
        dome.Lathe(Axis.Y, 10, (2.7f, 0, DarkSteel), (2.7f, 0.4f, EnemyRed), (2.45f, 1.4f, EnemyRed),
            (1.7f, 2.3f, EnemyRed), (0.8f, 2.65f, Steel), (0.7f, 2.95f, Steel));
        dome.Box(new(0, 1.25f, 2.1f), new(2.1f, 1.1f, 0.9f), LightSteel, bevel: 0.2f);
    }
}
