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
    }

    public Image Fire { get; }
    public Image Secondary { get; }
    public Image Additional { get; }
    public Image Heat { get; }
    public Label SecondaryCount { get; }
    public Label AdditionalCount { get; }

    static Label AddRounds(Image button) =>
        button.AddImage("Rounds", Plates.BrassPlate, Place.TopRight(-10, -8, 34, 24))
            .AddLabel("Count", Theme.InkFigure.Sized(17).Centred, Place.Fill(1));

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
