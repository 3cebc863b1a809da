/*
 * Follows each finger, and the mouse as one more finger, from press to lift. Dispatch sets the
 * hovered object, passes on the wheel, then sends each touch to Begin or Continue. A press stays
 * with the object it began on, wherever the finger goes, until the finger lifts or a scroll area
 * takes it over. Events reach every enabled control on that object through Send.
 */
namespace Tarvolin.Engine;

public sealed partial class Ui
{
    /// <summary>
    /// How far a pointer moves up or down, in canvas units, before a press on a list's button scrolls the list.
    /// </summary>
    const float DragThreshold = 10;

    /// <summary>
    /// Holds at most one press for a target, since Begin turns away a target that is already held.
    /// </summary>
    readonly List<Press> presses = [];

    /// <summary>The object whose controls lie under the mouse.</summary>
    public SceneObject? Hovered { get; private set; }

    /// <summary>The field that takes the typing.</summary>
    public TextField? Focused { get; internal set; }

    internal bool IsHeld(SceneObject target)
    {
        foreach (var press in presses)
        {
            if (press.Target == target)
                return true;
        }

        return false;
    }

    /// <summary>Turns this frame's fingers, mouse and wheel into the events of controls.</summary>
    internal void Dispatch()
    {
        // A locked cursor flies the plane, and the mouse has never been moved while it still rests at the origin.
        var mouseIsFree = !world.Screen.CursorLocked;
        var mouse = world.Input.MousePosition;
        Hovered = mouseIsFree && mouse != Vector2.Zero ? ControlAt(mouse)?.SceneObject : null;
        if (mouseIsFree && world.Input.Wheel != 0 && FrontmostAt(mouse) is { Interactable: true } hit)
            hit.Graphic.GetInParents<ScrollArea>()?.OnWheel(world.Input.Wheel);

        foreach (var touch in world.Input.Touches)
        {
            // Only the start of a mouse press needs a free cursor; a press begun before the cursor
            // was locked still gets its release.
            if (touch.Phase != TouchPhase.Began)
                Continue(touch);
            else if (mouseIsFree || touch.FingerId != Touch.MouseFinger)
                Begin(touch);
        }
    }

    void Begin(Touch touch)
    {
        // Cleared before the press is sent, so that a text field can take the focus back in
        // OnPress and a press elsewhere ends typing.
        Focused = null;
        if (ControlAt(touch.Position) is { } control)
            Begin(touch, control.SceneObject);
        else if (FrontmostAt(touch.Position) is { Interactable: true } hit && hit.Graphic.GetInParents<ScrollArea>() is { } list)
            Begin(touch, list.SceneObject);
    }

    void Begin(Touch touch, SceneObject target)
    {
        if (IsHeld(target))
            return;

        presses.Add(new(touch.FingerId, target, touch.Position));
        Send(target, touch.Position, static (control, point) => control.OnPress(point));
    }

    void Continue(Touch touch)
    {
        // A touch whose start was turned away has no entry here, and its moves and lift are
        // ignored.
        var index = presses.Count - 1;
        while (index >= 0 && presses[index].Finger != touch.FingerId)
            index--;
        if (index < 0)
            return;

        var press = presses[index];
        if (touch.Phase == TouchPhase.Ended)
        {
            // The press leaves the list first, so OnRelease comes before OnTap and IsHeld is
            // already false for this press in both.
            Release(index);
            if (ControlAt(touch.Position)?.SceneObject == press.Target)
                Send(press.Target, touch.Position, static (control, _) => control.OnTap());
        }
        else if (ListThatTakesOver(press, touch.Position) is { } list)
        {
            // The first target gets OnRelease but no OnTap. The list's press starts at the present
            // point, so its content does not jump by the distance already moved.
            Release(index);
            Begin(touch, list.SceneObject);
        }
        else if (press.Target.ActiveInHierarchy)
        {
            Send(press.Target, touch.Position, static (control, point) => control.OnDrag(point));
        }
    }

    void Release(int index)
    {
        var target = presses[index].Target;
        presses.RemoveAt(index);
        Send(target, default, static (control, _) => control.OnRelease());
    }

    /// <summary>
    /// On a 1440 by 1080 screen a unit is 1.5 pixels, so the finger must move more than 15 pixels
    /// up or down.
    /// </summary>
    ScrollArea? ListThatTakesOver(Press press, Vector2 point) =>
        Math.Abs(point.Y - press.Start.Y) > DragThreshold * PixelsPerUnit
        && press.Target.Get<Control>() is { KeepsDrag: false }
        && press.Target.GetInParents<ScrollArea>() is { Range: > 0 } list
            ? list
            : null;

    void Send(SceneObject target, Vector2 point, Action<Control, Vector2> call)
    {
        // Count is read again at each step, because a handler may change the target's components.
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is Control { Enabled: true } control)
                world.Guard((control, point, call), static sent => sent.call(sent.control, sent.point));
        }
    }

    readonly record struct Press(int Finger, SceneObject Target, Vector2 Start);
}
