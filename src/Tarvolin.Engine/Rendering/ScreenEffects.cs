namespace Tarvolin.Engine;

/// <summary>A camera's post-processing profile. Every strength runs from 0, off, to 1.</summary>
public sealed class ScreenEffects
{
    public float ChromaticAberration { get; set; }
    public float FrameBlending { get; set; }
    public float Bloom { get; set; }
    public float OldPhoto { get; set; }
}

/// <summary>Drains the picture of its colour while it runs, whatever the camera's profile.</summary>
public sealed class BlackAndWhite : Component;
