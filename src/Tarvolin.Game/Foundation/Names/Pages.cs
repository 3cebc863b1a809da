/*
 * Holds the strings that UIManager compares with each UIPageData.Name, for showing, hiding and
 * relations alike. The match is exact and case-sensitive, so a constant and its page's Name must
 * change together: ShowPage only logs a name that it can't find, and HidePage passes over it
 * silently.
 */
namespace Tarvolin;

/// <summary>The names by which pages are shown and hidden.</summary>
public static class Pages
{
    /// <summary>Shows nothing: the page that is up while the game boots.</summary>
    public const string Blank = "Blank";
    /// <summary>
    /// Back falls on this page when the history is empty; with one page left in the history, Back
    /// shows that page again instead.
    /// </summary>
    public const string MainMenu = "MainMenu";
    public const string ShopUIPreview = "ShopUIPreview";
    public const string ShopUI = "ShopUI";
    public const string PreRaidUI = "PreRaidUI";
    public const string SettingsUI = "SettingsUI";
    public const string LogbookUI = "LogbookUI";
    public const string AchievementsUI = "AchievementsUI";
    public const string DatabasePopup = "DatabasePopup";
    public const string DailyRewardUI = "DailyRewardUI";
    public const string PremiumShopPopup = "PremiumShopPopup";
    public const string FBMenu = "FBMenu";
    public const string LoadingUI = "LoadingUI";
    public const string IngameUI = "IngameUI";
    public const string GameCounter = "GameCounter";
    public const string PauseWindow = "PauseWindow";
    public const string WinWindow = "WinWindow";
    public const string DefeatWindow = "DefeatWindow";
    public const string DefeatWindowMission = "DefeatWindowMission";
    public const string EnemyInfoUI = "EnemyInfoUI";
    public const string ItemInfoUI = "ItemInfoUI";
    public const string CheatMenu = "CheatMenu";

    // The screens of the local online services.
    public const string Newsreel = "Newsreel";
    public const string Leaderboard = "Leaderboard";
    public const string SocialDialog = "SocialDialog";
}
