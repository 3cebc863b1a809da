namespace Tarvolin.Desktop;

/// <summary>Sorts what stands on the stage into the lists that the passes draw, leaving out what is too far to matter.</summary>
sealed class StageSurvey
{
    /// <summary>At low quality, detail gives way at this share of its usual distance.</summary>
    const float LowDetailShare = 0.55f;

    /// <summary>A thing smaller than this share of its distance is a speck of a pixel or two.</summary>
    const float SmallestSeen = 0.002f;

    const float TieBreak = 0.001f;

    /// <summary>Nearest first, so that what is hidden is never shaded.</summary>
    public DrawList Solids { get; } = new();

    public DrawList Shallows { get; } = new();
    public DrawList Projectors { get; } = new();

    /// <summary>Farthest first, so that each blends over what is behind it.</summary>
    public DrawList Blended { get; } = new();

    public void Take(in Shot shot)
    {
        Solids.Clear();
        Shallows.Clear();
        Projectors.Clear();
        Blended.Clear();

        foreach (var renderer in shot.World.Stage.Renderers)
            Consider(renderer, shot);
        foreach (var system in shot.World.Particles)
            Consider(system, shot);

        Solids.Sort();
        Blended.Sort();
    }

    static bool IsSolid(MeshRenderer renderer) =>
        renderer.Material.Shading is Shading.Lit or Shading.Unlit && renderer.Material.Color.A * renderer.Tint.A >= 1;

    /// <summary>Roughly how much of a thing still shows, a share of the way to where the haze closes.</summary>
    static float Clearness(float share) => (1 - share * share) * (1 - share * share);

    static Bounds BoxOf(Renderer renderer, in Matrix4x4 pose) => renderer switch
    {
        MeshRenderer { Mesh: { } mesh } => mesh.Bounds.Transformed(pose),
        LineRenderer { Space: Space.World, Points: [var first, ..] } => new(first, first),
        _ => new(pose.Translation, pose.Translation),
    };

    void Consider(ParticleSystem system, in Shot shot)
    {
        if (system.Live.IsEmpty)
            return;

        // The layers of one effect share an origin, and so keep the order that they were built in.
        var distance = Vector3.Distance(system.Transform.Position, shot.View.Eye);
        var liesOnWater = system.Look is ParticleLook.FlatFoam or ParticleLook.FlatRing;
        var key = liesOnWater ? -shot.HazeDistance : -distance;
        Blended.Add(new(system, Matrix4x4.Identity, default, distance), key + Blended.Items.Length * TieBreak);
    }

    void Consider(Renderer renderer, in Shot shot)
    {
        if (renderer is MeshRenderer { Mesh: null or { TriangleCount: 0 } })
            return;

        var pose = renderer.PoseAt(shot.Blend);
        var box = BoxOf(renderer, pose);
        var distance = shot.View.GroundDistanceTo(box);
        var detailDistance = shot.IsLow && renderer is MeshRenderer ? distance / LowDetailShare : distance;
        if (detailDistance >= renderer.MaxDistance || detailDistance < renderer.MinDistance
            || distance > shot.HazeDistance)
            return;

        var item = new DrawItem(renderer, pose, box, distance);
        switch (renderer)
        {
            case MeshRenderer when box.Size.Length() * Clearness(distance / shot.HazeDistance) < distance * SmallestSeen:
                break;
            case MeshRenderer { Material.Shading: Shading.Water }:
                Shallows.Add(item, distance);
                break;
            case MeshRenderer mesh when IsSolid(mesh):
                Solids.Add(item, distance);
                break;
            case ShadowProjector:
                Projectors.Add(item, distance);
                break;
            default:
                Blended.Add(item, Blended.Items.Length * TieBreak - Vector3.Distance(box.Center, shot.View.Eye));
                break;
        }
    }
}
