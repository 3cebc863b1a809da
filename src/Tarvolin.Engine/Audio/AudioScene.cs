namespace Tarvolin.Engine;

/// <summary>Everything that sounds in a world.</summary>
public sealed class AudioScene
{
    internal void Advance(float seconds) { }
}
