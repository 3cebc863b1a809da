namespace Tarvolin.Desktop;

/// <summary>The renderer's own textures, painted on other threads while the window opens.</summary>
static class Paintings
{
    static readonly Task<Painting> clouds = Task.Run(CloudPainting.Paint);
    static readonly Task<Painting> waves = Task.Run(WavePainting.Paint);
    static readonly Task<Painting> particles = Task.Run(ParticlePainting.Paint);

    public static Painting Clouds => clouds.Result;
    public static Painting Waves => waves.Result;
    public static Painting Particles => particles.Result;

    public static void Begin() => GC.KeepAlive(clouds);
}
