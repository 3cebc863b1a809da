/*
 * Keeps the balance and the save in step with their remote copies, and holds the start-up for a
 * few seconds at most while it does. LoginAnon signs in, waits for the records, then starts a
 * balance check and an upload side by side; OnFrame counts the wait down and opens the game once
 * both have reported or the time is up. The balance check asks for a version first and downloads
 * the document only when that version is higher. BalanceChecked and SaveChecked mean finished,
 * whether or not the work succeeded.
 */
using System.Globalization;
using System.Text;

namespace Tarvolin.DataSystem;

/// <summary>Fetches a newer balance and uploads the save: at start-up, which waits a little, and later on timers.</summary>
public sealed class DataStorageManager : Singleton<DataStorageManager>
{
    const float LongestWait = 5;

    /// <summary>The version is a few bytes, and the start-up waits no longer for it; the timer asks again later.</summary>
    const float VersionTimeOut = LongestWait;

    /// <summary>A balance document may take up to the largest reply that the game accepts.</summary>
    const float DocumentTimeOut = 30;

    public string BalanceVersionLink = "";
    public string BalanceDataLink = "";
    public bool BalanceChecked;
    public bool SaveChecked;

    /// <summary>Seconds for which the start-up will still wait.</summary>
    public float WaitTime = LongestWait;

    /// <summary>
    /// Set from LoginAnon until OpenGame. Later checks and uploads run with it off, so the flags
    /// they raise cannot open the game a second time.
    /// </summary>
    bool proccessingStartInit;

    // A check or an upload that is still waiting is not started again: a hung server would gather one for every timer.
    bool balanceWaiting;
    /// <summary>
    /// A count and not a flag, because SaveGlobalData may start two uploads, one under the player
    /// ID and one under the e-mail address.
    /// </summary>
    int uploadsWaiting;

    ICloudStorage Cloud => World.Services.Get<ICloudStorage>();

    /// <summary>
    /// Also false while there is no DataManager at all, since the pattern does not match null.
    /// </summary>
    static bool RecordsLoaded() => DataManager.Instance is { ParsedSaves: true };

    public void Init() => LoginAnon();

    public void LoginAnon()
    {
        proccessingStartInit = true;
        WaitTime = LongestWait;
        Log.Write("Loggin in anonim", LogColors.Blue, 18);
        StartRoutine(SignInAndSynchronise());
    }

    /// <summary>
    /// Starts a check. balanceWaiting stays set through a download that follows and is cleared in
    /// EndBalanceCheck, so a path that ended without reaching it would block later checks.
    /// </summary>
    public void LoadBalanceVersion()
    {
        if (balanceWaiting)
            return;

        balanceWaiting = true;
        Log.Write($"Checking balance version...Current version:{GameData.Balance.BalanceVersion}", LogColors.Grey, 12);
        Fetch(BalanceVersionLink, VersionTimeOut, OnResultedBalanceVersion, OnErrorBalanceVersion);
    }

    /// <summary>
    /// Leaves balanceWaiting alone: the version reply calls this while the flag is still set, and a
    /// guard here would stop the download.
    /// </summary>
    public void LoadBalanceData() => Fetch(BalanceDataLink, DocumentTimeOut, OnResultBalanceData, OnErrorBalanceData);

    public void SaveGlobalData()
    {
        // A blank record must never replace the copy in the cloud.
        if (!RecordsLoaded() || uploadsWaiting > 0)
            return;

        Log.Write("Making global save! Need much more functionality in the next iteration!");
        var save = GameData.Save;
        // The guard above is passed once for the pair. Inside MakeSaveByName it could let the
        // first upload shut out the second.
        MakeSaveByName(ObjectName(save.PlayerID), fb: false);
        if (save.FBEmail.Length > 0 && FBManager.Instance?.GetIsLoggedIn() == true)
            MakeSaveByName(ObjectName(save.FBEmail), fb: true);
    }

    public void MakeSaveByName(string fileName, bool fb) => StartRoutine(Upload(fileName, fb));

    /// <summary>
    /// Spends the wait frame by frame, the sign-in and the loading of the records included. With 5
    /// seconds to spend and frames of 0.02, the game opens after about 250 frames if nothing
    /// reports.
    /// </summary>
    protected override void OnFrame()
    {
        if (!proccessingStartInit)
            return;

        if ((BalanceChecked && SaveChecked) || WaitTime <= 0)
            OpenGame();
        else
            WaitTime -= World.Time.Delta;
    }

    static string ObjectName(string owner) => $"SAVE_{owner}.txt";

    /// <summary>The e-mail address stays out of every log.</summary>
    static string Traced(string fileName, bool fb) => fb ? ObjectName("(e-mail)") : fileName;

    /// <summary>
    /// A faulted task wraps its error in an AggregateException, so the innermost one is read; a
    /// cancelled task has no exception and gives the fixed word.
    /// </summary>
    static string WhyNot(Task task) => task.Exception?.GetBaseException().Message ?? "Cancelled";

    void OpenGame()
    {
        // Dropping proccessingStartInit keeps the next frame from opening the game again.
        BalanceChecked = SaveChecked = proccessingStartInit = false;
        Log.Write($"Talking with storage ended. Opening game...{WaitTime}", LogColors.Green, 12);
        LoadSceneDecision.Instance?.InitSceneLogic();
    }

