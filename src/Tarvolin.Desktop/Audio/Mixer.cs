namespace Tarvolin.Desktop;

/// <summary>
/// Mixes a world's voices into stereo frames. The game's thread updates it while the device's thread mixes, and neither
/// waits long for the other: the decoder does the file work of both.
/// </summary>
public sealed class Mixer : IDisposable
{
    public const int Rate = 44_100;

    const int ChannelCount = 96;
    const float Headroom = 0.8f;
    const float Ceiling = 0.92f;
    const float RecoverySeconds = 0.25f;

    /// <summary>
    /// The mixing of a block holds the gate for a fraction of a millisecond. A frame of the game that cannot have it sooner
    /// leaves its changes to the next frame; a block that cannot is left silent, not late.
    /// </summary>
    static readonly TimeSpan UpdatePatience = TimeSpan.FromMilliseconds(10);

    static readonly TimeSpan MixPatience = TimeSpan.FromMilliseconds(2);

    readonly Channel[] channels = [.. Enumerable.Range(0, ChannelCount).Select(_ => new Channel())];
    readonly Lock gate = new();
    readonly SoundDecoder decoder = new();
    long newestVoice;
    float limit = 1;

    /// <summary>Starts, steers and releases channels so that they match the world's voices.</summary>
    public void Update(World world)
    {
        var listener = world.Stage.MainCamera?.Transform;
        if (!gate.TryEnter(UpdatePatience))
            return;

        try
        {
            foreach (var channel in channels)
                channel.Released = true;

            foreach (ref readonly var voice in world.Audio.Voices)
            {
                var gain = voice.GainFor(listener) * Headroom;
                (voice.Id > newestVoice ? Begin(voice, gain) : ChannelOf(voice))?.Follow(voice, gain);
            }
        }
        finally
        {
            gate.Exit();
        }
    }

    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        if (!gate.TryEnter(MixPatience))
            return;

        try
        {
            foreach (var channel in channels)
                channel.AddTo(frames);
        }
        finally
        {
            gate.Exit();
        }

        Limit(frames);
    }

    /// <summary>
    /// Waits until the decoder has readied what the voices begun so far play, as a test that mixes faster than real time
    /// needs to.
    /// </summary>
    internal bool CatchUp(TimeSpan limit) => decoder.CatchUp(limit);

    /// <summary>The decoded effects kept for the next playing, in bytes.</summary>
    internal long KeptBytes => decoder.KeptSize;

    public void Dispose() => decoder.Dispose();

    Channel? Begin(in Voice voice, Vector2 gain)
    {
        newestVoice = voice.Id;
        var channel = Array.Find(channels, static candidate => candidate.IsFree);
        channel?.Begin(voice, gain, decoder);
        return channel;
    }

    Channel? ChannelOf(in Voice voice)
    {
        foreach (var channel in channels)
        {
            if (channel.VoiceId == voice.Id)
                return channel;
        }

        return null;
    }

    /// <summary>Turns everything down the moment it would clip, and slowly up again.</summary>
    void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            limit += (1 - limit) / (RecoverySeconds * Rate);
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            if (peak * limit > Ceiling)
                limit = Ceiling / peak;
            frame *= limit;
        }
    }
}
