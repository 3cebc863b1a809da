/*
 * Marks missions as available in the save once the player has earned them. Each check reads saved
 * progress and passes the mission's name to Unlock, so the save must be updated before the check
 * is called. IncreaseLevel runs the night check after each level gained.
 */
using Tarvolin.DataSystem;

namespace Tarvolin.AchievementSystem;

public sealed partial class AchievementManager
{
    const int LevelForNightMission = 3;
    const int PickupsForFuelMission = 5;

    public string NightMissionKey = MissionNames.NightQuest;
    public string TorpedoMissionKey = MissionNames.TorpedoQuest;
    public string FuelMissionKey = MissionNames.FuelQuest;

    /// <summary>The plane whose owner may fly the torpedo mission.</summary>
    public string TorpedoPlaneMissionName = "Nakajima";

    public void CheckForNightMission()
    {
        if (GameData.Save.AchievementLevels.Exists(saved => saved.AchievementLevel >= LevelForNightMission))
            Unlock(NightMissionKey);
    }

    public void CheckForTorpedoQuest()
    {
        if (GameData.Manager.GetSavedPlaneData(TorpedoPlaneMissionName) is not null)
            Unlock(TorpedoMissionKey);
    }

    public void BoughtPlane(string systemName)
    {
        // The check looks for the plane's saved data, so the purchase must be in the save by now.
        if (systemName == TorpedoPlaneMissionName)
            CheckForTorpedoQuest();
    }

    public void PickedFuel()
    {
        // The pickup is not counted here: the fifth one unlocks only if the statistic already
        // includes it.
        if (GameData.Save.Statistic.PickedFuels >= PickupsForFuelMission)
            Unlock(FuelMissionKey);
    }

    /// <summary>No mission is unlocked by air victories yet.</summary>
    public void KilledAirEnemy()
    {
    }

    static void Unlock(string mission)
    {
        // A repeated call finds the record, sets its flag again and adds no duplicate.
        var records = GameData.Save.MissionsSaved.FindAll(saved => saved.MissionSystemName == mission);
        records.ForEach(saved => saved.Available = true);
        if (records.Count > 0)
            return;

        Log.Write($"Adding quest to available: {mission}", LogColors.Green, 12);
        GameData.Save.MissionsSaved.Add(new() { MissionSystemName = mission, Available = true });
        GameData.Store();
    }
}
