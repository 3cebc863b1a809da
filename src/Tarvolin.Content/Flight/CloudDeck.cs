using System.Collections.Concurrent;

namespace Tarvolin.Content;

/// <summary>A sea of cloud seen from above. Its soft light is painted on: facets would turn it into pack ice.</summary>
static class CloudDeck
{
    /// <summary>Squares along each side of the one sheet that it is made of.</summary>
    const int Squares = 140;

    const float Reach = 680;

    /// <summary>Where the sheet is finest: halfway along the stretch that the intro flies over.</summary>
    const float Middle = 120;

    /// <summary>Billows upon billows, each given by its width and its height.</summary>
    static readonly (float Width, float Height)[] Billows = [(84, 19), (31, 10), (13, 3.6f)];

    static readonly float Top = Billows.Sum(billow => billow.Height);
    static readonly Material Painted = new(Shading.Unlit);
    static readonly ConcurrentDictionary<Atmosphere, WeakReference<Mesh>> ByLight = [];
    static readonly Lazy<Vector3[]> Sheet = new(() => [.. Enumerable.Range(0, Squares * Squares).Select(PointAt)]);

    /// <summary>
    /// Gives the deck its sheet, which it holds only while it is shown: a raid's intro is soon over, and the sheet is a
    /// megabyte. It is painted again, or found where another deck in that light still holds it, when the intro next plays.
    /// </summary>
    public static void AddTo(SceneObject deck, Atmosphere light)
    {
        var renderer = deck.Add(new MeshRenderer(In(light), Painted) { Source = () => In(light) });
        deck.Add(new Forgetting(renderer));
    }

    static Mesh In(Atmosphere light)
    {
        var kept = ByLight.GetOrAdd(light, _ => new(null!));
        lock (kept)
        {
            if (!kept.TryGetTarget(out var mesh))
                kept.SetTarget(mesh = Paint(light));
            return mesh;
        }
    }

    static Mesh Paint(Atmosphere light)
    {
        var points = Sheet.Value;
        var vertices = new Vertex[points.Length];
        var indices = new List<int>();
        for (var at = 0; at < points.Length; at++)
        {
            var (right, ahead) = (at + 1, at + Squares);
            var normal = Vector3.UnitY;
            if (right % Squares > 1 && at >= Squares && ahead < points.Length)
            {
                normal = Vector3.Cross(points[ahead] - points[at - Squares], points[right] - points[at - 1]).Normalized();
                indices.AddRange(at, ahead, right, right, ahead, ahead + 1);
            }

            var lit = 0.2f + 1.25f * points[at].Y / Top + 0.42f * Vector3.Dot(normal, light.ToSun);
            vertices[at] = new(points[at], normal, Color.Lerp(light.CloudShade, light.CloudLight, Maths.Clamp01(lit)).Pack());
        }

        return new(vertices, [.. indices], onlyDrawn: true);
    }

    static Vector3 PointAt(int index)
    {
        var place = new Vector2(Spaced(index % Squares) * 0.8f, Spaced(index / Squares) + Middle);
        var height = -0.4f * Top;
        foreach (var billow in Billows)
            height += billow.Height * Bulge(place / billow.Width);
        return new(place.X, height, place.Y);
    }

    /// <summary>The squares grow towards the rim, where the haze hides them.</summary>
    static float Spaced(int line)
    {
        var share = 2f * line / (Squares - 1) - 1;
        return Reach * share * (0.3f + 0.7f * share * share * share * share);
    }

    /// <summary>Round tops, about one unit apart, that fall from 1 to meet in creases.</summary>
    static float Bulge(Vector2 place)
    {
        var nearest = 1f;
        for (var cell = 0; cell < 9; cell++)
        {
            var (x, z) = ((int)MathF.Floor(place.X) + cell % 3 - 1, (int)MathF.Floor(place.Y) + cell / 3 - 1);
            var top = new Vector2(x + Noise.Hash(x, z, 1), z + Noise.Hash(x, z, 2));
            nearest = MathF.Min(nearest, 1.7f * Vector2.DistanceSquared(top, place));
        }

        return 1 - nearest;
    }

    /// <summary>Lets go of the sheet when the deck is taken away, so that the renderer asks for it again when it is back.</summary>
    sealed class Forgetting(MeshRenderer renderer) : Component
    {
        protected override void OnDisable() => renderer.Mesh = null;
    }
}
