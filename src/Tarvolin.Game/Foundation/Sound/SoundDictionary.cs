namespace Tarvolin.SFXManagerModule;

/// <summary>A pool of sound players made from one template.</summary>
public sealed class SoundDictionary
{
    public required string Name { get; init; }
    public required int ID { get; init; }
    public required Template Template { get; init; }
    public required int Count { get; init; }

    /// <summary>The free players, longest idle first.</summary>
    public Queue<SFXPlayer> Value { get; } = [];
}

/// <summary>A music theme: the clips of a playlist under a key.</summary>
public sealed record MusicDictionary(string Key, IReadOnlyList<AudioClip> Value);
