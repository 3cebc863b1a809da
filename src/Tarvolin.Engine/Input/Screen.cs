namespace Tarvolin.Engine;

/// <summary>The surface that the game is shown on.</summary>
public sealed class Screen
{
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public float Dpi { get; set; } = 96;
    public DeviceOrientation Orientation { get; set; } = DeviceOrientation.LandscapeLeft;

    /// <summary>The cursor is hidden and held, and the mouse reports only its movement.</summary>
    public bool CursorLocked { get; set; }

    public Vector2 Size => new(Width, Height);
    public float Aspect => (float)Width / Height;
}

/// <summary>Which way up the device is held.</summary>
public enum DeviceOrientation
{
    LandscapeLeft,
    LandscapeRight,
}
