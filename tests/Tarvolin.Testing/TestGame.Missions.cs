using Tarvolin.Content;
using Tarvolin.Platform;

namespace Tarvolin.Testing;

public sealed partial class TestGame
{
    /// <summary>A mission just after its intro.</summary>
    public static TestGame InMission(string name, GameOptions? options = null)
    {
        var game = Start(options);
        game.StartMission(name);
        return game;
    }

    /// <summary>Enters a mission in the first plane, with no first-sight pages to come, and sits through its intro.</summary>
    public void StartMission(string name)
    {
        OwnPlane(Fleet.All[0].Name);
        MeetEverything();
        EnterMission(name);
        RunUntil(() => Raid.InPlay);
        Run(GameManager.IntroLength - GameManager.IntroHandOver);
    }

    /// <summary>Carries the plane along a lane, unharmed and fuelled, until it has flown so far or the run is over.</summary>
    public void CarryTo(float distance, float lane = 0)
    {
        Player.Untouchable = true;
        RunUntil(() =>
        {
            Player.Transform.Position = Player.Transform.Position with { X = lane };
            Player.model.FuelCurrent = Player.model.FuelMax;
            return Raid.distPassed >= distance || !Raid.InPlay;
        }, within: 200);
        Player.Untouchable = false;
    }
}
