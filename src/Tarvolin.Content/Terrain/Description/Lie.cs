namespace Tarvolin.Content;

/// <summary>The lie of the land: the measures that every terrain part shares.</summary>
public static class Lie
{
    public const float PartLength = 600;
    public const float WaterLevel = -11.5f;

    /// <summary>The bed of open water, deep enough to show no shallows.</summary>
    public const float SeaBed = WaterLevel - 11;

    /// <summary>Meadows, roads and gun sites: dry, and low enough to be flown over.</summary>
    public const float Lowland = WaterLevel + 3;

    public const float QuayLevel = WaterLevel + 4.2f;

    /// <summary>How far the plane can get from the middle.</summary>
    public const float Corridor = 70;

    /// <summary>Where the land ends on either side, far out in the haze.</summary>
    public const float HalfWidth = 1000;
}
