namespace Tarvolin;

/// <summary>What a sound player is to play. It is shared with the caller, whose later changes are heard at once.</summary>
public sealed class SFXSourceData
{
    /// <summary>Above 0, the distance at which the sound dies away.</summary>
    public float Range = -1;

    public float Volume = 1;
    public float Pitch = 1;

    /// <summary>Loops one of the clips; otherwise they follow each other at random.</summary>
    public bool Loop;

    public List<AudioClip> Clips = [];

    internal void Reset()
    {
        (Range, Volume, Pitch, Loop) = (-1, 1, 1, false);
        Clips.Clear();
    }
}
