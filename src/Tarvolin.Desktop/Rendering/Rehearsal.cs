namespace Tarvolin.Desktop;

/// <summary>A tiny scene that uses every shader, drawn unseen so that none has to be compiled in the middle of a fight.</summary>
static class Rehearsal
{
    /// <summary>
    /// The size of a rehearsal's scenes for scenes drawn at this size. Under a software renderer the code compiled for a
    /// shader depends on the textures that it reads, down to whether their sides are powers of two, so a rehearsal's
    /// reflection, which the fine sea reads, has sides that are powers of two where the scene's has.
    /// </summary>
    public static PixelSize SizeFor(PixelSize scene)
    {
        var reflection = scene.Scaled(SceneRenderer.ReflectionScale);
        return new(BitOperations.IsPow2(reflection.Width) ? 128 : 120, BitOperations.IsPow2(reflection.Height) ? 64 : 72);
    }

    /// <summary>In a shadow and close enough to shine, and beyond both.</summary>
    const float Near = 50, Far = 600;

    static readonly Mesh Triangle = new([Corner(0, 0), Corner(0, 9), Corner(9, 0)], [0, 1, 2]);

    static readonly Material[] Materials =
    [
        .. Enum.GetValues<Shading>().Select(shading => new Material(shading)),
        new() { Gloss = 1 },
        new() { Color = Color.White.WithAlpha(0.5f) },
        new() { Color = Color.White.WithAlpha(0.5f), Gloss = 1 },
        new(Shading.Unlit) { Color = Color.White.WithAlpha(0.5f) },
    ];

    static readonly Template Props = new("Rehearsal", root =>
    {
        root.Add(new Camera());
        root.Add(new BlackAndWhite());
        root.Add(new Sea());
        root.Child("Shadow", new(0, 0, Near)).Add(new ShadowProjector { Size = new(10) });
        root.Add(new LineRenderer { Points = { Vector3.UnitZ * 10, Vector3.One * 10 } });
        foreach (var place in (Vector3[])[new(0, 0, Near), new(0, 20, Near * 3), new(0, 0, Far)])
        {
            foreach (var material in Materials)
                root.Child("Prop", place).Add(new MeshRenderer(Triangle, material));
        }
    });

    /// <summary>How fast the camera seems to go, and whether the picture is drained of colour: the plainest first.</summary>
    static readonly (float Speed, bool Grey)[] Effects = [(0, false), (1, false), (0, true), (1, true)];

    /// <summary>
    /// Calls <paramref name="draw"/> for each screen effect. Once the shaders are compiled, that costs little: four small
    /// pictures of a few triangles.
    /// </summary>
    /// <param name="plainestOnly">
    /// Whether to draw with the plainest effects alone, and without the shadow, which the menu does not cast: shadowed
    /// shaders compiled for it would hold up its first picture, and only a raid's own rehearsal needs them.
    /// </param>
    public static void Prepare(World game, ScreenEffects effects, Action<World> draw, bool plainestOnly = false)
    {
        var shot = new Shot(game, default, default);
        var world = PortraitStudio.Build(Props);
        (world.Stage.Atmosphere, world.Stage.Quality) = (shot.Atmosphere, game.Stage.Quality);
        world.Stage.Sea?.Fine = shot.IsFine;
        world.Find<ShadowProjector>()?.Enabled = !plainestOnly;
        foreach (var (speed, grey) in plainestOnly ? Effects[..1] : Effects)
        {
            world.Stage.MainCamera?.Effects = new() { Bloom = effects.Bloom, ChromaticAberration = speed };
            world.Find<BlackAndWhite>()?.Enabled = grey;
            draw(world);
        }
    }

    static Vertex Corner(float x, float y) => new(new(x, y, 0), -Vector3.UnitZ, Color.White.Pack());
}
