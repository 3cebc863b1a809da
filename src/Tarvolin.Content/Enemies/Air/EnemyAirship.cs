/*
 * Pairs a chain of flight, collision, weapon and death settings with a drawn model. The two meet
 * only through coordinates: Engine places both the propellers and the nacelles, while the turrets,
 * capsule and fires are typed to fit the shape that Describe draws. A change to the drawing
 * therefore needs matching numbers in the chain.
 */
using static Tarvolin.Content.Palette;

namespace Tarvolin.Content;

/// <summary>A rigid airship that drifts across the way like a wall, with a gun slung under each end of its gondola.</summary>
static class EnemyAirship
{
    /// <summary>
    /// Stands above Design because static fields are set in textual order; below it, Design would
    /// read a zero vector.
    /// </summary>
    static readonly Vector3 Engine = new(6.3f, -3, -4);

    public static readonly EnemyDesign Design = new EnemyDesign(SaveEnemyType.Zeppeling, Describe)
        .InTheAir(size: new(11, 11, 42))
        .SolidAlong(new(0, 1, -13), new(0, 1, 15), radius: 4.8f)
        .WithPropellers(radius: 1.9f, Engine, Engine with { X = -Engine.X })
        .Patrols(speed: 4, Sounds.AirshipEngine, PathEnd.TurnsBack)
        .WithTurret(Turrets.Blister, at: new(0, -6.3f, 11.2f))
        .WithTurret(Turrets.Blister, at: new(0, -6.4f, -0.4f), leadsTarget: true, restYaw: 180)
        .Sways(degrees: 1.5f, seconds: 5)
        .Falls(Blast.Large, new(0, 5, 10), new(1, 5.5f, 0), new(-1, 4.5f, -10));

    static void Describe(Model ship)
    {
        using (ship.At(0, 1, 0))
        {
            ship.Part(Envelope);
            ship.Around(Axis.Z, 4, () => ship.Part(TailFin));
        }

        ship.Hull(8, Ivory, new(0.2f, 1.2f, 1.6f, -5, 0.5f), new(2, 3, 2.8f, -5.4f, 0.7f),
            new(9, 3, 2.8f, -5.4f, 0.7f), new(10.8f, 1.8f, 2, -5, 0.5f));
        ship.Mirrored(() =>
        {
            ship.Panes(new(1.46f, -5.4f, 2.8f), new(1.46f, -5.4f, 8.2f), 5, new(0.95f, 0.9f), Vector3.UnitX);
            ship.Nacelle(Engine, radius: 0.95f, length: 4.6f);
            // Runs from the envelope's skin to the back of the engine and in to the skin again.
            // The first point is 5.15 from the envelope's axis at y 1, where the frame at z -5 has
            // a radius of 5.2.
            ship.Pipe(0.14f, DarkSteel, 4, new(4.9f, -0.6f, -5), Engine - Vector3.UnitZ * 1.6f, new(3, -3.3f, -6.4f));
        });
    }

    static void Envelope(Model envelope)
    {
        (float Radius, float Z)[] frames =
        [
            (0, -22), (1.5f, -19.5f), (3.2f, -15), (4.5f, -10), (5.2f, -5), (5.5f, 0), (5.5f, 5), (5.4f, 10), (4.8f, 14.5f),
            (3.7f, 18), (2.1f, 20.6f), (0, 21.8f),
        ];
        // Twelve frames make bays 0 to 10, so the last two, from z 18 to the nose, are red.
        // Elsewhere an odd girder or an odd bay each takes 0.05 off the shade, down to 0.9 where
        // both are odd.
        Color Panel(int bay, int girder) => bay >= 9 ? EnemyRed : Aluminium.Shaded(1 - 0.05f * (girder % 2) - 0.05f * (bay % 2));

        envelope.Loft([.. frames.Select(frame => Model.Ring(Axis.Z, Outline.Circle(frame.Radius, 16), frame.Z))], Panel);
        envelope.Band(Axis.Z, -10, -8.4f, EnemyRed);
        envelope.Band(Axis.Z, 17.4f, 18, Ivory);
        envelope.Diamond(Axis.X, new(5, 0), 3.2f);
    }

    static void TailFin(Model fin)
    {
        fin.Wing(Steel, Steel, new(1, -10.5f, -20.6f, Thickness: 0.06f), new(5.4f, -14.5f, -21, Thickness: 0.06f),
            new(6.8f, -17, -20.6f, Thickness: 0.04f));
        fin.Band(Axis.Z, -22, -18, EnemyRed);
    }
}
