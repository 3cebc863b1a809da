namespace Tarvolin.Platform;

/// <summary>Everything that can differ between two starts of the game.</summary>
public sealed record GameOptions
{
    /// <summary>Null is the system's own place for it.</summary>
    public string? DataFolder { get; init; }

    public string AssetsFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Assets");

    public bool Touch { get; init; }

    public bool Dev { get; init; }

    /// <summary>Null makes every run different.</summary>
    public int? Seed { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Null is the boot scene. Any other scene brings the game-wide managers with it.</summary>
    public string? FirstScene { get; init; }

    /// <summary>Puts a text on the clipboard.</summary>
    public Action<string> Clipboard { get; init; } = _ => { };

    /// <summary>Runs when the world has its services and scenes, and before anything is loaded.</summary>
    public Action<World>? BeforeFirstScene { get; init; }
}
