using Tarvolin.Content;
using Tarvolin.Testing;
using Tarvolin.UISystem;

namespace Tarvolin.Playtest;

/// <summary>The first pages that a newcomer meets, with what they introduce still ahead, flown by the rookie.</summary>
sealed class FirstSightShots : IShots
{
    const float LongestWait = 90;

    public void Take(Photographer tour)
    {
        tour.Game("first-sight-raid", game => MeetFirstKind(tour, game, MissionNames.Origin));
        tour.Game("first-sight-night", game => MeetFirstKind(tour, game, MissionNames.NightQuest));
    }

    /// <summary>The first page, the countdown after it, and the moment that the plane is back in the pilot's hands.</summary>
    static void MeetFirstKind(Photographer tour, TestGame game, string mission)
    {
        game.OwnPlane(Fleet.All[0].Name);
        game.Save.BeautifulWater = true;
        game.EnterMission(mission);
        var sortie = new Sortie(game, new Pilot(game.World, Skill.Rookie, seed: 1));

        sortie.Fly(LongestWait, until: IsIntroducing);
        game.Run(0.5f);
        tour.Snap(game.World, "page");

        game.Press(Key.Escape);
        game.Run(1.2f);
        tour.Snap(game.World, "countdown");

        game.RunUntil(() => !Clock.IsStopped);
        game.Run(0.4f);
        tour.Snap(game.World, "resumed");
    }

    static bool IsIntroducing() => UIManager.Instance?.TopmostPage?.Name is Pages.EnemyInfoUI;
}
