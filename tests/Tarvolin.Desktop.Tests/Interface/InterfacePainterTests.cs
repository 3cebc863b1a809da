/*
 * Paints widgets into a bitmap of 1280 by 720 and looks at its pixels. The constructor makes one
 * root canvas in the world, each test hangs its widgets on it, and Paint draws the world through a
 * Skia canvas over the bitmap. The shared painter's portrait maker returns null, so tests that
 * need portraits build painters of their own. Tests that compare one picture with another erase
 * the bitmap in between, as the pixels of the earlier picture would otherwise count in the later
 * one.
 */
using SkiaSharp;
using Tarvolin.Content;

namespace Tarvolin.Desktop.Tests;

public sealed class InterfacePainterTests : IDisposable
{
    readonly World world = new();
    readonly SKBitmap screen = new(1280, 720);
    readonly InterfacePainter painter = new((_, _, _) => null);
    readonly SKCanvas canvas;
    readonly Canvas widgets;

    /// <summary>
    /// Field initializers run before this body, so the bitmap is there for the canvas to draw into
    /// and the world for the root to be made in.
    /// </summary>
    public InterfacePainterTests()
    {
        canvas = new(screen);
        widgets = new SceneObject("Root").AddCanvas("Canvas");
    }

    /// <summary>
    /// The points are offsets from the middle of the screen with y upwards, so 30, 30 is read at
    /// pixel 670, 330. A quarter of the 100 units, filled rightwards, covers -50 to -25, which
    /// takes in -40 and leaves out 40. Clockwise it covers the upper right, and reversed the upper
    /// left.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.Rightwards, false, -40, 0, 40, 0)]
    [InlineData(ImageFill.Upwards, false, 0, -40, 0, 40)]
    [InlineData(ImageFill.Clockwise, false, 30, 30, -30, 30)]
    [InlineData(ImageFill.Clockwise, true, -30, 30, 30, 30)]
    public void A_quarter_fill_shows_its_own_side_in_its_tint(
        ImageFill fill, bool reversed, int x, int y, int hiddenX, int hiddenY)
    {
        widgets.AddImage("Gauge", Plates.Tile, Place.Centre(100, 100), Color.Red).Filled(fill, 0.25f).FillReversed = reversed;
        painter.Paint(canvas, world);

        Assert.Equal(SKColors.Red, screen.GetPixel(640 + x, 360 - y));
        Assert.Equal(0, screen.GetPixel(640 + hiddenX, 360 - hiddenY).Alpha);
    }

