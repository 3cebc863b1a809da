/*
 * Turns one finger's drag on the HUD into a direction no longer than 1. The base class calls
 * Install once the HUD has had two frames to appear, and that binds the press and release handlers
 * to the stick's widgets. A press records the finger and its starting point, and ReadDirection
 * then measures from that point on each tick until release. Before Install the HUD field is null,
 * so the handlers and ReadDirection do nothing to the stick.
 */
namespace Tarvolin.InputManagerModule;

/// <summary>Flying with a stick on the HUD, which either stays in its corner or comes to the finger.</summary>
public sealed class MobileInput : TouchInput
{
    /// <summary>The stick's reach as a share of the screen's width, at the reference density.</summary>
    const float Reach = 0.1f;

    const float ReferenceDpi = 326;

    /// <summary>At a monitor's true density the whole reach would lie within the knob.</summary>
    const float LowestDpi = 180;

    readonly List<Graphic> hits = [];
    GameUI? hud;
    bool floatingControl;
    bool currentlyMoving;
    int touchID = -1;
    Vector2 moveStartPosition;

    public override InputType Type => InputType.MobileStick;

    /// <summary>
    /// In pixels. A screen 1630 wide gives 163 at 326 dpi; at 96 dpi the floor of 180 applies and
    /// it gives 90.
    /// </summary>
    float MaxOffsetRadius => Reach * World.Screen.Width * MathF.Max(World.Screen.Dpi, LowestDpi) / ReferenceDpi;

    /// <summary>Puts the stick back at rest.</summary>
    public void ResetAll() => hud.IfAlive()?.ClearStickOffset();

    public void OnStartedDrag()
    {
        if (hud is null)
            return;

        currentlyMoving = true;
        FindDraggingFinger(hud);
        if (floatingControl)
        {
            // The base moves to the very point that offsets are measured from, so a centred knob
            // means no deflection.
            hud.StickBaseTransform.ScreenPosition = moveStartPosition;
            Log.Write($"Base stransform position:{moveStartPosition}");
            hud.StickTransform.AnchoredPosition = hud.StickImitatorTransform.AnchoredPosition = Vector2.Zero;
        }

        hud.UnfadeMoveStick();
    }

    public void OnEndedDrag()
    {
        currentlyMoving = false;
        ResetAll();
        hud?.FadeMoveStick();
    }

    public void StickClicked()
    {
        // A further press during a drag must not move the starting point under the finger.
        if (!currentlyMoving)
            OnStartedDrag();
    }

    protected override void Install(GameUI display)
    {
        Log.Write($"Current DPI:{World.Screen.Dpi}", LogColors.Blue, 12);
        hud = display;
        // Read only here, so a changed setting takes effect when a new input object is installed.
        floatingControl = GameData.Save.ControlPosition == 1;
        hud.ClearStickOffset();
        if (TutorialManager.Running is null)
            hud.StickBaseTransform.SceneObject.SetActive(true);

        OfferGrip(hud.StickImg, true, OnStartedDrag);
        OfferGrip(hud.StickBaseTransform, floatingControl, StickClicked);
        OfferGrip(hud.StickBaseBackgroundTransform, floatingControl, StickClicked);
    }

    protected override Vector2 ReadDirection()
    {
        if (!currentlyMoving || hud is null)
            return Vector2.Zero;

        var offset = FingerPosition() - moveStartPosition;
        // Length grows evenly up to the reach and stops at 1: with a reach of 90 pixels, 45 to the
        // right gives (0.5, 0), and 180 gives (1, 0).
        var direction = offset.Normalized() * MathF.Min(offset.Length() / MaxOffsetRadius, 1);
        hud.StickTransform.AnchoredPosition = direction * MaxOffsetRadius / World.Ui.PixelsPerUnit;
        return direction;
    }

    /// <summary>
    /// Travel of (150, 200) climbs more than it crosses, so it is no roll. Y keeps its sign, so a
    /// downward slant still counts as sideways.
    /// </summary>
    protected override bool IsSideways(Vector2 travel) => travel.Y < MathF.Abs(travel.X);

    protected override void TraceSwipeStart(Vector2 position) => Log.Write($"STARTED MOVING ON:{position}", LogColors.Green, 25);

    protected override void TraceSwipeEnd(Vector2 position) => Log.Write($"ENDED MOVING ON{position}", LogColors.Green, 25);

    void OfferGrip(Widget widget, bool offered, Action grab)
    {
        widget.Get<Graphic>()?.Hittable = offered;
        widget.Get<Button>()?.Interactable = offered;
        if (widget.Get<PointerTrigger>() is not { } trigger)
            return;

        // Clearing comes before the early return, so a widget no longer offered also loses its old
        // listeners.
        trigger.Clear();
        if (!offered)
            return;

        trigger.Down.AddListener(grab);
        trigger.Up.AddListener(OnEndedDrag);
    }

    void FindDraggingFinger(GameUI display)
    {
        var touches = World.Input.Touches;
        // Runs backwards, so of two fingers on the stick the later in the list wins.
        for (var i = touches.Length - 1; i >= 0; i--)
        {
            if (!LiesOnStick(touches[i].Position, display))
                continue;

            (touchID, moveStartPosition) = (touches[i].FingerId, touches[i].Position);
            return;
        }

        Log.Write("We haven't find stick. Get first");
        if (touches is [var first, ..])
            moveStartPosition = first.Position;
    }

    bool LiesOnStick(Vector2 pixel, GameUI display)
    {
        World.Ui.Raycast(pixel, hits);
        return hits.Exists(hit => hit == display.StickImg
            || hit.SceneObject == display.StickBaseTransform.SceneObject
            || hit.SceneObject == display.StickBaseBackgroundTransform.SceneObject);
    }

    Vector2 FingerPosition()
    {
        foreach (var touch in World.Input.Touches)
        {
            if (touch.FingerId == touchID)
                return touch.Position;
        }

        // A finger missing from the list yields the starting point, and so a zero offset.
        return moveStartPosition;
    }
}
