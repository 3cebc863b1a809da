namespace Tarvolin.Engine;

/// <summary>A ribbon through some points that always faces the camera.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> Points { get; } = [];
    public Space Space { get; set; } = Space.World;
    public float StartWidth { get; set; } = 1;
    public float EndWidth { get; set; } = 1;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;
    public bool Additive { get; set; } = true;
}
