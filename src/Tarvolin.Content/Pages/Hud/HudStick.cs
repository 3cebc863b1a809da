namespace Tarvolin.Content;

/// <summary>The touch stick. It stays hidden, and takes no touches, until the touch input sets it up.</summary>
sealed class HudStick
{
    static readonly Sprite BasePicture = new SvgSprite("Hud/StickBase");
    static readonly Sprite KnobPicture = new SvgSprite("Hud/StickKnob");
    static readonly Sprite HaloPicture = Plates.Ring(Color.White, 2);
    static readonly Sprite TrailPicture = Plates.Ring(Theme.Amber, 3);

    /// <summary>Under the mouse the stick only shows its push: smaller, and clear of the item slots below it.</summary>
    public const float ReadoutScale = 0.7f;
    public static readonly Vector2 ReadoutOffset = new(-10, 48);

    public HudStick(Widget corner)
    {
        GrabArea = corner.AddImage("StickArea", null, Place.BottomLeft(0, 0, 420, 400), Color.Clear);
        GrabArea.With(new Button { ShowsState = false }).With(new PointerTrigger());
        Panel = corner.AddGroup("Controls", Place.Fill());
        Base = Panel.AddImage("Stick", BasePicture, Place.BottomLeft(70, 60, 180, 180)).With(new PointerTrigger()).Hidden();
        Halo = Base.AddImage("Halo", HaloPicture, Place.Fill(-14));
        Trail = Base.AddImage("Trail", TrailPicture, Place.Centre(64, 64));
        Knob = Base.AddImage("Knob", KnobPicture, Place.Centre(88, 88)).With(new PointerTrigger());
        Trail.With(
            new FakeChildren { Object = Trail.Transform, Target = Knob.Transform, Rot = false, HaveToDespawnAfter = false });
    }

    public Image GrabArea { get; }
    public Widget Panel { get; }
    public Image Base { get; }
    public Image Halo { get; }
    public Image Trail { get; }
    public Image Knob { get; }
}
