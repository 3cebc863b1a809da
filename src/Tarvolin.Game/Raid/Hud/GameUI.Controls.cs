namespace Tarvolin;

public sealed partial class GameUI
{
    const float StickPlaceOpacityShare = 0.3f;

    /// <summary>The touch controls that take the player's opacity.</summary>
    public required Transform ControlPanel;

    /// <summary>The knob.</summary>
    public required Image StickImg;
    public required Image StickPlaceImg;

    /// <summary>The wide area in which a floating stick can be grabbed.</summary>
    public required Widget StickBaseBackgroundTransform;
    public required Widget StickTransform;

    /// <summary>Trails the knob.</summary>
    public required Widget StickImitatorTransform;
    public required Widget StickBaseTransform;
    public Vector2 StickBasePosition;

    /// <summary>Where the stick stands, and how large, when it only shows how far the mouse has pushed it.</summary>
    public Vector2 StickReadoutPosition;
    public float StickReadoutScale = 1;

    public Color MoveStickFaded = Color.White;
    public Color MoveStickUsual = Color.White;

    public required Widget LeftCorner, RightCorner;

    /// <summary>A screen that is wider than this many heights may have a notch at one end.</summary>
    public float ResolutionLimit = 2;
    public Vector2 AnchoredPositionOfConrerLeft, AnchoredPositionOfConrerLeftNormal;
    public Vector2 AnchoredPositionOfConrerRight, AnchoredPositionOfConrerRightNormal;

    public void ClearStickOffset()
    {
        StickBaseTransform.AnchoredPosition = StickBasePosition;
        StickBaseTransform.Transform.LocalScale = Vector3.One;
        StickTransform.AnchoredPosition = Vector2.Zero;
        StickImitatorTransform.AnchoredPosition = Vector2.Zero;
        StickImitatorTransform.Get<FakeChildren>()?.SetFollowingTarget(StickTransform.Transform, false);
    }

    /// <summary>Shows the stick, at rest, as a readout that takes no clicks.</summary>
    public void ShowStickReadout()
    {
        ClearStickOffset();
        StickBaseTransform.AnchoredPosition = StickReadoutPosition;
        StickBaseTransform.Transform.LocalScale = new(StickReadoutScale);
        StickBaseTransform.SceneObject.SetActive(true);
        foreach (var part in (Widget[])[StickBaseBackgroundTransform, StickBaseTransform, StickTransform])
            part.Get<Graphic>()?.Hittable = false;

        FadeMoveStick();
    }

    public void FadeMoveStick() => TintStick(MoveStickFaded);

    public void UnfadeMoveStick() => TintStick(MoveStickUsual);

    void TintStick(Color tint)
    {
        StickPlaceImg.Color = tint;
        StickImg.Color = tint;
        StickBaseTransform.Get<Image>()?.Color = tint;
    }

    void InstallColors(float opacity)
    {
        foreach (var image in ControlPanel.SceneObject.AllInChildren<Image>(includeInactive: true))
        {
            if (image.Transform != ControlPanel)
                image.Alpha = opacity;
        }

        StickImg.Alpha = opacity;
        StickPlaceImg.Alpha = opacity * StickPlaceOpacityShare;
    }

    void CheckForOrientation()
    {
        var notchIsLeft = World.Screen.Orientation == DeviceOrientation.LandscapeLeft;
        var hasNotch = World.Screen.Aspect > ResolutionLimit;
        Move(LeftCorner, hasNotch && notchIsLeft ? AnchoredPositionOfConrerLeft : AnchoredPositionOfConrerLeftNormal);
        Move(RightCorner, hasNotch && !notchIsLeft ? AnchoredPositionOfConrerRight : AnchoredPositionOfConrerRightNormal);

        static void Move(Widget corner, Vector2 position)
        {
            if (corner.AnchoredPosition != position)
                corner.AnchoredPosition = position;
        }
    }
}
