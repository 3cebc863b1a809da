/*
 * Plays through logging in, sharing and inviting, and checks the rewards, the profile page and
 * where the e-mail address ends up. The constructor lets a new game run for a second before each
 * test, and Dispose closes it. Tests that need an account go through LogIn, which fills in the
 * dialog by keyboard as a player would.
 */
using Tarvolin.DataSystem;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public sealed class SocialTests : IDisposable
{
    const string Email = "ada@example.org";

    readonly TestGame game = TestGame.Start(new() { Dev = true });

    public SocialTests() => game.Run(1);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Logging_in_sharing_and_inviting_each_pay_once()
    {
        var money = game.Save.Money;
        LogIn("Ada Merriweather");
        // Ines is invited twice and Raj comes in quotes, yet the saved list must hold three plain
        // names. Both rounds share and invite, but each reward is paid in the first alone.
        foreach (var friends in (string[])["Tom, Ines", "Ines, \"Raj\""])
        {
            game.Click("Share");
            Assert.Contains("Tarvolin", game.Clipboard);
            game.Click("Confirm");

            game.Click("Invite");
            game.Type(friends);
            game.Click("Confirm");
            Assert.Contains("smash all enemies!", game.Clipboard);
            game.Click("Confirm");
        }

        FBManager.Required.Logout();
        // No name is typed this time, and the player must still be logged in after the restart,
        // without a second login reward.
        LogIn("");
        game.Restart();

        Assert.Equal(money + 250 + 100 + 150, game.Save.Money);
        Assert.Equal(["Tom", "Ines", "Raj"], game.Save.InvitedFriendsIDs);
        Assert.True(FBManager.Required.GetIsLoggedIn());
    }

    [Fact]
    public void A_log_in_needs_a_name_and_backing_out_of_it_pays_nothing()
    {
        FBManager.Required.Login();
        game.Run(0.5f);
        game.Press(Key.Enter);
        Assert.True(SocialDialog.Required.IsOpen);

        // Escape closes the dialog only; it must not also reach the game as a request to quit.
        game.Press(Key.Escape);

        Assert.False(SocialDialog.Required.IsOpen);
        Assert.False(game.Save.GotLoginReward);
        Assert.False(game.World.QuitRequested);
    }

    [Fact]
    public void The_page_forgets_an_account_at_its_log_out()
    {
        LogIn("Ada");
        var page = FBMenuUI.Required;
        // The avatar arrives some frames later. Without this wait, the check for NoAvatar after
        // the log-out could pass on a picture that had never changed.
        game.RunUntil(() => page.UserAvatar.Sprite is BitmapSprite);
        Assert.Equal("Ada", page.UserName.Text);

        game.Click("Log out");

        Assert.Equal(("", page.NoAvatar), (page.UserName.Text, page.UserAvatar.Sprite));
    }

    [Fact]
    public void The_e_mail_names_a_second_cloud_save_and_stays_out_of_the_logs()
    {
        LogIn("Ada", Email);
        DataStorageManager.Required.SaveGlobalData();

        Assert.Contains(Email, game.Folder.Read($"cloud/SAVE_{Email}.txt"));
        Assert.Contains("Profile: first name: Ada", game.Folder.Read("log.txt"));
        // Searching for the domain alone also catches a partly masked address. The profile line
        // asserted above shows that the log did record this login.
        Assert.DoesNotContain("example.org", game.Folder.Read("log.txt") + game.Folder.Read("analytics.jsonl"));
    }

    /// <summary>
    /// The name field has the focus when the dialog opens and Tab moves on to the e-mail, so the
    /// order of typing matters.
    /// </summary>
    void LogIn(string name, string email = "")
    {
        FBManager.Required.Login();
        game.Type(name);
        game.Press(Key.Tab);
        game.Type(email);
        game.Click("Confirm");
        game.Show(Pages.FBMenu);
        game.Run(3);
    }
}
