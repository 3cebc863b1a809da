using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>
/// Draws meshes with the cheapest shader that their material and distance allow, from as few variants as give the same
/// pixels: under a software renderer each variant that a scene draws with holds a megabyte or more of the game's memory.
/// </summary>
sealed class MeshPass(GL gl, MeshStore meshes, ShadowPass shadows) : IDisposable
{
    const float FarthestGloss = 250;

    /// <summary>The looks of an unlit surface, which share one variant; see Unlit.glsl.</summary>
    const float Plain = 0, SeeThrough = 1, Added = 2;

    readonly ShaderFamily lit = new(gl, "Lit");
    readonly ShaderFamily unlit = new(gl, "Unlit");

    /// <param name="inShade">What lit surfaces are drawn with where a shadow may fall on them.</param>
    public void DrawSolids(DrawList solids, in Viewpoint view, Features inShade)
    {
        gl.DrawSolid();
        foreach (ref readonly var item in solids.Items)
            Draw(item, view, inShade);
    }

    /// <param name="features">
    /// For a solid, what a lit surface is drawn with where a shadow may fall on it; for a surface seen through,
    /// <see cref="Features.Translucent"/>.
    /// </param>
    public void Draw(in DrawItem item, in Viewpoint view, Features features = Features.None)
    {
        if (item.Source is not MeshRenderer { Mesh: { } mesh, Material: var material } renderer
            || !Viewpoint.Shows(view.ViewProjection, item.Box))
            return;

        var glossy = material.Gloss > 0 && item.Distance < FarthestGloss;
        var program = material.Shading switch
        {
            Shading.Lit => lit.Use(Lit(item, view, features, glossy)),
            Shading.Rim => unlit.Use(Features.Rim),
            _ => unlit.Use(),
        };

        if (material.Shading is Shading.Unlit or Shading.Translucent or Shading.Glow)
            program.Set("look", material.Shading switch { Shading.Translucent => SeeThrough, Shading.Glow => Added, _ => Plain });

        program.Set("model", item.Pose);
        program.Set("tint", (material.Color * renderer.Tint).ToVector());
        program.Set("emission", material.Emission.ToVector() + renderer.Flash.ToVector());
        program.Set("gloss", glossy ? material.Gloss : 0);
        gl.CullBackFaces(!material.TwoSided, mirrored: item.Pose.GetDeterminant() < 0 != view.IsMirrored);
        meshes.Draw(mesh);
    }

    public void Dispose()
    {
        lit.Dispose();
        unlit.Dispose();
    }

    /// <summary>
    /// The variant for a lit surface. Two rarer ones are drawn with commoner ones, which give the same pixels: a glossy
    /// surface that no shadow reaches with the shadowed variant, which finds it in the sun, and a matt surface seen through
    /// with the glossy one, at no gloss. Looking into the shadow map is the dearest part of shading, so matt surfaces that no
    /// shadow reaches, the most of a picture, go without.
    /// </summary>
    Features Lit(in DrawItem item, in Viewpoint view, Features features, bool glossy)
    {
        if (view.IsMirrored)
            return Features.Mirrored;
        if (features.HasFlag(Features.Translucent))
            return Features.Translucent | Features.Glossy;
        if (glossy)
            return features | Features.Glossy;

        return features.If(features != Features.None && shadows.Reaches(item.Box));
    }
}
