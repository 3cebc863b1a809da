namespace Tarvolin.Content;

/// <summary>What a patrolling enemy does at the end of its path.</summary>
public enum PathEnd
{
    TurnsBack,

    /// <summary>It coasts on for two seconds.</summary>
    Stops,
    FliesOn,
}
