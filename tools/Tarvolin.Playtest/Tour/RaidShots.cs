/*
 * Films the endless raid, from its intro to manoeuvres, damage, an empty tank, a long battle and
 * the pickups. Most shots go through InRaid, which prepares the first plane and starts the raid
 * before the script runs. Film takes evenly spaced pictures, while FollowAce lets a pilot fly and
 * waits for the score to jump.
 */
using Tarvolin.Content;
using Tarvolin.Testing;

namespace Tarvolin.Playtest;

/// <summary>The endless raid: its intro, the plane's manoeuvres and mishaps, and the pickups.</summary>
sealed class RaidShots : IShots
{
    public void Take(Photographer tour)
    {
        tour.Game("raid-intro", game =>
        {
            Prepare(game);
            // The mission is entered rather than started with StartRaid, so the filming covers the
            // opening: nine pictures over about 5.6 seconds.
            game.EnterMission(MissionNames.Origin);
            Film(tour, game, pictures: 9, secondsApart: 0.62f);
        });
        InRaid(tour, "raid-roll", game =>
        {
            game.Press(Key.C);
            Film(tour, game, pictures: 3, secondsApart: 0.2f);
        });
        InRaid(tour, "raid-loop", game =>
        {
            game.Press(Key.X);
            Film(tour, game, pictures: 6, secondsApart: 0.75f);
        });
        InRaid(tour, "raid-turn", game =>
        {
            game.Hold(Key.Right);
            game.Hold(Key.Space);
            game.Run(0.7f);
        });
        tour.Game("raid-full-speed", game =>
        {
            // This shot uses the last plane of the fleet instead of the first, and so does without
            // Prepare and InRaid.
            game.OwnPlane(Fleet.All[^1].Name);
            game.Save.BeautifulWater = true;
            game.StartRaid(landscape: false);
            game.Hold(Key.Up);
            game.Run(3);
        });
        InRaid(tour, "raid-damaged", game =>
        {
            game.Player.model.HpCurrent = game.Player.model.HpMax / 6;
            game.Run(1);
        });
        InRaid(tour, "raid-fall", game =>
        {
            // The tank is emptied at once, and the pictures at 0.9, 1.8 and 2.7 seconds follow the
            // fall.
            game.Player.model.FuelCurrent = 0;
            Film(tour, game, pictures: 3, secondsApart: 0.9f);
        });
        InRaid(tour, "raid-battle", game => FollowAce(tour, game));
        InRaid(tour, "raid-pickups", game => LineUpPickups(tour, game));
    }

    static void Prepare(TestGame game)
    {
        game.OwnPlane(Fleet.All[0].Name);
        game.MeetEverything();
    }

    static void InRaid(Photographer tour, string name, Action<TestGame> script) => tour.Game(name, game =>
    {
        Prepare(game);
        game.StartRaid();
        script(game);
    });

    static void Film(Photographer tour, TestGame game, int pictures, float secondsApart)
    {
        // Time runs before each picture, so the first one shows the game one interval after the
        // control was pressed.
        for (var picture = 1; picture <= pictures; picture++)
        {
            game.Run(secondsApart);
            tour.Snap(game.World, $"{picture}");
        }
    }

    /// <summary>A picture of the first kill in each half minute.</summary>
    static void FollowAce(Photographer tour, TestGame game)
    {
        var sortie = new Sortie(game, new Pilot(game.World, Skill.Ace, seed: 1));
        for (var picture = 1; picture <= 6; picture++)
        {
            // Times are counted from the start of the raid. For picture 2 the pilot flies to 60
            // seconds, the score is noted, and he flies on until it has grown by more than 60
            // points or 85 seconds are reached. A last 0.2 seconds lets the explosion open.
            // Without a kill the picture is taken all the same.
            sortie.Fly(30 * picture);
            var score = game.Raid.Score;
            sortie.Fly(30 * picture + 25, until: () => game.Raid.Score > score + 60);
            sortie.Fly(game.Raid.GetPassedTime() + 0.2f);
            tour.Snap(game.World, $"{picture}");
        }
    }

    static void LineUpPickups(Photographer tour, TestGame game)
    {
        foreach (var (index, pickup) in Pickups.All.Index())
        {
            // The first pickup lies straight ahead and the others alternate, right for odd indexes
            // and left for even ones: index 1 is at 15 and depth 69, index 2 at -20 and depth 78.
            var side = index == 0 ? 0 : index % 2 * 2 - 1;
            game.Spawn(pickup, new(side * (10 + 5 * index), 0, 60 + 9 * index));
        }

        game.Run(0.2f);
        tour.Snap(game.World, "ahead");
        // Just a picked fuel ends this wait, so the line-up must put a fuel pickup in the plane's
        // path.
        game.RunUntil(() => game.Raid.PickedFuels > 0);
        game.Run(0.14f);
        tour.Snap(game.World, "taken");
    }
}
