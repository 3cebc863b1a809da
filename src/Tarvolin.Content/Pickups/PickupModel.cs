namespace Tarvolin.Content;

/// <summary>The shape of a pickup, about seven units across and centred, and the colour it is known by.</summary>
public sealed class PickupModel(Color color, Action<Model, Color> describe)
{
    readonly Lazy<Mesh> mesh = Model.Shared(model => describe(model, color));

    public Color Color => color;

    public Mesh Mesh => mesh.Value;
}
