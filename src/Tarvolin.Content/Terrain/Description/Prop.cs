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
        fine = new(() => Finish(Model.Of(model => describe(model, true)).ToMesh()));
        coarse = new(() => Finish(Model.Of(model => describe(model, false)).ToMesh()));
        radius = new(() => Fine.Vertices.Max(vertex => new Vector2(vertex.Position.X, vertex.Position.Z).Length()));
    }

    public Mesh Fine => fine.Value;
    public Mesh Coarse => coarse.Value;
    public float Radius => radius.Value;
    public float Height => Fine.Bounds.Max.Y;

    /// <summary>Foliage: rounded by the light, which also lets its faces share their corners.</summary>
    public bool Soft { get; init; }

    /// <summary>For a bridge: the volume, high above the plane, that stays solid though the space under it is free.</summary>
    public (Vector3 Centre, Vector3 Size)? Overhead { get; init; }

    /// <summary>Adds what moves: sails, smoke, a turning lamp.</summary>
    public Action<SceneObject>? Life { get; init; }

    Mesh Finish(Mesh mesh)
    {
        var batch = new MeshBatch();
        var heart = mesh.Bounds.Center with { Y = mesh.Bounds.Max.Y * 0.35f };
        Vertex Corner(int index)
        {
            var vertex = mesh.Vertices[mesh.Indices[index]];
            return Soft ? Soften(vertex, heart, mesh.Bounds.Max.Y) : vertex;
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

    static Vertex Soften(Vertex vertex, Vector3 heart, float height)
    {
        var outwards = vertex.Position - heart;
        var normal = Vector3.Normalize(outwards with { Y = outwards.Y * 0.4f + height * 0.1f });
        var brightness = Maths.Lerp(0.58f, 1.22f, vertex.Position.Y / height);
        return new(vertex.Position, normal, MeshBatch.Tinted(vertex.Color, new(brightness, brightness, float.Lerp(brightness, 1, 0.5f))));
    }
}

/// <summary>One prop in its place on a part.</summary>
public readonly record struct Placement(Prop Prop, Vector3 Position, float Yaw = 0, float Scale = 1, float Brightness = 1)
{
    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateRotationY(Yaw * Angles.ToRadians) * Matrix4x4.CreateTranslation(Position);
}
