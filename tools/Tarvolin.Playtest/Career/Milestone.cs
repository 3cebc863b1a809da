using System.Text.Json.Serialization;

namespace Tarvolin.Playtest;

/// <summary>A moment in a career: the raids flown and the minutes played by then.</summary>
readonly record struct Milestone(
    [property: JsonPropertyName("raid")] int Raid,
    [property: JsonPropertyName("minute")] int Minute);
