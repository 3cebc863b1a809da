/*
 * Opens the default playback device as a stereo float stream, which pulls its sound from the mixer
 * through a callback on SDL's audio thread. Update brings the world's voices into that same mixer,
 * whose gate keeps the two threads apart. If opening fails, the stream stays null and Update does
 * nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarvolin.Desktop;

/// <summary>Feeds the mix to the sound device. Where there is none, the game plays in silence.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    const int BlockFrames = 512;

    readonly Mixer mixer = new();
    readonly SDL_AudioStream* stream;
    GCHandle mixerHandle;

    public AudioOutput()
    {
        AlsaChatter.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        // The native callback can carry only a pointer; the handle leads it back to the mixer.
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.Rate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        if (stream is null)
            return;

        // SDL opens a device stream paused.
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>To be called after each frame of the world.</summary>
    public void Update(World world)
    {
        if (stream is not null)
            mixer.Update(world);
    }

    public void Dispose()
    {
        // Goes first, as a callback still running would need the handle and the mixer.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        if (mixerHandle.IsAllocated)
            mixerHandle.Free();
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var block = stackalloc Vector2[BlockFrames];
        // Gives whole blocks, so 5000 bytes wanted become two of 4096; the stream queues the
        // surplus.
        for (; bytesWanted > 0; bytesWanted -= BlockFrames * sizeof(Vector2))
        {
            mixer.Mix(new Span<Vector2>(block, BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * sizeof(Vector2));
        }
    }
}
