namespace Tarvolin.Content;

/// <summary>Turns the ground's triangles into coloured faces, cut along the levels where beaches and strata change.</summary>
sealed class GroundPainter(Land land, Shade shade)
{
    /// <summary>The ground goes on a little under the water, so that no gap shows at the shore.</summary>
    const float Lowest = Lie.WaterLevel - 0.3f;
    const int MostCorners = 8;

    public void Paint(in GroundFace face, MeshBatch batch)
    {
        ReadOnlySpan<GroundCorner> whole = [face.A, face.B, face.C];
        var bottom = MathF.Min(face.A.Position.Y, MathF.Min(face.B.Position.Y, face.C.Position.Y));
        var top = MathF.Max(face.A.Position.Y, MathF.Max(face.B.Position.Y, face.C.Position.Y));
        if (top <= Lowest)
            return;

        var from = Lowest;
        foreach (var level in LevelsAt(face.Centre.Z))
        {
            if (level > bottom && level < top)
            {
                PaintSlice(face, whole, from, level, batch);
                from = level;
            }
        }
        PaintSlice(face, whole, from, float.MaxValue, batch);
    }

    /// <summary>Strata reach well into a passage, as they are what shows the rock for what it is.</summary>
    float[] LevelsAt(float z) => land.ChangeAt(z) switch
    {
        < 0.2f => land.Entry.Levels,
        > 0.8f => land.Exit.Levels,
        _ => land.Entry.Levels.Length > land.Exit.Levels.Length ? land.Entry.Levels : land.Exit.Levels,
    };

    void PaintSlice(in GroundFace face, ReadOnlySpan<GroundCorner> whole, float from, float to, MeshBatch batch)
    {
        var above = Clip(whole, from, 1, stackalloc GroundCorner[MostCorners]);
        var slice = Clip(above, to, -1, stackalloc GroundCorner[MostCorners]);
        var height = 0f;
        foreach (var corner in slice)
            height += corner.Position.Y / slice.Length;

        var facing = face.Area.Normalized();
        var cover = CoverOn(new(land.SpotAt(face.Centre.X, face.Centre.Z), height, facing, face.Parcel));
        var mottle = cover.Faceted ? 0.93f + 0.14f * Noise.Hash((int)face.Centre.X, (int)face.Centre.Z, 0) : 1;
        var color = cover.Color.Shaded(mottle).Pack();
        Span<Vertex> vertices = stackalloc Vertex[slice.Length];
        for (var index = 0; index < slice.Length; index++)
        {
            var (position, normal) = slice[index];
            normal = cover.Faceted ? facing : normal;
            vertices[index] = new(position, normal, MeshBatch.Tinted(color, shade.LightOn(position, normal) * Dapple(position)));
        }
        batch.Weld(vertices);
    }

    Cover CoverOn(in Patch patch)
    {
        var change = land.ChangeAt(patch.Spot.Z);
        if (change == 0)
            return land.Entry.CoverOn(patch);

        // The border between two landscapes wanders, and the blend is stepped so that neighbouring faces still share corners.
        var (entry, exit) = (land.Entry.CoverOn(patch), land.Exit.CoverOn(patch));
        change = MathF.Round(Maths.SmoothStep(0.25f, 0.75f, change + 0.2f * patch.Spot.Vary(53)) * 4) / 4;
        return new(Color.Lerp(entry.Color, exit.Color, change), (change < 0.5f ? entry : exit).Faceted);
    }

    /// <summary>Broad patches of warmer and cooler ground.</summary>
    Vector3 Dapple(Vector3 position)
    {
        var spot = new Spot(position.X, position.Z, 0, land.Seed);
        return Vector3.One + new Vector3(0.085f, 0.05f, 0.01f) * spot.Vary(67) + new Vector3(0.04f) * spot.Vary(14);
    }

    /// <summary>The part of a polygon above (side 1) or below (side -1) a level.</summary>
    static Span<GroundCorner> Clip(ReadOnlySpan<GroundCorner> polygon, float level, int side, Span<GroundCorner> kept)
    {
        var count = 0;
        for (var index = 0; index < polygon.Length; index++)
        {
            var (from, to) = (polygon[index], polygon[(index + 1) % polygon.Length]);
            var (start, end) = ((from.Position.Y - level) * side, (to.Position.Y - level) * side);
            if (start >= 0)
                kept[count++] = from;
            if (start > 0 && end < 0 || start < 0 && end > 0)
                kept[count++] = from.Position.Y < to.Position.Y ? Crossing(from, to, level) : Crossing(to, from, level);
        }
        return kept[..count];
    }

    static GroundCorner Crossing(GroundCorner low, GroundCorner high, float level)
    {
        var t = (level - low.Position.Y) / (high.Position.Y - low.Position.Y);
        var position = Vector3.Round(Maths.Mix(low.Position, high.Position, t) * 1024) / 1024;
        return new(position with { Y = level }, Maths.Mix(low.Normal, high.Normal, t).Normalized());
    }
}
