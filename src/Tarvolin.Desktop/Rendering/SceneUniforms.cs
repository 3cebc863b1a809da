using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>Hands the view, the light and the air to every shader at once, in the order of the block in Scene.glsl.</summary>
sealed class SceneUniforms(GL gl) : IDisposable
{
    /// <summary>The waves repeat after this distance, so their slide can stay small enough for a float.</summary>
    const double WavePeriod = 240;

    readonly uint buffer = gl.GenBuffer();

    public void Upload(in Shot shot, in Viewpoint view, in Matrix4x4 shadow)
    {
        var (air, lens) = (shot.Atmosphere, view.ViewProjection);
        ReadOnlySpan<Vector4> block =
        [
            lens.X, lens.Y, lens.Z, lens.W,
            shadow.X, shadow.Y, shadow.Z, shadow.W,
            new(view.Eye, shot.Seconds),
            new(air.ToSun, 1 / shot.HazeDistance),
            new(air.ToGlow, (float)((shot.Sea?.SlideAt(shot.Blend) ?? 0) % WavePeriod)),
            air.Sunlight.ToVector() with { W = shot.Sea?.Level ?? 0 },
            air.SkyLight.ToVector() with { W = 1f / ShadowPass.Side },
            air.GroundLight.ToVector(),
            air.Zenith.ToVector(),
            air.MidSky.ToVector(),
            air.Horizon.ToVector(),
            air.Glow.ToVector(),
            air.CloudLight.ToVector(),
            air.CloudShade.ToVector(),
            air.DeepWater.ToVector(),
            air.ShallowWater.ToVector(),
            air.Foam.ToVector(),
        ];
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, block, BufferUsageARB.StreamDraw);
    }

    public void Dispose() => gl.DeleteBuffer(buffer);
}
