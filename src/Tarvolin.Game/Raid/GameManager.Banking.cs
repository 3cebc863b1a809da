using Tarvolin.DataSystem;

namespace Tarvolin;

public partial class GameManager
{
    bool banked;

    /// <summary>
    /// The run has been paid into the save. A mission's world scrolls on behind its win window, but the run is over:
    /// no money and no achievement is earned after this moment, since nothing would pay for it.
    /// </summary>
    public bool Banked => banked;

    /// <summary>The last plane has exploded. One with a spare life behind it stops the clock instead.</summary>
    bool IsLost => Player is { Defeated: true } && !Clock.IsStopped && CurrentMissionType != MissionType.None;

    /// <summary>Pays the run into the save with its statistics; further calls for the same run do nothing.</summary>
    public void ProcessGameEnd()
    {
        if (banked)
            return;

        banked = true;
        var data = DataManager.Required;
        ProcessDefeatAnalytics();
        BankMoney(data.saveData);
        BankStatistics(data);
        AuthenticationManager.Instance?.PostScore(data.saveData.Statistic.BestScore);
        data.SaveUserData();
    }

    /// <summary>Closing the game on the defeat window, or on the explosion before it, must not cost the player the run.</summary>
    protected override void OnQuit()
    {
        if (CurrentState == GameState.Defeat || IsLost)
            ProcessGameEnd();
    }

    protected virtual void ProcessDefeatAnalytics()
    {
        if (AnalyticsManager.Instance is not { } analytics)
        {
            Log.Write("We got null analytics", LogColors.Yellow, 12);
            return;
        }

        if (DataManager.Required.GetCurrentPlane() is not { } plane)
        {
            Log.Write("We got null plane..", LogColors.Yellow, 12);
            return;
        }

        Log.Write("Saving analytics of session");
        Send("GAME_SCORE", Score);
        Send("GAME_MONEY", Money);
        Send("GAME_DIFFICULTY_DEATH", DifficultyCoef);
        SendShare("GAME_FIRED_BULLETS", TotalFired, "GAME_HIT_BULLETS", TotalHit, TotalFired);
        SendShare("GAME_FIRED_ROCKETS", TotalFiredRockets, "GAME_HIT_ROCKETS", TotalHitRockets, TotalFiredRockets);
        SendShare("GAME_FIRED_BOMBS", TotalFiredBombs, "GAME_HIT_BOMBS", TotalHitBombs, TotalFiredBombs);
        SendShare("GAME_KILLED_LAND", TotalGeneratedLand, "GAME_KILLED_LAND_PERCENT", TotalKilledLand, TotalGeneratedLand);
        SendShare("GAME_KILLED_NAVAL", TotalGeneratedNaval, "GAME_KILLED_NAVAL_PERCENT", TotalKilledNaval, TotalGeneratedNaval);
        SendShare("GAME_KILLED_AIR", TotalGeneratedAir, "GAME_KILLED_AIR_PERCENT", TotalKilledAir, TotalGeneratedAir);
        SendShare("FUEL_COUNT", PickedFuels, "FUEL_PERCENT", PickedFuels, GeneratedFuels);
        SendShare("ARMOR_COUNT", PickedArmors, "ARMOR_PERCENT", PickedArmors, GeneratedArmors);

        void Send(string name, float value) => analytics.MakeEvent(name, plane.PlaneName, value);

        void SendShare(string countEvent, int count, string shareEvent, int part, int whole)
        {
            if (whole <= 0)
                return;

            Send(countEvent, count);
            Send(shareEvent, (float)part / whole);
        }
    }

    void BankMoney(SaveData save)
    {
        Log.Write($"Bonus reward:{MoneyAchievements}", LogColors.Green, 12);
        save.Earn((long)Money + MoneyAchievements);
        if (Money != 0)
            save.Statistic.LastMoney = Money;
    }

    void BankStatistics(DataManager data)
    {
        data.saveData.Statistic.LastDistance = (int)distPassed;
        data.SetBestScore(Score);
        data.AddPassedDistance((int)distPassed);
        data.AddRaidTime((int)timePassed);
        data.AddRaidCount();
        data.AddFuelCharges(PickedFuels);
        data.AddLifeCharges(PickedHealth);
        data.AddHealthCharges(PickedArmors);
    }
}
