namespace Tarvolin.Engine;

/// <summary>What an animator does when a clip has played through.</summary>
public enum ClipEnd
{
    /// <summary>Puts everything back where it was and returns to the rest state.</summary>
    Rest,

    /// <summary>Stays in the last pose.</summary>
    Hold,

    /// <summary>Starts over.</summary>
    Loop,
}
