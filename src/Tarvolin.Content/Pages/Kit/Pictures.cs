namespace Tarvolin.Content;

/// <summary>Pictures that stand in for a missing one.</summary>
public static class Pictures
{
    /// <summary>Shows nothing, where an image with no sprite would show a white rectangle.</summary>
    public static readonly Sprite Nothing = new Panel(new(Color.Clear));
}