    IEnumerator<Wait> SignInAndSynchronise()
    {
        var signIn = Cloud.SignInAnonymously();
        // The records are awaited too, because SaveGlobalData returns at once without them and
        // nothing would then set SaveChecked before the wait ran out.
        while (!signIn.IsCompleted || !RecordsLoaded())
            yield return Wait.Frame;

        if (!signIn.IsCompletedSuccessfully)
        {
            Log.Write($"The anonymous sign-in failed: {WhyNot(signIn)}", LogColors.Red, 12);
            // Neither check will be started, so both count as finished and the game can open
            // without using up the wait.
            BalanceChecked = SaveChecked = true;
            yield break;
        }

        Log.Write("Loading balance version in anonim", LogColors.Blue, 18);
        LoadBalanceVersion();
        SaveGlobalData();
    }

    void Fetch(string link, float timeOut, Action<string> onText, Action<string> onError)
    {
        var request = new TurboWWW();
        // The listeners go on before Execute, so that no reply can come before anyone hears it; an
        // unheard one would leave balanceWaiting set.
        request.OnResultEvent.AddListener(onText);
        request.OnErrorEvent.AddListener(onError);
        request.Init(link, RequestType.GET, delay: timeOut);
        request.Execute();
    }

    void OnErrorBalanceVersion(string error) => GiveUpBalance($"We got balance vesrion error:{error}");

    void OnErrorBalanceData(string error) => GiveUpBalance($"We got balance data error:{error}");

    void GiveUpBalance(string reason)
    {
        Log.Write(reason, LogColors.Red, 12);
        EndBalanceCheck();
    }

    void EndBalanceCheck()
    {
        balanceWaiting = false;
        BalanceChecked = true;
    }

    void OnResultedBalanceVersion(string text)
    {
        var current = GameData.Balance.BalanceVersion;
        Log.Write($"We got balance version:{text} current version:{current}", LogColors.White, 12);
        // The style allows white space at either end, so a trailing line break does no harm. With
        // 12 in use, 13 leads to a download, while 12 or 11 ends the check.
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var remote))
        {
            GiveUpBalance("Got exception when trying to parse version:it is not an integer");
        }
        else if (remote > current)
        {
            Log.Write("Updating balance file!", LogColors.Green, 12);
            LoadBalanceData();
        }
        else
        {
            Log.Write("Nothing to do. Just loading main menu", LogColors.Grey, 12);
            EndBalanceCheck();
        }
    }

    void OnResultBalanceData(string text)
    {
        // The version object may have promised more than the document holds.
        var isStale = RecordJson.Parse<BalanceData>(text)?.BalanceVersion <= GameData.Balance.BalanceVersion;
        // When the parser gives null, the comparison above is false, so the text still goes to
        // UpdateBalance, which logs the refusal. With 12 in use, a document that says 12 is
        // dropped here.
        if (!isStale)
            GameData.Manager.UpdateBalance(text);

        EndBalanceCheck();
    }

    IEnumerator<Wait> Upload(string fileName, bool fb)
    {
        uploadsWaiting++;
        // The finally block runs on the early exit as well, so a failed upload also lowers the
        // count; otherwise SaveGlobalData would go on refusing.
        try
        {
            // The save is turned into bytes once, here; what changes in it while the upload waits
            // has to go up with a later one.
            var upload = Cloud.Put(fileName, Encoding.UTF8.GetBytes(RecordJson.Write(GameData.Save)));
            while (!upload.IsCompleted)
                yield return Wait.Frame;

            if (!Succeeded(upload))
            {
                // Nothing more will come of it, so the start-up need not wait for it.
                SaveChecked = true;
                yield break;
            }

            Log.Write($"Uploaded save file successfuly to the store... Filename:{Traced(fileName, fb)} !", LogColors.Green, 12);
            // Waited for inside the try, so that uploadsWaiting covers the date check as well.
            yield return Wait.For(SavedFileDateCheck(fileName, fb));
        }
        finally
        {
            uploadsWaiting--;
        }
    }

    /// <summary>
    /// Takes the date from the store, not from the device. A failed answer leaves the remembered
    /// date as it was but still ends the start-up's wait.
    /// </summary>
    IEnumerator<Wait> SavedFileDateCheck(string fileName, bool fb)
    {
        var check = Cloud.ReadUpdateTime(fileName);
        while (!check.IsCompleted)
            yield return Wait.Frame;

        if (Succeeded(check))
            RememberUpload(check.Result, Traced(fileName, fb), fb);

        SaveChecked = true;
    }

    /// <summary>
    /// Shared by the upload and the date check. Asking also logs the reason for a failure, so a
    /// finished task should be asked about once.
    /// </summary>
    static bool Succeeded(Task transfer)
    {
        if (!transfer.IsCompletedSuccessfully)
            Log.Write($"{WhyNot(transfer)} cought when trying to upload file!", LogColors.Red, 12);

        return transfer.IsCompletedSuccessfully;
    }

    void RememberUpload(DateTimeOffset updated, string tracedName, bool fb)
    {
        // The instant is moved to the local time zone before its offset is dropped: 12:00 at
        // +00:00 is kept as 14:00 where local time is two hours ahead.
        var time = SaveDates.Write(TimeZoneInfo.ConvertTime(updated, World.Calendar.LocalTimeZone).DateTime);
        if (fb)
            GameData.Save.LastGlobalSaveDataFB = time;
        else
            GameData.Save.LastGlobalSaveDataID = time;

        Log.Write($"Checked and cashed file saved data. Path:{tracedName} time {time}", LogColors.Green, 12);
    }
}
