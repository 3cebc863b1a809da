/*
 * Feeds a world's InputState from SDL and sets two window modes in return. Poll refreshes the
 * screen's size and dpi, drains SDL's event queue through Take, then matches relative mouse mode
 * and text input to what the world wants by then. Keyboard strokes pass through TakeKey, while
 * mouse buttons go straight to Switch; both end as a press or release of a Key. Touches go to
 * Fingers, and BeginFrame separately stores the tilt reading.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Tarvolin.Desktop;

/// <summary>Queues the window's events for a world, and keeps the cursor and the text entry as the world wants them.</summary>
sealed unsafe class InputDevices(GameWindow window, World world) : IDisposable
{
    const float PlainDpi = 96;

    readonly InputState input = world.Input;
    /// <summary>
    /// Unless a LaunchMode with Touch set is found, no accelerometer is opened and the tilt comes
    /// from the arrow keys.
    /// </summary>
    readonly TiltSensor tilt = new(wanted: world.Services.Find<LaunchMode>() is { Touch: true });
    readonly Fingers fingers = new(world);

    /// <summary>
    /// The screen's size is set before the events are taken, because Pixel flips y with the
    /// screen's height.
    /// </summary>
    public void Poll()
    {
        (world.Screen.Width, world.Screen.Height) = window.Size;
        // A display scale below 1 counts as 1, so 1.5 gives 144 dpi and 0.5 still gives 96.
        world.Screen.Dpi = PlainDpi * MathF.Max(window.DisplayScale, 1);

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Take(next);

        // These follow the queue, so a focus change taken above already counts in this poll.
        FollowCursorLock(world.Screen.CursorLocked && world.HasFocus);
        FollowTextEntry(world.Ui.Focused is not null);
    }

    public void BeginFrame() => input.Acceleration = tilt.Read(input);

    public void Dispose() => tilt.Dispose();

    void Take(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                world.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                TakeKey(next.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                // SDL's y grows downwards and the world's upwards, hence the negated yrel.
                input.MoveMouse(Pixel(next.motion.x, next.motion.y), new Vector2(next.motion.xrel, -next.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The pointer is moved first, so that the press lands where the button went down.
                input.MoveMouse(Pixel(next.button.x, next.button.y));
                Switch(KeyMap.Of(next.button.Button), next.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(next.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                fingers.Take(next.tfinger);
                break;
        }
    }

    void TakeKey(in SDL_KeyboardEvent stroke)
    {
        var key = KeyMap.Of(stroke.scancode);
        var isTyping = world.Ui.Focused is not null;
        if (stroke.repeat)
        {
            // Repeats are dropped except Backspace in a text entry, where a release and a new
            // press make each repeat count as another stroke.
            if (isTyping && key == Key.Backspace)
            {
                input.Release(key);
                input.Press(key);
            }
        }
        else if (stroke.down && stroke.scancode == SDL_Scancode.SDL_SCANCODE_F11)
        {
            window.Fullscreen = !window.Fullscreen;
        }
        else if (stroke.down && isTyping && stroke.key == SDL_Keycode.SDLK_V && (stroke.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0)
        {
            // Line breaks in the pasted text become spaces, and a null clipboard types an empty
            // string.
            input.Type(SDL_GetClipboardText()?.ReplaceLineEndings(" ") ?? "");
        }
        else
        {
            Switch(key, stroke.down);
        }
    }

    void Switch(Key key, bool down)
    {
        if (key == Key.None)
            return;

        if (down)
            input.Press(key);
        else
            input.Release(key);
    }

    /// <summary>
    /// Turns window points into pixels counted from the bottom: with 2 pixels per point and a
    /// height of 1080, (10, 20) becomes (20, 1040).
    /// </summary>
    Vector2 Pixel(float x, float y) => new(x * window.PixelsPerPoint, world.Screen.Height - y * window.PixelsPerPoint);

    void FollowCursorLock(bool locked)
    {
        // SDL is asked for its present state first, so the mode is set only when it differs.
        if (locked != SDL_GetWindowRelativeMouseMode(window.Handle))
            SDL_SetWindowRelativeMouseMode(window.Handle, locked);
    }

    void FollowTextEntry(bool typing)
    {
        if (typing != SDL_TextInputActive(window.Handle))
            _ = typing ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }
}
