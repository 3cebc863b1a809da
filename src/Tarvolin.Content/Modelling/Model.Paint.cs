using System.Runtime.InteropServices;

namespace Tarvolin.Content;

// Paint cuts the faces described so far along its edges, so a marking follows any surface and never flickers.
public sealed partial class Model
{
    /// <summary>Paints everything so far that lies between two distances along an axis: a stripe, a waterline.</summary>
    public void Band(Axis axis, float from, float to, Color color) => Paint(color, Slab(axis, from, to));

    /// <summary>Paints a flat drawing on everything so far that it meets between two distances along an axis.</summary>
    public void Stencil(Axis axis, float from, float to, Color color, params Vector2[] outline)
    {
        foreach (var piece in Outline.ConvexPieces(outline))
        {
            var edges = piece.Select((start, index) =>
            {
                var edge = piece[(index + 1) % piece.Length] - start;
                var inwards = Vector2.Normalize(new(-edge.Y, edge.X));
                return new Plane(axis.Point(inwards, 0), -Vector2.Dot(inwards, start));
            });
            Paint(color, [.. Slab(axis, from, to), .. edges]);
        }
    }

    /// <summary>Gives every face so far a new colour, chosen from its centre, its normal and its old colour.</summary>
    public void Recolor(Func<Vector3, Vector3, Color, Color> choose)
    {
        var first = 0;
        foreach (var size in faceSizes)
        {
            var face = CollectionsMarshal.AsSpan(corners).Slice(first, size);
            var centre = Vector3.Zero;
            foreach (var corner in face)
                centre += corner.Position / size;
            foreach (ref var corner in face)
                corner = corner with { Color = choose(centre, corner.Normal, Unpack(corner.Color)).Pack() };
            first += size;
        }
    }

    /// <summary>Makes each face so far a little lighter or darker than its neighbours, as on stone and foliage.</summary>
    public void Mottle(float strength = 0.06f) => Recolor((centre, _, color) => color.Shaded(1 + strength * Scatter(centre, 0)));

    static Plane[] Slab(Axis axis, float from, float to) =>
        [new(axis.Direction(), -MathF.Min(from, to)), new(-axis.Direction(), MathF.Max(from, to))];

    /// <summary>Paints what lies in front of all the planes.</summary>
    void Paint(Color color, Plane[] localRegion)
    {
        var region = Array.ConvertAll(localRegion, plane => Plane.Transform(plane, placement.Matrix));
        var (oldCorners, oldSizes) = (corners, faceSizes);
        (corners, faceSizes) = (new(oldCorners.Count), new(oldSizes.Count));

        var first = 0;
        foreach (var size in oldSizes)
        {
            var face = CollectionsMarshal.AsSpan(oldCorners).Slice(first, size);
            if (face[0].Color != color.Pack() && MayReach(face, region))
                PaintFace([.. face], region, color.Pack());
            else
                Keep(face);
            first += size;
        }
    }

    void PaintFace(List<Vertex> face, Plane[] region, uint color)
    {
        var inside = face;
        List<List<Vertex>> outside = [];
        foreach (var plane in region)
        {
            if (!MayReach(CollectionsMarshal.AsSpan(inside), [plane]))
            {
                Keep(CollectionsMarshal.AsSpan(face));
                return;
            }

            var beyond = new Plane(-plane.Normal, -plane.D);
            if (MayReach(CollectionsMarshal.AsSpan(inside), [beyond]))
            {
                outside.Add(Clip(inside, beyond));
                inside = Clip(inside, plane);
            }
        }

        foreach (var piece in outside.Append(inside.ConvertAll(corner => corner with { Color = color })))
            Keep(CollectionsMarshal.AsSpan(piece));
    }

    void Keep(ReadOnlySpan<Vertex> face)
    {
        corners.AddRange(face);
        faceSizes.Add(face.Length);
    }

    static bool MayReach(ReadOnlySpan<Vertex> face, ReadOnlySpan<Plane> region)
    {
        const float Sliver = 1e-4f;

        foreach (var plane in region)
        {
            var farthest = float.MinValue;
            foreach (var corner in face)
                farthest = MathF.Max(farthest, Plane.DotCoordinate(plane, corner.Position));
            if (farthest < Sliver)
                return false;
        }
        return true;
    }

    static List<Vertex> Clip(List<Vertex> face, Plane plane)
    {
        List<Vertex> kept = [];
        for (var index = 0; index < face.Count; index++)
        {
            Vertex here = face[index], next = face[(index + 1) % face.Count];
            float start = Plane.DotCoordinate(plane, here.Position), end = Plane.DotCoordinate(plane, next.Position);
            if (start >= 0)
                kept.Add(here);
            if (start * end < 0)
                kept.Add(here with { Position = Maths.Mix(here.Position, next.Position, start / (start - end)) });
        }
        return kept;
    }
}
