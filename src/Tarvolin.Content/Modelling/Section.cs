namespace Tarvolin.Content;

/// <summary>A cross-section of a hull; its colour, if it has one, reaches to the next section.</summary>
/// <param name="Z">Its place along the hull.</param>
/// <param name="Width">From side to side.</param>
/// <param name="Height">From keel to spine.</param>
/// <param name="Y">The height of its centre.</param>
/// <param name="Squareness">0 is an ellipse, and 1 very nearly a rectangle.</param>
/// <param name="Color">Replaces the hull's colour.</param>
public readonly record struct Section(float Z, float Width, float Height, float Y = 0, float Squareness = 0, Color? Color = null)
{
    public Vector3[] Ring(int sides) => Array.ConvertAll(Outline.Circle(1, sides), Stretch);

    Vector3 Stretch(Vector2 onCircle) => new(Swell(onCircle.X) * Width / 2, Y + Swell(onCircle.Y) * Height / 2, Z);

    float Swell(float coordinate) =>
        MathF.Abs(coordinate) < 1e-4f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(coordinate), 1 - 0.85f * Squareness), coordinate);
}
