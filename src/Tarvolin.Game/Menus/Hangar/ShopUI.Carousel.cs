/*
 * Pages through the catalogue by drag, button or arrow key, with two holders: one for the plane on
 * show and one for the neighbour being pulled in. StartMoving opens a drag, OnFrame draws it, and
 * EndMoving either takes a step or starts SnapBack. Step moves CurrentPlaneIndex, brings the
 * holders home and refreshes the page through SwitchPlane. The fields currentlyMoving and snapBack
 * tell what is under way, and SettleCarousel resets both. LoadSchemas has to run first, since the
 * pictures shown come from the dictionary it fills.
 */
using Tarvolin.DataSystem;
using Tarvolin.UISystem;

namespace Tarvolin;

public sealed partial class ShopUI
{
    /// <summary>Pixels of drag at which a picture reaches its socket.</summary>
    const float MaxMoveDistance = 400;

    /// <summary>Pixels of drag beyond which letting go changes the plane.</summary>
    const float MinMoveDistance = 80;

    const float SecondsBeforeTellingTutorial = 0.5f;

    /// <summary>Hold the picture on show and its neighbour; both rest at no offset from their anchors.</summary>
    public required Widget CurrentSchema, NextSchema;

    /// <summary>Where a picture goes when it is dragged out of sight.</summary>
    public required Widget LeftSchemaSocket, RightSchemaSocket;

    /// <summary>Each is greyed out at its end of the catalogue.</summary>
    public required Button PreviousButton, NextButton;

    /// <summary>
    /// Keyed by plane name. A plane whose picture failed to load has no entry, so looking it up
    /// gives null.
    /// </summary>
    readonly Dictionary<string, UpdateView> schemas = [];
    bool currentlyMoving;
    float startMovingX;
    /// <summary>
    /// Set while a released picture glides home; until SettleCarousel clears it, new drags and the
    /// arrow keys are ignored.
    /// </summary>
    Routine? snapBack;

    UpdateView? SchemaOnShow => GetPlaneSchema(CurrentPlaneIndex);

    float PointerX => World.Input.Touches is [var finger, ..] ? finger.Position.X : World.Input.MousePosition.X;

    public void StartMoving()
    {
        // A drag begun now would move the same holders as the running SnapBack.
        if (snapBack is not null)
            return;

        currentlyMoving = true;
        startMovingX = PointerX;
    }

    public void EndMoving()
    {
        // The release may belong to no drag: StartMoving can have turned it down, or a step by
        // button can have ended it through SettleCarousel.
        if (!currentlyMoving)
            return;

        currentlyMoving = false;
        var drag = PointerX - startMovingX;
        // A drag of -120 steps to the next plane, while one of 60 is too short and glides back. On
        // the first plane a drag of 200 glides back too, because there is no plane before it.
        if (Math.Abs(drag) > MinMoveDistance && CanStep(StepOf(drag)))
            Step(StepOf(drag));
        else if (drag != 0)
            snapBack = StartRoutine(SnapBack(drag));
    }

    public void SwipeLeft() => Step(-1);

    public void SwipeRight() => Step(1);

    /// <summary>
    /// Besides the drag, the Left and Right arrows page through the catalogue as the arrow buttons do, and in the
    /// tutorial once it asks for paging.
    /// </summary>
    protected override void OnFrame()
    {
        // The pictures are placed from the whole distance since the drag began, not from the
        // movement of one frame.
        if (currentlyMoving)
            ShowDrag(PointerX - startMovingX);
        else if (snapBack is null && ArrowsPage)
        {
            if (World.Input.WasPressed(Key.Left))
                Step(-1);
            else if (World.Input.WasPressed(Key.Right))
                Step(1);
        }
    }

    static bool ArrowsPage => UIManager.Instance is { } pages
        && (pages.HasKeys(Pages.ShopUI) || pages.IsInFront(Pages.ShopUI) && TutorialManager.Running?.AsksForPaging == true);

    /// <summary>A drag to the left pulls in the next plane.</summary>
    static int StepOf(float drag) => drag < 0 ? 1 : -1;

    /// <summary>
    /// With five planes and the last on show, index 4, a step of 1 gives 5 and is refused.
    /// </summary>
    bool CanStep(int step) => CurrentPlaneIndex + step >= 0 && CurrentPlaneIndex + step < Catalogue.Count;

    void Step(int step)
    {
        // The index setter would clamp a step past the end, but the page would still be rebuilt
        // and the tutorial told of a change that did not happen.
        if (!CanStep(step))
            return;

        // The index changes first, because SettleCarousel reads it for the arrow buttons and
        // SwitchPlane for the page.
        CurrentPlaneIndex += step;
        SettleCarousel();
        SwitchPlane();
        StartRoutine(TellTutorial());
    }

    static IEnumerator<Wait> TellTutorial()
    {
        yield return Wait.Seconds(SecondsBeforeTellingTutorial);
        TutorialManager.Running?.SwitchedPlane();
    }

    IEnumerator<Wait> SnapBack(float drag)
    {
        // Past the maximum the pictures are already at their sockets, so a longer drag must not
        // lengthen the way back. The time follows the distance: 100 pixels take a quarter as long
        // as 400.
        drag = Math.Clamp(drag, -MaxMoveDistance, MaxMoveDistance);
        foreach (var t in Ramp.Over(Math.Abs(drag) / MaxMoveDistance))
        {
            ShowDrag(drag * (1 - t));
            yield return Wait.EndOfFrame;
        }

        // Settling lets input in again, and SwitchPlane then hides the neighbour that the drag had
        // brought in.
        SettleCarousel();
        SwitchPlane();
    }

