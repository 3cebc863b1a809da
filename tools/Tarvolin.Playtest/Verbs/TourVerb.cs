/*
 * Finds the sets of shots by their IShots interface and has one Photographer take them all into a
 * folder. The photographer calls back into Save for each picture, which draws the world offscreen
 * and writes a PNG. All the pictures share one window and display, so what was drawn for one can
 * linger into the next.
 */
using System.CommandLine;
using SkiaSharp;
using Tarvolin.Desktop;

namespace Tarvolin.Playtest;

/// <summary>Takes the pictures of every set of shots, with no display.</summary>
sealed class TourVerb() : Verb("tour", "Photographs every page, plane, enemy, terrain part, effect and mission.")
{
    readonly Option<string> folder = new("--out") { Description = "The folder for the pictures.", Required = true };
    readonly Option<PixelSize> size = LaunchOptions.SizeOption();
    readonly Option<string> only = new("--only") { Description = "Only the shots whose name holds this text." };

    protected override IEnumerable<Option> Options => [folder, size, only];

    protected override void Run(ParseResult arguments, Report report)
    {
        using var window = GameWindow.OpenOffscreen(arguments.GetValue(size));
        // Declared after the window it draws to, so it is disposed of first.
        using var display = new Display(window);
        var pictures = Directory.CreateDirectory(arguments.GetRequiredValue(folder));
        var tour = new Photographer(Save, window.Size, arguments.GetValue(only) ?? "", report);
        foreach (var shots in Discovery.All<IShots>())
            report.Attempt(shots.GetType().Name, () => shots.Take(tour));

        report["pictures"] = tour.Taken;

        // The name alone makes the path, so a second picture of the same name replaces the first.
        void Save(World world, string name) => SavePicture(display, world, Path.Combine(pictures.FullName, $"{name}.png"));
    }

    /// <summary>
    /// Draws three times when frame blending is on and once otherwise; a world without a main
    /// camera counts as having none. Only the last drawing is captured.
    /// </summary>
    static void SavePicture(Display display, World world, string path)
    {
        // At speed each frame is blended with the one before, which here would be the last photograph.
        for (var exposure = world.Stage.MainCamera?.Effects.FrameBlending > 0 ? 3 : 1; exposure > 0; exposure--)
            display.Draw(world);

        using var picture = display.Capture();
        using var pixels = picture.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }
}
