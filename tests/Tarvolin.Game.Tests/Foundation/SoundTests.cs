/*
 * Plays music and effects through the SFXManager of a running TestGame and checks which players
 * are taken, which are free and what they sound like. Each test gets a game of its own, which
 * Dispose ends.
 */
using Tarvolin.Content;
using Tarvolin.SFXManagerModule;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public sealed class SoundTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    static SFXManager Sound => SFXManager.Required;

    /// <summary>
    /// Free players over all the pools. A total back at its starting value shows that none was lost
    /// and none returned twice.
    /// </summary>
    static int FreePlayers => Sound.AwailableSources.Sum(pool => pool.Value.Count);

    [Fact]
    public void A_theme_is_not_restarted_and_its_playlist_goes_on_when_a_piece_ends()
    {
        Sound.SwitchMusicTheme(MusicThemes.Ingame);
        var first = MusicVoice();
        game.Run(1);
        Sound.SwitchMusicTheme(MusicThemes.Ingame);
        // The voice's Id tells a restart from playing on, which the clip alone could not.
        Assert.Equal(first.Id, MusicVoice().Id);

        // A second has already been played, so a full clip length more is sure to pass the end.
        game.Run(first.Clip.Length);

        Assert.NotEqual(first.Id, MusicVoice().Id);
        Assert.Contains(MusicVoice().Clip, Sound.BgClips);
    }

    [Fact]
    public void Players_come_back_by_themselves_and_only_once()
    {
        var all = FreePlayers;
        var boat = new SceneObject("Boat");
        var engine = Sound.PlayFollowingSound(Sounds.BoatEngine, boat.Transform)!;
        Sound.PlaySoundInSpace(Sounds.ExplosionSmall, Vector3.Zero);
        Assert.Equal(all - 2, FreePlayers);

        // Hiding the boat and disabling its engine both ask for the same player back, and it may
        // be counted only once.
        boat.SetActive(false);
        game.Run(Sounds.ExplosionSmall.Length * 1.2f);
        engine.Disable();

        Assert.Equal(all, FreePlayers);
    }

    [Fact]
    public void An_exhausted_pool_borrows_from_the_first_and_clearing_gives_everything_back()
    {
        var all = FreePlayers;
        var planePool = Sound.AwailableSources.Single(pool => pool.ID == SFXManager.PlanePool);
        // One request more than the plane pool holds; ToList makes them all happen here, and the
        // last has to come from the first pool.
        var players = Enumerable.Range(0, planePool.Count + 1).Select(_ => Sound.GetPlayer(planePool.ID)!).ToList();
        Assert.Equal(Sound.AwailableSources[0].ID, players[^1].ID);

        Sound.ClearAllPlayers();

        Assert.Equal((all, planePool.Count), (FreePlayers, planePool.Value.Count));
    }

    [Fact]
    public void A_playing_sound_follows_its_request_and_the_master_volume()
    {
        var request = new SFXSourceData { Clips = [Sounds.EngineRadial], Loop = true, Volume = 0.5f };
        var source = Sound.PlayFollowingSound(request, Sound.Transform)!.source;

        (request.Pitch, Sound.SoundVolume) = (1.5f, 0.5f);
        game.Run(5);

        Assert.Equal((true, 0.25f, 1.5f), (source.IsPlaying, source.Volume, source.Pitch));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Single also fails the test when the music source has no voice or more than one.
    /// </summary>
    Voice MusicVoice() => game.World.Audio.Voices.ToArray().Single(voice => voice.Source == Sound.MusicSource);
}
