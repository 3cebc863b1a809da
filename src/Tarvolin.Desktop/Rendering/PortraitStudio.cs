using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarvolin.Desktop;

/// <summary>
/// Photographs templates for the interface, each in a world of its own, twice as large as wanted to smooth the edges.
/// </summary>
sealed class PortraitStudio(GL gl, SceneRenderer renderer) : IDisposable
{
    const float FieldOfView = 22;
    const int LongestSide = 2560;

    static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>How long a portrait waits for its world to be built elsewhere, before it builds one itself.</summary>
    static readonly TimeSpan BuiltAsideWithin = TimeSpan.FromSeconds(2);

    readonly RenderTarget negative = new(gl, TargetKind.ColourAndDepth);
    readonly RenderTarget drawing = new(gl, TargetKind.Colour);
    readonly ShaderFamily blueprint = new(gl, "Blueprint");
    readonly GpuMesh square = GpuMesh.Square(gl);

    /// <summary>The worlds of the portraits that the next picture is to take, each built on a thread of its own.</summary>
    readonly Dictionary<Template, Task<World>> builtAside = [];

    public SKImage Take(Portrait portrait, int width, int height)
    {
        var size = new PixelSize(width, height);
        var longest = Math.Max(size.Width, size.Height);
        var scale = MathF.Min(longest < 300 ? 4 : 2, (float)LongestSide / longest);
        var shot = Compose(portrait, WorldOf(portrait.Subject), size.Scaled(scale));
        if (portrait.Style == PortraitStyle.Blueprint)
            DrawBlueprint(shot, lineWidth: scale * 0.6f);
        else
            renderer.Draw(shot, negative);

        using var large = gl.ReadPicture(shot.Size);
        negative.Empty();
        drawing.Empty();
        using var small = Shrunk(large, size);
        return SKImage.FromBitmap(small);
    }

    /// <summary>
    /// Builds, each on a thread of its own, the worlds of the portraits that a hurried picture held back for the next, and
    /// lets go of those built for portraits that were not taken. A portrait's first world builds the models that it shows,
    /// which on the main menu's first portrait kept the picture waiting for 14 to 30 ms; built aside, it is ready first.
    /// </summary>
    public void Foresee(IReadOnlyCollection<Portrait> portraits)
    {
        foreach (var subject in builtAside.Keys.Where(subject => !portraits.Any(portrait => portrait.Subject == subject)).ToList())
            builtAside.Remove(subject);

        // A world is its thread's own until another is made there, so each is built on a thread that then ends.
        foreach (var subject in portraits.Select(portrait => portrait.Subject).Where(subject => !builtAside.ContainsKey(subject)))
            builtAside[subject] = Task.Factory.StartNew(() => BuildApart(subject), TaskCreationOptions.LongRunning);
    }

    public void Dispose()
    {
        negative.Dispose();
        drawing.Dispose();
        blueprint.Dispose();
        square.Dispose();
    }

    /// <summary>The world built aside for this subject, if it was foreseen and is ready in time, or else one built here.</summary>
    World WorldOf(Template subject)
    {
        if (builtAside.Remove(subject, out var building))
        {
            try
            {
                if (building.Wait(BuiltAsideWithin))
                    return building.Result;
            }
            catch (AggregateException)
            {
                // Built again here, where what went wrong is told as for any portrait.
            }
        }

        return Build(subject);
    }

    /// <summary>Builds a template in a new world, which becomes this thread's current one.</summary>
    static World BuildApart(Template subject)
    {
        var studio = new World();
        subject.Instantiate();
        return studio;
    }

