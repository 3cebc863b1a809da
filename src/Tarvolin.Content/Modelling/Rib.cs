namespace Tarvolin.Content;

/// <summary>An aerofoil cross-section of a wing; its colour, if it has one, reaches to the next rib.</summary>
/// <param name="X">Its place along the span.</param>
/// <param name="Leading">The z of the leading edge.</param>
/// <param name="Trailing">The z of the trailing edge.</param>
/// <param name="Y">The height of its chord line.</param>
/// <param name="Thickness">As a share of the chord.</param>
/// <param name="Color">Replaces the colour of the wing's top.</param>
public readonly record struct Rib(
    float X, float Leading, float Trailing, float Y = 0, float Thickness = 0.13f, Color? Color = null)
{
    const int UpperSides = 5;

    /// <summary>(share of the chord, share of the thickness): back over the top, then forward along the underside.</summary>
    static readonly Vector2[] Aerofoil =
    [
        new(0, 0), new(0.04f, 0.32f), new(0.14f, 0.56f), new(0.34f, 0.66f), new(0.68f, 0.42f),
        new(1, 0), new(0.4f, -0.34f), new(0.08f, -0.26f),
    ];

    internal static bool IsUpperSide(int side) => side < UpperSides;

    internal Vector3[] Ring()
    {
        var (x, y, leading, chord) = (X, Y, Leading, Leading - Trailing);
        var depth = chord * Thickness;
        return Array.ConvertAll(Aerofoil, point => new Vector3(x, y + point.Y * depth, leading - point.X * chord));
    }
}
