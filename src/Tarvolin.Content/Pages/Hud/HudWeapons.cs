using Tarvolin.InputManagerModule;

namespace Tarvolin.Content;

/// <summary>The three weapon buttons in the bottom right corner, with their rounds, their keys and the guns' heat.</summary>
sealed class HudWeapons
{
    public static readonly Sprite RingTrack = Plates.Ring(Theme.Night.WithAlpha(0.6f), 7);

    static readonly Sprite HeatArc = new SvgSprite("Hud/HeatArc");
    static readonly Sprite HeatTrack = new SvgSprite("Hud/HeatTrack");
    static readonly Sprite LeftButton = new SvgSprite("Hud/MouseLeft");
    static readonly Sprite RightButton = new SvgSprite("Hud/MouseRight");
    static readonly Sprite Wheel = new SvgSprite("Hud/MouseWheel");

    readonly bool isTouch;

    public HudWeapons(Widget corner, bool isTouch)
    {
        this.isTouch = isTouch;
        var (large, small, bottom) = isTouch ? (128, 96, 36) : (100, 76, 32);
        var guns = Place.BottomRight(38, bottom, large, large);
        var secondary = Place.BottomRight(large + 72, bottom, small, small);
        var additional = Place.BottomRight(large + small + 92, bottom, small, small);

        Heat = corner.AddImage("Heat", HeatArc, guns with { Size = guns.Size * 1.32f }).Filled(ImageFill.Clockwise);
        (Heat.FillStart, Heat.FillSweep, Heat.OverChildren) = (-135, 270, true);
        Heat.AddImage("Track", HeatTrack, Place.Fill());

        Fire = AddWeapon(corner.AddGroup("FirePanel", Place.Fill()), "Fire", Icons.Guns, guns, "Space", LeftButton);
        Secondary = AddWeapon(corner, "Secondary", Icons.Rockets, secondary, "Shift", RightButton);
        Additional = AddWeapon(corner, "Additional", Icons.Bombs, additional, "Alt", Wheel);
        SecondaryCount = AddRounds(Secondary.Hidden());
        AdditionalCount = AddRounds(Additional.Hidden());
        EmptySecondary = AddEmptyRail(corner, "No rockets", Icons.Rockets, secondary, "Shift", RightButton, () => Player?.Button2());
        EmptyAdditional = AddEmptyRail(corner, "No bombs", Icons.Bombs, additional, "Alt", Wheel, () => Player?.Button3());

        var above = secondary.Position.Y + small + 18;
        RailNote = corner.AddImage("Rail note", Plates.Badge, Place.BottomRight(32, above, 460, 38)).Hidden()
            .AddLabel("Text", Theme.Caption.Sized(17).In(Theme.Cream).Centred, Place.Fill(14, 4, 14, 4));
    }

    /// <summary>The plane of the raid, whose keys an empty rail's button passes on under a finger.</summary>
    static PlayerControllerSystem.PlayerController? Player => GameManager.Instance?.Player;

    public Image Fire { get; }
    public Image Secondary { get; }
    public Image Additional { get; }
    public Image Heat { get; }
    public Label SecondaryCount { get; }
    public Label AdditionalCount { get; }

    /// <summary>Where the rocket and bomb buttons stand while the plane carries none: dim, and locked.</summary>
    public SceneObject EmptySecondary { get; }
    public SceneObject EmptyAdditional { get; }
    public Label RailNote { get; }

    static Label AddRounds(Image button) =>
        button.AddImage("Rounds", Plates.BrassPlate, Place.TopRight(-10, -8, 34, 24))
            .AddLabel("Count", Theme.InkFigure.Sized(17).Centred, Place.Fill(1));

    /// <summary>A dim disc with the weapon's picture faded, its key, and a padlock where the rounds would be counted.</summary>
    SceneObject AddEmptyRail(
        Widget parent, string name, Sprite picture, Place place, string key, Sprite mouseButton, Action press)
    {
        var rail = parent.AddImage(name, picture, place, Theme.Mist.WithAlpha(0.4f)).Hidden();
        rail.OverChildren = true;
        rail.AddImage("Disc", Plates.GlassDisc, Place.Fill(), Color.White.WithAlpha(0.55f));
        if (isTouch)
            rail.Clickable(press);

        rail.AddImage("Lock", Plates.BrassPlate, Place.TopRight(-10, -8, 30, 24), Color.White.WithAlpha(0.7f))
            .AddImage("Padlock", Icons.Lock, Place.Fill(5, 3, 5, 3), Theme.Ink);
        var hints = rail.SceneObject.Add(new InputHints()).Hints;
        hints.Add((InputType.PCKeyBoard, rail.AddKeyCap(key, Place.Bottom(0, -6, 0, 0)).Hidden().SceneObject));
        hints.Add((InputType.PCMouse, rail.AddImage("Mouse", mouseButton, Place.Bottom(0, -22, 26, 33)).Hidden().SceneObject));
        return rail.SceneObject;
    }

    /// <summary>The result is the weapon's picture, which the plane replaces; its disc lies under it as a child.</summary>
    Image AddWeapon(Widget parent, string name, Sprite picture, Place place, string key, Sprite mouseButton)
    {
        var button = parent.AddImage(name, picture, place).With(new Button()).With(new PointerTrigger());
        (button.OverChildren, button.Hittable) = (true, isTouch);
        button.AddImage("Disc", Plates.GlassDisc, Place.Fill());

        var hints = button.SceneObject.Add(new InputHints()).Hints;
        hints.Add((InputType.PCKeyBoard, button.AddKeyCap(key, Place.Bottom(0, -6, 0, 0)).Hidden().SceneObject));
        hints.Add((InputType.PCMouse, button.AddImage("Mouse", mouseButton, Place.Bottom(0, -22, 26, 33)).Hidden().SceneObject));
        return button;
    }
}
