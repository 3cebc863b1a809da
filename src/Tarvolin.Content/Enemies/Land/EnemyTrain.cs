/*
 * Builds an armoured train as a single enemy, with one hull mesh, one path and four weapons.
 * Describe models one wagon and stamps it at both ends of the locomotive, the rear one turned
 * round. The turrets are placed by the same WagonAt and Roof, so they follow the wagons if either
 * changes. The two heavy turrets reuse EnemyTank's Gun.
 */
using static Tarvolin.Content.Palette;

namespace Tarvolin.Content;

/// <summary>An armoured locomotive between two gun wagons, each with a turret and a flak mount.</summary>
static class EnemyTrain
{
    const float WagonAt = 17.4f;
    const float Roof = 4.6f;

    /// <summary>
    /// The mounts match end for end: 17.4 + 3 and 17.4 - 4 put the front pair at z = 20.4 and 13.4,
    /// and the rear pair stands at -20.4 and -13.4, facing aft. Weapon descriptions are added in
    /// this order, which is also that of the balance record's damages and rates, so reordering the
    /// turrets would give them each other's figures.
    /// </summary>
    public static readonly EnemyDesign Design = new EnemyDesign(SaveEnemyType.ArmorTrain, Describe)
        .OnLand(length: 51, width: 6.5f)
        .Patrols(speed: 9, Sounds.TrainEngine, PathEnd.Stops)
        .WithFunnelSmoke(at: new(0, 8.2f, 5.4f), size: 1.3f)
        .WithTurret(EnemyTank.Gun, at: new(0, Roof, WagonAt + 3), leadsTarget: true)
        .WithTurret(EnemyTank.Gun, at: new(0, Roof, -WagonAt - 3), restYaw: 180)
        .WithSweepingTurret(Turrets.Flak, at: new(0, Roof, WagonAt - 4), arc: 50, degreesPerSecond: 24)
        .WithTurret(Turrets.MachineGun, at: new(0, Roof, 4 - WagonAt), restYaw: 180)
        .Collapses(Blast.Large, list: 13, new(0, 4, 0), new(0, 4, WagonAt), new(0, 4, -WagonAt))
        .Stocked(3);

    static void Describe(Model train)
    {
        var wagon = Model.Of(Wagon);
        train.Part(Locomotive);
        train.Stamp(wagon, new(0, 0, WagonAt));
        train.Stamp(wagon, new(0, 0, -WagonAt), yaw: 180);
        // A drawbar between the wagons' centres, 34.8 long. It shows only in the gaps of 1 between
        // the locomotive's ends at 8.6 and the wagons' at 17.4 - 7.8 = 9.6.
        train.Box(new(0, 1.5f, 0), new(1, 0.5f, 2 * WagonAt), Charcoal);
    }

    static void Locomotive(Model engine)
    {
        engine.Loft(Steel, Plating(8.6f, 1.6f, 3.4f), Plating(7, 2.7f, 5.6f), Plating(-2.5f, 2.7f, 5.6f));
        engine.Band(Axis.Y, 2.7f, 3.4f, EnemyRed);
        engine.Part(cab =>
        {
            cab.Loft(LightSteel, Plating(-2.5f, 3, 7.2f), Plating(-5.8f, 3, 7.2f), Plating(-6, 3, 5.2f), Plating(-8.6f, 3, 5.2f));
            cab.Stencil(Axis.X, -4, 4, DarkGlass, Outline.Rectangle(2.2f, 0.6f, new(-4.1f, 6.1f)));
            cab.Diamond(Axis.X, new(-4.1f, 4.1f), 1.1f);
        });
        engine.Blob(new(0, 5.2f, -7.3f), new(1.8f, 0.7f, 1.2f), Charcoal);
        // The funnel's lip stands at 5.5 + 2.7 = 8.2, where Design starts the smoke, so move the
        // two together.
        using (engine.At(0, 5.5f, 5.4f))
            engine.Lathe(Axis.Y, 8, (0.8f, 0, DarkSteel), (0.8f, 1.3f, EnemyRed),
                (1.3f, 2.3f, Gunmetal), (1.1f, 2.7f, Charcoal), (0, 2.4f, Charcoal));
        engine.Ball(new(0, 5.6f, 1.4f), 1.15f, Brass);
        engine.Mirrored(() =>
        {
            // The axles stand at z = 5, 2.1, -0.8 and -3.7, so wheels of radius 1.3 miss each
            // other by 0.3. The rod below runs 0.2 past the outer two, and a change of spacing has
            // to reach it too.
            for (var axle = 0; axle < 4; axle++)
                engine.RoadWheel(new(2.6f, 1.3f, 5 - 2.9f * axle), 1.3f, 0.5f, EnemyRed);
            engine.Beam(new(3, 0.85f, 5.2f), new(3, 0.85f, -3.9f), 0.16f, 0.3f, Aluminium);
        });
    }

    static void Wagon(Model wagon)
    {
        // The roof is flat at full height from z = 6 back to -7, which gives the turrets at 3 and
        // -4 a level seat.
        wagon.Loft(LightSteel, Plating(8.2f, 1.9f, 2.8f), Plating(6, 3, Roof), Plating(-7, 3, Roof), Plating(-7.8f, 2.6f, 4));
        wagon.Band(Axis.Z, 6.4f, 9, EnemyRed);
        wagon.Band(Axis.Y, 1, 1.9f, DarkSteel);
        wagon.Diamond(Axis.X, new(-0.5f, 3.2f), 1.05f);
        wagon.Roof(new(0, 0.3f, 8), new(4.4f, 1.6f, 2), DarkSteel, hip: 0.6f);
        wagon.Mirrored(() =>
        {
            foreach (var z in (float[])[-5.6f, -3.6f, 3, 5])
            {
                wagon.Rod(new(1.9f, 0.8f, z), new(2.5f, 0.8f, z), 0.8f, Gunmetal, sides: 8);
                wagon.Panes(new(2.85f, 3.2f, z), default, 1, new(1.1f, 0.35f), Vector3.UnitX, Charcoal);
            }
        });
    }

    /// <summary>A cross-section of armour: upright skirts, and walls that slope in to the roof.</summary>
    static Vector3[] Plating(float z, float half, float top) => Model.Ring(Axis.Z,
        [new(half, 1.1f), new(half, top * 0.55f), new(half * 0.72f, top), new(-half * 0.72f, top),
         new(-half, top * 0.55f), new(-half, 1.1f)], z);
}
