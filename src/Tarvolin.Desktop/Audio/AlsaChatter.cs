using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarvolin.Desktop;

/// <summary>Linux's sound library prints a screenful when it finds no device, which to the game is no error at all.</summary>
static unsafe class AlsaChatter
{
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }
}
