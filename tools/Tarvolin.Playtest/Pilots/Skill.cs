namespace Tarvolin.Playtest;

/// <summary>How well a pilot flies.</summary>
sealed record Skill
{
    /// <summary>Reacts late, aims roughly, and holds the trigger until the guns boil.</summary>
    public static readonly Skill Rookie = new()
    {
        FramesPerLook = 35,
        Foresight = 140,
        Sloppiness = 8,
        Lateness = 10,
        Aggression = 0.5f,
        HeatLimit = 1.1f,
    };

    /// <summary>Looks up now and then, drifts off its line, and sees only about half of the pickups.</summary>
    public static readonly Skill Novice = new()
    {
        FramesPerLook = 75,
        Foresight = 120,
        Sloppiness = 16,
        Lateness = 18,
        Aggression = 0.3f,
        HeatLimit = 1.1f,
        PickupsNoticed = 0.5f,
    };

    public static readonly Skill Ace = new()
    {
        FramesPerLook = 5,
        Foresight = 320,
        Aggression = 1,
        HeatLimit = 0.85f,
        Expert = true,
    };

    /// <summary>Frames between two looks at the scene.</summary>
    public int FramesPerLook { get; init; }

    /// <summary>How far ahead the way is planned.</summary>
    public float Foresight { get; init; }

    /// <summary>How far the pilot may miss the lane it wants.</summary>
    public float Sloppiness { get; init; }

    /// <summary>How much further the plane flies before the pilot begins a turn.</summary>
    public float Lateness { get; init; }

    /// <summary>How much a target is worth turning for.</summary>
    public float Aggression { get; init; }

    /// <summary>The share of the guns' heat at which the pilot lets go of the trigger.</summary>
    public float HeatLimit { get; init; }

    /// <summary>The share of pickups that the pilot notices at all.</summary>
    public float PickupsNoticed { get; init; } = 1;

    /// <summary>Foresees enemies and shots, spares pickups, works the throttle and rolls out of trouble.</summary>
    public bool Expert { get; init; }
}
