namespace Tarvolin.Engine;

/// <summary>One playing of a clip. No two in a world have the same id.</summary>
public readonly record struct Voice(long Id, AudioSource Source, AudioClip Clip, int Take, float Volume, bool OneShot)
{
    /// <summary>Seconds of the clip that have been played.</summary>
    public float Played { get; init; }

    public bool Loops => !OneShot && Source.Loop;

    /// <summary>How loud it is in the left and the right ear of a listener.</summary>
    public Vector2 GainFor(Transform? listener)
    {
        const float WidestPan = 0.7f;
        var gain = Volume * Source.Volume;
        if (!Source.Spatial || listener is null)
            return new Vector2(gain);

        var offset = Source.Transform.Position - listener.Position;
        var distance = MathF.Max(offset.Length(), Source.MinDistance);
        var fadeOut = 1 - Maths.InverseLerp(Source.MinDistance, Source.MaxDistance, distance);
        gain *= MathF.Sqrt(Source.MinDistance / distance) * fadeOut;
        var pan = WidestPan * Vector3.Dot(offset, listener.Right) / distance;
        return gain * new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan));
    }
}
