namespace Tarvolin.Content;

/// <summary>
/// Holds a land's meshes for its view while the view is switched on, and lets go of them when it is switched off, as a part
/// waiting in the pool is. With <see cref="LandView.BuildsAhead"/> the meshes are begun on another thread when it is switched
/// on, which for a part is far ahead of the plane.
/// </summary>
sealed class LandMeshHolder(Land land) : Component
{
    readonly List<MeshRenderer> renderers = [];
    Task<LandMeshes>? ahead;
    LandMeshes? meshes;

    public LandMeshes Meshes => meshes ??= ahead?.Result ?? land.Meshes;

    public MeshRenderer Draw(LandLayer layer, int chunk)
    {
        var renderer = SceneObject.Add(new MeshRenderer { Source = () => Meshes[layer, chunk] });
        renderers.Add(renderer);
        return renderer;
    }

    protected override void OnEnable()
    {
        if (LandView.BuildsAhead && meshes is null)
            ahead ??= Task.Run(() => land.Meshes);
    }

    protected override void OnDisable()
    {
        (meshes, ahead) = (null, null);
        foreach (var renderer in renderers)
            renderer.Mesh = null;
    }
}
