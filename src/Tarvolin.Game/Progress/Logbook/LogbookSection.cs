using Tarvolin.DataSystem;

namespace Tarvolin;

/// <summary>The victories of one arm: a heading with their sum, which unfolds to a line for each kind of enemy.</summary>
public sealed class LogbookSection
{
    const float FoldedRoll = 180, UnfoldedRoll = 90;

    public required Label Total;
    public required Widget Arrow;

    /// <summary>Holds the lines; what lies below it makes room by itself.</summary>
    public required SceneObject Group;
    public required IReadOnlyList<(SaveEnemyType Kind, Label Count)> Lines;

    public void Toggle()
    {
        Group.SetActive(!Group.ActiveSelf);
        Arrow.Roll = Group.ActiveSelf ? UnfoldedRoll : FoldedRoll;
        if (Group.ActiveSelf)
            ScrollIntoView();
    }

    public void Show(TypeEnemiesKilled kills)
    {
        Total.SetNumber(Lines.Sum(line => kills.Of(line.Kind)));
        foreach (var (kind, count) in Lines)
            count.SetNumber(kills.Of(kind));
    }

    /// <summary>Lines that unfolded below the foot of the page would look like a click that did nothing.</summary>
    void ScrollIntoView()
    {
        if (Group.GetInParents<ScrollArea>() is not { } list || Group.Get<Widget>() is not { } lines)
            return;

        list.Content.Get<WidgetStack>()?.Arrange();
        var foot = lines.Size.Y * lines.Pivot.Y - lines.AnchoredPosition.Y;
        list.Offset = Math.Max(list.Offset, foot - list.WindowLength);
    }
}
