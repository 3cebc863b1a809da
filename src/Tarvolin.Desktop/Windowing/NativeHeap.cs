using System.Runtime.InteropServices;

namespace Tarvolin.Desktop;

/// <summary>Tunes the C library's heap for a software renderer, which takes and frees megabytes for every picture.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int MostArenas = -8;

    /// <summary>
    /// How many heaps the threads share. Left alone, the C library gives threads heaps of their own, up to eight for each
    /// core, and each keeps what its threads have freed; a software renderer has a set of shading threads for each context.
    /// Sharing two made a busy raid about 4 MB lighter, at the same speed.
    /// </summary>
    const int Arenas = 2;

    static delegate* unmanaged[Cdecl]<nuint, int> trim;

    /// <summary>
    /// Handing that memory back to the system each time costs more than drawing the triangles. Nor does a free ever shrink
    /// the heap: under llvmpipe, a draw on the picture thread was caught reading memory that a free on the game's thread,
    /// clearing the shadow map, had just handed back. With the heap shrunk at every free megabyte, one busy raid in three
    /// faulted there; memory that stays mapped stays readable. The game gives free pages back itself, between its own draws
    /// (<see cref="GiveBackFreed"/>).
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var export))
            return;

        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        setOption(TrimThreshold, int.MaxValue);
        setOption(MapThreshold, 3 << 20);
        setOption(MostArenas, Arenas);
        if (NativeLibrary.TryGetExport(libc, "malloc_trim", out var giveBack))
            trim = (delegate* unmanaged[Cdecl]<nuint, int>)giveBack;
    }

    /// <summary>
    /// Hands back the pages that are free all through, wherever they lie in the heap, such as those of a scene that has been
    /// left. It takes a few milliseconds, so it is for a picture that is late anyway, such as a new scene's first.
    /// </summary>
    public static void GiveBackFreed()
    {
        if (trim != null)
            trim(0);
    }
}