    void ShowDrag(float drag)
    {
        // A drag of -100 gives a share of 0.25: the current picture is a quarter of the way to the
        // left socket, and the neighbour has come a quarter of the way in from the right one.
        var share = Math.Min(1, Math.Abs(drag) / MaxMoveDistance);
        var (exit, entrance) = drag < 0 ? (LeftSchemaSocket, RightSchemaSocket) : (RightSchemaSocket, LeftSchemaSocket);
        MoveTowards(CurrentSchema, exit, share);
        MoveTowards(NextSchema, entrance, 1 - share);

        SetAdditionalPanel(CurrentPlaneIndex + StepOf(drag));
    }

    void SetAdditionalPanel(int index)
    {
        // Null beyond either end of the catalogue; the current picture then moves alone.
        var neighbour = GetPlaneSchema(index);
        ShowOnly(SchemaOnShow, neighbour);
        if (neighbour is not null)
            Mount(neighbour, NextSchema);
    }

    static void MoveTowards(Widget holder, Widget socket, float share)
    {
        // Back to rest first, so that the share counts from the anchor and not from where the last
        // frame left the holder.
        holder.AnchoredPosition = Vector2.Zero;
        holder.ScreenPosition = Maths.Mix(holder.ScreenPosition, socket.ScreenPosition, share);
        holder.Transform.LocalRotation = Maths.Mix(Quaternion.Identity, socket.Transform.LocalRotation, share);
    }

    void SettleCarousel()
    {
        snapBack?.Stop();
        snapBack = null;
        currentlyMoving = false;
        // A share of 0 is the rest position whatever the socket, and a share of 1 puts the
        // neighbour's holder fully out of sight.
        MoveTowards(CurrentSchema, LeftSchemaSocket, 0);
        MoveTowards(NextSchema, LeftSchemaSocket, 1);
        PreviousButton.Interactable = CanStep(-1);
        NextButton.Interactable = CanStep(1);
    }

    void LoadSchemas()
    {
        // Pictures of an earlier load are destroyed before their entries go, as the dictionary is
        // what keeps track of them.
        foreach (var picture in schemas.Values)
            picture.SceneObject.Destroy();
        schemas.Clear();

        foreach (var plane in Catalogue)
        {
            var template = ResourcesLoadManager.Required.GetPlaneSchema(plane.PrefabName);
            // Pictures start inactive and wait under the neighbour's holder until Mount moves
            // them. A missing template and one without an UpdateView both end in the log line
            // below.
            if (template?.Instantiate(NextSchema.Transform, active: false).Get<UpdateView>() is { } picture)
            {
                MarkWhatIsOwned(picture, plane);
                schemas[plane.Name] = picture;
            }
            else
            {
                Log.Write("Loaded null schema", LogColors.Yellow);
            }
        }
    }

    static void MarkWhatIsOwned(UpdateView picture, PlaneData plane)
    {
        // Null for a plane the player does not own, which leaves its upgrades unmarked.
        var owned = GameData.Manager.GetSavedPlaneData(plane.Name);
        picture.SetHavingPlane(owned is not null);
        foreach (var upgrade in plane.AvailableUpgrades.Select(GameData.Manager.GetUpgradeData).OfType<UpgradeData>())
            picture.SetUpgrade(upgrade.Type, owned?.HavingUpgrades.Contains(upgrade.Name) == true);
    }

    UpdateView? GetPlaneSchema(int index) =>
        Catalogue.ElementAtOrDefault(index) is { } plane ? schemas.GetValueOrDefault(plane.Name) : null;

    /// <summary>Puts the picture of the plane on show in the middle, and all the others away.</summary>
    UpdateView? PresentSchema()
    {
        var picture = SchemaOnShow;
        ShowOnly(picture, null);
        if (picture is null)
            Log.Write($"There is no plane schema in:{CurrentPlaneIndex}", LogColors.Yellow);
        else
            Mount(picture, CurrentSchema);
        return picture;
    }

    void ShowOnly(UpdateView? first, UpdateView? second)
    {
        // A null argument matches no picture, so ShowOnly(null, null) hides them all.
        foreach (var picture in schemas.Values)
            picture.SceneObject.SetActive(picture == first || picture == second);
    }

    void Mount(UpdateView picture, Widget holder)
    {
        // The parent changes before the pose is reset, because the local values count from the new
        // holder.
        picture.Transform.SetParent(holder.Transform);
        picture.Transform.LocalPosition = Vector3.Zero;
        picture.Transform.LocalRotation = Quaternion.Identity;
        picture.Transform.LocalScale = Vector3.One;
        TurnOnOffPhoto(picture);
    }

    void TurnOnOffPhoto(UpdateView picture)
    {
        // A picture coming into view takes the pose of the open tab at once, without the slide
        // that ShowInfo and ShowUpgrades set off.
        if (InfoPanel.ActiveSelf)
            picture.SwitchToCharacteristicsNow();
        else
            picture.SwitchToUpdatesNow();
    }
}
