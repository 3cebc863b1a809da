namespace Tarvolin.Playtest;

/// <summary>A pilot's fingers: remembers what is held, and sends only the changes.</summary>
sealed class Keyboard(InputState input)
{
    readonly HashSet<Key> held = [];
    readonly List<Key> tapped = [];

    public void Set(Key key, bool down)
    {
        if (down && held.Add(key))
            input.Press(key);
        else if (!down && held.Remove(key))
            input.Release(key);
    }

    /// <summary>Holds one key of a pair for a negative direction and the other for a positive one.</summary>
    public void SetAxis(Key negative, Key positive, int direction)
    {
        Set(negative, direction < 0);
        Set(positive, direction > 0);
    }

    /// <summary>Presses a key until the next <see cref="LiftTaps"/>.</summary>
    public void Tap(Key key)
    {
        Set(key, true);
        tapped.Add(key);
    }

    public void LiftTaps()
    {
        tapped.ForEach(key => Set(key, false));
        tapped.Clear();
    }

    public void LiftAll()
    {
        foreach (var key in held.Order().ToArray())
            Set(key, false);
    }
}
