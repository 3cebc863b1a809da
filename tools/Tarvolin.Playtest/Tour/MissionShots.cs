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
            flight.Game.Press(Key.Space);
            flight.After(1.4f, "");
        });
        tour.Game("mission-touch", touch: true, script: game =>
        {
            game.StartMission(MissionNames.NightQuest);
            game.CarryTo(350, lane: 36);
        });
        Fly(tour, "mission-torpedo", MissionNames.TorpedoQuest, Torpedo);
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
        flight.Until(() => Clock.IsStopped);
        flight.After(0.4f, "photograph");
        flight.Pass(750, 930, 1460, 1860, 2510, 2690);
        flight.Win();
    }

    static void Torpedo(Flight flight)
    {
        flight.Pass(160, 640, 1230, 1880, 2230, 2360);
        flight.Until(() => flight.Game.Player.Untouchable);
        flight.After(0.5f, "launch");
        flight.After(1.5f, "running");
        flight.Until(() => flight.Game.Raid.TotalKilledNaval > 0);
        flight.After(0.3f, "hit");
        flight.After(1.2f, "sinking");
        flight.After(1.6f, "going-down");
        flight.Win();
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

        readonly Sortie sortie = new(game, new Pilot(game.World, Skill.Ace, seed: 1));

        public TestGame Game => game;

        public void Until(Func<bool> done) => sortie.Fly(LongestMission, done);

        public void To(float distance) => Until(() => game.Raid.distPassed >= distance);

        public void Pass(params int[] distances)
        {
            foreach (var distance in distances)
            {
                To(distance);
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
