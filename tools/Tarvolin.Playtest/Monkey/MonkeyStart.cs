using Tarvolin.ActiveItemSystem;
using Tarvolin.DataSystem;
using Tarvolin.Platform;
using Tarvolin.Testing;

namespace Tarvolin.Playtest;

/// <summary>The game that a monkey is given. Any twelve seeds in a row go through all the combinations.</summary>
/// <param name="SecondControls">The mouse, or under <paramref name="Touch"/> the tilt.</param>
sealed record MonkeyStart(SaveAge Save, bool Touch, bool SecondControls)
{
    const int Fortune = 500_000;
    const int ItemsOfEachKind = 30;

    public static MonkeyStart Of(int seed) => new((SaveAge)((uint)seed % 3), Touch: (seed & 2) != 0, (seed & 1) != 0);

    public TestGame Open(int seed)
    {
        var game = TestGame.Start(new GameOptions { Seed = seed, Touch = Touch }, tutorialPassed: Save != SaveAge.None);

        // Faults are collected for the report instead of ending the run.
        game.ExpectFault("");
        if (Save == SaveAge.Rich)
            Enrich(game, new Dice(seed));
        game.Save.ControlType = SecondControls ? 1 : 0;
        game.Data.SaveUserData();
        game.Restart();
        return game;
    }

    public override string ToString() => $"save: {Save}, controls: " + (Touch, SecondControls) switch
    {
        (true, true) => "tilt",
        (true, false) => "stick",
        (false, true) => "mouse",
        (false, false) => "keyboard",
    };

    static void Enrich(TestGame game, Dice dice)
    {
        var plane = dice.Pick(game.Balance.Planes);
        game.OwnPlane(plane.Name, [.. plane.AvailableUpgrades]);
        game.Equip(ItemsOfEachKind, [.. ItemKeys.All]);
        game.BecomeVeteran();
        game.Save.Money = Fortune;
        game.Save.MissionsSaved = [.. game.Balance.Missions.Select(MissionSaveData.Unlocked)];
    }
}

/// <summary>How far the player has come.</summary>
enum SaveAge
{
    /// <summary>Nowhere: the tutorial comes first.</summary>
    None,

    /// <summary>Money for everything, and every mission open.</summary>
    Rich,

    /// <summary>Just past the tutorial.</summary>
    Beginner,
}
