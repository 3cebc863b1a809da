namespace Tarvolin.Engine;

/// <summary>
/// Where a widget lies in its parent. The named places measure inwards from the edges they name, in canvas units;
/// along an axis with no named edge they measure from the middle, to the right and up.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    static readonly Vector2 Middle = new(0.5f);

    public static Place Centre(float width, float height) => Centre(0, 0, width, height);

    public static Place Centre(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);

    public static Place TopLeft(float x, float y, float width, float height) => At(0, 1, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(0.5f, 1, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => At(1, 1, x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(0, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(1, 0.5f, x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => At(0, 0, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(0.5f, 0, x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => At(1, 0, x, y, width, height);

    /// <summary>The whole parent, less a margin all round.</summary>
    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, Middle, new Vector2(left - right, bottom - top) / 2, new(-left - right, -top - bottom));

    /// <summary>A strip across the parent, <paramref name="y"/> below its top.</summary>
    public static Place TopStrip(float y, float height, float margin = 0) =>
        new(new(0, 1), new(1, 1), Middle, new(0, -y - height / 2), new(-2 * margin, height));

    /// <summary>A strip across the parent, <paramref name="y"/> above its bottom.</summary>
    public static Place BottomStrip(float y, float height, float margin = 0) =>
        new(new(0, 0), new(1, 0), Middle, new(0, y + height / 2), new(-2 * margin, height));

    /// <summary>A column between two shares of the parent's width, less a margin all round.</summary>
    public static Place Column(float from, float to, float margin = 0) =>
        new(new(from, 0), new(to, 1), Middle, Vector2.Zero, new(-2 * margin));

    /// <summary>The same rectangle, turning and growing about another point of itself (0..1 from its lower left).</summary>
    public Place PivotedAt(float x, float y) =>
        this with { Pivot = new(x, y), Position = Position + (new Vector2(x, y) - Pivot) * Size };

    static Place At(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        var anchor = new Vector2(anchorX, anchorY);
        var size = new Vector2(width, height);
        var inwards = new Vector2(anchorX == 1 ? -x : x, anchorY == 1 ? -y : y);
        return new(anchor, anchor, Middle, inwards + (Middle - anchor) * size, size);
    }
}
