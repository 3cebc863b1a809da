/*
 * Builds the newsreel overlay and hands its parts to a NewsreelScreen, together with the reels and
 * two audio sources. The picture is a stack of layers in a clipped frame. The Project callback
 * places the moving layers from a time in seconds alone and keeps nothing between calls, so any
 * moment can be drawn directly. Layers that run on for ever are slid by a remainder, and jump back
 * by exactly one repeat of their pattern.
 */
namespace Tarvolin.Content;

/// <summary>A strip of sepia film in a dark hall, on which one of the fleet flies through the clouds.</summary>
static class NewsreelPage
{
    const float FrameWidth = 800;
    const float FrameHeight = 540;
    const float CardHeight = 112;
    /// <summary>
    /// Both the spacing of the holes and the distance after which their movement starts again. The
    /// two must be equal, or the jump back would show.
    /// </summary>
    const float HolePitch = 54;
    /// <summary>
    /// The width of one copy of the scenery, and the distance after which it starts again. It must
    /// not be less than FrameWidth, or two copies would leave a gap in the frame.
    /// </summary>
    const float CloudWidth = 1000;

    /// <summary>The film's own frame rate, at which its scratches jump.</summary>
    const float FilmRate = 12;

    static readonly Color Celluloid = Color.Hex(0x1E150D);
    static readonly Color Lamplight = Color.Hex(0xFFE9BF);
    static readonly Sprite Clouds = new SvgSprite("Services/Clouds");
    static readonly Sprite Coast = new SvgSprite("Services/Coast");
    static readonly Panel Sky = new(new(Color.Hex(0xA8875A), Color.Hex(0xF3E1B8)));
    static readonly Panel Lens = new(new(Celluloid.WithAlpha(0.04f)) { Vignette = 0.55f, Grain = 0.6f });
    static readonly Panel Hole = new(new(Lamplight.Shaded(0.62f)) { Radius = 5 });

    /// <summary>
    /// Lazy, so that the planes are looked up and their portraits made when a page first asks for
    /// them, not when the class is first touched. Later reads get the same array.
    /// </summary>
    static readonly Lazy<Newsreel[]> Reels = new(() =>
    [
        Reel("Bumble", "The Bumble never quits!", "Canvas, wire and courage: the biplane on which every ace learned to fly."),
        Reel("Kestrin", "The Kestrin takes wing!", "Quick in the turn and keen for a fight. Ask for her at the hangar."),
        Reel("Nakajima", "The Nakajima rules the waves!", "The one plane with a torpedo mission of her own. Gunboats, beware."),
        Reel("Corvane", "The Corvane storms in!", "Heavy guns and a thick skin, for pilots who go straight through."),
        Reel("Twinmark", "The Twinmark doubles up!", "Twice the engines and twice the trouble, now waiting in the hangar."),
        Reel("Chaika", "The Chaika outflies them all!", "The pride of the fleet. Nothing in the sky is faster or better armed."),
    ]);

