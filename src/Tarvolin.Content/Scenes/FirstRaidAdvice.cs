using Tarvolin.DataSystem;

namespace Tarvolin.Content;

/// <summary>
/// In a pilot's first raids, while the church and the mill stand beside the river at the start, one line says what may be
/// flown over and what may not: nothing else tells a field from a cliff until the plane has hit one.
/// </summary>
public static class FirstRaidAdvice
{
    public const string Text = "Fields and low trees are safe. Steer round towers, rocks and cliffs";

    /// <summary>Raids after which a pilot is taken to know.</summary>
    const int Raids = 3;

    /// <summary>The stretch of the opening part over which the line is shown.</summary>
    const float From = 60, To = 560;

    public static void AddTo(GameManager raid)
    {
        var screen = new SceneObject("FirstRaidAdvice").AddCanvas("Screen", order: -1);
        var line = screen.AddGroup("Advice", Place.Bottom(0, LaunchMode.Current.Touch ? 144 : 112, 0, 46))
            .Entering(Transitions.Pop);
        Briefing.AddPlate(line, Text, Theme.Cream);
        screen.SceneObject.Add(new Cues().Showing(line.SceneObject,
            () => raid.InPlay && raid.distPassed is >= From and < To && DataManager.Instance?.GetRaidCountGlobal() < Raids));
    }
}
