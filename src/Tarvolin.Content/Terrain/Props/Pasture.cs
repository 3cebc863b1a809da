/*
 * Makes sheep and flowers that draw nothing unless fine is asked for, and gathers them, with
 * plants from Plants.Low, into two arrays.
 */
namespace Tarvolin.Content;

/// <summary>The small life of the water meadows, seen only from close by.</summary>
public static class Pasture
{
    static readonly Prop Sheep = new((m, fine) =>
    {
        if (!fine)
            return;

        m.Ball(new(0, 1.15f, 0), new Vector3(0.85f, 0.8f, 1.3f), Palette.Foam, sides: 5);
        m.Block(new(0, 0.9f, 1.4f), new(0.55f, 0.65f, 0.7f), Palette.Gunmetal);
        m.Sheet(Palette.Gunmetal, new(0, 0, 0.7f), new(0, 0.8f, 0.9f), new(0, 0.8f, 0.3f));
        m.Sheet(Palette.Gunmetal, new(0, 0, -0.7f), new(0, 0.8f, -0.9f), new(0, 0.8f, -0.3f));
    });

    static readonly Prop Buttercups = Flowers(Color.Hex(0xFFE04A));
    static readonly Prop Daisies = Flowers(Palette.Foam);

    public static readonly Prop[] Flock = [Sheep, Sheep, Daisies];
    public static readonly Prop[] Verge =
        [.. Plants.Low, Buttercups, Buttercups, Buttercups, Daisies, Flowers(Color.Hex(0xE88AB0))];

    static Prop Flowers(Color color) => new((m, fine) =>
    {
        // The coarse version makes no passes, so its model stays empty.
        for (var bloom = 0; bloom < (fine ? 9 : 0); bloom++)
        {
            var (sin, cos) = MathF.SinCos(bloom * 2.4f);
            // Steps of 2.4 radians with a distance growing as the square root spread the blooms
            // evenly: bloom 0 is in the middle, bloom 4 lies 2.4 out and bloom 8 about 3.4.
            var petals = Outline.Circle(0.42f, 4, new Vector2(sin, cos) * MathF.Sqrt(bloom) * 1.2f);
            m.Facing(Vector3.UnitY, color, Model.Ring(Axis.Y, petals, 0.55f));
        }
    });
}
