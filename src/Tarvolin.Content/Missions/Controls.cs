namespace Tarvolin.Content;

/// <summary>What one of the plane's controls is called with the keyboard, with the mouse and on a touch screen.</summary>
sealed record Controls(string Keyboard, string Mouse, string Stick, string? Tilt = null)
{
    public static readonly Controls Throttle = new("Up arrow", "Mouse forward", "Stick up", "Tilt forward");
    public static readonly Controls Brake = new("Down arrow", "Mouse back", "Stick down", "Tilt back");
    public static readonly Controls Shutter = new("Alt", "Wheel click", "Camera button");
    public static readonly Controls Launcher = new("Alt", "Wheel click", "Torpedo button");
    public static readonly Controls Loop = new("X", "X", "Swipe up");
}