    [Theory]
    [InlineData("A long sentence that has to be wrapped, and set smaller as well, before it fits into its place.")]
    [InlineData("Unbreakablelongword")]
    public void A_text_stays_inside_its_widget(string text)
    {
        widgets.AddLabel("Text", Theme.Body.Sized(30), Place.TopLeft(100, 100, 220, 80), text);
        painter.Paint(canvas, world);

        // A pixel's index gives its column by the remainder of 1280 and its row by the quotient.
        // The widget spans columns 100 to 320 and rows 100 to 180, and the check below leaves one
        // pixel to spare on each side. The count makes sure that the text was not just left out.
        var inked = screen.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0).Select(pixel => pixel.Index).ToList();
        Assert.True(inked.Count > 500);
        Assert.All(inked, index => Assert.True(index % 1280 is >= 99 and <= 321 && index / 1280 is >= 99 and <= 181));
    }

    [Fact]
    public void Sprites_painted_ahead_look_as_those_painted_in_turn_and_the_portrait_is_taken_here_once_after_other_work()
    {
        (world.Screen.Width, world.Screen.Height) = (screen.Width, screen.Height);
        widgets.AddImage("Glass", Plates.Glass, Place.Bottom(0, 30, 340, 42));
        widgets.AddImage("Logo", new SvgSprite("Pages/Logo"), Place.Top(0, 30, 660, 238));
        widgets.AddImage("Edge", new SvgSprite("Hud/Edge") { Detail = 0.25f }, Place.Fill()).Fitted(ImageFit.Stretch);
        widgets.AddImage("Plane", new Portrait(new Template("Plane", _ => { })), Place.Centre(200, 120));
        // Holds the thread of each portrait taken, so that both the number of portraits and the
        // place where they were made can be checked.
        var takers = new List<int>();
        using var inTurn = new InterfacePainter((_, width, height) => Red(width, height));
        inTurn.Paint(canvas, world);
        var painted = screen.Pixels;

        screen.Erase(SKColors.Transparent);
        // Forgets the portrait that the first painter took, so that only those of the painter
        // working ahead are counted.
        takers.Clear();
        using var ahead = new InterfacePainter((_, width, height) => Red(width, height));
        (int Thread, int PortraitsBefore)? meanwhile = null;
        // The callback notes its own thread and how many portraits had been taken by then, which
        // must be this thread and none.
        ahead.PaintFresh(world, meanwhile: () => meanwhile = (Environment.CurrentManagedThreadId, takers.Count));
        ahead.Paint(canvas, world);

        Assert.Equal(painted, screen.Pixels);
        // A single entry means that Paint used the portrait taken by PaintFresh and did not ask
        // for it again.
        Assert.Equal([Environment.CurrentManagedThreadId], takers);

        // Such as the shaders' compiling, which a portrait needs.
        Assert.Equal((Environment.CurrentManagedThreadId, 0), meanwhile);
        // The portrait lies in the middle of the screen, so its red shows that the two equal
        // pictures were not both without it.
        Assert.Equal(255, screen.GetPixel(640, 360).Red);

        SKImage Red(int width, int height)
        {
            takers.Add(Environment.CurrentManagedThreadId);
            using var surface = SKSurface.Create(new SKImageInfo(width, height));
            surface.Canvas.Clear(SKColors.Red);
            return surface.Snapshot();
        }
    }

    [Fact]
    public void A_hurried_picture_foresees_the_portraits_it_holds_back_for_the_next_which_then_forgets_them()
    {
        var (plane, boat) = (new Portrait(new Template("Plane", _ => { })), new Portrait(new Template("Boat", _ => { })));
        widgets.AddImage("Plane", plane, Place.Centre(200, 120));
        widgets.AddImage("Boat", boat, Place.Centre(200, 120));
        // Each report is copied as it arrives, so the lists compare as they stood at that moment.
        var (heard, taken) = (new List<Portrait[]>(), new List<Portrait>());
        using var hurried = new InterfacePainter((portrait, width, height) =>
        {
            taken.Add(portrait);
            return SKImage.Create(new SKImageInfo(width, height));
        }, portraits => heard.Add([.. portraits]));

        void Picture(bool hurry)
        {
            hurried.PaintFresh(world, hurry);
            hurried.Paint(canvas, world, hurry);
        }

        // The hurried picture takes neither portrait but reports both, in the order of their
        // widgets.
        Picture(hurry: true);
        Assert.Equal([[plane, boat]], heard);
        Assert.Empty(taken);

        Picture(hurry: false);
        Picture(hurry: false);
        // Of the two pictures without hurry, just one reports, and its list is empty: nothing is
        // held back any longer, and that is told once. Each portrait is taken once over both
        // pictures.
        Assert.Equal([[plane, boat], []], heard);
        Assert.Equal([plane, boat], taken);
    }

    [Fact]
    public void A_drawing_that_cannot_be_read_fails_where_it_is_painted_even_when_painted_ahead()
    {
        widgets.AddImage("Glass", Plates.Glass, Place.Bottom(0, 30, 340, 42));
        widgets.AddImage("Lost", new SvgSprite("Pages/NoSuchDrawing"), Place.Top(0, 30, 660, 238));

        // Painting ahead must get past the unreadable drawing without throwing, as an exception
        // here would fail the test before the Paint that is meant to throw.
        painter.PaintFresh(world);

        Assert.ThrowsAny<Exception>(() => painter.Paint(canvas, world));
    }

    [Fact]
    public void A_purse_of_ten_figures_stays_on_one_line()
    {
        // The largest int, 2147483647, has ten figures, the most that a number of this type can
        // have.
        widgets.AddMoneyPlate(Place.Centre(190, 48)).SetNumber(int.MaxValue, "$ ");
        painter.Paint(canvas, world);

        // The plate's coin and glass are inked too, so look only at the figures' bright amber.
        var rows = screen.Pixels.Index()
            .Where(pixel => pixel.Item is { Red: > 200, Green: > 140, Blue: < 120 } && pixel.Index % 1280 > 600)
            .Select(pixel => pixel.Index / 1280).ToList();
        Assert.NotEmpty(rows);
        // A spread of 26 rows at most leaves no room for a second line of figures under the first.
        Assert.InRange(rows.Max() - rows.Min(), 1, 26);
    }

    [Fact]
    public void A_plate_covers_its_whole_widget_and_casts_its_shadow_beyond_it()
    {
        // At 400 by 84 in the middle of the screen, the plate spans columns 440 to 840 and rows
        // 318 to 402. The opaque points lie a pixel or two inside that, and the shadow is looked
        // for at row 406, below the lower edge.
        widgets.AddImage("Counter", Plates.Navy, Place.Centre(400, 84));
        painter.Paint(canvas, world);

        // The middle of each edge, just inside the widget, is the plate's own, with nothing of the screen through it.
        Assert.All([(441, 360), (838, 360), (640, 319), (640, 401)], point => Assert.Equal(255, screen.GetPixel(point.Item1, point.Item2).Alpha));
        Assert.InRange(screen.GetPixel(640, 406).Alpha, 1, 254);
    }

    [Theory]
    [InlineData(ImageFill.Whole)]
    [InlineData(ImageFill.Rightwards)]
    [InlineData(ImageFill.Clockwise)]
    public void A_soft_drawing_painted_at_a_quarter_of_its_size_looks_as_it_does_in_full(ImageFill fill)
    {
        var inFull = AlphasOf(new SvgSprite("Hud/Edge"));
        var painted = AlphasOf(new SvgSprite("Hud/Edge") { Detail = 0.25f });

        // Two empty pictures would also agree, so a good part of the screen must really be
        // covered.
        Assert.True(inFull.Count(alpha => alpha > 60) > 10_000);
        // Subtracting bytes gives an int, so a painted pixel that is the stronger of the two comes
        // out negative and is held to the same bound of 6.
        Assert.All(inFull.Zip(painted), pair => Assert.InRange(pair.First - pair.Second, -6, 6));

        // Gives the opacity of every pixel with one glow on the screen. Its own painter starts
        // without pictures kept from the call before, and the glow is destroyed at once so that
        // the next call does not paint it as well.
        byte[] AlphasOf(Sprite edge)
        {
            screen.Erase(SKColors.Transparent);
            using var painter = new InterfacePainter((_, _, _) => null);
            var glow = widgets.AddImage("Glow", edge, Place.Fill()).Fitted(ImageFit.Stretch);
            glow.Filled(fill, 0.6f);
            painter.Paint(canvas, world);
            glow.SceneObject.DestroyNow();
            return [.. screen.Pixels.Select(pixel => pixel.Alpha)];
        }
    }

    [Fact]
    public void Running_counters_and_gauges_allocate_nothing()
    {
        var money = widgets.AddMoneyPlate(Place.Centre(190, 48));
        var ring = widgets.AddImage("Ring", Plates.Disc, Place.Centre(60, 60), Theme.Red).Filled(ImageFill.Clockwise);
        widgets.AddText("Steady", Theme.Title, Place.Fill());
        // The first twenty pictures settle what is made once and then kept, so the hundred that
        // are measured show the running cost alone.
        Paint(0, 20);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Paint(20, 120);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Paint(int from, int to)
        {
            for (var frame = from; frame < to; frame++)
            {
                // Number and fill change with each frame, so the painter cannot get by on what it
                // painted the frame before.
                money.SetNumber(10_000 + frame);
                ring.FillAmount = frame / 120f;
                painter.Paint(canvas, world);
            }
        }
    }

    [Fact]
    public void The_pictures_of_a_page_that_was_left_are_let_go_and_painted_again_when_it_comes_back()
    {
        widgets.AddImage("Kept", Plates.Disc, Place.Centre(60, 60), Color.Red);
        var left = widgets.AddImage("Left", new SvgSprite("Hud/Edge"), Place.TopLeft(0, 0, 400, 300));
        painter.Paint(canvas, world);
        left.SceneObject.SetActive(false);
        for (var picture = 0; picture < 10; picture++)
            painter.Paint(canvas, world);

        // The page has gone unused for ten pictures: too few for a limit of 20, but enough for one
        // of 5. The result is in pixels, 400 * 300 = 120,000 for the hidden image, without the
        // disc that every picture still showed. Asking again finds nothing more.
        Assert.Equal(0, painter.LetGoOfUnused(pictures: 20));
        Assert.Equal(400 * 300, painter.LetGoOfUnused(pictures: 5));
        Assert.Equal(0, painter.LetGoOfUnused(pictures: 5));

        left.SceneObject.SetActive(true);
        screen.Erase(SKColors.Transparent);
        painter.Paint(canvas, world);
        Assert.True(screen.Pixels.Count(pixel => pixel.Alpha > 60) > 10_000);
    }

    /// <summary>
    /// The canvas draws into the bitmap, so it goes before it.
    /// </summary>
    public void Dispose()
    {
        painter.Dispose();
        canvas.Dispose();
        screen.Dispose();
    }
}
