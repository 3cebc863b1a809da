/*
 * Checks on which thread PortraitStudio builds a portrait's template, and how Shrunk reduces a
 * photograph. The template's builder notes its thread's id in builders, which lets the first test
 * tell work begun by Foresee from work done inside Take on the test's own thread. The tests of
 * Shrunk use bitmaps alone and compare its result with a plain mean or a single flat colour.
 */
using SkiaSharp;

namespace Tarvolin.Desktop.Tests;

public sealed class PortraitStudioTests : IDisposable
{
    /// <summary>
    /// Two triangles share the diagonal from corner 0 to corner 2 and make a square four units wide
    /// in the plane z = 0.
    /// </summary>
    static readonly Mesh Card = new(
        [Corner(-2, -2), Corner(-2, 2), Corner(2, 2), Corner(2, -2)], [0, 1, 2, 0, 2, 3]);

    readonly GameWindow window = GameWindow.OpenOffscreen(new(320, 180));
    readonly SceneRenderer renderer;
    readonly PortraitStudio studio;
    readonly List<int> builders = [];
    readonly Portrait portrait;

    public PortraitStudioTests()
    {
        renderer = new(window.Gl);
        studio = new(window.Gl, renderer);
        portrait = new(new Template("Crate", root =>
        {
            // The builder may run on another thread, and List is not safe for use by several at
            // once.
            lock (builders)
                builders.Add(Environment.CurrentManagedThreadId);
            root.Add(new MeshRenderer(Card, new(Shading.Unlit)));
        }));
        _ = new World();
    }

    public void Dispose()
    {
        studio.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    [Fact]
    public void A_foreseen_portrait_is_built_elsewhere_once_and_one_no_longer_foreseen_is_built_here()
    {
        studio.Foresee([portrait]);
        studio.Foresee([portrait]);
        using (var taken = studio.Take(portrait, 64, 48))
            Assert.Equal((64, 48), (taken.Width, taken.Height));
        // Single also proves that the second Foresee of the same portrait started no second build.
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(builders));

        builders.Clear();
        studio.Foresee([portrait]);
        studio.Foresee([]);
        studio.Take(portrait, 64, 48).Dispose();
        // Contains, not Single, because a build begun elsewhere before the empty list arrived may
        // have noted its thread too.
        Assert.Contains(Environment.CurrentManagedThreadId, builders);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void A_photograph_taken_larger_is_shrunk_to_the_mean_of_each_square(int factor)
    {
        var size = new PixelSize(5, 3);
        // A fixed seed gives the same pixels on each run, so a failure can be repeated.
        var random = new Random(factor);
        using var large = new SKBitmap(size.Width * factor, size.Height * factor, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = large.GetPixelSpan();
        for (var pixel = 0; pixel < pixels.Length; pixel += 4)
        {
            var alpha = (byte)random.Next(256);
            // Premultiplied colour may not exceed its alpha; Next leaves out its upper bound,
            // hence the + 1.
            for (var channel = 0; channel < 3; channel++)
                pixels[pixel + channel] = (byte)random.Next(alpha + 1);
            pixels[pixel + 3] = alpha;
        }

        using var small = PortraitStudio.Shrunk(large, size);
        var source = large.Bytes;

        Assert.Equal((size.Width, size.Height, SKAlphaType.Premul), (small.Width, small.Height, small.AlphaType));
        var shrunk = small.GetPixelSpan().ToArray();
        // Adding half the divisor rounds to the nearest: with factor 2, a sum of 10 gives (10 + 2)
        // / 4 = 3. Within the square, at / factor is the row and at % factor the column.
        byte Mean(int x, int y, int channel)
        {
            var square = Enumerable.Range(0, factor * factor)
                .Select(at => source[((y * factor + at / factor) * large.Width + x * factor + at % factor) * 4 + channel]);
            return (byte)((square.Sum(value => value) + factor * factor / 2) / (factor * factor));
        }

        // Here at counts bytes: byte 23 is channel 3 of pixel 5, which at a width of 5 is x = 0, y
        // = 1.
        Assert.Equal(Enumerable.Range(0, shrunk.Length).Select(at => Mean(at / 4 % size.Width, at / 4 / size.Width, at % 4)), shrunk);
    }

    static Vertex Corner(float x, float y) => new(new(x, y, 0), -Vector3.UnitZ, Color.Red.Pack());

    [Fact]
    public void A_photograph_of_any_other_size_is_resized_by_the_library()
    {
        // 300 to 200 is a factor of 1.5, so no whole squares fit. A flat colour should come
        // through resizing unchanged.
        using var large = new SKBitmap(300, 200, SKColorType.Rgba8888, SKAlphaType.Premul);
        large.Erase(SKColors.SteelBlue);

        using var small = PortraitStudio.Shrunk(large, new(200, 133));

        Assert.Equal((200, 133, SKColors.SteelBlue), (small.Width, small.Height, small.GetPixel(100, 66)));
    }
}
