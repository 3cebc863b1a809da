using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>Draws meshes with the cheapest shader that their material and distance allow.</summary>
sealed class MeshPass(GL gl, MeshStore meshes, ShadowPass shadows) : IDisposable
{
    const float FarthestGloss = 250;

    readonly ShaderFamily lit = new(gl, "Lit");
    readonly ShaderFamily unlit = new(gl, "Unlit");

    /// <param name="inShade">What lit surfaces are drawn with where a shadow may fall on them.</param>
    public void DrawSolids(DrawList solids, in Viewpoint view, Features inShade)
    {
        gl.DrawSolid();
        foreach (ref readonly var item in solids.Items)
            Draw(item, view, inShade.If(inShade != Features.None && shadows.Reaches(item.Box)));
    }

    public void Draw(in DrawItem item, in Viewpoint view, Features features = Features.None)
    {
        if (item.Source is not MeshRenderer { Mesh: { } mesh, Material: var material } renderer
            || !Viewpoint.Shows(view.ViewProjection, item.Box))
            return;

        var program = material.Shading switch
        {
            Shading.Lit when view.IsMirrored => lit.Use(Features.Mirrored),
            Shading.Lit => lit.Use(features | Features.Glossy.If(material.Gloss > 0 && item.Distance < FarthestGloss)),
            Shading.Translucent => unlit.Use(Features.Translucent),
            Shading.Glow => unlit.Use(Features.Added),
            Shading.Rim => unlit.Use(Features.Rim),
            _ => unlit.Use(),
        };
        program.Set("model", item.Pose);
        program.Set("tint", (material.Color * renderer.Tint).ToVector());
        program.Set("emission", material.Emission.ToVector() + renderer.Flash.ToVector());
        program.Set("gloss", material.Gloss);
        gl.CullBackFaces(!material.TwoSided, mirrored: item.Pose.GetDeterminant() < 0 != view.IsMirrored);
        meshes.Draw(mesh);
    }

    public void Dispose()
    {
        lit.Dispose();
        unlit.Dispose();
    }
}
