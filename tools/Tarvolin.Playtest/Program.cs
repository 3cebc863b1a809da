/*
 * Turns each discovered verb into a subcommand, then parses and invokes the command line.
 */
using System.CommandLine;
using Tarvolin.Playtest;

var root = new RootCommand("Flies, photographs and times the game. The last line printed is one JSON object.");
foreach (var verb in Discovery.All<Verb>())
    root.Add(verb.ToCommand());

return root.Parse(args).Invoke();
