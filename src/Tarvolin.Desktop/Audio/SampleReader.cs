namespace Tarvolin.Desktop;

/// <summary>
/// Gives the frames of one sound in order, as left and right, from what the decoder has made ready: it never touches a file,
/// so that the thread that feeds the device never waits for one.
/// </summary>
abstract class SampleReader : IDisposable
{
    /// <summary>Frames a second; 0 until the decoder has opened the sound.</summary>
    public abstract int Rate { get; }

    /// <summary>It could not be read, and will never sound.</summary>
    public abstract bool Failed { get; }

    /// <summary>Whether it starts again from the beginning when it ends, instead of falling silent.</summary>
    public abstract bool Loops { set; }

    /// <summary>Gives the next frame, or silence once it has ended; false if the decoder has not got that far yet.</summary>
    public abstract bool TryRead(out Vector2 frame);

    /// <summary>Lets go of the sound; called on the thread that mixes.</summary>
    public virtual void Dispose() { }
}

/// <summary>Plays an effect from its recording, which may still be being decoded ahead of it.</summary>
sealed class EffectReader : SampleReader
{
    const float Loudest = short.MaxValue;

    Recording? recording;
    int position;
    bool loops;

    public override int Rate => recording?.Rate ?? 0;

    public override bool Failed => recording?.Failed ?? false;

    public override bool Loops { set => loops = value; }

    public EffectReader Start(Recording sound)
    {
        (recording, position) = (sound, 0);
        return this;
    }

    public override bool TryRead(out Vector2 frame)
    {
        var sound = recording!;
        if (position >= sound.Decoded && sound.IsComplete && loops)
            position = 0;

        if (position < sound.Decoded)
        {
            frame = new Vector2(sound.Samples[position++] / Loudest);
            return true;
        }

        frame = default;
        return sound.IsComplete;
    }

    public override void Dispose() => recording = null;
}
