/*
 * Adds the finish to a level part in two steps: AddZone places the sensor that ends the mission,
 * and Finish hangs the visible gate on that same object. Everything is therefore measured from the
 * zone, with the water at height 0 and the finish line at z 0. The two meshes are built on first
 * use and shared; they are separate because silk and chequers need different materials.
 */
using Tarvolin.TerrainSystem;
using static Tarvolin.Content.Palette;

namespace Tarvolin.Content;

/// <summary>A mission's finish: a chequered banner between two balloons, over a chequered line on the water.</summary>
static class FinishGate
{
    const float HalfSpan = 48;
    const float BannerTop = 50;
    const float Square = 4;

    static readonly string[] Lettering =
    [
        "### ### #  # ### ### # #",
        "#    #  ## #  #  #   # #",
        "##   #  # ##  #  ### ###",
        "#    #  #  #  #    # # #",
        "#   ### #  # ### ### # #",
    ];

    static readonly Material Bright = new(Shading.Unlit);
    static readonly Material Silk = new() { Emission = new(0.16f, 0.13f, 0.08f) };

    static readonly Lazy<Mesh> Balloons = Model.Shared(model => model.Mirrored(() =>
    {
        // The tether runs from the banner's upper corner down to the water, outside the corridor.
        // It is drawn before the origin moves to that corner for the balloon.
        model.Rod(new(HalfSpan, BannerTop, 0), new(Lie.Corridor + 12, 0, 0), 0.22f, Ivory, sides: 3);
        using var _ = model.At(HalfSpan, BannerTop, 0);
        (float Radius, float Y)[] profile = [(1, 0), (5.6f, 5), (8, 10), (7.4f, 14.5f), (4.4f, 18), (0, 19.4f)];
        var rings = profile.Select(ring => Model.Ring(Axis.Y, Outline.Circle(ring.Radius, 12), ring.Y));
        // Twelve sides, an even number, let the two colours alternate all the way round.
        model.Loft([.. rings], (_, gore) => gore % 2 == 0 ? Amber : Ivory);
    }));

    static readonly Lazy<Mesh> Chequers = Model.Shared(model =>
    {
        DescribeBanner(model);
        DescribeLine(model);
    });

    public static Part Finish(this Part part, float z) => part.With(root =>
    {
        var gate = AddZone(root, z);
        gate.Add(new MeshRenderer(Balloons.Value, Silk));
        gate.Add(new MeshRenderer(Chequers.Value, Bright));
    });

    /// <summary>The finish without its gate, for a level that has a landmark of its own there.</summary>
    public static SceneObject AddZone(SceneObject part, float z)
    {
        var zone = part.Child("Finish", new(0, Lie.WaterLevel, z));
        zone.Layer = Layers.Sensor;
        // The box starts at the line and reaches 20 beyond it, so the centre must stay at half the
        // depth. In height it spans -20 to 60.
        zone.Add(new BoxCollider { Center = new(0, 20, 10), Size = new(4 * Lie.Corridor, 80, 20) });
        zone.Add(new MissionEndTrigger());
        return zone;
    }

    static void DescribeBanner(Model model)
    {
        const int Rows = 3;
        const float Cell = 1.7f;

        for (var column = 0; column < 2 * HalfSpan / Square; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                // The 24 columns have their centres from -46 to 46, the rows at 48, 44 and 40.
                var centre = new Vector3((column + 0.5f) * Square - HalfSpan, BannerTop - (row + 0.5f) * Square, 0);
                model.Box(centre, new(Square, Square, 0.3f), Chequer(column, row));
            }
        }

        var middle = BannerTop - Rows * Square / 2;
        // Its back touches the front of the chequers at z -0.15, and the lettering stands nearer
        // still to the arriving plane.
        model.Box(new(0, middle, -0.4f), new(48, Rows * Square + 1.6f, 0.5f), Amber);
        BlockCapitals.Write(model, Lettering, new(0, middle, -1.4f), Cell);
    }

    static void DescribeLine(Model model)
    {
        const int Rows = 3;

        for (var column = 0; column < 40; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                // Forty columns cover -80 to 80, and three rows lie evenly about the line, from z
                // -6 to 6.
                var foot = new Vector3(column - 19.5f, 0, row - 1) * Square;
                model.Block(foot, new(Square, 0.6f, Square), Chequer(column, row));
            }
        }
    }

    static Color Chequer(int column, int row) => (column + row) % 2 == 0 ? Ivory : Charcoal;
}
