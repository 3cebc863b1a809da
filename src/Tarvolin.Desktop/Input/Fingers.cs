using SDL;

namespace Tarvolin.Desktop;

/// <summary>Gives each finger on a touch screen a small number of its own for as long as it is down.</summary>
sealed class Fingers(World world)
{
    readonly Dictionary<SDL_FingerID, int> numbers = [];
    int lastNumber = Touch.MouseFinger;

    public void Take(in SDL_TouchFingerEvent touch)
    {
        var pixel = new Vector2(touch.x, 1 - touch.y) * world.Screen.Size;
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
            world.Input.PutFinger(numbers[touch.fingerID] = ++lastNumber, pixel);
        else if (touch.type != SDL_EventType.SDL_EVENT_FINGER_MOTION && numbers.Remove(touch.fingerID, out var lifted))
            world.Input.LiftFinger(lifted, pixel);
        else if (numbers.TryGetValue(touch.fingerID, out var moved))
            world.Input.MoveFinger(moved, pixel);
    }
}
