/*
 * Runs a seeded Monkey for a given stretch of game time and reports where it started, how often it
 * restarted and which scenes and pages its watchdog saw. The faults come from that watchdog, which
 * is read before the monkey is disposed of.
 */
using System.CommandLine;

namespace Tarvolin.Playtest;

/// <summary>Lets a monkey loose on the game, and reports what broke and where it got to.</summary>
sealed class MonkeyVerb() : Verb("monkey", "Plays by random keys, clicks, touches, focus changes and restarts, with no window.")
{
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<float> minutes = new("--minutes") { Description = "Game time.", DefaultValueFactory = _ => 5 };
    readonly Option<bool> trace = new("--trace") { Description = "Prints every move and every change of page." };

    protected override IEnumerable<Option> Options => [seed, minutes, trace];

    protected override void Run(ParseResult arguments, Report report)
    {
        // Without --trace the moves go to a writer that drops them, so the monkey needs no check
        // for a missing log.
        using var monkey = new Monkey(arguments.GetValue(seed), arguments.GetValue(trace) ? Console.Out : TextWriter.Null);
        report.Attempt("monkey", () => monkey.Play(arguments.GetValue(minutes)));

        report["start"] = monkey.Start.ToString();
        report["restarts"] = monkey.Restarts;
        report["scenesSeen"] = monkey.Watchdog.ScenesSeen;
        report["pagesSeen"] = monkey.Watchdog.PagesSeen;
        report.AddFaults(monkey.Watchdog.Faults);
    }
}
