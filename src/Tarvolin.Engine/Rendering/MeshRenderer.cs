namespace Tarvolin.Engine;

/// <summary>Draws a mesh at its object's place.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Renderer
{
    public Mesh? Mesh { get => field ??= Source?.Invoke(); set; } = mesh;

    /// <summary>Supplies a costly mesh when it is first needed, which in a world with no display is never.</summary>
    public Func<Mesh?>? Source { get; init; }

    public Material Material { get; set; } = material ?? Material.Lit;

    /// <summary>Multiplies the material's colour for this object alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Adds to the material's own light for this object alone.</summary>
    public Color Flash { get; set; } = Color.Black;
}
