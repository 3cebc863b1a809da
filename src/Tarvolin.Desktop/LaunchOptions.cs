/*
 * Turns the command line into a LaunchOptions record and hands it to the play callback, whose
 * result becomes the exit code. Dispatch declares the options, parses, and throws on the first
 * error before anything is invoked. Size text goes through ParseSize, whose error joins the
 * parser's own and so ends in the same LaunchFailure.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tarvolin.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(PixelSize Size, bool Fullscreen, bool Touch, bool Dev, string? DataFolder)
{
    const int LongestSide = 8192;

    /// <summary>Reads the arguments and plays, or answers --help and --version.</summary>
    /// <exception cref="LaunchFailure">An argument is not understood.</exception>
    public static int Dispatch(string[] arguments, Func<LaunchOptions, int> play)
    {
        var size = SizeOption();
        Option<bool> fullscreen = new("--fullscreen") { Description = "Fill the screen. F11 switches while playing." };
        Option<bool> touch = new("--touch") { Description = "Play with the touch stick or by tilting; the mouse is a finger." };
        Option<bool> dev = new("--dev") { Description = "Developer keys, developer scenes and the trace log." };
        Option<string> folder = new("--data-dir") { Description = "Keep progress and logs in this folder.", HelpName = "DIR" };
        var command = new RootCommand("A propeller plane over endless land and sea.") { size, fullscreen, touch, dev, folder };
        command.SetAction(given => play(new(
            given.GetValue(size),
            given.GetValue(fullscreen),
            given.GetValue(touch),
            given.GetValue(dev),
            given.GetValue(folder))));

        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var first, ..])
            throw new LaunchFailure($"{first.Message} Try --help.");

        // Exceptions from play must reach the caller, which turns some into a message and an exit
        // code, so the library's handler is off. The null timeout keeps the library from handling
        // termination signals, which QuitSignals takes.
        return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    public static Option<PixelSize> SizeOption() => new("--size")
    {
        Description = "The size of the window.",
        HelpName = "WxH",
        DefaultValueFactory = _ => GameWindow.DefaultSize,
        CustomParser = ParseSize,
    };

    static PixelSize ParseSize(ArgumentResult argument)
    {
        var (text, smallest) = (argument.Tokens[0].Value, GameWindow.SmallestSize);
        // A null from Parse fails the pattern. Both limits are inclusive and hold for each side:
        // 8192x8192 passes the upper one, 8193x1000 does not.
        if (PixelSize.Parse(text) is { Width: <= LongestSide, Height: <= LongestSide } size
            && size.Width >= smallest.Width && size.Height >= smallest.Height)
            return size;

        argument.AddError($"'{text}' is not a size from {smallest} to {LongestSide}x{LongestSide}.");
        return default;
    }
}