    /// <summary>
    /// Shrinks a photograph taken at two or four times the size wanted by averaging each square of pixels, which is what
    /// its mipmaps would give, in a fraction of the time it takes to build them; any other is resized by the library.
    /// </summary>
    internal static SKBitmap Shrunk(SKBitmap large, PixelSize size)
    {
        var factor = large.Width / size.Width;
        if (factor is not (2 or 4) || large.Width != factor * size.Width || large.Height != factor * size.Height
            || large.ColorType != SKColorType.Rgba8888)
            return large.Resize(large.Info.WithSize(size.Width, size.Height), Shrinking);

        var small = new SKBitmap(size.Width, size.Height, large.ColorType, large.AlphaType);
        AverageSquares(large.GetPixelSpan(), small.GetPixelSpan(), size, factor);
        return small;
    }

    /// <summary>
    /// Averages each channel over squares of pixels, two channels at a time in the halves of a word: sixteen bytes add up
    /// to at most twelve bits, so no half spills into the other.
    /// </summary>
    static void AverageSquares(ReadOnlySpan<byte> from, Span<byte> into, PixelSize size, int factor)
    {
        const uint Halves = 0x00FF00FF;
        var source = MemoryMarshal.Cast<byte, uint>(from);
        var target = MemoryMarshal.Cast<byte, uint>(into);
        var (stride, shift) = (size.Width * factor, factor == 2 ? 2 : 4);
        var rounding = (1u << (shift - 1)) * 0x00010001;
        for (var y = 0; y < size.Height; y++)
        {
            for (var x = 0; x < size.Width; x++)
            {
                uint even = 0, odd = 0;
                var corner = y * factor * stride + x * factor;
                for (var row = 0; row < factor; row++)
                {
                    foreach (var pixel in source.Slice(corner + row * stride, factor))
                    {
                        even += pixel & Halves;
                        odd += (pixel >> 8) & Halves;
                    }
                }

                target[y * size.Width + x] = (((even + rounding) >> shift) & Halves) | ((((odd + rounding) >> shift) & Halves) << 8);
            }
        }
    }

    /// <summary>Builds a template in a new world, and leaves the current world as it was.</summary>
    public static World Build(Template subject)
    {
        var game = World.Current;
        try
        {
            return BuildApart(subject);
        }
        finally
        {
            game.Enter();
        }
    }

    static Shot Compose(Portrait portrait, World studio, PixelSize size)
    {
        if (portrait.Style == PortraitStyle.Scene && studio.Stage.MainCamera is { } camera)
            return new(studio, Viewpoint.Of(camera, 1, size.Aspect), size);

        var facing = Framing.Facing(portrait.From);
        var light = Atmosphere.Afternoon with
        {
            ToSun = Vector3.Normalize(Vector3.Transform(new Vector3(-0.55f, 0.6f, -0.6f), facing)),
            HazeDistance = float.MaxValue,
        };
        var view = Look(portrait, Framing.Points(studio), size.Aspect);
        return new(studio, view, size) { Atmosphere = light, Sea = null, HasSky = false };
    }

    static Viewpoint Look(Portrait portrait, List<Vector3> points, float aspect)
    {
        if (portrait is { Style: not PortraitStyle.Blueprint, Frame: null })
            return Viewpoint.Perspective(Framing.Fit(points, portrait.From, FieldOfView, aspect), FieldOfView, aspect, 1, 2000);

        var (centre, width) = portrait.Frame ?? Framing.FitFlat(points, portrait.From, aspect);
        var depth = MathF.Max(width, points.Max(point => Vector3.Distance(point, centre)));
        var pose = Framing.Facing(portrait.From) with { Translation = centre };
        return Viewpoint.Flat(pose, new(width / 2, width / aspect / 2, depth));
    }

    void DrawBlueprint(in Shot shot, float lineWidth)
    {
        renderer.DrawSurvey(shot, negative);
        drawing.DrawInto(shot.Size);
        gl.DrawFlat();
        negative.Bind(TextureSlot.Image);
        blueprint.Use().Set("texel", new Vector2(lineWidth / shot.Size.Width, lineWidth / shot.Size.Height));
        square.Draw();
    }
}
