/*
 * Draws small worlds through a Display on an offscreen window of 320 by 180 and reads back pixels,
 * textures, driver objects and allocations. Most tests put a flat red card before the camera with
 * PutCard and ask ShowsCardAt whether the picture is red where the camera places it. ShowsCardAt
 * draws a picture on each call, which matters wherever pictures are counted. Tests about handing
 * pictures over call StartPresenter first. Those that dispose the display put a new one in the
 * field, because Dispose disposes whatever is there at the end.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using Tarvolin.Content;
using Tarvolin.Testing;

namespace Tarvolin.Desktop.Tests;

public sealed class DisplayTests : IDisposable
{
    /// <summary>
    /// One mesh shared by the tests and never released, so a test that needs a mesh to be collected
    /// or handed over copies the corners into a new one.
    /// </summary>
    static readonly Mesh Card = CardOf(Color.Red);

    readonly GameWindow window = GameWindow.OpenOffscreen(new(320, 180));
    Display display;
    readonly World world = new();
    readonly Camera camera = new SceneObject("Camera").Add(new Camera());

    public DisplayTests() => display = new(window);

    /// <summary>
    /// The display gives its objects back through the window's context, so it has to go before the
    /// window.
    /// </summary>
    public void Dispose()
    {
        display.Dispose();
        window.Dispose();
    }

    [Theory]
    [InlineData(Quality.High, 1)]
    [InlineData(Quality.Low, 1)]
    [InlineData(Quality.High, -1)]
    public void A_thing_is_drawn_where_the_camera_says_it_is(Quality quality, float mirror)
    {
        world.Stage.Quality = quality;
        var card = PutCard(new(10, 5, 30));
        // A scale of -1 turns the winding of the card's triangles round, and the card has to be
        // drawn all the same.
        card.LocalScale = new(mirror, 1, 1);

        Assert.True(ShowsCardAt(card.Position));
        Assert.False(ShowsCardAt(card.Position with { X = -10 }));
        // Picture and camera could agree and both be mirrored, so a card at x 10 must also lie in
        // the right half of the window.
        Assert.True(camera.WorldToScreen(card.Position).X > window.Size.Width / 2);
    }

    [Theory]
    [InlineData(Quality.High, 0)]
    [InlineData(Quality.Low, 0)]
    [InlineData(Quality.High, 0.5f)]
    public void A_scene_with_more_pixels_than_its_budget_is_drawn_with_fewer_and_spread_over_the_window(Quality quality, float frameBlending)
    {
        // The budget of 14,400 pixels is a quarter of the window's 57,600, so the scene is to be
        // drawn at half the width and half the height.
        display.MostScenePixels = 160 * 90;
        (world.Stage.Quality, camera.Effects.FrameBlending) = (quality, frameBlending);
        var card = PutCard(new(10, 5, 30));

        // The second picture blends in the first, where the speed calls for it.
        for (var picture = 0; picture < 2; picture++)
        {
            Assert.True(ShowsCardAt(card.Position), $"picture {picture}");
            Assert.False(ShowsCardAt(card.Position with { X = -10 }), $"picture {picture}");
        }

        // The scene keeps to the budget while the picture that it is spread over keeps the full
        // size of the window.
        Assert.Equal(new PixelSize(160, 90), display.Presenter.Last.Finishing?.Size);
        Assert.Equal(window.Size, display.Presenter.Last.Picture.Size);
    }

    /// <summary>
    /// A window within the budget of 2,073,600 pixels is drawn as it is. A larger one shrinks on
    /// both sides by the root of budget over area: 3440 by 1440 has 4,953,600 pixels, which gives a
    /// factor of about 0.647 and, cut to whole pixels, 2225 by 931.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1920, 1080, 1920, 1080)]
    [InlineData(2560, 1440, 1920, 1080)]
    [InlineData(3440, 1440, 2225, 931)]
    [InlineData(1440, 2560, 1080, 1920)]
    public void A_scene_keeps_the_window_shape_within_its_budget(int width, int height, int drawnWidth, int drawnHeight) =>
        Assert.Equal(new PixelSize(drawnWidth, drawnHeight), Display.SceneSize(new(width, height), 1920 * 1080));

    [Fact]
    public void A_move_is_blended_and_a_jump_is_not()
    {
        var card = PutCard(new(-10, 0, 30));
        // Keeps -10 as the pose to blend from, so that half way to 10 the card is drawn at 0.
        world.Stage.RememberPoses();
        card.Position = new(10, 0, 30);
        Assert.True(ShowsCardAt(new(0, 0, 30), blend: 0.5f));

        // After a jump there is no earlier pose to blend from, so even half way through the card
        // stands at its new place.
        card.MarkJump();
        Assert.True(ShowsCardAt(card.Position, blend: 0.5f));
    }

    [Fact]
    public void Every_shader_compiles_and_black_and_white_leaves_no_colour()
    {
        var sea = new SceneObject("Sea").Add(new Sea());
        // Each round changes sea, quality, bloom and atmosphere together, and the rehearsal then
        // compiles what such a scene calls for.
        foreach (var (fine, quality) in new[] { (true, Quality.High), (true, Quality.Low), (false, Quality.High) })
        {
            (sea.Fine, world.Stage.Quality, camera.Effects.Bloom) = (fine, quality, fine ? 1 : 0);
            world.Stage.Atmosphere = fine ? Atmosphere.Night : Atmosphere.Afternoon;
            display.Rehearse(world);
        }

        var card = PutCard(new(0, 0, 30));
        camera.SceneObject.Add(new BlackAndWhite());

        var seen = ColourAt(card.Position, blend: 1);
        // The card is red, so red and blue can come this close to each other only once the colour
        // has been taken out.
        Assert.InRange(seen.Red, seen.Blue - 2, seen.Blue + 2);
        // Rehearsing draws scenes of its own, and the test's world has to be the current one again
        // afterwards.
        Assert.Same(world, World.Current);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_that_casts_shadows_compiles_no_shader_after_its_rehearsal(bool fineSea)
    {
        new SceneObject("Sea").Add(new Sea { Fine = fineSea });
        new SceneObject("Plane").Child("Shadow", new(0, 2, 30)).Add(new ShadowProjector { Size = new(6) });
        Material[] materials =
        [
            .. Enum.GetValues<Shading>().Select(shading => new Material(shading)),
            new() { Gloss = 1 },
            new() { Color = Color.White.WithAlpha(0.5f) },
            new() { Color = Color.White.WithAlpha(0.5f), Gloss = 1 },
            new(Shading.Unlit) { Color = Color.White.WithAlpha(0.5f) },
        ];

        // Each under the shadow, out of it but near enough to shine, and beyond both.
        foreach (var place in (Vector3[])[new(0, 0, 30), new(40, 10, 80), new(0, 0, 300)])
        {
            foreach (var material in materials)
                new SceneObject("Cards").Child("Card", place).Add(new MeshRenderer(Card, material));
        }

        display.Rehearse(world);
        // What is held now is compared with what is held after three pictures: a mix of material
        // and place that the rehearsal missed would have to be compiled while drawing, and the two
        // would differ.
        var rehearsed = ShaderFamily.Held(window.Gl);
        for (var picture = 0; picture < 3; picture++)
            display.Draw(world);

        Assert.Equal(rehearsed, ShaderFamily.Held(window.Gl));
    }

    [Fact]
    public void The_shaders_of_a_scene_that_has_gone_are_let_go_and_compiled_again_when_wanted()
    {
        var sea = new SceneObject("Sea").Add(new Sea { Fine = true });
        var card = PutCard(new(0, 0, 30));
        display.Rehearse(world);
        Assert.True(ShowsCardAt(card.Position));

        // A scene without the fine sea, which uses the rest of what has been compiled.
        sea.Fine = false;
        display.Rehearse(world);
        Assert.True(ShowsCardAt(card.Position));
        // The sea's fine shaders go, at least one and at most ten, while those that the card and
        // the plain sea were just drawn with stay.
        Assert.InRange(display.LetGoOfUnusedShaders(), 1, 10);
        // Asking twice with no picture in between must not take the shaders that are still wanted.
        Assert.Equal(0, display.LetGoOfUnusedShaders());
        Assert.True(ShowsCardAt(card.Position));

        // There is no rehearsal this time, so the picture itself has to compile again what was let
        // go.
        sea.Fine = true;
        Assert.True(ShowsCardAt(card.Position));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_scene_keeps_only_those_of_the_shaders_compiled_before_it_that_it_draws(bool afterSplash)
    {
        // The shaders are compiled with the first picture, whether that has a scene or, like the splash, none.
        StartPresenter();
        if (afterSplash)
        {
            // A new world becomes the current one, so the title is made in it. The Enter below
            // brings the test's own world back before the card is put down.
            var splash = new World();
            new SceneObject("Title").AddCanvas("Title").AddImage("Logo", new SvgSprite("Pages/Logo"), Place.Centre(200, 80));
            display.Draw(splash);
            display.Present();
        }

        // No scene has been drawn yet, so there is no telling which shaders will be wanted, and
        // none may go.
        Assert.Equal(0, display.LetGoOfUnusedShaders());

        world.Enter();
        var card = PutCard(new(0, 0, 30));
        Assert.True(ShowsCardAt(card.Position));

        // A lit card in the open, with no shadow, sea or glow: most of what the stand-in drew is not called for.
        Assert.InRange(display.LetGoOfUnusedShaders(), 5, 20);
        Assert.Equal(0, display.LetGoOfUnusedShaders());
        Assert.True(ShowsCardAt(card.Position));
    }

    [Fact]
    public void At_speed_each_picture_still_hides_what_lies_behind_a_thing()
    {
        var near = PutCard(new(0, 0, 30));
        var far = PutCard(new(0, 0, 60), Color.Green);
        // The far card is now 16 units wide at distance 60 and looks as wide as 8 would at 30, so
        // it surrounds the near one of 4 on all sides. If depth were not kept for each of the
        // pictures, green could cover the red.
        far.LocalScale = new(4, 4, 1);
        camera.Effects.FrameBlending = 0.5f;
        camera.Effects.ChromaticAberration = 0.01f;

        // The scene is drawn into two pictures by turns, the one before being blended into the next.
        for (var picture = 0; picture < 4; picture++)
            Assert.True(ShowsCardAt(near.Position), $"picture {picture}");
    }

    [Fact]
    public void Each_picture_is_drawn_whole_while_the_one_before_is_being_shown()
    {
        // The offscreen surface is EGL's, which lets the window be current on one thread only.
        StartPresenter();
        var card = PutCard(new(10, 5, 30));
        display.Rehearse(world);
        for (var picture = 0; picture < 20; picture++)
        {
            Assert.True(ShowsCardAt(card.Position), $"picture {picture}");
            // Hands the picture over and goes straight on to the next, so drawing and showing can
            // overlap.
            display.Present();
        }

        // Without a presenter on a thread of its own, the loop above would not have drawn and
        // shown at the same time.
        Assert.True(display.Presenter.IsThreaded);
    }

    [Fact]
    public void A_handed_picture_keeps_its_scene_and_interface_until_it_is_shown()
    {
        StartPresenter();
        var card = PutCard(new(10, 5, 30));
        // While this is set, pictures handed over stay unshown. It is reset in the finally block,
        // so that the presenter can go on even when an assertion fails.
        display.Presenter.HoldsPictures = true;
        try
        {
            display.Draw(world);
            display.Present();
            // Read before anything else is presented, as Last moves on with the next picture
            // handed over.
            var (picture, finishing) = display.Presenter.Last;
            var (scene, widgets) = (finishing!.Value.Scene, picture.Pixels);

            // A mark where the next picture's painting, which clears its rows first, would wipe it out.
            const int Mark = 0x12345678;
            Marshal.WriteInt32(widgets, Mark);

            // A new scene is rehearsed, with several small scenes drawn, and its first picture handed over too.
            display.Rehearse(world);
            display.Draw(world);
            display.Present();

            var pixel = camera.WorldToScreen(card.Position);
            // Reads the held scene's own texture, because a capture would show the picture drawn
            // since.
            var (colour, size) = Texel(scene, pixel);
            Assert.Equal(window.Size, size);
            Assert.True(colour is { Red: > 200, Green: < 60 }, $"{colour}");
            Assert.Equal((widgets, window.Size), (picture.Pixels, picture.Size));
            Assert.Equal(Mark, Marshal.ReadInt32(widgets));
        }
        finally
        {
            display.Presenter.HoldsPictures = false;
        }
    }

    [Fact]
    public void A_presenter_that_keeps_up_needs_one_picture_and_one_scene()
    {
        var card = PutCard(new(10, 5, 30));
        for (var picture = 0; picture < 5; picture++)
        {
            Assert.True(ShowsCardAt(card.Position), $"picture {picture}");
            display.Present();
        }

        // Each picture is done with before the next is begun, so all five pass through one picture
        // target and one scene target.
        Assert.Equal((1, 1), display.Presenter.Targets);
    }

    [Fact]
    public void A_display_that_stops_taking_pictures_holds_up_neither_the_game_nor_its_end()
    {
        StartPresenter();
        var card = PutCard(new(10, 5, 30));
        // Kept in a local because the display is disposed and replaced below, while the hold still
        // has to be lifted from this presenter.
        var presenter = display.Presenter;
        presenter.HoldsPictures = true;
        var clock = Stopwatch.StartNew();
        try
        {
            for (var picture = 0; picture < 6; picture++)
            {
                Assert.True(ShowsCardAt(card.Position), $"picture {picture}");
                display.Present();
            }

            display.Dispose();
            // The limit covers all six pictures and the disposal, with nothing shown in all that
            // time, so a wait without end for the presenter would fail here.
            Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(15));
        }
        finally
        {
            // The old presenter can end only once the hold is lifted. Its end is awaited before a
            // new display is made, so that the two never work on the window at once.
            presenter.HoldsPictures = false;
            Assert.True(presenter.AwaitEnd(TimeSpan.FromSeconds(10)));
            display = new(window);
        }
    }

    [Fact]
    public void A_display_made_drawn_and_disposed_leaves_nothing_with_the_driver()
    {
        // Counts with no display alive, so that the census holds just what belongs to the window.
        // The display made next has to bring the count back to it when it goes.
        display.Dispose();
        var before = Census();
        display = new(window);
        StartPresenter();
        using (var game = TestGame.InRaid())
        {
            game.Hold(Key.Space);
            game.Run(seconds: 1);
            display.Rehearse(game.World);
            for (var picture = 0; picture < 10; picture++)
            {
                display.Draw(game.World);
                display.Present();
            }

            // These calls drop or make driver objects in ways of their own, so they are part of
            // what must leave nothing behind.
            display.LetGoOfUnusedShaders();
            display.LetGoOfUnusedSprites(1);
            display.Capture().Dispose();
            display.Dispose();
        }

        Assert.Equal(before, Census());
        display = new(window);
    }

    [Fact]
    public void A_picture_with_no_scene_shows_nothing_of_the_scene_before()
    {
        var card = PutCard(new(10, 5, 30));
        Assert.True(ShowsCardAt(card.Position));

        // The same picture, not yet shown, is drawn again, now of a world with no camera.
        display.Draw(new World());
        using var picture = display.Capture();
        // The camera belongs to the world drawn first and still tells where the card had been.
        var pixel = camera.WorldToScreen(card.Position);
        var colour = picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y);
        Assert.True(colour is { Red: 0, Green: 0, Blue: 0 }, $"{colour}");
    }

    [Fact]
    public void A_steady_picture_of_a_raid_allocates_nothing_but_the_handle_of_its_interface_recording()
    {
        using var game = TestGame.InRaid();
        game.Hold(Key.Space);
        game.Run(seconds: 1);
        // The first three pictures make what is kept from then on, so the next three show what a
        // steady picture costs.
        DrawThrice();

        var before = GC.GetAllocatedBytesForCurrentThread();
        DrawThrice();

        // Skia's wrapper of each recording is a new object, of about a hundred bytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 3 * 160);

        void DrawThrice()
        {
            for (var i = 0; i < 3; i++)
                display.Draw(game.World);
        }
    }

    [Fact]
    public void A_mesh_that_the_scene_has_dropped_is_not_kept_alive_by_its_copy_in_the_driver()
    {
        var dropped = DrawAndDrop();
        // Draws once more without the mesh, so that the display no longer holds on to anything for
        // the picture that had it.
        display.Draw(world);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(dropped.TryGetTarget(out _));
        Assert.True(ShowsCardAt(PutCard(new(0, 0, 30)).Position));

        // A frame of its own, so that neither the mesh nor its holder stays on the test's stack
        // while the collector runs.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference<Mesh> DrawAndDrop()
        {
            // A copy, because the shared card is held by a static field and could not be
            // collected.
            var mesh = new Mesh([.. Card.Vertices], [.. Card.Indices]);
            var holder = new SceneObject("Land").Child("Chunk", new(0, 0, 30));
            holder.Add(new MeshRenderer(mesh, new(Shading.Unlit)));
            Assert.True(ShowsCardAt(holder.Transform.Position));
            holder.Transform.Root.SceneObject.DestroyNow();
            return new(mesh);
        }
    }

    [Fact]
    public void A_mesh_that_is_only_drawn_leaves_its_corners_with_the_driver_until_the_driver_lets_go_of_them()
    {
        var mesh = new Mesh([.. Card.Vertices], [.. Card.Indices], onlyDrawn: true);
        var holder = new SceneObject("Land").Child("Chunk", new(0, 0, 30));
        holder.Add(new MeshRenderer(mesh, new(Shading.Unlit)));
        Assert.True(ShowsCardAt(holder.Transform.Position));
        // While the corners lie with the driver, Vertices throws instead of giving an empty or
        // outdated array.
        Assert.True(mesh.IsHandedOver);
        Assert.Throws<InvalidOperationException>(() => mesh.Vertices);

        // A portrait that frames it reads them back from the driver.
        Assert.Equal(Card.Vertices, mesh.ReadCorners().Vertices);
        // Reading the corners back does not bring them home, so the mesh still counts as handed
        // over afterwards.
        Assert.Equal(Card.Indices, mesh.ReadCorners().Indices);
        Assert.True(mesh.IsHandedOver);

        // Out of sight for long enough, its copy in the driver is given back, and the corners come home.
        holder.SetActive(false);
        // Stops at the first picture after which the corners are back; 200 pictures are the most
        // that it may take.
        for (var picture = 0; picture < 200 && mesh.IsHandedOver; picture++)
            display.Draw(world);
        Assert.Equal(Card.Vertices, mesh.Vertices);
        Assert.Equal(Card.Indices, mesh.Indices);

        // So do they when the display goes, for the one that follows it.
        holder.SetActive(true);
        Assert.True(ShowsCardAt(holder.Transform.Position));
        // Disposing has to fetch the corners before the driver's copy goes, or the next display
        // would have nothing to draw the mesh from.
        display.Dispose();
        Assert.Equal(Card.Vertices, mesh.Vertices);
        display = new(window);
        Assert.True(ShowsCardAt(holder.Transform.Position));
        Assert.True(mesh.IsHandedOver);
    }

    [Fact]
    public void The_shadow_map_and_the_reflection_give_back_their_memory_once_the_scenes_have_long_done_without_them()
    {
        // The fine sea mirrors the card and has everything cast a shadow; the plain sea needs neither.
        var sea = new SceneObject("Sea").Add(new Sea { Fine = true });
        var card = PutCard(new(0, 0, 30));
        Assert.True(ShowsCardAt(card.Position));
        // Taken with the shadow map and the reflection both in use, as the count that the later
        // ones are held against.
        var textures = Textures();

        sea.Fine = false;
        for (var picture = 0; picture < 130; picture++)
            display.Draw(world);
        // At least two textures must have gone, one for the shadow map and one for the reflection.
        Assert.InRange(Textures(), 0, textures - 2);

        sea.Fine = true;
        Assert.True(ShowsCardAt(card.Position));
        // Coming from at least two fewer, this means that one or more was made again on demand,
        // and that none was left over beyond the first count.
        Assert.InRange(Textures(), textures - 1, textures);

        int Textures()
        {
            var count = 0;
            for (uint name = 1; name < 8192; name++)
                count += window.Gl.IsTexture(name) ? 1 : 0;
            return count;
        }
    }

    /// <summary>How many objects of each kind the driver holds for the window's context, and those it shares with.</summary>
    string Census()
    {
        var gl = window.Gl;
        var counts = new Dictionary<string, int>();
        // GL gives no list of its objects, so the names are tried one by one. They start at 1, as
        // 0 is not the name of an object.
        for (uint name = 1; name < 8192; name++)
        {
            Count("textures", gl.IsTexture(name));
            Count("buffers", gl.IsBuffer(name));
            Count("programs", gl.IsProgram(name));
            Count("shaders", gl.IsShader(name));
            Count("framebuffers", gl.IsFramebuffer(name));
            Count("renderbuffers", gl.IsRenderbuffer(name));
            Count("vertex arrays", gl.IsVertexArray(name));
            Count("samplers", gl.IsSampler(name));
        }

        // Kinds stand in the order in which they were first met, and a kind with no object is left
        // out, so equal texts mean equal counts.
        return string.Join(", ", counts.Select(count => $"{count.Value} {count.Key}"));

        void Count(string kind, bool exists)
        {
            if (exists)
                counts[kind] = counts.GetValueOrDefault(kind) + 1;
        }
    }

    /// <summary>
    /// Enter comes after Prepare, so that the test's own world is the current one when cards are
    /// put down next.
    /// </summary>
    void StartPresenter()
    {
        display.Prepare();
        world.Enter();
    }

    /// <summary>A texel of a texture, counted from the bottom left as the camera counts pixels, and the texture's size.</summary>
    (SKColor Colour, PixelSize Size) Texel(uint texture, Vector3 pixel)
    {
        var gl = window.Gl;
        Assert.True(gl.IsTexture(texture), $"texture {texture} is gone");
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureWidth, out int width);
        gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureHeight, out int height);
        var texels = new uint[width * height];
        gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, texels.AsSpan());

        var (x, y) = ((int)pixel.X, (int)pixel.Y);
        // A pixel outside the texture reads as 0, which is no red, so a scene of the wrong size
        // fails the test instead of running past the array.
        var rgba = x < width && y < height ? texels[y * width + x] : 0;
        // The driver writes red first, which makes it the lowest byte of a little-endian uint:
        // 0xff0000c8 is red 200 with full alpha.
        return (new SKColor((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24)), new(width, height));
    }

    /// <summary>
    /// The normal points along -z, back towards a camera that looks along z.
    /// </summary>
    static Vertex Corner(float x, float y, Color colour) => new(new(x, y, 0), -Vector3.UnitZ, colour.Pack());

    /// <summary>
    /// A square of 4 by 4 around its own middle, made of two triangles that share the diagonal from
    /// corner 0 to corner 2.
    /// </summary>
    static Mesh CardOf(Color colour) =>
        new([Corner(-2, -2, colour), Corner(-2, 2, colour), Corner(2, 2, colour), Corner(2, -2, colour)], [0, 1, 2, 0, 2, 3]);

    /// <summary>
    /// Each card hangs under a new root that stays at the origin, so the place given is also its
    /// place in the world.
    /// </summary>
    static Transform PutCard(Vector3 at, Color? colour = null) =>
        new SceneObject("Cards").Child("Card", at)
            .Add(new MeshRenderer(colour is { } other ? CardOf(other) : Card, new(Shading.Unlit))).Transform;

    bool ShowsCardAt(Vector3 place, float blend = 1) => ColourAt(place, blend) is { Red: > 200, Green: < 60 };

    /// <summary>
    /// Draws a new picture and reads one pixel of it. The camera counts rows from the bottom and
    /// the bitmap from the top, so in a picture of 180 rows a point at height 60 is read in row
    /// 120.
    /// </summary>
    SKColor ColourAt(Vector3 place, float blend)
    {
        display.Draw(world, blend);
        using var picture = display.Capture();
        var pixel = camera.WorldToScreen(place);
        return picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y);
    }
}
