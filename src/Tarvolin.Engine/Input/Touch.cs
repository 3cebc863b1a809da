namespace Tarvolin.Engine;

/// <summary>A finger on the screen, in pixels from the bottom left corner.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    /// <summary>The finger that the left mouse button plays. Real fingers have higher numbers.</summary>
    public const int MouseFinger = 0;
}

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
