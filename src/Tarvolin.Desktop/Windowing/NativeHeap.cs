using System.Runtime.InteropServices;

namespace Tarvolin.Desktop;

/// <summary>Tunes the C library's heap for a software renderer, which takes and frees megabytes for every picture.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;

    static delegate* unmanaged[Cdecl]<nuint, int> trim;

    /// <summary>Handing that memory back to the system each time costs more than drawing the triangles.</summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var export))
            return;

        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        setOption(TrimThreshold, 24 << 20);
        setOption(MapThreshold, 3 << 20);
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
