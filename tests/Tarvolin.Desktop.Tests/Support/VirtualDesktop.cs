using SkiaSharp;

namespace Tarvolin.Desktop.Tests;

/// <summary>
/// An X server of the test's own, exactly as large as the game's window, with a hand to work it and an eye to watch.
/// </summary>
sealed class VirtualDesktop : IDisposable
{
    public const int GridWidth = 32;
    public static readonly PixelSize Size = new(960, 540);

    readonly RunningProgram server = new(null, "Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{Size}x24");

    public VirtualDesktop() => Display = $":{server.Output.ReadLine()}";

    public string Display { get; }

    public void Xdotool(string command)
    {
        using var tool = new RunningProgram(Display, "xdotool", command.Split(' '));
        Assert.True(tool.WaitForExit() == 0, tool.Errors);
    }

    /// <summary>Clicks at a pixel counted, as the game counts them, from the bottom left.</summary>
    public void Click(Vector2 pixel) => Xdotool($"mousemove {(int)pixel.X} {Size.Height - (int)pixel.Y} click 1");

    /// <summary>What is on the screen, shrunk to a coarse grid of colours.</summary>
    public SKColor[] Glance()
    {
        using var camera = new RunningProgram(Display, "import", $"-silent -window root -resize {GridWidth}x png24:-".Split(' '));
        using var file = new MemoryStream();
        camera.Output.BaseStream.CopyTo(file);
        Assert.True(camera.WaitForExit() == 0, camera.Errors);
        using var picture = SKBitmap.Decode(file.ToArray());
        return picture.Pixels;
    }

    public void Dispose() => server.Dispose();
}
