using Tarvolin.DataSystem;

namespace Tarvolin.Content;

/// <summary>The planes that the player can own, from the first to the best.</summary>
public static class Fleet
{
    public static readonly IReadOnlyList<PlaneDesign> All =
        [new Bumble(), new Kestrin(), new Nakajima(), new Corvane(), new Twinmark(), new Chaika()];

    /// <summary>The one that the player flies next; the first for a player who owns none yet.</summary>
    public static PlaneDesign Selected
    {
        get
        {
            var name = GameData.Manager.GetSavedPlaneData(GameData.Save.SelectedPlaneIndex)?.PlaneName;
            for (var index = 0; index < All.Count; index++)
            {
                if (All[index].Name == name)
                    return All[index];
            }

            return All[0];
        }
    }

    /// <summary>Builds the first plane on another thread, as the menu of a player who owns no other shows it at once.</summary>
    public static void PrepareInBackground() => Task.Run(() => All[0].Build());

    public static PlaneDesign Named(string name) => All.First(design => design.Name == name);
}
