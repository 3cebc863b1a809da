using NVorbis;

namespace Tarvolin.Desktop;

/// <summary>
/// Music: two channels, decoded as it plays. The decoder keeps a second and a half of it ready in a ring, which the thread
/// that mixes reads from the other end; when it loops, the decoder opens it again behind the last frame, with no gap.
/// </summary>
sealed class MusicStream(string path) : SampleReader
{
    const int Capacity = 1 << 16;
    const int Mask = Capacity - 1;

    readonly Vector2[] ring = new Vector2[Capacity];
    VorbisReader? reader;
    long written, read;
    volatile int rate;
    volatile bool loops, ended, failed, abandoned;

    public override int Rate => rate;

    public override bool Failed => failed;

    public override bool Loops { set => loops = value; }

    public override bool TryRead(out Vector2 frame)
    {
        if (read < Volatile.Read(ref written))
        {
            frame = ring[read & Mask];
            Volatile.Write(ref read, read + 1);
            return true;
        }

        frame = default;
        return ended;
    }

    public override void Dispose() => abandoned = true;

    /// <summary>
    /// On the decoder's thread: opens the file if need be and decodes until the ring is full. False once the stream is
    /// done with, having been let go or having failed, and its file closed.
    /// </summary>
    public bool Fill(float[] block)
    {
        if (abandoned || failed)
        {
            Close();
            return false;
        }

        try
        {
            reader ??= Open();
            while (!ended && Capacity - (written - Volatile.Read(ref read)) >= block.Length / reader.Channels)
                Decode(block);

            return true;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or ArgumentException
            or UnauthorizedAccessException)
        {
            failed = true;
            Close();
            return false;
        }
    }

    void Decode(float[] block)
    {
        var source = reader!;
        var count = source.ReadSamples(block, 0, block.Length - block.Length % source.Channels);
        if (count == 0)
        {
            // A piece that gives nothing from its very start would otherwise be opened again for ever.
            var looping = loops && source.SamplePosition > 0;
            Close();
            if (looping)
                reader = Open();
            ended = !looping;
            return;
        }

        var step = source.Channels;
        var end = written;
        for (var i = 0; i + step - 1 < count; i += step)
            ring[end++ & Mask] = step == 1 ? new Vector2(block[i]) : new Vector2(block[i], block[i + 1]);

        Volatile.Write(ref written, end);
    }

    VorbisReader Open()
    {
        var opened = new VorbisReader(path);
        rate = opened.SampleRate;
        return opened;
    }

    void Close()
    {
        reader?.Dispose();
        reader = null;
    }
}
