using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tarvolin.Platform;

/// <summary>
/// Tells an ordinary file from whatever else may stand under its name: a pipe would hold the game up until someone
/// writes into it, and a device such as /dev/zero never ends.
/// </summary>
static class PlainFile
{
    const int ReadOnly = 0, NoTerminal = 0x100, NonBlocking = 0x800, CloseOnExec = 0x80000;
    const int CurrentFolder = -100, NoFollow = 0x100, EmptyPath = 0x1000;
    const uint WantType = 0x1;
    const int StatusBytes = 256, ModeAt = 28;
    const int KindBits = 0xF000, Ordinary = 0x8000;

    /// <summary>The file opened for reading, or null when the name holds no ordinary file that may be read.</summary>
    /// <remarks>Nothing but an ordinary file is ever opened, so opening cannot wait on a pipe or wake a device.</remarks>
    public static SafeFileHandle? OpenForReading(string path)
    {
        if (!CanTell)
            return File.Exists(path) ? File.OpenHandle(path) : null;

        if (KindOf(CurrentFolder, path, 0) != Ordinary)
            return null;

        // Checked again on what was opened, in case the name was given to something else in between.
        var handle = new SafeFileHandle(open(path, ReadOnly | NonBlocking | NoTerminal | CloseOnExec), ownsHandle: true);
        if (!handle.IsInvalid && KindOf((int)handle.DangerousGetHandle(), "", EmptyPath) == Ordinary)
            return handle;

        handle.Dispose();
        return null;
    }

    /// <summary>Whether something other than an ordinary file, such as a link, a pipe or a folder, bears the name.</summary>
    public static bool IsSomethingElse(string path) => CanTell
        ? KindOf(CurrentFolder, path, NoFollow) is { } kind && kind != Ordinary
        : Directory.Exists(path);

    /// <summary>Only Linux is asked, and an old C library may lack the call: elsewhere files are read as they come.</summary>
    static bool CanTell { get; } = OperatingSystem.IsLinux() && HasStatusCall();

    static bool HasStatusCall()
    {
        try
        {
            return KindOf(CurrentFolder, "/", 0) is not null;
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Null when there is nothing under the name.</summary>
    static int? KindOf(int folder, string path, int flags)
    {
        var status = new byte[StatusBytes];
        return statx(folder, path, flags, WantType, status) == 0 ? BitConverter.ToUInt16(status, ModeAt) & KindBits : null;
    }

#pragma warning disable SYSLIB1054, CA2101 // The generated kind of import would need unsafe code, kept out of this layer.
    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] status);
#pragma warning restore SYSLIB1054, CA2101
}
