namespace Tarvolin.Engine;

/// <summary>How a surface is drawn. Change only one of your own: <see cref="Copy"/> a shared one first.</summary>
public sealed class Material(Shading shading = Shading.Lit)
{
    Dictionary<string, Vector4>? properties;

    /// <summary>Vertex colours under the sun and the sky.</summary>
    public static Material Lit { get; } = new();

    public Shading Shading => shading;

    /// <summary>Multiplies the vertex colours; an alpha under 1 makes the surface transparent, by its vertex alpha too.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light of the surface's own, added after the shading.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>0 is matt, 1 shows a strong highlight of the sun.</summary>
    public float Gloss { get; set; }

    public bool TwoSided { get; set; }

    public Vector4 GetVector(string name) => properties?.GetValueOrDefault(name) ?? default;

    public void SetVector(string name, Vector4 value) => (properties ??= [])[name] = value;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.properties = properties is null ? null : new(properties);
        return copy;
    }
}

/// <summary>The ways of turning a surface into light.</summary>
public enum Shading
{
    /// <summary>Sun, sky and haze.</summary>
    Lit,

    /// <summary>Its own colours and the haze.</summary>
    Unlit,

    /// <summary>Unlit and blended by the vertex alpha: propeller discs, foam, markers.</summary>
    Translucent,

    /// <summary>Added to what lies behind it, weighted by the vertex alpha: tracers, beams, flashes.</summary>
    Glow,

    /// <summary>A glow that gathers at the outline and leaves the middle clear: shields and ghosts.</summary>
    Rim,

    /// <summary>Shallows and foam; the x of each normal is the depth of the bed, negative under land.</summary>
    Water,
}
