namespace Tarvolin.Content;

/// <summary>The kinds of mesh that each chunk of a part is drawn with.</summary>
public enum LandLayer
{
    Ground,
    Shallows,

    /// <summary>What stands near the corridor, as seen from close by.</summary>
    Fine,

    /// <summary>The same from a distance.</summary>
    Coarse,

    /// <summary>What stands far to the side and is never seen closely.</summary>
    Outlying,
}

/// <summary>Everything that is drawn of a part, cut into chunks that can be left out or simplified one by one.</summary>
public sealed class LandMeshes
{
    public const int Chunks = 2 * Stretches;

    const int Stretches = 4;
    const float FineReach = 140;

    /// <summary>Deeper water than this looks like the open sea, which the display draws by itself.</summary>
    const float ShallowDepth = 8;

    static readonly int LayerCount = Enum.GetValues<LandLayer>().Length;

    readonly Mesh?[] meshes;

    public LandMeshes(Survey survey)
    {
        var batches = Enumerable.Range(0, LayerCount * Chunks).Select(_ => new MeshBatch()).ToArray();
        MeshBatch BatchOf(LandLayer layer, Vector3 at) => batches[IndexOf(layer, ChunkOf(at))];

        var shade = new Shade(survey);
        var painter = new GroundPainter(survey.Land, shade);
        foreach (var face in survey.Ground.Faces)
        {
            painter.Paint(face, BatchOf(LandLayer.Ground, face.Centre));
            AddShallows(face, BatchOf(LandLayer.Shallows, face.Centre));
        }

        // Near before far, so that the depth test spares the display most of what is hidden.
        foreach (var placement in survey.Placements.OrderBy(placement => placement.Position.Z))
        {
            var (prop, at, shadeLine) = (placement.Prop, placement.Position, shade.LineFor(placement));
            var close = MathF.Abs(at.X) < FineReach;
            BatchOf(close ? LandLayer.Coarse : LandLayer.Outlying, at).Stamp(prop.Coarse, placement, shadeLine);
            if (close)
                BatchOf(LandLayer.Fine, at).Stamp(prop.Fine, placement, shadeLine);
        }

        for (var chunk = 0; chunk < Chunks; chunk++)
            MeshBatch.ShareBounds(batches[IndexOf(LandLayer.Fine, chunk)], batches[IndexOf(LandLayer.Coarse, chunk)]);
        meshes = Array.ConvertAll(batches, batch => batch.ToMesh(onlyDrawn: true) is { TriangleCount: > 0 } mesh ? mesh : null);
    }

    public Mesh? this[LandLayer layer, int chunk] => meshes[IndexOf(layer, chunk)];

    static int IndexOf(LandLayer layer, int chunk) => (int)layer * Chunks + chunk;

    static int ChunkOf(Vector3 at) =>
        Math.Clamp((int)(at.Z / Lie.PartLength * Stretches), 0, Stretches - 1) * 2 + (at.X < 0 ? 0 : 1);

    /// <summary>The water's shading reads the depth of the bed from the normal's x.</summary>
    static void AddShallows(in GroundFace face, MeshBatch batch)
    {
        static Vertex Above(GroundCorner bed) => new(
            bed.Position with { Y = Lie.WaterLevel }, new(Lie.WaterLevel - bed.Position.Y, 1, 0), uint.MaxValue);

        var (a, b, c) = (Above(face.A), Above(face.B), Above(face.C));
        var depths = new Vector3(a.Normal.X, b.Normal.X, c.Normal.X);
        if (Vector3.GreaterThanAny(depths, Vector3.Zero) && Vector3.LessThanAny(depths, new(ShallowDepth)))
            batch.Weld([a, b, c]);
    }
}
