using System.Collections.Concurrent;

namespace Tarvolin.Content;

/// <summary>A sea of cloud seen from above. Its soft light is painted on: facets would turn it into pack ice.</summary>
static class CloudDeck
{
    const int Billows = 300;
    const int Sides = 9, Rings = 3;
    const float Reach = 600;

    /// <summary>Billows nearer than this carry smaller ones.</summary>
    const float DetailReach = 280;

    const int Tufts = 6;

    static readonly Material Painted = new(Shading.Unlit);
    static readonly ConcurrentDictionary<Atmosphere, Mesh> ByLight = [];

    public static MeshRenderer In(Atmosphere light) => new(ByLight.GetOrAdd(light, Shape), Painted);

    static Mesh Shape(Atmosphere light) => Model.Of(model =>
    {
        AddFloor(model, Color.Lerp(light.CloudShade, light.CloudLight, 0.25f));
        var dice = new Dice(7);
        for (var i = 0; i < Billows; i++)
        {
            // A sunflower's spiral fills the disc evenly; far billows are bigger, so that fewer of them do.
            var distance = Reach * MathF.Pow((i + 1f) / Billows, 0.72f);
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            var width = (17 + distance * 0.07f) * dice.Range(0.7f, 1.3f);
            var radii = new Vector3(width, width * dice.Range(0.3f, 0.6f), width);
            var foot = new Vector3(sin * distance, 0, cos * distance + 90);
            AddBillow(model, light, foot, radii);
            for (var tuft = 0; tuft < Tufts && distance < DetailReach; tuft++)
            {
                var (across, along) = MathF.SinCos(tuft * 2.4f + i);
                var spread = 0.85f * MathF.Sqrt((tuft + 0.3f) / Tufts);
                var size = width * dice.Range(0.25f, 0.48f);
                var seat = new Vector3(across * spread, 0.75f * (1 - spread), along * spread);
                AddBillow(model, light, foot + seat * radii, new(size, size * 0.85f, size));
            }
        }
    }).ToMesh();

    /// <summary>In tiles, because the haze is worked out at the corners.</summary>
    static void AddFloor(Model model, Color color)
    {
        const float Tile = 75;
        for (var x = -Reach; x < Reach; x += Tile)
        {
            for (var z = -Reach; z < 1.5f * Reach; z += Tile)
                model.Quad(new(x, 0, z), new(x, 0, z + Tile), new(x + Tile, 0, z + Tile), new(x + Tile, 0, z), color);
        }
    }

    static void AddBillow(Model model, Atmosphere light, Vector3 foot, Vector3 radii)
    {
        for (var ring = 0; ring < Rings; ring++)
        {
            for (var side = 0; side < Sides; side++)
            {
                Triangle(Outward(ring, side), Outward(ring, side + 1), Outward(ring + 1, side));
                if (ring + 1 < Rings)
                    Triangle(Outward(ring, side + 1), Outward(ring + 1, side + 1), Outward(ring + 1, side));
            }
        }

        void Triangle(Vector3 a, Vector3 b, Vector3 c) =>
            model.Triangle(Point(a), Shade(light, a), Point(b), Shade(light, b), Point(c), Shade(light, c));

        Vector3 Point(Vector3 outward) => foot + outward * radii;
    }

    static Color Shade(Atmosphere light, Vector3 outward) =>
        Color.Lerp(light.CloudShade, light.CloudLight, 0.4f + 0.45f * outward.Y + 0.3f * Vector3.Dot(outward, light.ToSun));

    static Vector3 Outward(int ring, int side)
    {
        var (rise, spread) = MathF.SinCos(MathF.PI / 2 * ring / Rings);
        var (sin, cos) = MathF.SinCos(MathF.Tau * (side + ring / 2f) / Sides);
        return new(sin * spread, rise, cos * spread);
    }
}
