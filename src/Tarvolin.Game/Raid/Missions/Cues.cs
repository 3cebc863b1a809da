namespace Tarvolin;

/// <summary>Shows the first of its objects whose moment it is, and hides the others.</summary>
public sealed class Cues : Behaviour
{
    readonly List<(SceneObject Shown, Func<bool> IsDue)> cues = [];

    public Cues Showing(SceneObject shown, Func<bool> when)
    {
        shown.SetActive(false);
        cues.Add((shown, when));
        return this;
    }

    protected override void OnLateFrame()
    {
        var found = false;
        foreach (var (shown, isDue) in cues)
        {
            var show = !found && isDue();
            shown.SetActive(show);
            found |= show;
        }
    }
}
