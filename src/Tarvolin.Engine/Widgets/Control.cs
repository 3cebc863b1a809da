namespace Tarvolin.Engine;

/// <summary>
/// A behaviour that answers the pointer. An event goes to every control of the nearest object that has one, at or above
/// the graphic that was hit. Points are screen pixels.
/// </summary>
public abstract class Control : Behaviour
{
    public bool Interactable = true;

    public bool IsHovered => World.Ui.Hovered == SceneObject;

    public bool IsPressed => World.Ui.IsHeld(SceneObject);

    /// <summary>Keeps a drag that starts on it from the scroll area around it.</summary>
    protected internal virtual bool KeepsDrag => false;

    protected internal virtual void OnPress(Vector2 point)
    {
    }

    protected internal virtual void OnDrag(Vector2 point)
    {
    }

    /// <summary>Ends every press, wherever the pointer is by then.</summary>
    protected internal virtual void OnRelease()
    {
    }

    /// <summary>Follows a release over the control that was pressed.</summary>
    protected internal virtual void OnTap()
    {
    }
}
