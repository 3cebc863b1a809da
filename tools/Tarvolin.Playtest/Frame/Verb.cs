/*
 * Turns a subclass's name, options and Run into a console command whose exit code is 1 when the
 * report holds a fault.
 */
using System.CommandLine;

namespace Tarvolin.Playtest;

/// <summary>One thing that the tool can be asked to do.</summary>
abstract class Verb(string name, string description)
{
    protected abstract IEnumerable<Option> Options { get; }

    public Command ToCommand()
    {
        var command = new Command(name, description);
        foreach (var option in Options)
            command.Add(option);

        command.SetAction(arguments =>
        {
            var report = new Report();
            // An exception in Run becomes a fault here, so the figures gathered before it are
            // still printed.
            report.Attempt(name, () => Run(arguments, report));
            return report.Print();
        });
        return command;
    }

    protected abstract void Run(ParseResult arguments, Report report);
}
