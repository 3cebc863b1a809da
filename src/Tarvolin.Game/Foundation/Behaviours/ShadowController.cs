namespace Tarvolin;

/// <summary>The plane's shadow in two parts: the fuselage's, and the wings', which narrows as they bank.</summary>
public sealed class ShadowController : Component
{
    public required ShadowProjector VerticalProjector;
    public required ShadowProjector HorizontalProjector;

    public void SetHorizontalProjectorScale(float scaler) => HorizontalProjector.AspectRatio = scaler;
}
