namespace Tarvolin.Content;

/// <summary>The booster's gauge: a bow of pips to the right of the plane, which empties from the top.</summary>
static class TimeBar
{
    const int Pips = 10;
    const float Radius = 9.2f;
    const float DegreesPerPip = 4.4f;

    static readonly Sprite Pip = new SvgSprite("Boosters/Pip");

    public static BoosterTimelineController Build(SceneObject parent)
    {
        var bar = parent.Child("Time bar");
        return bar.Add(new BoosterTimelineController
        {
            Sprites = [.. Enumerable.Range(0, Pips).Select(index => AddPip(bar, index))],
            DecolorizeColors = [Color.White.WithAlpha(0.65f), Color.White.WithAlpha(0.3f)],
        });
    }

    /// <summary>The bar faces the camera, so the screen's right is its own left.</summary>
    static SpriteRenderer AddPip(SceneObject bar, int index)
    {
        var (sin, cos) = MathF.SinCos(((Pips - 1) / 2f - index) * DegreesPerPip * Angles.ToRadians);
        return bar.Child("Pip", new Vector3(-cos, sin, 0) * Radius)
            .Add(new SpriteRenderer { Sprite = Pip, Size = new(1.3f, 0.65f), Color = Color.Clear });
    }
}
