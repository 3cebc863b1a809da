using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>Draws the shallows and the open sea round them.</summary>
sealed class WaterPass(GL gl, MeshStore meshes, Painting waves) : IDisposable
{
    readonly ShaderFamily water = new(gl, "Water");
    readonly GpuTexture waveMap = GpuTexture.Colours(gl, waves.Size, waves.Pixels, tiles: true);
    readonly GpuMesh square = GpuMesh.Square(gl);

    public void Draw(in Shot shot, DrawList shallows, Features features)
    {
        gl.DrawSolid();
        waveMap.Bind(TextureSlot.Wave);
        foreach (ref readonly var item in shallows.Items)
        {
            if (item.Source is MeshRenderer { Mesh: { } mesh } && Viewpoint.Shows(shot.View.ViewProjection, item.Box))
            {
                water.Use(features).Set("model", item.Pose);
                meshes.Draw(mesh);
            }
        }

        if (shot.Sea is not { } sea)
            return;

        // The square's normal points along z, which marks it as the open sea to the shader.
        var layFlat = Matrix4x4.CreateScale(shot.HazeDistance) * Matrix4x4.CreateRotationX(MathF.PI / 2);
        water.Use(features).Set("model", layFlat with { Translation = shot.View.Eye with { Y = sea.Level } });
        square.Draw();
    }

    public void Dispose()
    {
        water.Dispose();
        waveMap.Dispose();
        square.Dispose();
    }
}
