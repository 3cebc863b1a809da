namespace Tarvolin.Playtest;

/// <summary>How a monkey behaves for a few minutes. One that was always wild would never get to the end of anything.</summary>
/// <param name="Likes">The buttons that it mostly takes when they are there.</param>
/// <param name="Shuns">The buttons that it does not aim at.</param>
/// <param name="FliesWell">It plays properly in the air, and only interrupts itself.</param>
sealed record Mood(string[] Likes, string[] Shuns, bool FliesWell = false)
{
    public const float Seconds = 180;

    static readonly Mood Wild = new([], []);
    static readonly Mood Curious = new([], ["Skip tutorial", "Replay tutorial"]);
    static readonly Mood Reckless = new(
        ["Take off", "Start", "Next mission", "Previous mission", "Continue", "Fly again", "Back"],
        [.. Curious.Shuns, "Leave", "Pause"]);
    static readonly Mood Ambitious = Reckless with { FliesWell = true };

    public static Mood Pick(Dice dice) => dice.Pick([Wild, Curious, Reckless, Reckless, Ambitious]);
}
