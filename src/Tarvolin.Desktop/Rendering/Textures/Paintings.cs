namespace Tarvolin.Desktop;

/// <summary>
/// The renderer's own textures, painted on other threads while the window opens. Each is handed over once, to be uploaded
/// and let go: a renderer that asks again gets a new painting.
/// </summary>
static class Paintings
{
    static Task<Painting>? clouds = Task.Run(CloudPainting.Paint);
    static Task<Painting>? waves = Task.Run(WavePainting.Paint);
    static Task<Painting>? particles = Task.Run(ParticlePainting.Paint);

    public static Painting TakeClouds() => Take(ref clouds, CloudPainting.Paint);

    public static Painting TakeWaves() => Take(ref waves, WavePainting.Paint);

    public static Painting TakeParticles() => Take(ref particles, ParticlePainting.Paint);

    public static void Begin() => GC.KeepAlive(clouds);

    static Painting Take(ref Task<Painting>? painted, Func<Painting> paint) =>
        Interlocked.Exchange(ref painted, null)?.Result ?? paint();
}
