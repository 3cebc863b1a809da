namespace Tarvolin.Engine;

/// <summary>The root of a tree of widgets. It covers the screen; later children are drawn over earlier ones.</summary>
public sealed class Canvas : Widget
{
    /// <summary>A canvas of a higher order is drawn over one of a lower.</summary>
    public int SortOrder { get; init; }

    protected override void OnEnable() => World.Ui.Add(this);

    protected override void OnDisable() => World.Ui.Remove(this);
}
