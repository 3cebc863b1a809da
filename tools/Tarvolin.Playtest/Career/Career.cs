using Tarvolin.DataSystem;
using Tarvolin.Testing;

namespace Tarvolin.Playtest;

/// <summary>A new player's way through the game by keys and pointer: raids as a rookie or a novice, missions as an ace.</summary>
sealed partial class Career(TestGame game, int seed, TextWriter diary, Skill? raider = null)
{
    const int StarsPerMission = 3;

    /// <summary>No run comes near this; one that does has hung.</summary>
    const float LongestRunSeconds = 3600;

    int runs;

    /// <summary>The time in front of the game, with its menus and pauses.</summary>
    public float Minutes => game.World.Time.Frame * EngineTime.FrameSeconds / 60;

    public int Raids { get; private set; }

    public int Stars => Quests.Sum(StarsOf);

    public bool IsComplete => NextPlane is null && Stars == StarsPerMission * Quests.Count();

    /// <summary>When each plane was bought, each medal first won, and each mission opened and mastered.</summary>
    public Dictionary<string, Milestone> Milestones { get; } = [];

    IEnumerable<MissionData> Quests => game.Balance.Missions.Where(mission => mission.Type != MissionType.Raid);

    /// <summary>Plays until everything is won, or until a raid ends after so many minutes.</summary>
    public void Play(float minutes)
    {
        game.PlayTutorial();
        FlyRaid();
        ClaimFirstGift();
        while (true)
        {
            Shop();
            foreach (var quest in Quests.Where(quest => ProgressIn(quest) is not null && StarsOf(quest) < StarsPerMission))
                Attempt(quest);

            if (IsComplete || Minutes >= minutes)
                return;

            Select(game.Balance.Missions[0]);
            StockUp();
            game.Click("Take off");
            FlyRaid();
        }
    }

    void FlyRaid()
    {
        var (plane, purse) = (game.Data.GetCurrentPlane()?.PlaneName, game.Save.Money);
        var seconds = Fly(raider ?? Skill.Rookie);
        Raids++;
        Tell($"Raid {Raids}: {plane}, {seconds:0} s, ${game.Save.Money - purse}");
        foreach (var medal in game.Save.AchievementLevels.Where(medal => medal.AchievementLevel > 0))
            Reach(medal.AchievementName);
    }

    void Attempt(MissionData quest)
    {
        Reach($"{quest.MissionSystemName} open");
        Select(quest);
        game.Click("Start");
        Fly(Skill.Ace);
        Tell($"{quest.MissionSystemName}: {StarsOf(quest)} stars");
        if (StarsOf(quest) == StarsPerMission)
            Reach($"{quest.MissionSystemName} mastered");
    }

    /// <summary>Flies the run that is loading to its end, goes back to the menu, and tells how long the run lasted.</summary>
    float Fly(Skill skill)
    {
        game.RunUntil(() => game.Scene != SceneNames.MainMenu && GameManager.Instance is not null);
        var pilot = new Pilot(game.World, skill, seed * 1000 + runs++);
        new Sortie(game, pilot).Fly(LongestRunSeconds);
        pilot.Keys.LiftAll();

        var seconds = game.Raid.GetPassedTime();
        ReadResults();
        game.Click("Menu");
        game.RunUntil(() => game.Scene == SceneNames.MainMenu && game.CanClick("Hangar"));
        return seconds;
    }

    /// <summary>Watches the count-up, and the newsreel that follows some defeats.</summary>
    void ReadResults()
    {
        const float CountUpSeconds = 6, LongestNewsreel = 60;

        game.Run(CountUpSeconds);
        game.RunUntil(() => game.CanClick("Menu") || game.CanClick("Close"), within: LongestNewsreel);
        if (game.CanClick("Close"))
            game.Click("Close");
    }

    void Select(MissionData mission)
    {
        var steps = game.Balance.Missions.IndexOf(mission) - game.Data.GetSelectedMissionIndexInBalance();
        for (var step = 0; step < Math.Abs(steps); step++)
            game.Click(steps > 0 ? "Next mission" : "Previous mission");
    }

    MissionSaveData? ProgressIn(MissionData mission) =>
        game.Save.MissionsSaved.Find(saved => saved.Available && saved.MissionSystemName == mission.MissionSystemName);

    int StarsOf(MissionData mission) =>
        ProgressIn(mission) is { } saved ? new[] { saved.Gain1, saved.Gain2, saved.Gain3 }.Count(gained => gained) : 0;

    void Reach(string milestone) => Milestones.TryAdd(milestone, new(Raids, (int)Minutes));

    void Tell(string news) => diary.WriteLine($"{Minutes,4:0} min  {news}");
}
