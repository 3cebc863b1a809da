/*
 * Chooses the balance that the game runs on and replaces it when a download passes the tests.
 * ReadBalanceData reads the persisted and the shipped copy, each through its own parser;
 * UpdateBalance puts downloaded text through the same tests as the persisted one. A balance that
 * newly takes over goes through Install, which also writes it to the data directory, where the
 * next ReadBalanceData looks for it. The shipped version has to be known first, as it sets how
 * high another copy's version may be.
 */
namespace Tarvolin.DataSystem;

// The balance exists as a shipped copy, a persisted copy and a download; the highest version that can be played wins.
public sealed partial class DataManager
{
    /// <summary>The version of the balance that came with the game, once it has been read.</summary>
    int shippedVersion = new BalanceData().BalanceVersion;

    string PersistedBalancePath => World.Files.DataDirectory + balanceDataPath;

    string ShippedBalancePath => World.Files.AssetsDirectory + balanceDataPath;

    public BalanceData GetBalaceData() => balanceData;

    public void ReadBalanceData()
    {
        // A persisted copy must be playable as well as within the limits; the shipped one is held
        // to the limits alone.
        var persisted = ReadBalanceCopy(PersistedBalancePath, "persistent", ParsePlayable);
        var shipped = ReadBalanceCopy(ShippedBalancePath, "streaming", ParseWithinLimits);
        shippedVersion = shipped?.BalanceVersion ?? shippedVersion;
        // Comes after shippedVersion is set, because the reach is measured from it. A copy refused
        // here counts as absent below.
        if (persisted is not null && !IsWithinReach(persisted))
            persisted = null;

        switch (persisted, shipped)
        {
            // Only a strictly higher shipped version wins: 8 against 7 is installed, 8 against 8
            // keeps the persisted copy.
            case ({ } older, { } newer) when newer.BalanceVersion > older.BalanceVersion:
                Log.Write("Salecting and saving from streaming!", LogColors.Blue, 16);
                Install(newer);
                break;
            case ({ } kept, not null):
                Log.Write("Salecting from PERSISTENT!", LogColors.Blue, 16);
                // This copy came from the persisted file, so it is set without Install and not
                // written back.
                balanceData = kept;
                break;
            case ({ } kept, null):
                Log.Write("Salecting from PERSISTENT no data from STREAMING!!", LogColors.Red, 16);
                balanceData = kept;
                break;
            case (null, { } only):
                Log.Write("Salecting from STREAMIn no data from PERSISTENT !!", LogColors.Yellow, 16);
                Install(only);
                break;
            // balanceData keeps what it held before the call.
            default:
                Log.Write($"All saves is null! {PersistedBalancePath} and {ShippedBalancePath} files are null!",
                    LogColors.Red, 18);
                break;
        }
    }

    /// <summary>Takes a downloaded balance in place of the current one, unless the game could not run on it.</summary>
    public void UpdateBalance(string json)
    {
        Log.Write("Updating to new balance", LogColors.Grey, 12);
        // The version in use is not compared here; the caller has to do that, or an older balance
        // could take over.
        if (ParsePlayable(json) is { } downloaded && IsWithinReach(downloaded))
            Install(downloaded);
        else
            Log.Write("Cant convert balance data from file!", LogColors.Yellow, 12);
    }

    public void SaveBalanceData()
    {
        Log.Write("Saved balance data to PERSISTENT!", LogColors.Green, 18);
        WriteFile(PersistedBalancePath, RecordJson.Write(balanceData));
    }

    void Install(BalanceData balance)
    {
        // Set first, since SaveRepair is handed this manager and SaveBalanceData writes the field.
        balanceData = balance;
        SaveRepair.FitCatalogue(this);
        SaveBalanceData();
    }

    /// <summary>
    /// Null stands for a file that gave no text as well as for text that the parser refused; only
    /// the log tells them apart.
    /// </summary>
    BalanceData? ReadBalanceCopy(string path, string place, Func<string, BalanceData?> parse)
    {
        if (World.Files.ReadText(path, ReadBudget) is not { } text)
        {
            Log.Write($"didnt loaded file from {place}!", LogColors.Yellow, 12);
            return null;
        }

        Log.Write($"Balance file in {place}DataPath is not null! {path}", LogColors.Blue, 16);
        var balance = parse(text);
        if (balance is null)
            Log.Write($"We haven't parse data from JSON! {place}", LogColors.Yellow, 12);

        return balance;
    }

    static BalanceData? ParseWithinLimits(string json) =>
        RecordJson.Parse<BalanceData>(json) is { } balance && BalanceLimits.AreKept(balance) ? balance : null;

    BalanceData? ParsePlayable(string json) => ParseWithinLimits(json) is { } balance && IsPlayable(balance) ? balance : null;

    /// <summary>A copy that claims a version far beyond the shipped one would shut out every later release for good.</summary>
    bool IsWithinReach(BalanceData balance)
    {
        // The bound is inclusive: with a shipped version of 40, 1,040 passes and 1,041 is refused.
        if (balance.BalanceVersion <= shippedVersion + BalanceLimits.MostVersionsAhead)
            return true;

        Log.Write($"A balance claims version {balance.BalanceVersion}, beyond the reach of this game's {shippedVersion}",
            LogColors.Yellow, 12);
        return false;
    }

    /// <summary>
    /// The counts are tested because TrueForAll is true for an empty list. Without a
    /// ResourcesLoadManager the comparison with true fails and every balance is refused, so it must
    /// exist before a copy is judged.
    /// </summary>
    bool IsPlayable(BalanceData balance) =>
        balance is { Planes.Count: > 0, Missions.Count: > 0 }
        && balance.Missions.TrueForAll(
            mission => mission.Tasks.Length >= MissionData.Stars && World.Scenes.Has(mission.MissionSceneName))
        && balance.Planes.TrueForAll(plane => ResourcesLoadManager.Instance?.HasPlane(plane.PrefabName) == true);
}
