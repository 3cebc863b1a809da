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

    readonly RenderTarget negative = new(gl, TargetKind.ColourAndDepth);
    readonly RenderTarget drawing = new(gl, TargetKind.Colour);
    readonly ShaderFamily blueprint = new(gl, "Blueprint");
    readonly GpuMesh square = GpuMesh.Square(gl);

    public SKImage Take(Portrait portrait, int width, int height)
    {
        var size = new PixelSize(width, height);
        var longest = Math.Max(size.Width, size.Height);
        var scale = MathF.Min(longest < 300 ? 4 : 2, (float)LongestSide / longest);
        var shot = Compose(portrait, Build(portrait.Subject), size.Scaled(scale));
        if (portrait.Style == PortraitStyle.Blueprint)
            DrawBlueprint(shot, lineWidth: scale * 0.6f);
        else
            renderer.Draw(shot, negative);

        using var large = gl.ReadPicture(shot.Size);
        negative.Empty();
        drawing.Empty();
        using var small = large.Resize(large.Info.WithSize(size.Width, size.Height), Shrinking);
        return SKImage.FromBitmap(small);
    }

    public void Dispose()
    {
        negative.Dispose();
        drawing.Dispose();
        blueprint.Dispose();
        square.Dispose();
    }

    /// <summary>Builds a template in a new world, and leaves the current world as it was.</summary>
    public static World Build(Template subject)
    {
        var game = World.Current;
        try
        {
            var studio = new World();
            subject.Instantiate();
            return studio;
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
