using Tarvolin.DataSystem;

namespace Tarvolin;

/// <summary>The short way to the two records; either may be replaced whole, so keep no part of them across frames.</summary>
public static class GameData
{
    public static DataManager Manager => DataManager.Required;

    public static BalanceData Balance => Manager.balanceData;

    public static SaveData Save => Manager.saveData;

    /// <summary>The player's local date and time.</summary>
    public static DateTime Now => World.Current.Calendar.GetLocalNow().DateTime;

    /// <summary>Writes the save; call it after changing anything the player would miss.</summary>
    public static void Store() => Manager.SaveUserData();
}
