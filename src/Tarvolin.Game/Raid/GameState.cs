namespace Tarvolin;

/// <summary>Where a run stands; pausing only stops the game clock, so nothing ever enters <see cref="Pause"/>.</summary>
public enum GameState
{
    Starting,
    Playing,
    Pause,
    Defeat,
}
