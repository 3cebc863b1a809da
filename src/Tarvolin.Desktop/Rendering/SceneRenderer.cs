using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>Draws a world's stage, pass by pass. It reads the scene and changes nothing in it.</summary>
sealed class SceneRenderer : IDisposable
{
    public const float ReflectionScale = 0.5f;

    /// <summary>
    /// How many scenes may be drawn without the shadow map or the reflection before they give back their memory: the main
    /// menu casts no shadow and has no fine sea, but the portrait on its first card does.
    /// </summary>
    const int DrawsUnused = 120;

    readonly GL gl;
    readonly StageSurvey survey = new();
    readonly SceneUniforms uniforms;
    readonly RenderTarget reflection;
    readonly ShadowPass shadows;
    readonly MeshPass meshes;
    readonly WaterPass water;
    readonly SkyPass sky;
    readonly BlendedPass blended;
    readonly ShaderFamily surveying;
    long draws;
    long lastShadowed;
    long lastMirrored;

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        Store = new(gl);
        uniforms = new(gl);
        reflection = new(gl, TargetKind.ColourAndDepth);
        surveying = new(gl, "Survey");
        shadows = new(gl, Store);
        meshes = new(gl, Store, shadows);
        water = new(gl, Store, Paintings.TakeWaves());
        blended = new(gl, meshes, Paintings.TakeParticles());
        sky = new(gl, Paintings.TakeClouds());
    }

    public MeshStore Store { get; }

    /// <param name="spriteStandIns">Whether to draw, unseen, a quad of each shape of sprite as well, as a rehearsal does.</param>
    public void Draw(in Shot shot, RenderTarget target, bool spriteStandIns = false)
    {
        gl.Reclaim();
        survey.Take(shot);
        var toShadowMap = ShadowPass.Projection(shot);
        draws++;
        if (shot.IsFine)
        {
            DrawReflection(shot, toShadowMap);
            lastMirrored = draws;
        }
        else if (draws - lastMirrored > DrawsUnused)
        {
            reflection.Empty();
        }

        uniforms.Upload(shot, shot.View, toShadowMap);
        var hasShadows = shot.HasSky && (shot.IsFine || !survey.Projectors.Items.IsEmpty);
        if (hasShadows)
        {
            shadows.Draw(shot, survey, toShadowMap);
            lastShadowed = draws;
        }
        else if (draws - lastShadowed > DrawsUnused)
        {
            shadows.Empty();
        }

        target.DrawInto(shot.Size);

        gl.Wipe(colour: !shot.HasSky);
        var features = Features.Shadowed.If(hasShadows) | Features.Fine.If(shot.IsFine);
        meshes.DrawSolids(survey.Solids, shot.View, features);
        water.Draw(shot, survey.Shallows, features);
        if (shot.HasSky)
            sky.Draw(shot);
        blended.Draw(shot, survey.Blended);
        if (spriteStandIns)
            blended.RehearseSprites(shot.View);
    }

    /// <summary>Draws the facing, depth and paint of the solid meshes, from which a blueprint's lines are found.</summary>
    public void DrawSurvey(in Shot shot, RenderTarget target)
    {
        gl.Reclaim();
        survey.Take(shot);
        uniforms.Upload(shot, shot.View, Matrix4x4.Identity);
        target.DrawInto(shot.Size);
        gl.Wipe(colour: true);
        gl.DrawSolid();
        foreach (ref readonly var item in survey.Solids.Items)
        {
            surveying.Use().Set("model", item.Pose);
            if (item.Source is MeshRenderer { Mesh: { } mesh })
                Store.Draw(mesh);
        }
    }

    /// <summary>Deletes what it has made, with the context that made it current, and gives the meshes their corners back.</summary>
    public void Dispose()
    {
        Store.Dispose();
        uniforms.Dispose();
        reflection.Dispose();
        shadows.Dispose();
        meshes.Dispose();
        water.Dispose();
        sky.Dispose();
        blended.Dispose();
        surveying.Dispose();
    }

    void DrawReflection(in Shot shot, in Matrix4x4 toShadowMap)
    {
        var mirrored = shot.View.MirroredAt(shot.Sea?.Level ?? 0);
        uniforms.Upload(shot, mirrored, toShadowMap);
        reflection.DrawInto(shot.Size.Scaled(ReflectionScale));
        gl.Wipe(colour: true);
        meshes.DrawSolids(survey.Solids, mirrored, Features.None);
        reflection.Bind(TextureSlot.Reflection);
    }
}
