/*
 * Holds shared strings for Analytics.Send; the tutorial passes TUTORIAL as the event name and one
 * of its two keys beside it.
 */
namespace Tarvolin;

/// <summary>The event names and keys that more than one sender uses.</summary>
public static class AnalyticsEvents
{
    public const string Game = "GAME";
    public const string Raid = "RAID";
    public const string DeathReason = "GAME_DEATH_REASON";
    public const string DeathPlace = "GAME_DEATH_PLACE";

    public const string Multiplier = "MULTIPLIER";
    public const string Multikill = "MULTIKILL";
    public const string Barrel = "BARREL";
    public const string Loop = "LOOP";

    public const string Shop = "SHOP";
    public const string PlaneBuy = "PLANE_BUY";
    public const string UpgradeBuy = "UPGRADE_BUY";

    public const string Tutorial = "TUTORIAL";
    /// <summary>
    /// Sent with a fixed word such as started or ended, whereas TutorialStep carries a scene
    /// object's name.
    /// </summary>
    public const string TutorialMilestones = "TUTORIAL_MILESTONES";
    public const string TutorialStep = "TUTORIAL_STEP";
}
