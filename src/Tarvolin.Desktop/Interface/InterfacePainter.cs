using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarvolin.Desktop;

/// <summary>Draws a world's widgets over the picture of its scene, sharp at the size of its screen.</summary>
/// <param name="portraits">Renders a portrait at a width and a height in pixels. The painter owns the result.</param>
/// <param name="foresee">Hears of the portraits that the next picture is to take, which a hurried one held back.</param>
public sealed class InterfacePainter(
    Func<Portrait, int, int, SKImage?> portraits, Action<IReadOnlyCollection<Portrait>>? foresee = null) : IDisposable
{
    const float Invisible = 0.004f;

    readonly ImagePainter images = new(new SpriteCache(portraits, foresee));
    readonly LabelPainter labels = new();
    readonly List<SpriteCache.Wanted> wanted = [];

    /// <summary>The widgets as <see cref="PaintFresh"/> laid them out, for the picture that it readied.</summary>
    readonly List<PlacedGraphic> laidOut = [];

    /// <summary>The world whose picture <see cref="PaintFresh"/> readied, and <see cref="Paint"/> has yet to paint.</summary>
    World? readied;

    /// <param name="hurried">Whether the picture must be shown soon: portraits not yet taken then come a picture later.</param>
    public void Paint(SKCanvas canvas, World world, bool hurried = false)
    {
        images.BeginFrame(hurried);
        var screenHeight = world.Screen.Height;
        var pixelsPerUnit = world.Ui.PixelsPerUnit;
        var widgets = readied == world ? CollectionsMarshal.AsSpan(laidOut) : world.Ui.LayOut();
        readied = null;
        foreach (var placed in widgets)
        {
            if (!IsSeen(placed))
                continue;

            var colour = placed.Graphic.Color * placed.Tint;
            var clip = placed.Clip;
            var size = placed.Box.Size * pixelsPerUnit;
            canvas.Save();
            canvas.ClipRect(new(clip.Min.X, screenHeight - clip.Max.Y, clip.Max.X, screenHeight - clip.Min.Y));
            canvas.Concat(ToCanvas(placed.Box, pixelsPerUnit, screenHeight, out var isOnPixels));
            if (placed.Graphic is Image image)
                images.Paint(canvas, image, size, colour, pixelsPerUnit, isOnPixels);
            else if (placed.Graphic is Label label)
                labels.Paint(canvas, label, size, colour, pixelsPerUnit);
            canvas.Restore();
        }

        images.EndFrame();
    }

    /// <summary>
    /// Paints, ahead of <see cref="Paint"/>, which then finds them ready, the sprites that the world's widgets show for the
    /// first time: the portraits on this thread, and the rest side by side on others meanwhile. A page's first picture
    /// then waits for the longest of them, rather than for each in turn. The widgets are laid out once, here, for both.
    /// </summary>
    /// <param name="hurried">As for <see cref="Paint"/>, which is to be given the same.</param>
    /// <param name="meanwhile">Other work for this thread, done while the sprites are painted on others.</param>
    public void PaintFresh(World world, bool hurried = false, Action? meanwhile = null)
    {
        images.BeginFrame(hurried);
        var pixelsPerUnit = world.Ui.PixelsPerUnit;
        wanted.Clear();
        laidOut.Clear();
        laidOut.AddRange(world.Ui.LayOut());
        readied = world;
        foreach (var placed in laidOut)
        {
            if (placed.Graphic is Image image && ImagePainter.ShowsSprite(image) && IsSeen(placed))
                wanted.Add(new(image.Sprite!, placed.Box.Size * pixelsPerUnit, image.Fit, pixelsPerUnit));
        }

        images.PaintFresh(wanted, meanwhile);
    }

    /// <summary>Gives back the pictures of the sprites that have not been painted for this many pictures.</summary>
    /// <returns>How many pixels they held.</returns>
    public long LetGoOfUnused(int pictures) => images.DropUnusedFor(pictures);

    public void Dispose()
    {
        images.Dispose();
        labels.Dispose();
    }

    static bool IsSeen(in PlacedGraphic placed) =>
        (placed.Graphic.Color * placed.Tint).A >= Invisible && !placed.Box.ScreenArea.Within(placed.Clip).IsEmpty;

    /// <summary>
    /// The map from pixels counted from a box's top left corner to the canvas. A box that is neither turned nor scaled is
    /// moved onto whole pixels, so that its pictures are copied rather than resampled.
    /// </summary>
    static SKMatrix ToCanvas(WidgetBox box, float pixelsPerUnit, float screenHeight, out bool isOnPixels)
    {
        var fromTopLeft = new Matrix3x2(1 / pixelsPerUnit, 0, 0, -1 / pixelsPerUnit, 0, box.Size.Y);
        var map = fromTopLeft * box.ToScreen * new Matrix3x2(1, 0, 0, -1, 0, screenHeight);
        isOnPixels = Math.Abs(map.M11 - 1) + Math.Abs(map.M22 - 1) + Math.Abs(map.M12) < 1e-4f;
        return isOnPixels
            ? SKMatrix.CreateTranslation(MathF.Round(map.M31), MathF.Round(map.M32))
            : new(map.M11, map.M21, map.M31, map.M12, map.M22, map.M32, 0, 0, 1);
    }
}