    public static void AddTo(PageBook book)
    {
        var page = book.Overlay(Pages.Newsreel);
        page.Backdrop.AddImage("Hall", null, Place.Fill(), Color.Hex(0x080604)).Solid();
        var film = page.Body.AddImage("Film", null, Place.Centre(0, -8, FrameWidth + 120, FrameHeight + 28), Celluloid);
        // Hides the spare holes above and below the film.
        film.Clips = true;
        var holes = AddSprocketHoles(film);

        var frame = film.AddImage("Frame", Sky, Place.Centre(FrameWidth, FrameHeight));
        frame.Clips = true;
        // The order of adding is the order of drawing: the plane flies in front of the far clouds
        // and the coast but behind the near clouds, and the scratch and the lens lie over them
        // all.
        var farClouds = AddScenery(frame, Clouds, top: 10, height: 200, Color.White.WithAlpha(0.5f));
        var coast = AddScenery(frame, Coast, top: 300, height: 130, Color.White);
        var plane = frame.AddImage("Plane", Pictures.Nothing, Place.Centre(590, 340), Lamplight);
        var nearClouds = AddScenery(frame, Clouds, top: 290, height: 200, Color.White.WithAlpha(0.8f));
        var scratch = frame.AddImage("Scratch", null, Place.Centre(1.5f, FrameHeight), Celluloid.WithAlpha(0.28f));
        frame.AddImage("Lens", Lens, Place.Fill());

        var card = frame.AddImage("TitleCard", null, Place.BottomStrip(0, CardHeight), Color.Hex(0x2E2013));
        card.AddImage("Border", Plates.Outline, Place.Fill(8), Lamplight.WithAlpha(0.45f));

        var bar = page.Body.AddGroup("Bar", Place.Top(0, 16, FrameWidth + 120, 56));
        bar.AddImage("Wings", Icons.Wings, Place.Left(0, 0, 140, 40));
        bar.AddText("Tarvolin Newsreel", Theme.Heading.In(Lamplight), Place.Left(156, 0, 420, 40));
        var dial = bar.AddImage("Dial", Plates.GlassDisc, Place.Right(68, 0, 52, 52));
        page.Body.AddLocalNote("A local newsreel, made by the game itself. A reward needs it watched to the end.",
            Place.BottomStrip(22, 26));

        var screen = page.AddLasting(new NewsreelScreen
        {
            Page = page.Data,
            Reels = Reels.Value,
            Picture = plane,
            Headline = card.AddLabel("Headline", Theme.Title.In(Lamplight).Centred, Place.TopStrip(18, 46, 24)),
            Caption = card.AddLabel("Caption", Theme.Body.Weighted(FontWeight.Italic).In(Lamplight).Centred,
                Place.TopStrip(64, 28, 24)),
            CountdownFill = dial.AddImage("Left", Plates.Ring(Theme.Amber, 5), Place.Fill()).Filled(ImageFill.Clockwise),
            Countdown = dial.AddLabel("Countdown", Theme.Figure.Centred, Place.Fill()),
            Soundtrack = page.AddLasting(new AudioSource { Clip = Sounds.Newsreel }),
            Projector = page.AddLasting(new AudioSource { Clip = Sounds.Projector, Loop = true }),
            Project = seconds =>
            {
                // The product is taken before the remainder, which keeps its minus sign: after one
                // second, -260 % 54 = -44. The holes therefore run down by up to one pitch and
                // jump back to where the next row stood.
                holes.AnchoredPosition = new(0, -seconds * 260 % HolePitch);
                // The nearer the layer, the faster it moves, which gives the depth. The scenery
                // slides right while the plane creeps left.
                Drift(farClouds, seconds * 60);
                Drift(coast, seconds * 130);
                Drift(nearClouds, seconds * 420);
                plane.Roll = 2.5f * MathF.Sin(seconds * 1.7f);
                // The plane starts 70 right of the centre and loses 26 a second, so after ten
                // seconds it is at -190, bobbing by 8 either way.
                plane.AnchoredPosition = new(70 - 26 * seconds, 84 + 8 * MathF.Sin(seconds * 2.3f));
                // Floor holds the scratch still for a twelfth of a second, and the sine of the
                // widely spaced steps then throws it somewhere that looks random. It ranges over
                // 560 either side of the centre but the frame only over 400, so at times there is
                // no scratch to see.
                scratch.AnchoredPosition = new(FrameWidth * 0.7f * MathF.Sin(MathF.Floor(seconds * FilmRate) * 12.9f), 0);
            },
        });
        bar.AddCloseButton(Place.Right(0, 0, 52, 52), screen.Close);
        page.OnBack(screen.Close);
    }

    /// <summary>
    /// The plane's name is also the key by which its looks are found in the fleet, so it must match
    /// a name there.
    /// </summary>
    static Newsreel Reel(string plane, string headline, string caption) =>
        new(plane, headline, caption, new Portrait(Fleet.Named(plane).Looks) { From = new(-1, 0.38f, 0.8f) });

    static Widget AddSprocketHoles(Widget film)
    {
        var holes = film.AddGroup("Holes", Place.Fill());
        // Starts one pitch above the film, so that a hole is ready to slide in from the top as the
        // group moves down.
        for (var top = -HolePitch; top < FrameHeight + HolePitch; top += HolePitch)
        {
            holes.AddImage("Hole", Hole, Place.TopLeft(16, top, 28, 22));
            holes.AddImage("Hole", Hole, Place.TopRight(16, top, 28, 22));
        }

        return holes;
    }

    /// <summary>Two copies of a drawing that joins up with itself, to be slid past for ever.</summary>
    static Widget AddScenery(Widget frame, Sprite drawing, float top, float height, Color tint)
    {
        var strip = frame.AddGroup("Scenery", Place.Fill());
        // One unit wider than the repeat, so that the copies overlap and no seam shows.
        strip.AddImage("Near", drawing, Place.TopLeft(0, top, CloudWidth + 1, height), tint).Fitted(ImageFit.Stretch);
        // This copy waits on the left because the strip slides right.
        strip.AddImage("Next", drawing, Place.TopLeft(-CloudWidth, top, CloudWidth + 1, height), tint).Fitted(ImageFit.Stretch);
        return strip;
    }

    /// <summary>
    /// A distance of 1260 gives 260: at each full 1000 the strip jumps back to 0, just when the
    /// left copy has reached the place of the right one.
    /// </summary>
    static void Drift(Widget scenery, float distance) => scenery.AnchoredPosition = new(distance % CloudWidth, 0);
}
