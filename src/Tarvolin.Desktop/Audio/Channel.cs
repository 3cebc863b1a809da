namespace Tarvolin.Desktop;

/// <summary>One sounding voice: resampled to its pitch, and eased between volumes so that nothing clicks.</summary>
sealed class Channel
{
    const float EffectEaseSeconds = 0.008f;
    const float MusicEaseSeconds = 0.15f;
    const float Inaudible = 1e-3f;

    readonly EffectReader effect = new();
    AudioClip? clip;
    SampleReader? reader;
    Vector2 gain, wantedGain, previous, next;
    float pitch, between;

    public long VoiceId { get; private set; }
    public bool IsFree => clip is null;

    /// <summary>Its voice has been stopped, and it is fading away.</summary>
    public bool Released { get; set; }

    /// <summary>On the game's thread, which asks the decoder for what the voice plays.</summary>
    public void Begin(in Voice voice, Vector2 firstGain, SoundDecoder decoder)
    {
        var path = voice.Clip.Takes[voice.Take];
        (VoiceId, clip) = (voice.Id, voice.Clip);
        reader = clip.Streamed ? decoder.Stream(path) : effect.Start(decoder.Effect(path));
        (gain, previous, next, between) = (voice.Loops ? default : firstGain, default, default, 1);
    }

    public void Follow(in Voice voice, Vector2 newGain)
    {
        (wantedGain, pitch, Released) = (newGain, MathF.Max(voice.Source.Pitch, 0), false);
        reader?.Loops = voice.Loops;
    }

    /// <summary>
    /// On the thread that mixes. A sound starts when the decoder has its first frames ready, which for an effect at its
    /// first playing is a few milliseconds after it was asked for.
    /// </summary>
    public void AddTo(Span<Vector2> mix)
    {
        if (reader is null)
            return;

        // A sound file that is missing or damaged costs that sound, not the game.
        if (reader.Failed)
        {
            Free();
            return;
        }

        var goal = Released ? default : wantedGain;
        if (reader.Rate == 0)
        {
            if (Released)
                Free();
            return;
        }

        var stride = pitch * reader.Rate / Mixer.Rate;
        var ease = 1 / ((clip!.Streamed ? MusicEaseSeconds : EffectEaseSeconds) * Mixer.Rate);
        foreach (ref var frame in mix)
        {
            for (between += stride; between >= 1; between--)
                Advance(reader);

            gain += (goal - gain) * ease;
            frame += Vector2.Lerp(previous, next, between) * gain;
        }

        if (Released && gain.X + gain.Y < Inaudible)
            Free();
    }

    public void Free()
    {
        reader?.Dispose();
        (reader, clip, VoiceId) = (null, null, 0);
    }

    /// <summary>Where the decoder has not got so far, the sound holds still for a moment rather than jump.</summary>
    void Advance(SampleReader source)
    {
        if (source.TryRead(out var frame))
            (previous, next) = (next, frame);
    }
}
