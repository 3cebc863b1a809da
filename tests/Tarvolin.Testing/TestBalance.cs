/*
 * Marked rewrites the shipped balance JSON with a raised version and a telltale price, and
 * IsMarked looks for that price to tell which balance is loaded.
 */
using Tarvolin.DataSystem;
using Tarvolin.Platform;

namespace Tarvolin.Testing;

/// <summary>Copies of the shipped balance that a test can tell from it.</summary>
public static class TestBalance
{
    const int Mark = 4242;

    public static string Marked(int versionsAhead, Action<BalanceData>? change = null)
    {
        var shipped = Path.Combine(new GameOptions().AssetsFolder, "DataStorage", "BalanceData.json");
        var balance = RecordJson.Parse<BalanceData>(File.ReadAllText(shipped))!;
        balance.BalanceVersion += versionsAhead;
        balance.SecondRowPrice = Mark;
        // Runs last, so a change that sets SecondRowPrice would make IsMarked false.
        change?.Invoke(balance);
        return RecordJson.Write(balance);
    }

    public static bool IsMarked(BalanceData balance) => balance.SecondRowPrice == Mark;
}
