namespace Tarvolin.Engine;

/// <summary>Marks which one of several tabs is chosen.</summary>
public sealed class Tabs : Component
{
    /// <summary>One for each tab, active while that tab is the chosen one.</summary>
    public readonly List<SceneObject> Marks = [];

    public void Choose(int index)
    {
        for (var i = 0; i < Marks.Count; i++)
            Marks[i].SetActive(i == index);
    }
}
