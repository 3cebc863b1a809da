/*
 * Overwrites parts of a running game's save, so that screens have a long career to show. Career
 * derives one set of statistics from a raid count, and BecomeVeteran uses it for the whole save,
 * the first level and the current plane.
 */
using Tarvolin.DataSystem;

namespace Tarvolin.Testing;

public sealed partial class TestGame
{
    /// <summary>Fills the save with a career: victories, medals, stars, sightings and four daily rewards.</summary>
    public void BecomeVeteran()
    {
        Save.Statistic = Career(raids: 86);
        Save.LevelsStatistic[0] = Career(raids: 61);
        Data.GetCurrentPlane()?.Statistic = Career(raids: 23);

        int[] levels = [4, 3, 3, 2, 3, 0, 2, 1];
        // Levels pair with achievements by position, and a zero leaves its achievement out, here
        // the sixth.
        Save.AchievementLevels =
        [
            .. Balance.Achievements.Zip(levels).Where(pair => pair.Second > 0).Select(pair =>
                new AchievementSaveData { AchievementName = pair.First.AchievementName, AchievementLevel = pair.Second }),
        ];
        // Added without a search for an existing entry, so a second call would list both missions
        // twice.
        Save.MissionsSaved.Add(
            new() { MissionSystemName = MissionNames.NightQuest, Available = true, Gain1 = true, Gain3 = true });
        Save.MissionsSaved.Add(new() { MissionSystemName = MissionNames.FuelQuest, Available = true, Gain2 = true });

        foreach (var enemy in Balance.Enemies.Take(7))
            Data.GetShowEnemy(enemy.WikiName)?.ShowedEnemyInfo = true;
        (Save.LastRewardGainingData, Save.LastRewardGainingDay) = (SaveDates.Write(GameData.Now.Date.AddDays(-1)), 3);
    }

    /// <summary>
    /// Counts are whole numbers and divisions round down, so products come first: 86 raids give 86
    /// * 2 / 3 = 57 Zeppelings. The Last figures are the same for any raid count.
    /// </summary>
    static Statistic Career(int raids) => new()
    {
        RaidCount = raids,
        BestScore = raids * 1735,
        LastScore = 48260,
        LastDistance = 6400,
        LastMoney = 410,
        KilledTypes = new()
        {
            Baloons = raids * 4,
            Zeppelings = raids * 2 / 3,
            Fighters = raids * 2,
            Bombers = raids / 3,
            Stormplanes = raids / 2,
            Boats = raids * 5 / 2,
            Minelayers = raids / 2,
            Gunboats = raids / 3,
            Dreadnoughts = raids / 12,
            FirePoints = 3,
            Artillery = raids,
            Carriers = raids / 4,
            Tanks = raids / 3,
            ArmorTrains = raids / 15,
            FuelChargers = raids / 5,
        },
    };
}
