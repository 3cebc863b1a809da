/*
 * Checks what a video earns when it is watched to its end or closed early: a lost raid that goes
 * on, money in the menu, or nothing. Defeated supplies a game at the defeat page, where Continue
 * asks for a video; the other tests begin in the menu. Some tests start the ad network again and
 * fetch one kind of video, which settles what the next request will get.
 */
using Tarvolin.SFXManagerModule;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public class AdvertisementTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_newsreel_watched_to_its_end_continues_the_raid_and_one_closed_early_does_not(bool watched)
    {
        using var game = Defeated();
        game.Click("Continue");
        game.Run(4);
        Assert.True(game.IsShowing(Pages.Newsreel));
        Assert.Equal(0, SFXManager.Required.MusicVolume);

        if (!watched)
            game.Press(Key.Escape);
        // Together with the 4 s above this outlasts the newsreel, so without Escape it has run to
        // its end.
        game.Run(1.5f);

        Assert.Equal((watched, !watched), (game.IsShowing(Pages.GameCounter), game.IsShowing(Pages.DefeatWindow)));
        Assert.False(game.IsShowing(Pages.Newsreel));
        // The video just used has to be replaced, or the next defeat could offer none.
        Assert.True(AdsManager.Required.GetIsRewardedVideoAvailable());
    }

    [Fact]
    public void A_plain_video_continues_the_raid_only_when_it_stands_in_for_a_rewarded_one()
    {
        using var game = Defeated();
        // Asked for on its own account, a plain video earns nothing, even with the defeat page
        // open.
        AdsManager.Required.ShowVideo();
        game.Click("Close");
        game.Run(1);
        Assert.False(game.IsShowing(Pages.GameCounter));

        var network = game.World.Services.Get<IAdNetwork>();
        network.Start(publisherKey: "");
        // Only an interstitial is fetched, so Continue has to make do with it, and closing it is
        // enough to go on.
        network.Fetch(AdPlacement.Interstitial);
        game.Click("Continue");
        game.Click("Close");
        game.Run(1);
        Assert.True(game.IsShowing(Pages.GameCounter));
    }

    [Fact]
    public void In_the_menu_only_a_rewarded_video_watched_to_its_end_pays_and_another_is_fetched()
    {
        using var game = TestGame.Start();
        game.RunUntil(() => game.Save.HavingPlanes.Count > 0);
        var (purse, prize) = (game.Save.Money, MainMenuUI.Required.MoneyAdding);
        var network = game.World.Services.Get<IAdNetwork>();
        network.Start(publisherKey: "");
        network.Fetch(AdPlacement.Video);
        AdsManager.Required.ShowRewardedVideo();
        game.Click("Close");
        game.Run(1);
        // In the menu, unlike after a defeat, a plain video shown in place of a rewarded one pays
        // nothing.
        Assert.Equal((purse, false), (game.Save.Money, game.IsShowing(Pages.PremiumShopPopup)));

        network.Fetch(AdPlacement.Rewarded);
        AdsManager.Required.ShowRewardedVideo();
        game.RunUntil(() => !game.IsShowing(Pages.Newsreel));
        Assert.Equal((purse + prize, true), (game.Save.Money, game.IsShowing(Pages.PremiumShopPopup)));
        Assert.True(AdsManager.Required.GetIsRewardedVideoAvailable());
    }

    [Fact]
    public void The_sound_comes_back_at_the_saved_volumes()
    {
        using var game = TestGame.Start();
        (game.Save.MusicVolume, game.Save.SoundVolume) = (0.3f, 0.6f);
        AdsManager.Required.ShowVideo();
        // Six seconds outlast the newsreel. The two volumes differ from each other and from 1, so
        // a swap or a reset to full would show.
        game.Run(6);

        Assert.Equal((0.3f, 0.6f), (SFXManager.Required.MusicVolume, SFXManager.Required.SoundVolume));
    }

    /// <summary>
    /// The game is handed over still running, and the caller has to dispose of it.
    /// </summary>
    static TestGame Defeated()
    {
        var game = TestGame.InRaid(landscape: false);
        game.CrashIntoCliff();
        game.RunUntil(() => game.IsShowing(Pages.DefeatWindow));
        game.Run(1);
        return game;
    }
}
