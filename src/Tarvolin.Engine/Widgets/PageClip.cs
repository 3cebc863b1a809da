namespace Tarvolin.Engine;

/// <summary>A movement of a widget: its length in seconds, and the pose for each share of it from 0 to 1.</summary>
public sealed record PageClip(float Length, Action<Widget, float> Pose);
