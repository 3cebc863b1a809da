using System.Runtime.InteropServices;

namespace Tarvolin.Content;

/// <summary>A flat-shaded, vertex-coloured shape in the making: x is right, y up and z ahead.</summary>
public sealed partial class Model
{
    // Faces are convex polygons stored one after another. Their corners are their own, which keeps each edge crisp.
    List<Vertex> corners = [];
    List<int> faceSizes = [];

    /// <summary>Whether round things are made with half their sides, for a form that is only seen from far off.</summary>
    bool coarse;

    public int TriangleCount => corners.Count - 2 * faceSizes.Count;

    public static Model Of(Action<Model> describe, bool coarse = false)
    {
        var model = new Model { coarse = coarse };
        describe(model);
        return model;
    }

    /// <summary>A mesh that is built when first asked for, shared from then on, and only drawn.</summary>
    public static Lazy<Mesh> Shared(Action<Model> describe) => new(() => Of(describe).ToMesh(onlyDrawn: true));

    /// <param name="onlyDrawn">Whether nothing but the display will read it: see <see cref="Mesh"/>.</param>
    public Mesh ToMesh(bool onlyDrawn = false)
    {
        var indices = new int[TriangleCount * 3];
        int next = 0, first = 0;
        foreach (var size in faceSizes)
        {
            for (var corner = 2; corner < size; corner++)
            {
                indices[next++] = first;
                indices[next++] = first + corner - 1;
                indices[next++] = first + corner;
            }
            first += size;
        }
        return new Mesh([.. corners], indices, onlyDrawn);
    }

    /// <summary>How many sides a round thing that asks for <paramref name="sides"/> is given.</summary>
    int Sides(int sides) => coarse ? Math.Max(4, sides / 2) : sides;

    /// <summary>One triangle, seen from the side on which its corners run clockwise.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => Face(color, a, b, c);

    /// <summary>One quadrilateral, seen from the side on which its corners run clockwise.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) => Face(color, a, b, c, d);

    /// <summary>A convex polygon, seen from the side on which its corners run clockwise.</summary>
    public void Face(Color color, params ReadOnlySpan<Vector3> points) => AddFace(points, color, reversed: false);

    /// <summary>A convex polygon that is seen from <paramref name="side"/>, whichever way its corners run.</summary>
    public void Facing(Vector3 side, Color color, params ReadOnlySpan<Vector3> points) =>
        AddFace(points, color, reversed: Vector3.Dot(AreaVector(points), side) < 0);

    /// <summary>A convex polygon with no thickness that is seen from both sides: a flag, a sail, a leaf.</summary>
    public void Sheet(Color color, params ReadOnlySpan<Vector3> points)
    {
        AddFace(points, color, reversed: false);
        AddFace(points, color, reversed: true);
    }

    /// <summary>A triangle whose colour runs from corner to corner, seen from where the corners run clockwise.</summary>
    public void Triangle(Vector3 a, Color atA, Vector3 b, Color atB, Vector3 c, Color atC) =>
        AddFace([a, b, c], [atA.Pack(), atB.Pack(), atC.Pack()], reversed: false);

    void AddFace(ReadOnlySpan<Vector3> points, Color color, bool reversed) => AddFace(points, [color.Pack()], reversed);

    void AddFace(ReadOnlySpan<Vector3> points, ReadOnlySpan<uint> colors, bool reversed)
    {
        const float SmallestArea = 1e-7f;

        var area = AreaVector(points);
        if (area.Length() < SmallestArea)
            return;

        var normal = placement.Normal(reversed ? -area : area);
        var backwards = reversed != placement.Mirrors;
        for (var step = 0; step < points.Length; step++)
        {
            var index = backwards ? points.Length - 1 - step : step;
            corners.Add(new Vertex(placement.Point(points[index]), normal, colors[index % colors.Length]));
        }
        faceSizes.Add(points.Length);
    }

    /// <summary>Points at the polygon's viewer, and is twice as long as the polygon is large.</summary>
    static Vector3 AreaVector(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        for (var index = 2; index < points.Length; index++)
            sum += Vector3.Cross(points[index - 1] - points[0], points[index] - points[0]);
        return sum;
    }

    /// <summary>Adds a copy of another model, turned by <paramref name="yaw"/> degrees and tinted.</summary>
    public void Stamp(Model other, Vector3 at = default, float yaw = 0, float scale = 1, Color? tint = null)
    {
        var place = placement.Within(Matrices.Multiply(Matrix4x4.CreateScale(scale), Pose(at, 0, yaw, 0)));
        var source = CollectionsMarshal.AsSpan(other.corners);
        var first = 0;
        foreach (var size in other.faceSizes)
        {
            var normal = place.Normal(source[first].Normal);
            for (var step = 0; step < size; step++)
            {
                var corner = source[first + (place.Mirrors ? size - 1 - step : step)];
                var color = tint is { } shade ? (Unpack(corner.Color) * shade).Pack() : corner.Color;
                corners.Add(new Vertex(place.Point(corner.Position), normal, color));
            }
            first += size;
        }
        faceSizes.AddRange(other.faceSizes);
    }

    /// <summary>Adds a part that is described on its own, so that its paint stays off the rest.</summary>
    public void Part(Action<Model> describe) => Stamp(Of(describe, coarse));

    /// <summary>A new model of just those faces whose colour passes the test.</summary>
    public Model Only(Func<Color, bool> wanted)
    {
        var chosen = new Model();
        var first = 0;
        foreach (var size in faceSizes)
        {
            if (wanted(Unpack(corners[first].Color)))
                chosen.Keep(CollectionsMarshal.AsSpan(corners).Slice(first, size));
            first += size;
        }
        return chosen;
    }

    static Color Unpack(uint rgba) => Color.From(new Vector4(rgba & 255, rgba >> 8 & 255, rgba >> 16 & 255, rgba >> 24) / 255);
}
