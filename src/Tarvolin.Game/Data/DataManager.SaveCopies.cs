namespace Tarvolin.DataSystem;

// The save lives in the preferences, or in a file among the assets. No text that once held progress is ever overwritten unread.
public sealed partial class DataManager
{
    const int StartingMoney = 1300;

    string SaveFilePath => World.Files.AssetsDirectory + saveDataPath;

    const string LastGood = ".last-good";

    /// <summary>
    /// The room that the save may take in the preference store, which reads back no more than it holds: what is stored is
    /// always what is read back, and the few small preferences beside the save always fit.
    /// </summary>
    public const int MostStoredBytes = IPreferences.MostBytes - (1 << 20);

    string LastGoodSaveKey => saveDataPath + LastGood;

    string KeptAsidePath(int number) => $"{World.Files.DataDirectory}{saveDataPath}.unreadable-{number}";

    public SaveData GetSavedData() => saveData;

    public void ReadSaveData()
    {
        MoveKeptTextsOut();
        CompareTwoSaves(ReadFileSave(), ReadPreferenceSave());
    }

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

        var fitted = Fitted(json);

        // The last good copy is a second one only while both fit; beyond that the spare copy of the whole store serves.
        World.Preferences.SetString(saveDataPath, fitted.Text);
        if (2 * fitted.Bytes <= MostStoredBytes)
            World.Preferences.SetString(LastGoodSaveKey, fitted.Text);
        else
            World.Preferences.DeleteKey(LastGoodSaveKey);

        World.Preferences.Save();
    }

    /// <summary>
    /// Only the list of invited friends grows without an end that the catalogue sets. When the save outgrows its room,
    /// the friends invited first are forgotten, which costs the player nothing, since the reward is paid once. A save that
    /// does not fit even then is left to the store, which keeps the last one it could and says that it is not saving.
    /// </summary>
    (string Text, long Bytes) Fitted(string json)
    {
        var friends = saveData.InvitedFriendsIDs;
        var forgotten = 0;
        for (var bytes = StoredBytes(json); ; bytes = StoredBytes(json))
        {
            if (bytes <= MostStoredBytes || friends.Count == 0)
            {
                if (forgotten > 0)
                    World.Journal.Info($"The save outgrew its room, and forgot the {forgotten:N0} friends invited first.");

                return (json, bytes);
            }

            // Each id takes its quotes and a comma beside it.
            var (count, freed) = (0, 0L);
            while (count < friends.Count && freed < bytes - MostStoredBytes)
                freed += StoredBytes(friends[count++]) + 5;

            friends.RemoveRange(0, count);
            forgotten += count;
            json = RecordJson.Write(saveData);
        }
    }

    /// <summary>At least as many bytes as the text takes as a JSON string, whichever characters a writer escapes.</summary>
    static long StoredBytes(string text)
    {
        long bytes = 0;
        foreach (var character in text)
            bytes += character switch { '"' or '\\' => 2, >= ' ' and < '\u0080' => 1, _ => 6 };

        return bytes;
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

    /// <summary>A text that could not be read is kept in a file of its own beside the balance, once.</summary>
    void KeepAside(string unreadable)
    {
        if (KeepInFile(unreadable) is { } path)
            World.Journal.Error($"A save could not be read. Its text is kept in {path}.");
        else
            World.Journal.Error("A save could not be read, nor its text kept.");
    }

    string? KeepInFile(string text)
    {
        for (var number = 1; ; number++)
        {
            var path = KeptAsidePath(number);
            var kept = World.Files.ReadText(path, ReadBudget);
            if (kept == text)
                return path;

            if (kept is not null || World.Files.Exists(path))
                continue;

            try
            {
                World.Files.WriteText(path, text);
                return path;
            }
            catch (IOException)
            {
                return null;
            }
        }
    }

    /// <summary>
    /// Earlier versions kept such texts in the preferences themselves, where they made the store ever larger. They go to
    /// files of their own.
    /// </summary>
    void MoveKeptTextsOut()
    {
        var moved = false;
        for (var number = 1; World.Preferences.GetString($"{saveDataPath}.unreadable-{number}") is { Length: > 0 } text; number++)
        {
            if (KeepInFile(text) is null)
                break;

            World.Preferences.DeleteKey($"{saveDataPath}.unreadable-{number}");
            moved = true;
        }

        if (moved)
            World.Preferences.Save();
    }
}
