using System.ComponentModel;
using System.Diagnostics;

namespace Tarvolin.Platform;

/// <summary>Hands a message to the desktop's notification service, where there is one.</summary>
static class DesktopNotifier
{
    public static void Show(string title, string message)
    {
        try
        {
            Process.Start("notify-send", ["--app-name", title, "--icon", "mail-message-new", "--", title, message]).Dispose();
        }
        catch (Win32Exception)
        {
            // This desktop has no such service, and a reminder is not worth a complaint.
        }
    }
}
