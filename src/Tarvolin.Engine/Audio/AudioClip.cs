using System.Buffers.Binary;

namespace Tarvolin.Engine;

/// <summary>A sound kept in Ogg files. Where it has several takes, each playing picks one.</summary>
public sealed class AudioClip(string name, params string[] takes)
{
    readonly Lazy<float[]> lengths = new(() => [.. takes.Select(SecondsIn)]);

    public string Name => name;

    /// <summary>The paths of its files.</summary>
    public IReadOnlyList<string> Takes => takes;

    /// <summary>Music is decoded as it plays; an effect is decoded when first played, and kept while there is room.</summary>
    public bool Streamed { get; init; }

    /// <summary>Seconds, of the longest take.</summary>
    public float Length => lengths.Value.Max();

    public float LengthOf(int take) => lengths.Value[take];

    public override string ToString() => name;

    // The first page of an Ogg Vorbis file gives its sample rate and the last its sample count, so nothing is decoded.
    static float SecondsIn(string path)
    {
        const int RateOffset = 40, CountOffset = 6, LargestPage = 65_307;
        if (!File.Exists(path))
            return 0;

        using var file = File.OpenHandle(path);
        var size = RandomAccess.GetLength(file);
        var bytes = new byte[Math.Min(size, LargestPage)];
        RandomAccess.Read(file, bytes, 0);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(RateOffset));
        RandomAccess.Read(file, bytes, size - bytes.Length);
        var lastPage = bytes.AsSpan().LastIndexOf("OggS\0"u8);
        return BinaryPrimitives.ReadInt64LittleEndian(bytes.AsSpan(lastPage + CountOffset)) / (float)rate;
    }
}
