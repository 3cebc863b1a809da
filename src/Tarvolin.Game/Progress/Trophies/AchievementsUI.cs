/*
 * Each showing of the page rebuilds the cards from the balance and the save: old ones are
 * destroyed, new ones are dealt to their group, and the piles are stacked. A click on a tray then
 * reaches ClickOn, which starts Spread, and BackPressed starts Gather or leaves the page. Both
 * moves last several frames; proccessingAnimation turns input away meanwhile, and openedGroup
 * tells which group lies in the row.
 */
using Tarvolin.DataSystem;
using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>The trophy room: a card for every achievement and quest, in piles that spread out at a click.</summary>
public sealed partial class AchievementsUI : Singleton<AchievementsUI>
{
    public const string AchievementsGroup = "Achievements", QuestsGroup = "Quests", UniqueItemsGroup = "Unique Items";

    const float FadedAlpha = 0.4f;
    const float GainedTilt = 20, FadedTilt = 10;

    public required Template CardPrefab, MissionCardPrefab;
    public required AchivementGroupAdapter AchievementsGrouper, QuestsGrouper, UniqueItemsGrouper;

    /// <summary>Pictures by achievement key and by mission system name.</summary>
    public IReadOnlyList<SpriteDictionary> SpritesDict = [];

    /// <summary>What is printed on each achievement's card, by its key.</summary>
    public required IReadOnlyDictionary<string, (string Title, string Deed)> Citations;

    AchivementGroupAdapter? openedGroup;
    bool proccessingAnimation;

    AchivementGroupAdapter[] Groupers => field ??= [AchievementsGrouper, QuestsGrouper, UniqueItemsGrouper];

    /// <summary>Bound to the page's show event.</summary>
    public void OnStarted()
    {
        // A move stopped halfway never reaches the line that clears proccessingAnimation, so
        // without the reset below the page would refuse clicks.
        StopAllRoutines();
        (openedGroup, proccessingAnimation) = (null, false);
        InstantiateCards();
        SetContentWidth(0);
        MoveGroupers(aside: 0);
        foreach (var grouper in Groupers)
            grouper.Init(have: grouper != UniqueItemsGrouper);
    }

    public void ClickOn(string name)
    {
        // A click also does nothing while a group is open, or when the named group has no cards.
        if (proccessingAnimation)
            Log.Write("Cant open - proccessing animation", LogColors.Yellow, 12);
        else if (openedGroup is null && Array.Find(Groupers, group => group.GroupName == name) is { Cards.Count: > 0 } chosen)
            StartRoutine(Spread(chosen));
    }

    public void BackPressed()
    {
        if (proccessingAnimation)
            Log.Write("Cant proccess anything - locked UI", LogColors.Yellow, 12);
        else if (openedGroup is not null)
            StartRoutine(Gather(openedGroup));
        else
            UIManager.Required.OpenPreviousPage();
    }

    public Sprite? GetSprite(string name) => SpritesDict.SpriteOf(name);

    void InstantiateCards()
    {
        // A group's list still holds its cards after Spread has moved them to the shelf, so a
        // group left open is cleared too.
        foreach (var grouper in Groupers)
            grouper.DestroyCards();

        foreach (var achievement in GameData.Balance.Achievements)
            InstallAchievement(achievement);

        foreach (var mission in GameData.Balance.Missions.Where(mission => mission.MissionSystemName != MissionNames.Origin))
            InstallQuest(mission);

        // Stacking waits until the groups are full, because it sorts them: of A, B and C with only
        // B gained, the order is C, A, B, and B ends on top.
        foreach (var grouper in Groupers)
            grouper.PileUp();
    }

    void InstallAchievement(AchievementData achievement)
    {
        var name = achievement.AchievementName;
        var saved = GameData.Manager.GetSavedAchievement(name);
        var card = Deal(CardPrefab, AchievementsGrouper, name, gained: saved is not null);
        (card.Title.Text, card.Deed.Text) = Citations.GetValueOrDefault(name, (name, ""));
        if (saved is null)
        {
            card.DataBalance = achievement;
        }
        else
        {
            Log.Write($"Adding achievement with name {name}", LogColors.White, 12);
            card.Data = saved;
        }

        card.Install();
    }

    void InstallQuest(MissionData mission)
    {
        var name = mission.MissionSystemName;
        // A record in the save is enough to count as gained here; its task flags are not looked
        // at.
        var saved = GameData.Manager.GetSaveMissionDataBySystemName(name);
        var card = Deal(MissionCardPrefab, QuestsGrouper, name, gained: saved is not null);
        card.Title.Text = mission.MissionName;
        card.Deed.Text = saved is null ? mission.LockedMissionReason : mission.MissionDefinition;
        if (saved is null)
            card.DataMissionBalance = mission;
        else
            card.DataMission = saved;

        card.Install();
        Log.Write($"Adding mission card:{name}");
    }

    CardUI Deal(Template template, AchivementGroupAdapter grouper, string pictureName, bool gained)
    {
        var card = template.Instantiate(grouper.Pile.Transform).Get<CardUI>()!;
        card.Icon.Sprite = GetSprite(pictureName);
        card.Icon.Enabled = card.Icon.Sprite is not null;
        card.Icon.Alpha = gained ? 1 : FadedAlpha;

        var tilt = gained ? GainedTilt : FadedTilt;
        // A gained card leans by up to 20 either way; PoseCards keeps a tenth of that in the row,
        // so 20 becomes 2.
        card.Tilt = World.Whim.Range(-tilt, tilt);
        // The order of this list is the order in the row, and DestroyCards finds the cards through
        // it.
        grouper.Cards.Add(card);
        return card;
    }
}
