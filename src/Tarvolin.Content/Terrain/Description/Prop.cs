namespace Tarvolin.Content;

/// <summary>Something that stands on the land, in a fine form for close by and a coarse one for the distance.</summary>
public sealed class Prop
{
    readonly Lazy<Mesh> fine;
    readonly Lazy<Mesh> coarse;
    readonly Lazy<float> radius;

    /// <summary>The description is run twice, and told whether to add the small things.</summary>
    public Prop(Action<Model, bool> describe)
    {
        fine = new(() => Finish(Model.Of(model => describe(model, true)).ToMesh(), rounded: false));
        coarse = new(() => Finish(Model.Of(model => describe(model, false)).ToMesh(), rounded: true));
        radius = new(() => Fine.Vertices.Max(vertex => new Vector2(vertex.Position.X, vertex.Position.Z).Length()));
    }

    public Mesh Fine => fine.Value;
    public Mesh Coarse => coarse.Value;
    public float Radius => radius.Value;
    public float Height => Fine.Bounds.Max.Y;

    /// <summary>Lighter towards its top, and in the distance rounded, which lets its faces share their corners.</summary>
    public bool IsFoliage { get; init; }

    /// <summary>For a bridge: the volume, high above the plane, that stays solid though the space under it is free.</summary>
    public (Vector3 Centre, Vector3 Size)? Overhead { get; init; }

    /// <summary>Adds what moves: sails, smoke, a turning lamp.</summary>
    public Action<SceneObject>? Life { get; init; }

    Mesh Finish(Mesh mesh, bool rounded)
    {
        var batch = new MeshBatch();
        Vertex Corner(int index)
        {
            var vertex = mesh.Vertices[mesh.Indices[index]];
            return IsFoliage ? Soften(vertex, mesh.Bounds, rounded) : vertex;
        }

        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            // The camera never gets under anything lower than itself.
            var corner = mesh.Vertices[mesh.Indices[first]];
            if (corner.Normal.Y > -0.9f || corner.Position.Y > 20)
                batch.Weld([Corner(first), Corner(first + 1), Corner(first + 2)]);
        }
        return batch.ToMesh();
    }

    static Vertex Soften(Vertex vertex, Bounds bounds, bool rounded)
    {
        var (position, height) = (vertex.Position, bounds.Max.Y);
        var round = Vector3.Normalize((position - bounds.Center) with { Y = position.Y * 0.4f - height * 0.04f });
        var brightness = Maths.Lerp(0.64f, 1.18f, position.Y / height);
        return new(
            position,
            rounded ? round : Vector3.Normalize(round + vertex.Normal * 2),
            MeshBatch.Tinted(vertex.Color, new(brightness, brightness, Maths.Mix(brightness, 1, 0.5f))));
    }
}

/// <summary>One prop in its place on a part.</summary>
public readonly record struct Placement(Prop Prop, Vector3 Position, float Yaw = 0, float Scale = 1, float Brightness = 1)
{
    public float Radius => Prop.Radius * Scale;

    public Matrix4x4 Matrix =>
        Matrices.Multiply(
            Matrices.Multiply(Matrix4x4.CreateScale(Scale), Matrix4x4.CreateRotationY(Yaw * Angles.ToRadians)),
            Matrix4x4.CreateTranslation(Position));
}
