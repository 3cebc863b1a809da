/*
 * Checks how the game finds, chooses, repairs and stores the player's save. The save is a text
 * under SaveKey in the preferences, with the last good copy under a suffixed key, while texts that
 * cannot be read end up in numbered files. Most tests plant such texts, then boot or restart the
 * game and look at game.Save and the folder. A fault that loading is meant to report is announced
 * with ExpectFault before the step that raises it.
 */
using System.Globalization;
using System.Text.Json;
using Tarvolin.DataSystem;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public class SaveLoadingTests
{
    /// <summary>
    /// Although it looks like a path, this is a key in the preferences. Suffixes such as .last-good
    /// are appended to it to name the neighbouring entries.
    /// </summary>
    const string SaveKey = "/DataStorage/SaveData.json";

    static readonly string[] MenuPages =
    [
        Pages.ShopUIPreview, Pages.ShopUI, Pages.PreRaidUI, Pages.LogbookUI, Pages.AchievementsUI, Pages.DatabasePopup,
        Pages.DailyRewardUI,
    ];

    [Fact]
    public void A_fresh_save_is_found_again_under_another_locale_with_what_changed_before_quitting()
    {
        // German uses a decimal comma and dotted dates, and the Saudi culture set later has
        // another default calendar. Neither may affect how the volume and the time stamp are read
        // back.
        CultureInfo.CurrentCulture = new("de-DE");
        using var game = TestGame.Start(tutorialPassed: false);
        Assert.Equal(1300, game.Save.Money);
        // A newly created save would not be expected to carry the same id, so comparing it shows
        // that the old save was found.
        var player = game.Save.PlayerID;
        (game.Save.Money, game.Save.MusicVolume) = (777, 0.25f);

        // Nothing is stored by hand after the changes, so quitting itself has to write them.
        game.Quit();
        CultureInfo.CurrentCulture = new("ar-SA");
        game.Boot();

        Assert.Equal((777, 0.25f, player), (game.Save.Money, game.Save.MusicVolume, game.Save.PlayerID));
        Assert.Equal(game.Calendar.Now, SaveDates.Read(game.Save.DataSaveTime));
    }

    /// <summary>
    /// The later stamp wins and a tie goes to the preferences. A readable stamp beats an unreadable
    /// one, two unreadable ones count as a tie, and a missing preference save leaves the file
    /// whatever its stamp. The dotted stamp must be understood as 14 March, which is later than 1
    /// January.
    /// </summary>
    [Theory]
    [InlineData("2030-01-01 10:02:00", "2030-01-01 10:00:00", "file")]
    [InlineData("2030-01-01 10:00:00", "2030-01-01 10:00:00", "preferences")]
    [InlineData("2030-01-01 10:00:00", "never", "file")]
    [InlineData("never", "never", "preferences")]
    [InlineData("never", null, "file")]
    [InlineData("14.03.2030 10:00:00", "2030-01-01 10:00:00", "file")]
    public void The_later_save_is_taken_and_none_is_dropped_over_its_stamp(
        string fileStamp, string? preferenceStamp, string taken)
    {
        CultureInfo.CurrentCulture = new("de-DE");
        using var game = TestGame.Start();
        game.Data.CompareTwoSaves(
            new SaveData { UserName = "file", DataSaveTime = fileStamp },
            preferenceStamp is null ? null : new SaveData { UserName = "preferences", DataSaveTime = preferenceStamp });

        Assert.Equal(taken, game.Save.UserName);
    }

    [Fact]
    public void A_garbled_save_is_kept_aside_and_the_last_good_one_is_used()
    {
        using var game = TestGame.Start();
        game.ExpectFault("A save could not be read");
        game.Save.UserName = "Good";
        GameData.Store();
        // The text is spoilt only after Store, so that a good copy exists to fall back on.
        game.World.Preferences.SetString(SaveKey, "{ garbled progress");

        game.Data.ReadSaveData();
        // Reading again after the restart shows that the recovered save has taken the place of the
        // garbled text for good.
        game.Restart();

        Assert.Equal("Good", game.Save.UserName);
        Assert.Equal("{ garbled progress", game.Folder.Read(KeptAside(1)));
        Assert.DoesNotContain("garbled", game.Folder.Read("preferences.json"));
    }

    [Fact]
    public void Texts_kept_aside_inside_the_preferences_move_to_files_of_their_own_and_stay_there()
    {
        using var game = new TestGame();
        // This file already holds the same text as the first entry in the preferences, so moving
        // that entry must not create a second copy.
        game.Folder.Write(KeptAside(1), "{ an earlier accident");
        game.Folder.Write("preferences.json", Preferences(
            ("", RecordJson.Write(new SaveData { money = 4321 })), (".unreadable-1", "{ an earlier accident"),
            (".unreadable-2", "{ a later one")));
        game.Boot();
        // The second start must neither move the texts again nor number them anew.
        game.Restart();

        Assert.Equal(4321, game.Save.Money);
        // The empty text for number 3 shows that only two were kept: the known one stayed at 1 and
        // the new one went to 2.
        Assert.Equal(["{ an earlier accident", "{ a later one", ""], [.. Enumerable.Range(1, 3).Select(number =>
            game.Folder.Read(KeptAside(number)))]);
        Assert.DoesNotContain("accident", game.Folder.Read("preferences.json"));
    }

    [Fact]
    public void A_save_that_is_short_of_things_is_completed()
    {
        const string Save = """
            { "havingPlanes": [null, { "PlaneName": "Bumble", "HavingUpgrades": ["Armor0", null], "Statistic": null }],
              "SelectedPlaneIndex": 9, "LevelsStatistic": [null, { "BestScore": 5 }], "MissionsSaved": null, "money": -4,
              "SoundVolume": 70, "ShowEnemyArray": [null] }
            """;
        using var game = new TestGame();
        // The save is itself JSON but is held in the preferences as a string, hence the second
        // serialization.
        game.Folder.Write("preferences.json", $$"""{ "TutorialPassed": 1, "{{SaveKey}}": {{JsonSerializer.Serialize(Save)}} }""");
        game.Boot();

        // Index 9 points past the list, yet a current plane is found. Its null upgrade is gone,
        // and the one that remains has been given a switch that is on.
        Assert.Equal([true], game.Data.GetCurrentPlane()!.TurnedUpgrades);
        // Here a null entry is replaced and not removed, because position ties a level to its
        // mission: the 5 has to stay at index 1. The list is then filled up to the number of
        // missions.
        Assert.Equal(
            [0, 5, .. game.Balance.Missions.Skip(2).Select(_ => 0)], game.Save.LevelsStatistic.Select(level => level.BestScore));
        Assert.True(game.Data.GetSaveMissionDataBySystemName(MissionNames.Origin)!.Available);
        // Values out of range are brought to the nearest limit: -4 becomes 0 and a volume of 70
        // becomes 1.
        Assert.Equal((0, 1), (game.Save.Money, game.Save.SoundVolume));
    }

    /// <summary>
    /// An empty list, a null and a list holding only null are treated alike. 4321 is left as it is,
    /// whereas a save with 300 ends up with 700.
    /// </summary>
    [Theory]
    [InlineData("[]", 4321, 4321)]
    [InlineData("null", 4321, 4321)]
    [InlineData("[null]", 4321, 4321)]
    [InlineData("[]", 300, 700)]
    public void A_save_that_lost_its_planes_is_given_the_first_one_and_keeps_its_money(string planes, int money, int left)
    {
        using var game = new TestGame();
        game.Folder.Write("preferences.json", Preferences(("", $$"""{ "money": {{money}}, "havingPlanes": {{planes}} }""")));
        game.Boot();
        game.Run(1);

        Assert.Equal((game.Balance.Planes[0].Name, left), (game.Data.GetCurrentPlane()?.PlaneName, game.Save.Money));
    }

    /// <summary>
    /// Both texts are valid JSON, so parsing alone does not reveal them. What marks them as foreign
    /// is the missing money, even when other fields of a save are present.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "UserName": "Stranger", "havingPlanes": [] }""")]
    public void A_record_without_the_money_of_a_save_is_kept_aside_and_the_last_good_save_is_used(string stranger)
    {
        using var game = new TestGame();
        game.ExpectFault("A save could not be read");
        var good = RecordJson.Write(new SaveData { UserName = "Good", money = 4321 });
        game.Folder.Write("preferences.json", Preferences(("", stranger), (".last-good", good)));
        game.Boot();
        game.Run(1);

        Assert.Equal(("Good", 4321), (game.Save.UserName, game.Save.Money));
        Assert.Equal(stranger, game.Folder.Read(KeptAside(1)));
    }

    [Fact]
    public void A_save_that_names_what_the_balance_lacks_can_be_browsed_and_flown()
    {
        using var game = TestGame.Start();
        game.ExpectFault("There is no UpgradeData");
        game.OwnPlane("Bumble", "Withdrawn");
        game.OwnPlane("Scrapped", "Armor0");
        game.Data.AddBoughtItem("Withdrawn", 2);
        var save = game.Save;
        (save.SelectedMissionName, save.LastOpenedPlane, save.LastRewardGainingDay) = ("Cancelled", 99, 99);
        // An item the balance lacks, the same item twice and more than one kind of equipment are
        // mixed, so that the menus and the raid meet them all.
        save.EquippedItems = ["Withdrawn", "NuclearBomb", "NuclearBomb", "AirSupport", "UltRestoring"];
        save.MissionsSaved = [new() { MissionSystemName = "Cancelled", Available = true }];
        save.AchievementLevels = [.. game.Balance.Achievements.Select(known =>
            new AchievementSaveData { AchievementName = known.AchievementName, AchievementLevel = 99 })];

        // The restart sends the altered save through storing and loading before anything is
        // opened.
        game.Restart();
        game.Run(1);
        foreach (var page in MenuPages)
        {
            game.Show(page);
            game.Run(1);
            game.Press(Key.Escape);
            game.Run(1);
        }

        // No assertion follows. The test relies on the game reaching play and then the defeat
        // window, with no fault other than the announced one.
        MainMenuUI.StartSelectedMission();
        game.RunUntil(() => GameManager.Instance is { CurrentState: GameState.Playing }, within: 20);
        game.CrashIntoCliff();
        game.RunUntil(() => game.IsShowing(Pages.DefeatWindow));
        game.Run(5);
    }

    static string KeptAside(int number) => $"DataStorage/SaveData.json.unreadable-{number}";

    /// <summary>A preference file with a passed tutorial and these save texts, under the save key and its suffixes.</summary>
    static string Preferences(params (string Suffix, string Save)[] saves) => JsonSerializer.Serialize(
        saves.ToDictionary(save => SaveKey + save.Suffix, save => (object)save.Save).Append(new(Prefs.TutorialPassed, 1))
            .ToDictionary());

    [Fact]
    public void The_save_is_stored_every_half_minute_and_uploaded_every_ten_minutes()
    {
        using var game = TestGame.Start();
        // The file is read anew at each call, so the same function shows the state before and
        // after the upload.
        string InCloud() => game.Folder.Read($"cloud/SAVE_{game.Save.PlayerID}.txt");
        game.Save.UserName = "Changed";

        // 31 seconds take in one local store but no upload, so the cloud copy still has the empty
        // name.
        game.Run(31);
        Assert.Contains("Changed", game.World.Preferences.GetString(SaveKey));
        Assert.Contains("\"UserName\":\"\"", InCloud());

        // With the 31 seconds before, 631 have passed, which is beyond the ten minutes.
        game.Run(600);
        Assert.Contains("Changed", InCloud());
    }
}
