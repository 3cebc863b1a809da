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
    }

    public void Show(TypeEnemiesKilled kills)
    {
        Total.SetNumber(Lines.Sum(line => kills.Of(line.Kind)));
        foreach (var (kind, count) in Lines)
            count.SetNumber(kills.Of(kind));
    }
}
