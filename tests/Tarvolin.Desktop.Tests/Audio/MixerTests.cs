/*
 * Mixes sounds into arrays of frames and measures how loud they get, with the left channel in X
 * and the right in Y. Each test starts sounds on audio sources, and then MixOneFrame, mostly by
 * way of Peak, moves the world, the mixer and the mix on by one frame. Time passes only through
 * those calls, so a Peak whose result is dropped just lets the sound play on. The decoder works
 * alongside, and CatchUp waits for it where samples have to be ready.
 */
using Tarvolin.Content;

namespace Tarvolin.Desktop.Tests;

public sealed class MixerTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly World world = new();
    readonly Mixer mixer = new();

    public void Dispose() => mixer.Dispose();

    [Fact]
    public void A_pile_of_explosions_is_loud_but_does_not_clip()
    {
        var source = new SceneObject("Source").Add(new AudioSource());
        // Twenty at the same moment have to be held below full scale, yet the lower bound of 0.8
        // keeps the mixer from doing so by making them quiet.
        for (var i = 0; i < 20; i++)
            source.PlayOneShot(Sounds.ExplosionLarge);

        Assert.InRange(Peak(seconds: 1).X, 0.8f, 0.99f);
    }

    [Fact]
    public void A_loop_on_the_right_is_heard_on_the_right_until_it_is_stopped()
    {
        var ear = new SceneObject("Ear");
        ear.Add(new Camera());
        var source = ear.Child("Source", new(60, 0, 0)).Add(new AudioSource { Clip = Sounds.BoatEngine, Loop = true, Spatial = true });
        source.Play();
        // Plays a tenth of a second past the clip's end, so that what is measured next comes from
        // the second round of the loop.
        Peak(Sounds.BoatEngine.Length + 0.1f);

        var secondTimeRound = Peak(seconds: 0.5f);
        Assert.True(secondTimeRound.Y > 2 * secondTimeRound.X);

        source.Stop();
        // What still sounds just after the stop is passed over; silence is asked only of the tenth
        // of a second that follows.
        Peak(seconds: 0.1f);
        Assert.Equal(Vector2.Zero, Peak(seconds: 0.1f));
    }

    [Fact]
    public void Every_sound_and_every_piece_of_music_can_be_heard_and_the_effects_kept_stay_within_the_budget()
    {
        var source = new SceneObject("Source").Add(new AudioSource());
        var largest = 0L;
        foreach (var clip in Sounds.All.Concat(SoundDesk.Themes.SelectMany(theme => theme.Value)))
        {
            Assert.All(clip.Takes, path => Assert.True(File.Exists(path), path));
            source.PlayOneShot(clip);
            Assert.True(Peak(seconds: 0.6f).X > 0.02f, $"{clip} is silent.");
            source.Stop();
            // Lets the stopped clip die away, longer for a streamed one, so that its tail is not
            // taken for the sound of the next clip.
            Peak(seconds: clip.Streamed ? 1.2f : 0.1f);
            // At two bytes a sample, a clip of 2 seconds comes to 2 * 44,100 * 2 + 1 = 176,401
            // bytes. The one added makes up for the fraction that the cast cuts off.
            largest = Math.Max(largest, clip.Streamed ? 0 : (long)(clip.Length * 44_100 * sizeof(short)) + 1);
        }

        // Only the one that came in last may take the kept effects over the budget.
        Assert.InRange(mixer.KeptBytes, SoundDecoder.KeptBytes / 2, SoundDecoder.KeptBytes + largest);
    }

    [Fact]
    public void Streamed_music_goes_round_with_no_gap_and_a_missing_file_costs_only_its_own_sound()
    {
        var source = new SceneObject("Source").Add(new AudioSource
        {
            Clip = new AudioClip("Loop", Sounds.EngineBiplane.Takes[0]) { Streamed = true },
            Loop = true,
        });
        source.Play();
        var lost = new AudioClip("Lost", Path.Combine(Path.GetTempPath(), "no such sound.ogg"));
        source.PlayOneShot(lost);
        new SceneObject("Lost").Add(new AudioSource { Clip = lost, Loop = true }).Play();
        Peak(seconds: 0.5f);

        var quietest = float.MaxValue;
        var frames = new Vector2[Mixer.Rate / EngineTime.FramesPerSecond];
        // One second more than the clip's length, so that the seam between two rounds is sure to
        // be crossed.
        for (var frame = 0; frame < (Sounds.EngineBiplane.Length + 1) * EngineTime.FramesPerSecond; frame++)
        {
            MixOneFrame(frames);
            // Waiting after every frame rules out a decoder that lags behind this fast mixing, so
            // a silent stretch can only come from the loop itself.
            Assert.True(mixer.CatchUp(Patience));
            // Keeps the lowest of the peaks of all the whole runs of 64 frames. A gap at the seam
            // would leave a run near zero, where the peak of a whole frame could hide it.
            for (var i = 0; i + 64 <= frames.Length; i += 64)
                quietest = Math.Min(quietest, frames.AsSpan(i, 64).ToArray().Max(pair => MathF.Abs(pair.X)));
        }

        Assert.True(quietest > 1e-3f, $"A stretch of 64 frames peaks at {quietest}.");
    }

    /// <summary>
    /// Gives the greatest absolute value on each channel over the time asked for, with a part of a
    /// frame counted as a whole one. The decoder is waited for in the first frame only, which
    /// covers the sounds begun just before the call.
    /// </summary>
    Vector2 Peak(float seconds)
    {
        var frames = new Vector2[Mixer.Rate / EngineTime.FramesPerSecond];
        var peak = Vector2.Zero;
        for (var frame = 0; frame < seconds * EngineTime.FramesPerSecond; frame++)
        {
            MixOneFrame(frames, readied: frame == 0);
            peak = frames.Aggregate(peak, (loudest, next) => Vector2.Max(loudest, Vector2.Abs(next)));
        }

        return peak;
    }

    /// <summary>The test mixes far faster than real time, so it lets the decoder catch up with the sounds begun.</summary>
    void MixOneFrame(Vector2[] frames, bool readied = false)
    {
        // The order matters: the world moves on, the mixer takes up what the sources now ask for,
        // and only then are the frames filled.
        world.Step();
        mixer.Update(world);
        if (readied)
            Assert.True(mixer.CatchUp(Patience));
        mixer.Mix(frames);
    }
}
