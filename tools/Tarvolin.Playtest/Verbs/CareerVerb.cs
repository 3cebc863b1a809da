using System.CommandLine;
using Tarvolin.Platform;
using Tarvolin.Testing;

namespace Tarvolin.Playtest;

/// <summary>Plays the whole game from an empty data folder, and reports how long it took.</summary>
sealed class CareerVerb() : Verb("career", "Plays from the tutorial to the last plane and the last star, with no window.")
{
    /// <summary>Who flies the raids, and the longest that a whole career of theirs may take without a fault.</summary>
    static readonly Dictionary<string, (Skill Skill, float LongestMinutes)> Raiders = new()
    {
        ["rookie"] = (Skill.Rookie, 300),
        ["novice"] = (Skill.Novice, 480),
    };

    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<string> pilot = new Option<string>("--pilot")
    {
        Description = "Who flies the raids; the missions are always flown well.",
        DefaultValueFactory = _ => "rookie",
    }.AcceptOnlyFromAmong([.. Raiders.Keys]);
    readonly Option<float?> minutes = new("--minutes") { Description = "Retires early, after about this much play." };

    protected override IEnumerable<Option> Options => [seed, pilot, minutes];

    protected override void Run(ParseResult arguments, Report report)
    {
        using var game = new TestGame(new GameOptions { Seed = arguments.GetValue(seed) });

        // Faults are collected for the report instead of ending the run.
        game.ExpectFault("");
        game.Boot();

        var (raider, longest) = Raiders[arguments.GetRequiredValue(pilot)];
        var career = new Career(game, arguments.GetValue(seed), Console.Out, raider);
        var retirement = arguments.GetValue(minutes);
        report.Attempt("career", () => career.Play(retirement ?? longest));
        if (retirement is null && !career.IsComplete)
            report.AddFaults("The career did not end with every plane and every star.");

        report["minutes"] = career.Minutes;
        report["raids"] = career.Raids;
        report["planes"] = game.Save.HavingPlanes.Count;
        report["stars"] = career.Stars;
        report["milestones"] = career.Milestones;
        report.AddFaults(game.Host.Faults);
    }
}
