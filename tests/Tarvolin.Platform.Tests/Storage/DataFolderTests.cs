/*
 * Checks that progress outlives damaged, foreign, oversized or unwritable files in the data
 * folder. Most tests play a game, quit or store, tamper with the folder, then boot or restart and
 * compare the save with what was set before. Others drive PreferenceFile and DataFolder directly,
 * where the exact moment of a write matters. A file that cannot be used is expected under a name
 * ending in .unreadable-N, with its content unchanged.
 */
using Tarvolin.Testing;

namespace Tarvolin.Platform.Tests;

public class DataFolderTests
{
    /// <summary>
    /// The four kinds of damage are an empty file, a save that is an object with only some of its
    /// fields, JSON cut off in the middle, and text with odd characters.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"/DataStorage/SaveData.json\": { \"money\": 5 } }")]
    [InlineData("{ \"TutorialPassed\": 1, \"/DataSto")]
    [InlineData("[\0\u00ff]")]
    public void Damaged_files_never_stop_the_game_or_lose_progress_and_are_not_destroyed(string damage)
    {
        using var game = TestGame.Start();
        game.Save.UserName = "Veteran";
        // The damage is written after quitting, so that the game's own last save cannot overwrite
        // it.
        game.Quit();
        string[] files = ["preferences.json", "services.json", "DataStorage/BalanceData.json", "social/profile.json"];
        foreach (var file in files)
            game.Folder.Write(file, damage);
        // The name ending in 1 is already taken, so the new damaged file must go to 2 and leave
        // the earlier one as it was.
        game.Folder.Write("preferences.json.unreadable-1", "from an earlier accident");
        game.ExpectFault("preferences.json");
        game.ExpectFault("services.json");

        game.Boot();

        Assert.Equal(("Veteran", SceneNames.MainMenu), (game.Save.UserName, game.Scene));
        Assert.Equal("from an earlier accident", game.Folder.Read("preferences.json.unreadable-1"));
        // File.ReadAllText throws if the file is missing, so the empty case too proves that a copy
        // was made.
        Assert.Equal(damage, File.ReadAllText(game.Folder.PathOf("preferences.json.unreadable-2")));
        Assert.Contains("last good copy", game.Folder.Read("log.txt"));
    }

    /// <summary>
    /// Here the JSON can be parsed but gives no usable save: a foreign key, no keys, or a save
    /// entry that is an empty object. Parsing alone must therefore not count as success, or the
    /// game would start afresh and overwrite the money.
    /// </summary>
    [Theory]
    [InlineData("""{"asd":"sdf"}""")]
    [InlineData("{}")]
    [InlineData("""{ "TutorialPassed": 1, "/DataStorage/SaveData.json": "{}" }""")]
    public void A_preference_file_that_holds_no_save_is_kept_aside_and_the_last_good_copy_is_used(string stranger)
    {
        using var game = TestGame.Start();
        game.Save.Money = 4321;
        game.Quit();
        game.Folder.Write("preferences.json", stranger);
        game.ExpectFault("preferences.json");

        game.Boot();
        game.Quit();

        Assert.Equal(stranger, game.Folder.Read("preferences.json.unreadable-1"));
        // Booting and quitting once more must leave 4321 in both the main file and its last good
        // copy, so a second accident would still find it.
        Assert.All(["preferences.json", "preferences.json.last-good"],
            copy => Assert.Contains("4321", game.Folder.Read(copy)));
        // Assert.Single also fails if the restored game uploads under a second name, as it would
        // with a new identity.
        var uploaded = Directory.GetFiles(game.Folder.PathOf("cloud"), "SAVE_*");
        Assert.Contains("\"money\":4321", File.ReadAllText(Assert.Single(uploaded)));
    }

    [Fact]
    public void A_folder_in_place_of_the_preferences_is_moved_aside_and_what_is_bought_is_there_after_a_restart()
    {
        using var game = TestGame.Start();
        game.Quit();
        // The file has to go first, since a folder cannot be created under a name that a file
        // holds.
        File.Delete(game.Folder.PathOf("preferences.json"));
        game.Folder.Write("preferences.json/inside", "kept");
        game.ExpectFault("preferences.json");

        game.Boot();
        // Once the folder is out of the way saving works again, so no banner may be shown.
        Assert.Null(game.World.Ui.Find("NotSavingNotice"));
        game.Save.Money = 100_000;
        game.OwnPlane(game.Balance.Planes[1].Name);
        GameData.Store();
        game.Restart();

        Assert.Contains(game.Save.HavingPlanes, owned => owned.PlaneName == game.Balance.Planes[1].Name);
        // Reading the inner file under the new name shows that the folder was moved with its
        // content.
        Assert.Equal("kept", game.Folder.Read("preferences.json.unreadable-1/inside"));
    }

