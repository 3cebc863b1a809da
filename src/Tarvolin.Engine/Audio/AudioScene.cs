/*
 * Tracks each playing of a clip as a voice and ages it by elapsed seconds, so clip lengths alone
 * decide when it ends. Audio sources add voices through Start and drop them through Silence, while
 * Advance retires the finished ones. End also clears the source's IsPlaying when its own clip
 * goes.
 */
using System.Runtime.InteropServices;

namespace Tarvolin.Engine;

/// <summary>Everything that sounds in a world. It keeps time by itself, so the game runs alike with no device.</summary>
public sealed class AudioScene
{
    const int MostVoices = 64;

    readonly List<Voice> voices = new(MostVoices);
    long lastId;

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<Voice> Voices => CollectionsMarshal.AsSpan(voices);

    internal bool Start(AudioSource source, AudioClip clip, float volume, bool oneShot)
    {
        if (!source.IsRunning)
            return false;

        // At 64 voices the oldest one-shot gives way; with no one-shot to drop, the list grows
        // past 64. One-shots never set IsPlaying, so plain removal is enough.
        if (voices.Count >= MostVoices && voices.FindIndex(static voice => voice.OneShot) is var oldest and >= 0)
            voices.RemoveAt(oldest);
        voices.Add(new Voice(++lastId, source, clip, source.World.Whim.Range(0, clip.Takes.Count), volume, oneShot));
        return true;
    }

    internal void Silence(AudioSource source, bool oneShotsToo)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Source == source && (oneShotsToo || !voices[i].OneShot))
                End(i);
        }
    }

    internal void Advance(float seconds)
    {
        // Runs backwards because End removes entries.
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (!voice.Loops && voice.Played >= voice.Clip.LengthOf(voice.Take))
                End(i);
            else
                voices[i] = voice with { Played = voice.Played + seconds * voice.Source.Pitch };
        }
    }

    void End(int index)
    {
        if (!voices[index].OneShot)
            voices[index].Source.IsPlaying = false;
        voices.RemoveAt(index);
    }
}
