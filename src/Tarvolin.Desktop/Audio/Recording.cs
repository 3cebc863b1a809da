using NVorbis;

namespace Tarvolin.Desktop;

/// <summary>
/// An effect: one channel at the 16 bits a sample that it was made with. The decoder fills it from the front, so that it
/// can start to sound after the first few milliseconds of it are ready.
/// </summary>
sealed class Recording(string path)
{
    const float Loudest = short.MaxValue;

    volatile int rate;
    volatile int decoded;
    volatile bool complete;
    volatile bool failed;
    VorbisReader? reader;
    int filled;

    public string Path => path;

    /// <summary>Frames a second; 0 until its first frames are ready.</summary>
    public int Rate => rate;

    public short[] Samples { get; private set; } = [];

    /// <summary>How many of the <see cref="Samples"/> are ready; they never change after that.</summary>
    public int Decoded => decoded;

    /// <summary>Every sample is ready.</summary>
    public bool IsComplete => complete;

    public bool Failed => failed;

    /// <summary>What it holds once it is complete, counted by the decoder's budget.</summary>
    public long Bytes => complete ? (long)decoded * sizeof(short) : 0;

    /// <summary>When it last began to play, in the decoder's count of requests.</summary>
    public long LastPlayed { get; set; }

    /// <summary>
    /// Decodes the next block of the file, opening it first; on the decoder's thread only. Effects asked for at once are
    /// decoded a block each in turn, so that a short one is not kept waiting behind a long one.
    /// </summary>
    /// <returns>Whether there is more to decode.</returns>
    public bool DecodeSome(float[] block)
    {
        try
        {
            if (reader is null)
            {
                reader = new VorbisReader(path);
                Samples = new short[reader.TotalSamples];
            }

            var (samples, channels) = (Samples, reader.Channels);
            var read = filled < samples.Length ? reader.ReadSamples(block) : 0;

            // A recording made in stereo is heard as its left channel, as the mixer has only one for an effect.
            for (var i = 0; i < read && filled < samples.Length; i += channels)
                samples[filled++] = (short)MathF.Round(Math.Clamp(block[i], -1, 1) * Loudest);

            (decoded, rate) = (filled, reader.SampleRate);
            if (read > 0)
                return true;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or ArgumentException
            or UnauthorizedAccessException)
        {
            failed = true;
        }

        Close();
        return false;
    }

    /// <summary>Stops decoding, keeping what is ready; on the decoder's thread only.</summary>
    public void Close()
    {
        reader?.Dispose();
        reader = null;
        complete = true;
    }
}