    /// <summary>
    /// A kept of 0 means that no exact count is promised, only that some of the friends were
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(330_000, 330_000)]
    [InlineData(500_000, 0)]
    public void A_save_of_megabytes_is_read_back_as_it_was_written_or_forgets_the_friends_invited_first(int invited, int kept)
    {
        using var game = TestGame.Start();
        // Each number has 16 digits, so 330,000 friends come to 5,280,000 digits and 500,000 to
        // 8,000,000, before any quotes and commas.
        var friends = Enumerable.Range(0, invited).Select(number => $"{1_000_000_000_000_000 + number}").ToList();
        (game.Save.Money, game.Save.InvitedFriendsIDs) = (4321, [.. friends]);

        // The second restart shows that a save already shortened can be written and read again
        // within the same limits.
        for (var start = 0; start < 2; start++)
        {
            game.Restart();
            // The last friend must survive in both cases, because room is made from the front of
            // the list.
            Assert.Equal((4321, friends[^1]), (game.Save.Money, game.Save.InvitedFriendsIDs[^1]));
            Assert.InRange(new FileInfo(game.Folder.PathOf("preferences.json")).Length, 1, IPreferences.MostBytes);
            if (kept > 0)
                Assert.Equal(kept, game.Save.InvitedFriendsIDs.Count);
            else
                Assert.InRange(game.Save.InvitedFriendsIDs.Count, invited / 2, invited - 1);
        }
    }

    [Fact]
    public void A_save_too_large_for_the_store_leaves_the_one_before_and_the_banner_says_why()
    {
        using var game = TestGame.Start();
        game.Save.Money = 4321;
        GameData.Store();
        game.ExpectFault("Progress is not being saved");
        (game.Save.Money, game.Save.UserName) = (1, new string('x', IPreferences.MostBytes));
        GameData.Store();
        game.RunUntil(() => game.World.Ui.Find("NotSavingNotice") is not null);

        Assert.Contains("too large", game.World.Ui.Find("NotSavingNotice")!.GetInChildren<Label>()!.Text);
        game.Restart();
        // Both fields come from the earlier store; a money of 1 would mean that part of the
        // refused save got through.
        Assert.Equal(("", 4321), (game.Save.UserName, game.Save.Money));
    }

    [Fact]
    public void A_second_game_is_refused_until_the_first_has_quit()
    {
        using var game = TestGame.Start();
        var sameFolder = new GameOptions { DataFolder = game.Folder.Root };
        Assert.Throws<DataFolderBusyException>(() => GameHost.Start(sameFolder));

        game.Quit();
        // This start succeeds only if quitting released the folder, and Dispose releases it again
        // before the test's own clean-up.
        GameHost.Start(sameFolder).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_played_on_and_the_player_is_told()
    {
        using var folder = new TemporaryFolder();
        folder.Write("file", "");
        // The path runs through a plain file, so no folder can be created there, whatever rights
        // the user has.
        using var host = GameHost.Start(new() { DataFolder = folder.PathOf("file/below") });
        // The game gets ten frames in which to load its first scene and put up the banner.
        for (var frame = 0; frame < 10; frame++)
            host.World.Step();

        Assert.Equal(SceneNames.Tutorial, host.World.Scenes.CurrentName);
        Assert.Contains("the data folder cannot be written", host.World.Ui.Find("NotSavingNotice")!.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void Whenever_the_store_is_read_during_a_burst_of_saves_it_is_whole_and_ends_with_the_last()
    {
        using var folder = new TemporaryFolder();
        var path = folder.PathOf("preferences.json");
        // Assert.Fail is passed as the callback for complaints, so any trouble the store reports
        // fails the test.
        using (var store = new PreferenceFile(path, writable: true, Assert.Fail))
        {
            // The bulk makes each write long enough for a reader to have a chance of catching it
            // half done.
            store.SetString("bulk", new string('x', 100_000));
            for (var count = 1; count <= 300; count++)
            {
                store.SetInt("count", count);
                store.Save();
                // The file need not exist yet in the early rounds; once it does, the closing brace
                // and newline show that it was not cut short.
                if (File.Exists(path))
                    Assert.EndsWith("}\n", File.ReadAllText(path));
            }
        }

        // The store was disposed at the end of the block, which must not return before the last
        // save, count 300, is on disk.
        using var reopened = new PreferenceFile(path, writable: true, Assert.Fail);
        Assert.Equal(300, reopened.GetInt("count"));
    }

    [Fact]
    public void Neither_the_store_nor_a_file_is_written_too_large_to_be_read_back_and_the_one_before_stays()
    {
        using var folder = new TemporaryFolder();
        using (var data = new DataFolder(folder.Root, folder.Root))
        {
            data.WriteText(folder.PathOf("balance.json"), "before");
            // One character more than the limit is enough, as each x takes one byte in UTF-8.
            var huge = new string('x', IPreferences.MostBytes + 1);
            Assert.Throws<IOException>(() => data.WriteText(folder.PathOf("balance.json"), huge));
            Assert.Equal("before", folder.Read("balance.json"));
        }

        var path = folder.PathOf("preferences.json");
        var told = new List<string>();
        var store = new PreferenceFile(path, writable: true, told.Add);
        store.SetInt("count", 1);
        store.Save();
        store.SetString("bulk", new string('x', IPreferences.MostBytes));
        store.SetInt("count", 2);
        // No Save is called for the second count, so it is Dispose that tries to write and is
        // refused; Refusal is read after it.
        store.Dispose();

        Assert.Contains("too large", store.Refusal);
        Assert.Contains("Progress is not being saved", Assert.Single(told));
        using var reopened = new PreferenceFile(path, writable: true, Assert.Fail);
        // The count of 2 went down with the bulk: a store is written as a whole or not at all.
        Assert.Equal(1, reopened.GetInt("count"));
    }

    [Fact]
    public void Analytics_stay_within_their_size_and_keep_the_latest_events()
    {
        using var game = TestGame.Start();
        // This sends 12,001 events, from 0.5 to 12000.5, and the last must still be found after
        // older ones have made way.
        for (var score = 0; score <= 12_000; score++)
            Analytics.Send("GAME_SCORE", "Bumble", score + 0.5f);

        Assert.True(game.Sent("GAME_SCORE", "Bumble", "12000.5"));
        Assert.All(Directory.GetFiles(game.Folder.Root, "analytics*"),
            file => Assert.InRange(new FileInfo(file).Length, 1, AnalyticsFile.MostBytes));
    }
}
