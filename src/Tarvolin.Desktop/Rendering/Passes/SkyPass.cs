/*
 * Paints the backdrop in two layers: a square that the sky shader turns into view directions, then
 * cloud quads blended over it. The clouds are laid out once, at construction, into a single mesh
 * of directions around the eye, so a frame only turns that mesh by the time elapsed. Ranks enter
 * the mesh from farthest to nearest, and blending relies on that order to put nearer clouds over
 * farther ones.
 */
using Silk.NET.OpenGL;

namespace Tarvolin.Desktop;

/// <summary>Fills whatever is still empty with the sky and its slowly drifting ring of clouds.</summary>
sealed class SkyPass(GL gl, Painting cloudPainting) : IDisposable
{
    /// <summary>In radians a second.</summary>
    const float Drift = 0.0022f;

    const int Slices = 4;

    /// <summary>The ranks of cloud from the farthest to the nearest; angles are in degrees.</summary>
    static readonly Rank[] Ranks =
    [
        new(Count: 9, Width: 46, Lowest: 6, Highest: 24, Opacity: 0.8f, Streaks: true),
        new(Count: 24, Width: 23, Lowest: -0.8f, Highest: 0.6f, Opacity: 0.9f),
        new(Count: 20, Width: 8, Lowest: 5f, Highest: 9f, Opacity: 0.85f),
        new(Count: 10, Width: 20, Lowest: 6.5f, Highest: 10, Opacity: 1),
        new(Count: 7, Width: 27, Lowest: 15, Highest: 30, Opacity: 1),
    ];

    readonly ShaderFamily sky = new(gl, "Sky");
    readonly ShaderFamily clouds = new(gl, "Clouds");
    readonly GpuTexture cloudMap = GpuTexture.Colours(gl, cloudPainting.Size, cloudPainting.Pixels);
    readonly GpuMesh square = GpuMesh.Square(gl);
    readonly GpuMesh ring = BuildRing(gl);

    public void Draw(in Shot shot)
    {
        gl.DrawSolid();
        sky.Use(Features.Starry.If(shot.Atmosphere.Starry)).Set("model", shot.View.PictureToDirection);
        square.Draw();

        gl.DrawBlended();
        cloudMap.Bind(TextureSlot.Image);
        // At 0.0022 radians a second a full turn takes about 2856 seconds, some 48 minutes.
        clouds.Use().Set("model", Matrix4x4.CreateRotationY(shot.Seconds * Drift));
        ring.Draw();
    }

    public void Dispose()
    {
        sky.Dispose();
        clouds.Dispose();
        cloudMap.Dispose();
        square.Dispose();
        ring.Dispose();
    }

    static GpuMesh BuildRing(GL gl)
    {
        var (dice, vertices) = (new Dice(5), new List<Vertex>());
        foreach (var rank in Ranks)
        {
            for (var i = 0; i < rank.Count; i++)
            {
                // Streaks take their cells in turn, without a roll; the rolls come in a fixed
                // order, so adding or moving one changes the clouds after it.
                var cell = rank.Streaks ? CloudPainting.Heaps + i % CloudPainting.Streaks : dice.Range(0, CloudPainting.Heaps);
                // Jitter is at most 0.7 of a step, so neighbours' feet stay at least 0.3 apart:
                // with 10 clouds, 10.8 of 36 degrees.
                var foot = new Vector2((i + dice.Range(0, 0.7f)) * 360 / rank.Count, dice.Range(rank.Lowest, rank.Highest));
                AddCloud(vertices, cell, foot, rank.Width * dice.Range(0.75f, 1.2f), rank.Opacity);
            }
        }

        return new(gl, [.. vertices], GpuMesh.QuadIndices(vertices.Count / 4));
    }

    /// <summary>A cloud is cut into slices that follow the curve of the ring.</summary>
    static void AddCloud(List<Vertex> vertices, int cell, Vector2 foot, float width, float opacity)
    {
        // The counter is a float so that dividing by Slices keeps its fraction. Each slice adds
        // four corners in order round its edge, which the quad indices count on.
        for (var slice = 0f; slice < Slices; slice++)
            vertices.AddRange(Corner(slice, 0), Corner(slice, 1), Corner(slice + 1, 1), Corner(slice + 1, 0));

        Vertex Corner(float slice, float up)
        {
            var heading = foot.X + width * slice / Slices;
            var height = foot.Y + up * width / CloudPainting.CellSize.Aspect * 0.88f;
            var direction = Vector3.Transform(Vector3.UnitZ, Angles.FromEuler(-height, heading, 0));
            var inPainting = new Vector3((cell + slice / Slices) / CloudPainting.Cells, up, 0);
            return new(direction, inPainting, Color.White.WithAlpha(opacity).Pack());
        }
    }

    sealed record Rank(int Count, float Width, float Lowest, float Highest, float Opacity, bool Streaks = false);
}
