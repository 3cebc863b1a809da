namespace Tarvolin.Desktop;

/// <summary>Mixes a world's voices into stereo frames. One thread may update it while another mixes.</summary>
public sealed class Mixer
{
    public const int Rate = 44_100;

    const int ChannelCount = 96;
    const float Headroom = 0.8f;
    const float Ceiling = 0.92f;
    const float RecoverySeconds = 0.25f;

    readonly Channel[] channels = [.. Enumerable.Range(0, ChannelCount).Select(_ => new Channel())];
    readonly Lock gate = new();
    long newestVoice;
    float limit = 1;

    /// <summary>Starts, steers and releases channels so that they match the world's voices.</summary>
    public void Update(World world)
    {
        var listener = world.Stage.MainCamera?.Transform;
        lock (gate)
        {
            foreach (var channel in channels)
                channel.Released = true;

            foreach (ref readonly var voice in world.Audio.Voices)
            {
                var gain = voice.GainFor(listener) * Headroom;
                (voice.Id > newestVoice ? Begin(voice, gain) : ChannelOf(voice))?.Follow(voice, gain);
            }
        }
    }

    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
                MixOrDrop(channel, frames);
        }

        Limit(frames);
    }

    // A sound file that is missing or damaged costs that sound, not the game.
    static void MixOrDrop(Channel channel, Span<Vector2> frames)
    {
        try
        {
            channel.AddTo(frames);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or ArgumentException)
        {
            channel.Free();
        }
    }

    Channel? Begin(in Voice voice, Vector2 gain)
    {
        newestVoice = voice.Id;
        var channel = Array.Find(channels, static candidate => candidate.IsFree);
        channel?.Begin(voice, gain);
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
