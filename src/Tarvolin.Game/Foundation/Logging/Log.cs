namespace Tarvolin;

/// <summary>The game's trace. It is off unless the game runs in developer mode, and then costs nothing.</summary>
public sealed class Log : Singleton<Log>
{
    public static bool IsDebug => LaunchMode.Current.Dev;

    public static void Write(string message) => Put(message, null, 0);

    public static void Write(ref LogText message) => Put(ref message, null, 0);

    public static void Write(string message, int size) => Put(message, LogColors.Black, size);

    public static void Write(ref LogText message, int size) => Put(ref message, LogColors.Black, size);

    public static void Write(string message, LogColors color, int size = 12)
    {
        Complain(message, color);
        Put(message, color, size);
    }

    public static void Write(ref LogText message, LogColors color, int size = 12)
    {
        Complain(message.Text, color);
        Put(ref message, color, size);
    }

    /// <summary>A line that is red or yellow only to catch the eye, and reports nothing wrong.</summary>
    public static void Trace(ref LogText message, LogColors color, int size = 12) => Put(ref message, color, size);

    protected override void OnCreate()
    {
        Write($"Set up {IsDebug}", 30);
        base.OnCreate();
    }

    static void Complain(ReadOnlySpan<char> message, LogColors color)
    {
        if (color is LogColors.Red or LogColors.Yellow)
            World.Current.Services.Find<IComplaintListener>()?.Hear(message, color);
    }

    static void Put(ref LogText message, LogColors? color, int size)
    {
        Put(message.Text, color, size);
        message.Clear();
    }

    static void Put(ReadOnlySpan<char> message, LogColors? color, int size)
    {
        if (!IsDebug)
            return;

        var line = color is { } ink ? $"<color={NameOf(ink)}><size={size}>{message}</size></color>" : message.ToString();
        World.Current.Journal.Info(line);
    }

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

/// <summary>Hears red and yellow lines even while the trace is off, to look for faults in them.</summary>
public interface IComplaintListener
{
    void Hear(ReadOnlySpan<char> message, LogColors color);
}
