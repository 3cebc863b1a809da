using Tarvolin.Content;
using Tarvolin.DataSystem;
using Tarvolin.Platform;
using Tarvolin.PlayerControllerSystem;
using Tarvolin.PoolManagerModule;

namespace Tarvolin.Testing;

public sealed partial class TestGame
{
    public GameManager Raid => World.Services.Get<GameManager>();

    public PlayerController Player => Raid.Player ?? throw new InvalidOperationException("The raid has no plane.");

    /// <summary>The endless raid just after its intro, over an empty sea unless the landscape is asked for.</summary>
    public static TestGame InRaid(
        string? plane = null, string[]? upgrades = null, int spareLives = 0, bool landscape = false, GameOptions? options = null)
    {
        var game = Start(options);
        game.OwnPlane(plane ?? Fleet.All[0].Name, upgrades ?? []);
        game.MeetEverything();
        game.StartRaid(landscape);
        game.Raid.CurrentHealth = spareLives;
        return game;
    }

    /// <summary>Unlocks and selects a mission, loads its scene and runs the first frame.</summary>
    public void EnterMission(string name)
    {
        var mission = Balance.Missions.Find(candidate => candidate.MissionSystemName == name)
            ?? throw new ArgumentException($"There is no mission called {name}.");
        if (!Save.MissionsSaved.Exists(saved => saved.MissionSystemName == name))
            Save.MissionsSaved.Add(MissionSaveData.Unlocked(mission));

        Save.SelectedMissionName = name;
        Load(mission.MissionSceneName);
    }

    /// <summary>Enters the endless raid and sits through its intro.</summary>
    public void StartRaid(bool landscape = true)
    {
        EnterMission(MissionNames.Origin);
        if (!landscape)
            Raid.partMover = null;

        RunUntil(() => Raid.CurrentState == GameState.Playing);
        Run(GameManager.IntroLength - GameManager.IntroHandOver);
    }

    /// <summary>Marks every enemy and pickup as seen, so that no first-sight page stops the raid.</summary>
    public void MeetEverything()
    {
        Data.GenerateShowEnemies();
        Array.ForEach(Save.ShowEnemyArray, entry => entry.ShowedEnemyInfo = true);
    }

    /// <summary>Takes something from the pool and puts it this far from the plane.</summary>
    public Transform Spawn(Template template, Vector3 fromPlane) =>
        World.Services.Get<PoolManager>().Spawn(template, Player.Transform.Position + fromPlane)
        ?? throw new InvalidOperationException($"The pool has no {template}.");

    /// <summary>Puts a rock where the plane is for a moment.</summary>
    public void CrashIntoCliff()
    {
        var cliff = new SceneObject("Cliff") { Layer = Layers.Terrain, Tag = Tags.Terrain };
        cliff.Transform.Position = Player.PlaneParent.Position;
        cliff.Add(new BoxCollider { Size = new(10) });
        Step(2);
        cliff.DestroyNow();
    }
}
