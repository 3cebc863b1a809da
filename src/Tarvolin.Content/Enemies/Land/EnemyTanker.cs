/*
 * Builds a fuel lorry that patrols and has no weapon step. EnemyDesign therefore gives it an inert
 * weapon description as it is built, without which it would neither move nor grow with the
 * difficulty. Describe lays out the chassis, cab and wheels, and takes the cylinder behind the cab
 * from Tank.
 */
using static Tarvolin.Content.Palette;

namespace Tarvolin.Content;

/// <summary>An unarmed fuel lorry: thin-skinned, richly paid, and gone in a ball of fire.</summary>
static class EnemyTanker
{
    public static readonly EnemyDesign Design = new EnemyDesign(SaveEnemyType.FuelCharger, Describe)
        .OnLand(length: 15, width: 6.5f)
        .LoomsLarger(1.5f)
        .Patrols(speed: 8, Sounds.LorryEngine, PathEnd.Stops)
        .Collapses(Blast.Large, list: 38, new(0, 3, -1), new(-1, 2, -5));

    static void Describe(Model lorry)
    {
        lorry.Part(Tank);
        lorry.LorryNose(front: 7.6f);
        lorry.Box(new(0, 1.55f, -1.6f), new(3.2f, 0.7f, 11.6f), Gunmetal);
        lorry.Block(new(0, 1.4f, 2.8f), new(4.4f, 3.9f, 2.9f), LightSteel, bevel: 0.3f);
        lorry.Block(new(0, 5.25f, 2.9f), new(4.2f, 0.25f, 3.1f), EnemyRed, taper: 0.85f);
        lorry.Panes(new(-0.95f, 4.35f, 4.25f), new(0.95f, 4.35f, 4.25f), 2, new(1.65f, 1.1f), Vector3.UnitZ);
        lorry.Mirrored(() =>
        {
            lorry.Panes(new(2.2f, 4.35f, 2.9f), default, 1, new(1.7f, 1.1f), Vector3.UnitX);
            lorry.RoadWheel(new(2.1f, 1.2f, -2.9f), 1.2f, 1.3f, EnemyRed);
            lorry.RoadWheel(new(2.1f, 1.2f, -5.5f), 1.2f, 1.3f, EnemyRed);
            lorry.Box(new(2.1f, 2.6f, -3.2f), new(1.5f, 0.2f, 8), Steel);
            lorry.Drum(new(2.2f, 0.9f, 0));
        });
    }

    static void Tank(Model tank)
    {
        // Held to the end of the method, so everything below is measured from the tank's centre.
        // The front cap ends at 4.4 - 3.2 = 1.2, just behind the back of the cab at 1.35.
        using var _ = tank.At(0, 4.2f, -3.2f);
        tank.Lathe(Axis.Z, 12, Aluminium, (0, -4.6f), (1.6f, -4.3f), (2.4f, -3.6f), (2.4f, 3.6f), (1.6f, 4.2f), (0, 4.4f));
        // The bands stop 1.9 short of the middle on either side, which leaves room for the mark's
        // reach of 1.45.
        tank.Band(Axis.Z, -3.2f, -1.9f, EnemyRed);
        tank.Band(Axis.Z, 1.9f, 3.2f, EnemyRed);
        tank.Diamond(Axis.X, default, 1.45f);
        tank.Rod(new(0, 2.2f, 0), new(0, 2.85f, 0), 0.8f, DarkSteel, sides: 8);
    }
}
