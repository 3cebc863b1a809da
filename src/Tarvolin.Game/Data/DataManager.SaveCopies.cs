namespace Tarvolin.DataSystem;

// The save lives in the preferences, or in a file among the assets. No text that once held progress is ever overwritten unread.
public sealed partial class DataManager
{
    const int StartingMoney = 1300;

    string SaveFilePath => World.Files.AssetsDirectory + saveDataPath;

    const string LastGood = ".last-good";

    string LastGoodSaveKey => saveDataPath + LastGood;

    public SaveData GetSavedData() => saveData;

    public void ReadSaveData() => CompareTwoSaves(ReadFileSave(), ReadPreferenceSave());

    /// <summary>Takes the later of the two saves, or starts a fresh one when there is neither.</summary>
    public void CompareTwoSaves(SaveData? fromFile, SaveData? fromPreferences)
    {
        if (fromFile is not null && (fromPreferences is null || StampOf(fromFile) > StampOf(fromPreferences)))
        {
            Accept(fromFile, "Accepting file save");
        }
        else if (fromPreferences is not null)
        {
            Accept(fromPreferences, "Accepting PlayerPrefs save");
        }
        else
        {
            Log.Write("Creation new save!");
            SaveClearSaves();
        }

        ParsedSaves = true;

        static DateTime StampOf(SaveData save) => SaveDates.Read(save.DataSaveTime) ?? DateTime.MinValue;
    }

    public void SaveUserData()
    {
        Log.Write("Saving user data..");
        saveData.DataSaveTime = SaveDates.Write(GameData.Now);
        var json = RecordJson.Write(saveData);
        if (SaveByFile)
        {
            WriteFile(SaveFilePath, json);
            return;
        }

        World.Preferences.SetString(saveDataPath, json);
        World.Preferences.SetString(LastGoodSaveKey, json);
        World.Preferences.Save();
    }

    /// <summary>A new player's save; it is not stored.</summary>
    public SaveData GetClearSaves() => new()
    {
        money = StartingMoney,
        MissionsSaved = [.. balanceData.Missions.Take(1).Select(MissionSaveData.Unlocked)],
        LevelsStatistic = [.. balanceData.Missions.Select(_ => new Statistic())],
    };

    public void SaveClearSaves()
    {
        saveData = GetClearSaves();
        CheckForDeviceID();
        SaveUserData();
    }

    public void CheckForDeviceID()
    {
        var followsDevice = saveData.IDType == IDTypes.None || saveData.PlayerID.Length == 0;
        if (followsDevice && World.Device.Id != DeviceInfo.NoId)
            saveData.PlayerID = World.Device.Id;
    }

    void Accept(SaveData save, string trace)
    {
        Log.Write(trace);
        saveData = save;
        saveData.LastEnemyShowTime = 0;
        SaveRepair.Complete(saveData, GetClearSaves());
        SaveRepair.FitCatalogue(this);
        CheckForDeviceID();
    }

    SaveData? ReadFileSave() => ParseOrKeepAside(World.Files.ReadText(SaveFilePath, ReadBudget));

    SaveData? ReadPreferenceSave()
    {
        var text = World.Preferences.GetString(saveDataPath);
        if (text.Length > 0)
            Log.Write("Readed save data from player prefs!");

        return ParseOrKeepAside(text) ?? ParseOrKeepAside(World.Preferences.GetString(LastGoodSaveKey));
    }

    /// <summary>Whether a preference store holds a save under the usual key, or a last good copy of one.</summary>
    public static bool HoldsSave(IReadOnlyDictionary<string, object> preferences) =>
        ((string[])[Prefs.SaveData, Prefs.SaveData + LastGood]).Any(
            key => preferences.GetValueOrDefault(key) is string text && ParseSave(text) is not null);

    /// <summary>
    /// Null when the text is no save. A record is a save only when it holds what every save the game has ever written
    /// holds and what no default can stand in for: the player's money. The other keys stay optional, so that a save
    /// that lost its planes, missions or statistics is still taken and repaired, but a record such as "{}" is damage,
    /// and taking it would write a fresh player's purse over the last good copy.
    /// </summary>
    static SaveData? ParseSave(string? text) =>
        RecordJson.Parse<SaveData>(text) is { } save && RecordJson.HasNumber(text!, nameof(SaveData.money)) ? save : null;

    SaveData? ParseOrKeepAside(string? text)
    {
        var save = ParseSave(text);
        if (save is null && !string.IsNullOrEmpty(text))
            KeepAside(text);

        return save;
    }

    void KeepAside(string unreadable)
    {
        var key = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{saveDataPath}.unreadable-{number}")
            .First(candidate => World.Preferences.GetString(candidate, unreadable) == unreadable);
        World.Preferences.SetString(key, unreadable);
        World.Preferences.Save();
        World.Journal.Error($"A save could not be read. Its text is kept in the preferences under \"{key}\".");
    }
}
