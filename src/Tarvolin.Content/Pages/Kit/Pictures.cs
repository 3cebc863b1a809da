namespace Tarvolin.Content;

/// <summary>Pictures that belong to no one page.</summary>
public static class Pictures
{
    public static readonly Sprite Logo = new SvgSprite("Pages/Logo");

    /// <summary>Shows nothing, where an image with no sprite would show a white rectangle.</summary>
    public static readonly Sprite Nothing = new Panel(new(Color.Clear));
}
