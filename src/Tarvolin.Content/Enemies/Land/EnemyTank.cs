/*
 * Builds a heavy tank that patrols slowly, stops at the end of its path and aims ahead of the
 * plane. Gun joins TurretHouse, which turns, to Mantlet, which tilts, and Design seats it at Top,
 * the height of the hull's deck. EnemyTrain mounts the same Gun, so a change to it or to its two
 * model methods alters the train as well.
 */
using static Tarvolin.Content.Palette;

namespace Tarvolin.Content;

/// <summary>A riveted heavy tank that crawls along the roads and leads its target.</summary>
static class EnemyTank
{
    const float Top = 3.7f;

    /// <summary>
    /// The muzzle sits at the barrel's tip: Mantlet starts the barrel 0.8 ahead of the trunnion and
    /// makes it 4.8 long, 5.6 in all. Keep this field above Design, which reads it during static
    /// initialisation and would otherwise get null.
    /// </summary>
    public static readonly Turret Gun = new(EnemyGuns.DeckGun, TurretHouse, Mantlet)
    {
        Trunnion = new(0, 1.1f, 1.9f),
        Muzzle = new(0, 0, 5.6f),
        TurnSpeed = 55,
        ShotSpeed = EnemyRounds.ShellSpeed,
    };

    public static readonly EnemyDesign Design = new EnemyDesign(SaveEnemyType.Tank, Describe)
        .OnLand(length: 12, width: 8)
        .LoomsLarger(1.5f)
        .Patrols(speed: 4, Sounds.TankEngine, PathEnd.Stops)
        .WithTurret(Gun, at: new(0, Top, 0.6f), leadsTarget: true)
        .Collapses(Blast.Medium, list: 9, new Vector3(0, 3, 0))
        .Stocked(8);

    static void Describe(Model tank)
    {
        tank.Extrude(Axis.X, -2.5f, 2.5f, LightSteel,
            new(-5.4f, 0.8f), new(4.6f, 0.8f), new(5.8f, 2), new(3.8f, 2.8f), new(3.3f, Top), new(-3, Top), new(-5.6f, 2.8f));
        tank.Stencil(Axis.Y, 2, 3, EnemyRed, Outline.Rectangle(1.6f, 2, new(0, 4.8f)));
        // The plate behind leans back from z = 3.8 to 3.3. At the slits' lower edge, 3.1 high, it
        // is at 3.63, and Panes draws them at 3.64, so they just clear it.
        tank.Panes(new(-1.3f, 3.25f, 3.6f), new(1.3f, 3.25f, 3.6f), 2, new(1.1f, 0.3f), Vector3.UnitZ, Charcoal);
        tank.Beam(new(0, 3.62f, -3.3f), new(0, 3, -5.1f), 3.4f, 0.2f, Gunmetal);
        tank.Mirrored(() =>
        {
            tank.Track(new(3.2f, 0, 0), new(1.6f, 2.4f, 12), wheels: 5);
            tank.Extrude(Axis.X, 2.3f, 4.1f, Steel,
                new(6.2f, 2), new(5.5f, 2.75f), new(-5.5f, 2.75f), new(-6.2f, 2), new(-5.4f, 2.45f), new(5.4f, 2.45f));
            tank.Block(new(3.2f, 2.75f, 0.4f), new(1.2f, 0.7f, 2.8f), LightSteel);
            tank.Rod(new(3.2f, 3.3f, -2.2f), new(3.2f, 3.3f, -4.6f), 0.58f, EnemyRed);
            tank.Rod(new(3.1f, 2.75f, 4.2f), new(3.1f, 2.95f, 5), 0.2f, Lamplight, endRadius: 0.38f);
        });
    }

    static void TurretHouse(Model house)
    {
        // Only the house is stretched, its radius of 2.5 becoming 2.875 fore and aft; the mark and
        // the hatch keep their proportions.
        using (house.Scaled(1, 1, 1.15f))
            house.Lathe(Axis.Y, 8, (2, 0, DarkSteel), (2.5f, 0.35f, LightSteel),
                (2.3f, 1.25f, EnemyRed), (2.05f, 2.1f, Aluminium), (0, 2.3f, Aluminium));
        house.Diamond(Axis.X, new(0, 1.15f), 0.85f);
        house.Rod(new(0.6f, 2.1f, -0.6f), new(0.6f, 2.8f, -0.6f), 0.8f, Steel, sides: 8, endRadius: 0.7f);
        house.Pennant(new(-1.1f, 2, -1.4f), height: 2.2f, length: 1.7f);
    }

    static void Mantlet(Model gun)
    {
        gun.Box(new(0, 0, 0.5f), new(1.8f, 1.2f, 1.2f), Steel, bevel: 0.3f);
        gun.Barrel(new(0, 0, 0.8f), 4.8f, 0.3f);
    }
}
