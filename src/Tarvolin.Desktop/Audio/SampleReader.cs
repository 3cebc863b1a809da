using System.Collections.Concurrent;
using NVorbis;

namespace Tarvolin.Desktop;

/// <summary>Gives the frames of one sound in order, as left and right.</summary>
abstract class SampleReader : IDisposable
{
    public abstract int Rate { get; }

    public static SampleReader Open(AudioClip clip, int take) =>
        clip.Streamed ? new Stream(clip.Takes[take]) : new Recording(Recording.Decoded(clip.Takes[take]));

    /// <summary>Decodes an effect ahead of its first use.</summary>
    public static void Preload(string path) => Recording.Decoded(path);

    public abstract bool TryRead(out Vector2 frame);

    public abstract void Rewind();

    public virtual void Dispose() { }

    /// <summary>An effect: one channel, decoded once and shared, and kept at the 16 bits a sample that it was made with.</summary>
    sealed class Recording((short[] Samples, int Rate) sound) : SampleReader
    {
        const float Loudest = short.MaxValue;

        static readonly ConcurrentDictionary<string, (short[], int)> Cache = new();

        int position;

        public override int Rate => sound.Rate;

        public static (short[], int) Decoded(string path) => Cache.GetOrAdd(path, static file =>
        {
            using var reader = new VorbisReader(file);
            var samples = new short[reader.TotalSamples];
            var block = new float[4096];
            for (int read, filled = 0; filled < samples.Length && (read = reader.ReadSamples(block)) > 0; filled += read)
            {
                for (var i = 0; i < read && filled + i < samples.Length; i++)
                    samples[filled + i] = (short)MathF.Round(Math.Clamp(block[i], -1, 1) * Loudest);
            }

            return (samples, reader.SampleRate);
        });

        public override bool TryRead(out Vector2 frame)
        {
            var more = position < sound.Samples.Length;
            frame = more ? new Vector2(sound.Samples[position++] / Loudest) : default;
            return more;
        }

        public override void Rewind() => position = 0;
    }

    /// <summary>Music: two channels, decoded as it plays.</summary>
    sealed class Stream(string path) : SampleReader
    {
        readonly float[] block = new float[4096];
        VorbisReader reader = new(path);
        int filled;
        int position;

        public override int Rate => reader.SampleRate;

        public override bool TryRead(out Vector2 frame)
        {
            if (position >= filled)
                (filled, position) = (reader.ReadSamples(block), 0);

            frame = filled > 0 ? new Vector2(block[position++], block[position++]) : default;
            return filled > 0;
        }

        public override void Rewind()
        {
            reader.Dispose();
            reader = new VorbisReader(path);
        }

        public override void Dispose() => reader.Dispose();
    }
}
