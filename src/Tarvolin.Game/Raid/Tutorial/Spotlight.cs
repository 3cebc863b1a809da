namespace Tarvolin;

/// <summary>Keeps its widget over another that is found by name, on whichever page that is.</summary>
public sealed class Spotlight : Behaviour
{
    public required Widget Frame;

    /// <summary>The first of these that is on the screen is framed.</summary>
    public required string[] Targets;

    /// <summary>Canvas units left round the target.</summary>
    public float Margin = 6;

    Widget? target;

    protected override void OnEnable() => Follow();

    protected override void OnLateFrame() => Follow();

    void Follow()
    {
        if (target is not { SceneObject.ActiveInHierarchy: true })
            target = Targets.Select(World.Ui.Find).FirstOrDefault(found => found is not null)?.Get<Widget>();

        Frame.SceneObject.SetActive(target is not null);
        if (target?.Box.ScreenArea is not { } area)
            return;

        Frame.Size = area.Size / World.Ui.PixelsPerUnit + new Vector2(2 * Margin);
        Frame.ScreenPosition = area.Centre;
    }
}
