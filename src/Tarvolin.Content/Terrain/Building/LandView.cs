namespace Tarvolin.Content;

/// <summary>
/// Draws a land on a scene object. Its meshes are built when first drawn, so a world with no window builds none, and are held
/// only while the object is switched on.
/// </summary>
public static class LandView
{
    /// <summary>Whether a land's meshes are begun on another thread when its view is switched on, rather than when drawn.</summary>
    public static bool BuildsAhead { get; set; }

    const float FineDistance = 300;
    const float OutlyingDistance = 1350;

    static readonly Material Water = new(Shading.Water);
    static readonly Material Lamps = new(Shading.Unlit);

    public static void Show(SceneObject owner, Land land, bool lit = false)
    {
        var meshes = owner.Add(new LandMeshHolder(land));
        for (var chunk = 0; chunk < LandMeshes.Chunks; chunk++)
        {
            var index = chunk;
            MeshRenderer Draw(LandLayer layer) => meshes.Draw(layer, index);

            Draw(LandLayer.Ground);
            Draw(LandLayer.Shallows).Material = Water;
            Draw(LandLayer.Fine).MaxDistance = FineDistance;
            Draw(LandLayer.Coarse).MinDistance = FineDistance;
            Draw(LandLayer.Outlying).MaxDistance = OutlyingDistance;
        }

        if (lit)
            owner.Add(new MeshRenderer { Source = () => land.Lights, Material = Lamps });

        foreach (var (prop, position, yaw, scale, _) in land.Placements)
        {
            if (prop.Life is not { } animate)
                continue;

            var holder = owner.Child("Life", position, new(0, yaw, 0));
            holder.Transform.LocalScale = new(scale);
            animate(holder);
        }
    }
}
