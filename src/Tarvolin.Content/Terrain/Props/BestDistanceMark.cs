namespace Tarvolin.Content;

/// <summary>
/// A golden line across the water at the farthest that the player has flown, under a banner between two balloons.
/// </summary>
public static class BestDistanceMark
{
    const float HalfSpan = 26;
    const float BannerHeight = 27;

    /// <summary>Block capitals, each three cells wide.</summary>
    static readonly string[] Lettering =
    [
        "##  ### ### ###",
        "# # #   #    # ",
        "##  ##  ###  # ",
        "# # #     #  # ",
        "##  ### ###  # ",
    ];

    static readonly Lazy<Mesh> Balloons = Model.Shared(m => m.Mirrored(() =>
    {
        using var _ = m.At(HalfSpan + 2, BannerHeight + 8, 0);
        m.Lathe(Axis.Y, 10, (0.6f, 0, Palette.Amber), (3.6f, 3.4f, Palette.Ivory), (4.6f, 6.4f, Palette.Amber),
            (3.4f, 9.6f, Palette.Amber), (0, 11, Palette.Amber));
        m.Rod(Vector3.Zero, new(-2, -8, 0), 0.15f, Palette.Ivory, sides: 3);
    }));

    static readonly Lazy<Mesh> Banner = Model.Shared(m =>
    {
        const float Cell = 1.25f;

        m.Box(new(0, BannerHeight + 4, 0), new(2 * HalfSpan, 0.4f, 0.2f), Palette.Ivory);
        m.Box(new(0, BannerHeight, 0), new(23, 8.6f, 0.3f), Palette.Amber);
        m.Mirrored(() =>
        {
            for (var x = 12.5f; x < HalfSpan - 2; x += 3.3f)
                m.Sheet(Palette.Amber, new(x, BannerHeight + 4, 0), new(x + 2.8f, BannerHeight + 4, 0),
                    new(x + 1.4f, BannerHeight, 0));
        });
        BlockCapitals.Write(m, Lettering, new(0, BannerHeight, -0.4f), Cell);

        for (var x = -Lie.Corridor; x <= Lie.Corridor; x += 5)
            m.Ball(new(x, 0.3f, 0), new Vector3(1.9f, 0.9f, 0.9f), x % 10 == 0 ? Palette.Amber : Palette.Ivory, sides: 4);
    });

    /// <summary>Distances are counted from where the land begins, which is a little behind the plane.</summary>
    public static readonly Template Template = new("BestDistanceMark", root =>
    {
        root.Add(new SpawnableObject { ControllerByGameSpeed = true, DespawnAfterDistance = 150 });
        var gate = root.Child("Gate", new(0, 0, -Landscapes.Start));
        gate.Add(new MeshRenderer(Balloons.Value));
        gate.Add(new MeshRenderer(Banner.Value, new(Shading.Unlit)));
    });
}
