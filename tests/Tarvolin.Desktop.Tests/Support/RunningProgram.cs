using System.Diagnostics;

namespace Tarvolin.Desktop.Tests;

/// <summary>A child process on a given X display, which does not outlive the test.</summary>
sealed class RunningProgram : IDisposable
{
    static readonly string Dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

    readonly Process process;
    readonly Task<string> errors;

    public RunningProgram(string? display, string program, params string[] arguments)
    {
        process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = "nowhere",
                ["XDG_RUNTIME_DIR"] = Path.GetTempPath(),
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        })!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public bool IsRunning => !process.HasExited;
    public StreamReader Output => process.StandardOutput;
    public string Errors => errors.Result;

    /// <summary>A test run in the background ignores SIGINT, and the game would inherit that.</summary>
    public static RunningProgram Game(string? display, params string[] arguments) =>
        new(display, "env", ["--default-signal=INT", Dotnet, typeof(DesktopGame).Assembly.Location, .. arguments]);

    /// <summary>The shell reads the arguments first, so that they may hold bytes that are no text.</summary>
    public static RunningProgram GameByShell(string arguments) =>
        new(null, "sh",
            ["-c", $"exec env --default-signal=INT \"$0\" \"$1\" {arguments}", Dotnet, typeof(DesktopGame).Assembly.Location]);

    public void Signal(string name) => Process.Start("sh", ["-c", $"kill -s {name} {process.Id}"]).WaitForExit();

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience.Limit), "The program did not end.");
        return process.ExitCode;
    }

    public void Dispose()
    {
        // Asked first, so that an X server removes its socket.
        if (IsRunning)
            Signal("TERM");
        if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
            process.Kill();

        process.Dispose();
    }
}
