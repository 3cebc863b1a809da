namespace Tarvolin;

/// <summary>The game's trace. It is off unless the game runs in developer mode, and then costs nothing.</summary>
public sealed class Log : Singleton<Log>
{
    public static bool IsDebug => LaunchMode.Current.Dev;

    public static void Write(string message)
    {
        if (IsDebug)
            World.Current.Journal.Info(message);
    }

    public static void Write(ref LogText message) => Write(message.Finish());

    public static void Write(string message, int size) => Write(message, LogColors.Black, size);

    public static void Write(ref LogText message, int size) => Write(message.Finish(), size);

    public static void Write(string message, LogColors color, int size = 12)
    {
        if (IsComplaint(color))
            World.Current.Services.Find<IComplaintListener>()?.Hear(message, color);
        if (IsDebug)
            Write($"<color={NameOf(color)}><size={size}>{message}</size></color>");
    }

    public static void Write(ref LogText message, LogColors color, int size = 12) =>
        Write(message.Finish(), color, size);

    /// <summary>A line that is red or yellow only to catch the eye, and reports nothing wrong.</summary>
    public static void Trace(ref LogText message, LogColors color, int size = 12)
    {
        if (IsDebug)
            Write($"<color={NameOf(color)}><size={size}>{message.Finish()}</size></color>");
    }

    protected override void OnCreate()
    {
        Write($"Set up {IsDebug}", 30);
        base.OnCreate();
    }

    static bool IsComplaint(LogColors color) => color is LogColors.Red or LogColors.Yellow;

    static string NameOf(LogColors color) => Enum.IsDefined(color) ? color.ToString().ToLowerInvariant() : "black";
}

/// <summary>Red reports a broken set-up or a failed service, yellow something missing; the others trace progress.</summary>
public enum LogColors
{
    Black,
    Grey,
    White,
    Blue,
    Red,
    Yellow,
    Green,
}

/// <summary>Hears red and yellow lines even while the trace is off; tests and the playtest tool look for faults in them.</summary>
public interface IComplaintListener
{
    void Hear(string message, LogColors color);
}
