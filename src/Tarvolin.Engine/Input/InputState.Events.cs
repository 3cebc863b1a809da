/*
 * Queues device events as they arrive and lets each frame see only as many as it can show without
 * losing one. The public methods just enqueue; held keys and touches change when BeginFrame clears
 * the last frame's changes and applies events in order. A Try method that returns false has
 * changed nothing, and its event stays at the head, holding back everything behind it until the
 * next frame.
 */
namespace Tarvolin.Engine;

public sealed partial class InputState
{
    readonly Queue<DeviceEvent> events = [];

    enum EventKind
    {
        Key,
        MouseMove,
        Wheel,
        Text,
        FingerDown,
        FingerMove,
        FingerUp,
    }

    /// <summary>Events that no frame has taken yet.</summary>
    public bool HasBacklog => events.Count > 0;

    public void Press(Key key) => events.Enqueue(new(EventKind.Key, (int)key, Down: true));

    public void Release(Key key) => events.Enqueue(new(EventKind.Key, (int)key));

    public void MoveMouse(Vector2 position, Vector2 delta = default) =>
        events.Enqueue(new(EventKind.MouseMove, 0, position, delta));

    public void TurnWheel(float notches) => events.Enqueue(new(EventKind.Wheel, Delta: new(0, notches)));

    public void Type(string text) => events.Enqueue(new(EventKind.Text, Text: text));

    public void PutFinger(int finger, Vector2 position) => events.Enqueue(new(EventKind.FingerDown, finger, position));

    public void MoveFinger(int finger, Vector2 position) => events.Enqueue(new(EventKind.FingerMove, finger, position));

    public void LiftFinger(int finger, Vector2 position) => events.Enqueue(new(EventKind.FingerUp, finger, position));

    /// <summary>Lets go of everything, since a window without focus never hears of the releases.</summary>
    internal void ReleaseAll()
    {
        // Releases for keys that are not held are swallowed by TrySwitchKey, while a press still
        // waiting in the queue is applied first and so gets its release.
        for (var key = 0; key < KeyCount; key++)
            Release((Key)key);
        foreach (var touch in touches)
            LiftFinger(touch.FingerId, touch.Position);
        // Fingers yet to land are not in touches. The copy is needed because LiftFinger adds to
        // the queue being enumerated, which would throw.
        foreach (var waiting in events.Where(waiting => waiting.Kind == EventKind.FingerDown).ToList())
            LiftFinger(waiting.Id, waiting.Position);
    }

    /// <summary>Takes the waiting events up to the first that would hide an earlier one, however close they came.</summary>
    internal void BeginFrame()
    {
        ForgetLastFrame();
        // With a new press of A, its release and a typed "x" waiting, one frame takes the press
        // and the next takes the release and the text.
        while (events.TryPeek(out var next) && TryApply(next))
            events.Dequeue();
    }

    void ForgetLastFrame()
    {
        Array.Clear(changed);
        (MouseDelta, Wheel, TypedText) = (default, 0, "");
        // Must precede the loop, which would turn an ended finger into a stationary one that stays
        // down.
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Delta = default, Phase = TouchPhase.Stationary };
    }

    bool TryApply(in DeviceEvent next)
    {
        switch (next.Kind)
        {
            case EventKind.Key:
                return TrySwitchKey(next.Id, next.Down);
            case EventKind.MouseMove:
                // Asked first, so that a refused move is not counted twice in MouseDelta when it
                // is retried.
                if (!TryMoveFinger(Touch.MouseFinger, next.Position, TouchPhase.Moved))
                    return false;
                MousePosition = next.Position;
                MouseDelta += next.Delta;
                return true;
            case EventKind.Wheel:
                Wheel += next.Delta.Y;
                return true;
            case EventKind.Text:
                TypedText += next.Text;
                return true;
            case EventKind.FingerDown:
                return TryPutFinger(next.Id, next.Position);
            case EventKind.FingerMove:
                return TryMoveFinger(next.Id, next.Position, TouchPhase.Moved);
            default:
                return TryMoveFinger(next.Id, next.Position, TouchPhase.Ended);
        }
    }

    bool TrySwitchKey(int key, bool down)
    {
        if (held[key] == down)
            return true;
        // A key changes once per frame at most. The finger is tried last, so button and finger
        // switch together or not at all.
        if (changed[key] || (key == (int)Key.MouseLeft && !TrySwitchMouseFinger(down)))
            return false;

        (held[key], changed[key]) = (down, true);
        return true;
    }

    bool TrySwitchMouseFinger(bool down) =>
        down ? TryPutFinger(Touch.MouseFinger, MousePosition) : TryMoveFinger(Touch.MouseFinger, MousePosition, TouchPhase.Ended);

    bool TryPutFinger(int finger, Vector2 position)
    {
        // A finger already down ignores a second landing; one that ended in this frame makes it
        // wait until the old entry is gone.
        if (IndexOf(finger) is var index and >= 0)
            return touches[index].Phase != TouchPhase.Ended;

        touches.Add(new Touch(finger, position, default, TouchPhase.Began));
        return true;
    }

    bool TryMoveFinger(int finger, Vector2 position, TouchPhase phase)
    {
        var index = IndexOf(finger);
        if (index < 0)
            return true;

        var touch = touches[index];
        // A landing gets a frame to itself before the finger moves or lifts, and so does movement
        // before the lift.
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended || (touch.Phase, phase) is (TouchPhase.Moved, TouchPhase.Ended))
            return false;

        // Moves within a frame add up: from x = 10 to 15 and then 12, Delta.X is 5, then 5 + 12 -
        // 15 = 2.
        touches[index] = new Touch(finger, position, touch.Delta + position - touch.Position, phase);
        return true;
    }

    int IndexOf(int finger)
    {
        var index = touches.Count - 1;
        while (index >= 0 && touches[index].FingerId != finger)
            index--;
        return index;
    }

    readonly record struct DeviceEvent(
        EventKind Kind, int Id = 0, Vector2 Position = default, Vector2 Delta = default, bool Down = false, string? Text = null);
}
