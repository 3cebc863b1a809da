namespace Tarvolin.Engine;

/// <summary>A component that is drawn while it runs.</summary>
public abstract class Renderer : Posed
{
    /// <summary>Not drawn when its nearest corner is farther from the camera than this, measured over the ground.</summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Not drawn when nearer than this: the coarse stand-in of something with a <see cref="MaxDistance"/>.</summary>
    public float MinDistance { get; set; }

    private protected override void Enrol() => World.Stage.Renderers.Add(this);
}
