namespace Tarvolin.Content;

/// <summary>What the screen itself suffers: the red flash and the arrow of a hit, cracks in the glass, and frost.</summary>
sealed class HudDamage
{
    const float ArrowOrbit = 230;

    /// <summary>A soft glow round the screen's edge, which shows no difference painted at a quarter of its size.</summary>
    static readonly Sprite Edge = new SvgSprite("Hud/Edge") { Detail = 0.25f };
    static readonly Sprite Crack = new SvgSprite("Hud/Crack");
    static readonly Sprite Hole = new SvgSprite("Hud/BulletHole");
    static readonly Sprite Arrowhead = new SvgSprite("Hud/HitArrow");

    public static readonly Template Arrow = new("DamageArrow", root =>
    {
        var orbit = root.Add(new Widget());
        orbit.Place = Place.Centre(2 * ArrowOrbit, 2 * ArrowOrbit);
        orbit.AddImage("Arrowhead", Arrowhead, Place.Right(0, 0, 50, 140));
    });

    public HudDamage(Widget screen)
    {
        Frost = screen.AddImage("Frost", Edge, Place.Fill(), Color.Hex(0xDDF3FF, 0.7f)).Fitted(ImageFit.Stretch).Hidden();
        Flash = screen.AddImage("Flash", Edge, Place.Fill(), Color.Hex(0xE81E10, 0)).Fitted(ImageFit.Stretch);
        Cracks =
        [
            screen.AddImage("WorstCrack", Crack, Place.Right(-30, 30, 300, 300)).Turned(165).Hidden().SceneObject,
            screen.AddImage("Crack", Crack, Place.Left(-20, -50, 250, 250)).Hidden().SceneObject,
            screen.AddImage("Hole", Hole, Place.TopLeft(190, 130, 110, 110)).Hidden().SceneObject,
        ];
        Arrows = screen.AddGroup("Arrows", Place.Fill());

        // Where the chase camera keeps the plane.
        ArrowSocket = screen.AddGroup("ArrowSocket", Place.Centre(0, -150, 0, 0));
    }

    public Image Frost { get; }
    public Image Flash { get; }
    public SceneObject[] Cracks { get; }
    public Widget Arrows { get; }
    public Widget ArrowSocket { get; }
}
