namespace Tarvolin.Engine;

/// <summary>Keys, mouse, fingers and tilt as this frame sees them. Positions are pixels from the bottom left corner.</summary>
public sealed partial class InputState
{
    static readonly int KeyCount = Enum.GetValues<Key>().Length;

    readonly bool[] held = new bool[KeyCount];
    readonly bool[] changed = new bool[KeyCount];
    readonly List<Touch> touches = [];

    public Vector2 MousePosition { get; private set; }

    /// <summary>How far the mouse moved in this frame, also while the cursor is locked.</summary>
    public Vector2 MouseDelta { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>The pull on the device in g: x towards the screen's right, y towards its top, z out of it.</summary>
    public Vector3 Acceleration { get; set; } = -Vector3.UnitZ;

    public bool SupportsTilt { get; set; } = true;

    /// <summary>The fingers, the left mouse button among them. A lifted one is still listed in the frame it lifts.</summary>
    public ReadOnlySpan<Touch> Touches => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(touches);

    public bool IsHeld(Key key) => held[(int)key];

    public bool WasPressed(Key key) => changed[(int)key] && held[(int)key];

    public bool WasReleased(Key key) => changed[(int)key] && !held[(int)key];
}
