/*
 * Flies the missions with a scripted pilot and takes pictures at set distances, at events and at
 * the end. Fly prepares the save, enters the mission and wraps the game in a Flight, whose Until,
 * To, Pass, After and Win are the words the scripts are written in. The touch and astray shots
 * bypass Flight: they carry the plane to a spot and work from there.
 */
using Tarvolin.Content;
using Tarvolin.Testing;

namespace Tarvolin.Playtest;

/// <summary>Each mission from its briefing to its win window, flown by the ace.</summary>
sealed class MissionShots : IShots
{
    public void Take(Photographer tour)
    {
        Fly(tour, "mission-night", MissionNames.NightQuest, Night);
        Fly(tour, "mission-alarm", MissionNames.NightQuest, flight =>
        {
            flight.To(820);
            // The shot is fired at 820 by hand, on top of what the pilot does, and the single
            // picture follows 1.4 seconds later.
            flight.Game.Press(Key.Space);
            flight.After(1.4f, "");
        });
        tour.Game("mission-touch", touch: true, script: game =>
        {
            game.StartMission(MissionNames.NightQuest);
            game.CarryTo(350, lane: 36);
        });
        Fly(tour, "mission-torpedo", MissionNames.TorpedoQuest, Torpedo);
        tour.Game("mission-torpedo-astray", game => TorpedoAstray(tour, game));
        Fly(tour, "mission-fuel", MissionNames.FuelQuest, flight =>
        {
            flight.After(1.2f, "briefing");
            flight.Pass(170, 620, 1200, 1560, 1900, 2040);
            flight.Win();
        });
    }

    static void Night(Flight flight)
    {
        flight.After(1.2f, "briefing");
        flight.Pass(120, 230, 335);
        // The stopped clock is the sign that the game has interrupted the flight, which is what
        // the next picture shows.
        flight.Until(() => Clock.IsStopped);
        flight.After(0.4f, "photograph");
        flight.Pass(750, 930, 1460, 1860, 2510, 2690);
        flight.Win();
    }

    static void Torpedo(Flight flight)
    {
        flight.Pass(160, 640, 1230, 1880, 2230, 2360);
        // The player turning untouchable serves as the signal for the launch, and the first naval
        // kill below as the signal for the hit.
        flight.Until(() => flight.Game.Player.Untouchable);
        flight.After(0.5f, "launch");
        flight.After(1.5f, "running");
        flight.Until(() => flight.Game.Raid.TotalKilledNaval > 0);
        flight.After(0.3f, "hit");
        flight.After(1.2f, "sinking");
        flight.After(1.6f, "going-down");
        flight.Win();
    }

    /// <summary>Launched from the edge of the channel while turning away, the torpedo runs wide and into the cliffs.</summary>
    static void TorpedoAstray(Photographer tour, TestGame game)
    {
        const float ShortOfTheAnchorage = 2260, ByTheWest = -66;

        game.Save.BeautifulWater = true;
        game.StartMission(MissionNames.TorpedoQuest);
        game.CarryTo(ShortOfTheAnchorage, ByTheWest);
        game.Player.Untouchable = true;
        game.Hold(Key.Left);
        game.Run(0.35f);
        game.Press(Key.LeftAlt);
        // Left is still held when the torpedo is released, so the launch happens in the middle of
        // the turn.
        game.Release(Key.Left);
        game.Run(0.8f);
        tour.Snap(game.World, "launch");
        var torpedo = game.World.FindAll<WeaponSystem.Torpedo>().Find(round => round.SceneObject.ActiveSelf);
        // Steps frame by frame while the round is active and takes a picture every 25 frames:
        // frame 25 gives running-1, frame 50 running-2. If no active round was found, the loop is
        // skipped and the closing pictures are still taken.
        for (var frame = 1; torpedo?.SceneObject.ActiveSelf == true; frame++)
        {
            game.Step();
            if (frame % 25 == 0)
                tour.Snap(game.World, $"running-{frame / 25}");
        }

        game.Run(0.1f);
        tour.Snap(game.World, "blast");
        game.Run(1);
        tour.Snap(game.World, "after");
    }

    static void Fly(Photographer tour, string name, string mission, Action<Flight> script) => tour.Game(name, game =>
    {
        game.OwnPlane(Fleet.All[0].Name);
        game.MeetEverything();
        game.Save.BeautifulWater = true;
        game.EnterMission(mission);
        script(new(tour, game));
    });

    sealed class Flight(Photographer tour, TestGame game)
    {
        const float LongestMission = 120;

        /// <summary>
        /// The seed is fixed, so that the pilot's random choices do not differ from run to run.
        /// </summary>
        readonly Sortie sortie = new(game, new Pilot(game.World, Skill.Ace, seed: 1));

        public TestGame Game => game;

        /// <summary>
        /// The limit keeps a condition that never comes true from holding up the tour for good.
        /// </summary>
        public void Until(Func<bool> done) => sortie.Fly(LongestMission, done);

        public void To(float distance) => Until(() => game.Raid.distPassed >= distance);

        public void Pass(params int[] distances)
        {
            // Distances must rise, since the plane cannot go back: a smaller one after a larger
            // would already be met and give a picture at the wrong place.
            foreach (var distance in distances)
            {
                To(distance);
                // Padding to four digits keeps names in flight order when sorted: 0120 comes
                // before 1460.
                tour.Snap(game.World, $"{distance:0000}");
            }
        }

        public void After(float seconds, string picture)
        {
            game.Run(seconds);
            tour.Snap(game.World, picture);
        }

        public void Win()
        {
            sortie.Fly(LongestMission);
            After(3.6f, "win");
        }
    }
}
