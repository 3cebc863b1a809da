/*
 * Checks that the decoder gives a short effect its turn while longer ones asked for earlier are
 * still under way, and that each recording ends up whole.
 */
using Tarvolin.Content;

namespace Tarvolin.Desktop.Tests;

public sealed class SoundDecoderTests
{
    [Fact]
    public void A_short_effect_asked_for_behind_long_ones_is_soon_ready_and_every_one_is_decoded_whole()
    {
        using var decoder = new SoundDecoder();
        var effects = Sounds.All.Where(clip => !clip.Streamed).ToList();
        var longest = effects.OrderByDescending(clip => clip.Length).Take(6).Select(clip => decoder.Effect(clip.Takes[0])).ToList();
        var shortest = decoder.Effect(effects.MinBy(clip => clip.Length)!.Takes[0]);

        // Waits for no more than the first samples of the short effect, so that the next line can
        // still find one of the six long ones unfinished.
        SpinWait.SpinUntil(() => shortest.Decoded > 0, TimeSpan.FromSeconds(10));
        Assert.Contains(longest, recording => !recording.IsComplete);

        Assert.True(decoder.CatchUp(TimeSpan.FromSeconds(10)));
        Assert.All(longest.Append(shortest), recording =>
        {
            Assert.True(recording.IsComplete && !recording.Failed, recording.Path);
            Assert.Equal(recording.Samples.Length, recording.Decoded);
        });
    }
}
