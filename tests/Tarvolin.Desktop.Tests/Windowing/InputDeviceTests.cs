/*
 * Sends real X input to a game window on a virtual desktop and checks that a Listener in the world
 * hears each press, in order.
 */
using SDL;

namespace Tarvolin.Desktop.Tests;

public sealed class InputDeviceTests
{
    [Fact]
    public void Every_click_and_key_arrives_however_short()
    {
        using var desktop = new VirtualDesktop();
        // Both settings must stand before the window opens, since SDL chooses its driver and
        // display when video starts.
        SDL3.SDL_setenv_unsafe("DISPLAY", desktop.Display, 1);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_OVERRIDE);
        using var window = GameWindow.Open(VirtualDesktop.Size);
        var world = new World();
        var listener = new SceneObject("Listener").Add(new Listener());
        using var game = new DesktopGame(window, world);

        desktop.Xdotool("mousemove 700 40 click --repeat 20 --delay 0 1 key --delay 0 a space Escape");
        Patience.Until(() =>
        {
            game.Advance(TimeSpan.FromSeconds(0.1));
            return listener.Heard.Contains(Key.Escape);
        });

        Assert.Equal(20, listener.Heard.RemoveAll(key => key == Key.MouseLeft));
        Assert.Equal([Key.A, Key.Space, Key.Escape], listener.Heard);
        // The pointer was sent to 40 from the top; the game counts from the bottom, so 540 - 40 =
        // 500.
        Assert.Equal(new Vector2(700, 500), world.Input.MousePosition);
        Assert.False(world.QuitRequested);
    }

    sealed class Listener : Behaviour
    {
        public List<Key> Heard { get; } = [];

        /// <summary>
        /// A key is added once per frame at most, so twenty clicks sent without delay must be
        /// spread over twenty frames to be counted.
        /// </summary>
        protected override void OnFrame() => Heard.AddRange(Enum.GetValues<Key>().Where(World.Input.WasPressed));
    }
}
