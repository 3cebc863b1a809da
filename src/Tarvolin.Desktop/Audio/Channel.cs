namespace Tarvolin.Desktop;

/// <summary>One sounding voice: resampled to its pitch, and eased between volumes so that nothing clicks.</summary>
sealed class Channel
{
    const float EffectEaseSeconds = 0.008f;
    const float MusicEaseSeconds = 0.15f;
    const float Inaudible = 1e-3f;

    AudioClip? clip;
    int take;
    SampleReader? reader;
    Vector2 gain, wantedGain, previous, next;
    float pitch, between;
    bool loops;

    public long VoiceId { get; private set; }
    public bool IsFree => clip is null;

    /// <summary>Its voice has been stopped, and it is fading away.</summary>
    public bool Released { get; set; }

    public void Begin(in Voice voice, Vector2 firstGain)
    {
        (VoiceId, clip, take) = (voice.Id, voice.Clip, voice.Take);
        (gain, previous, next, between) = (voice.Loops ? default : firstGain, default, default, 1);
    }

    public void Follow(in Voice voice, Vector2 newGain) =>
        (wantedGain, pitch, loops, Released) = (newGain, MathF.Max(voice.Source.Pitch, 0), voice.Loops, false);

    public void AddTo(Span<Vector2> mix)
    {
        if (clip is null)
            return;

        reader ??= SampleReader.Open(clip, take);
        var stride = pitch * reader.Rate / Mixer.Rate;
        var ease = 1 / ((clip.Streamed ? MusicEaseSeconds : EffectEaseSeconds) * Mixer.Rate);
        var goal = Released ? default : wantedGain;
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
        (reader, clip) = (null, null);
    }

    void Advance(SampleReader source)
    {
        previous = next;
        if (source.TryRead(out next) || !loops)
            return;

        source.Rewind();
        source.TryRead(out next);
    }
}
