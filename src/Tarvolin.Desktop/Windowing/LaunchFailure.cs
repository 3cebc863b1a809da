namespace Tarvolin.Desktop;

/// <summary>A reason why the game cannot start, worded as the one line that the player is shown.</summary>
public sealed class LaunchFailure(string message) : Exception(message);
