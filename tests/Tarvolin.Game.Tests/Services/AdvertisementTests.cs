using Tarvolin.SFXManagerModule;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public class AdvertisementTests
{
    [Fact]
    public void The_sound_comes_back_at_the_saved_volumes()
    {
        using var game = TestGame.Start();
        (game.Save.MusicVolume, game.Save.SoundVolume) = (0.3f, 0.6f);
        AdsManager.Required.ShowVideo();
        game.Run(6);

        Assert.Equal((0.3f, 0.6f), (SFXManager.Required.MusicVolume, SFXManager.Required.SoundVolume));
    }
}
