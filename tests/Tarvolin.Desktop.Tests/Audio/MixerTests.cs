using Tarvolin.Content;

namespace Tarvolin.Desktop.Tests;

public class MixerTests
{
    readonly World world = new();
    readonly Mixer mixer = new();

    [Fact]
    public void A_pile_of_explosions_is_loud_but_does_not_clip()
    {
        var source = new SceneObject("Source").Add(new AudioSource());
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
        Peak(Sounds.BoatEngine.Length + 0.1f);

        var secondTimeRound = Peak(seconds: 0.5f);
        Assert.True(secondTimeRound.Y > 2 * secondTimeRound.X);

        source.Stop();
        Peak(seconds: 0.1f);
        Assert.Equal(Vector2.Zero, Peak(seconds: 0.1f));
    }

    [Fact]
    public void Every_sound_and_every_piece_of_music_can_be_heard()
    {
        var source = new SceneObject("Source").Add(new AudioSource());
        foreach (var clip in Sounds.All.Concat(SoundDesk.Themes.SelectMany(theme => theme.Value)))
        {
            Assert.All(clip.Takes, path => Assert.True(File.Exists(path), path));
            source.PlayOneShot(clip);
            Assert.True(Peak(seconds: 0.6f).X > 0.02f, $"{clip} is silent.");
            source.Stop();
            Peak(seconds: clip.Streamed ? 1.2f : 0.1f);
        }
    }

    Vector2 Peak(float seconds)
    {
        var frames = new Vector2[Mixer.Rate / EngineTime.FramesPerSecond];
        var peak = Vector2.Zero;
        for (var frame = 0; frame < seconds * EngineTime.FramesPerSecond; frame++)
        {
            world.Step();
            mixer.Update(world);
            mixer.Mix(frames);
            peak = frames.Aggregate(peak, (loudest, next) => Vector2.Max(loudest, Vector2.Abs(next)));
        }

        return peak;
    }
}
