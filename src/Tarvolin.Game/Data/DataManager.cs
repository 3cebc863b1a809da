namespace Tarvolin.DataSystem;

/// <summary>Owns the balance and the save: loads them as it is created, and keeps them stored while the game runs.</summary>
public sealed partial class DataManager : Singleton<DataManager>
{
    /// <summary>A disk that takes longer than this over one file is treated as not having it.</summary>
    static readonly TimeSpan ReadBudget = TimeSpan.FromSeconds(2);

    public BalanceData balanceData = new();
    public SaveData saveData = new();
    public bool AutoSave = true;

    /// <summary>Seconds between autosaves.</summary>
    public float SaveRepeat = 30;
    public string balanceDataPath = "/DataStorage/BalanceData.json";

    /// <summary>The save's key in the preferences, and its path below the assets when it is kept as a file.</summary>
    public string saveDataPath = Prefs.SaveData;
    public bool SaveByFile;
    public bool ParsedSaves;

    float lastGlobalSaveTime;
    float lastGlobalBalanceTime;
    float curSaveLeast;

    public override int Order => StepOrder.Data;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsRegistered)
            return;

        curSaveLeast = SaveRepeat;
        ReadBalanceData();
        ReadSaveData();
    }

    protected override void OnFrame()
    {
        if (AutoSave)
            CountDownToAutosave();

        if (World.Time.Now > lastGlobalBalanceTime + balanceData.GlobalBalanceRepeat)
            LookForNewerBalance();

        if (LaunchMode.Current.Dev && World.Input.WasPressed(Key.O))
            SaveBalanceData();
    }

    protected override void OnQuit() => SaveUserData();

    void CountDownToAutosave()
    {
        if (curSaveLeast <= 0)
        {
            curSaveLeast = SaveRepeat;
            SaveUserData();
            if (World.Time.Now > lastGlobalSaveTime + balanceData.GlobalSaveRepeat)
                UploadSave();
        }

        curSaveLeast -= World.Time.Delta;
    }

    void UploadSave()
    {
        Log.Write("Auto-saving global save...");
        lastGlobalSaveTime = World.Time.Now;
        DataStorageManager.Instance?.SaveGlobalData();
    }

    void LookForNewerBalance()
    {
        Log.Write("Auto-checking global balance...");
        lastGlobalBalanceTime = World.Time.Now;
        DataStorageManager.Instance?.LoadBalanceVersion();
    }

    void WriteFile(string path, string text)
    {
        try
        {
            World.Files.WriteText(path, text);
        }
        catch (IOException failure)
        {
            World.Journal.Error($"Catched error: {failure.Message}");
        }
    }
}
