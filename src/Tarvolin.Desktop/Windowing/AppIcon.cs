namespace Tarvolin.Desktop;

/// <summary>The picture that stands for the game in title bars and task switchers.</summary>
static class AppIcon
{
    const int Side = 128;

    public static void Show(GameWindow window)
    {
        using var sprites = new SpriteCache((_, _, _) => null);
        using var pixels = sprites.Get(new SvgSprite("AppIcon"), new(Side), ImageFit.Contain, 1)?.Image.PeekPixels();
        if (pixels is not null)
            window.SetIcon(pixels.GetPixelSpan(), Side);
    }
}
