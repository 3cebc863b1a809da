namespace Tarvolin.Desktop;

/// <summary>The picture that stands for the game in title bars and task switchers.</summary>
static class AppIcon
{
    const int Side = 128;

    /// <summary>Drawing it on another thread also has the SVG reader loaded by the time the first page needs it.</summary>
    static readonly Task<byte[]?> Pixels = Task.Run(Draw);

    public static void Begin() => GC.KeepAlive(Pixels);

    public static void Show(GameWindow window)
    {
        if (Pixels.Result is { } pixels)
            window.SetIcon(pixels, Side);
    }

    static byte[]? Draw()
    {
        using var sprites = new SpriteCache((_, _, _) => null);
        using var pixels = sprites.Get(new SvgSprite("AppIcon"), new(Side), ImageFit.Contain, 1)?.Image.PeekPixels();
        return pixels?.GetPixelSpan().ToArray();
    }
}
