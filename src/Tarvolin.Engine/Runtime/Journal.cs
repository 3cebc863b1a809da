namespace Tarvolin.Engine;

/// <summary>The engine's log. Whoever hosts the world listens, and decides where the lines go.</summary>
public sealed class Journal
{
    readonly HashSet<string> reported = [];

    public event Action<Severity, string>? Written;

    public void Info(string line) => Written?.Invoke(Severity.Info, line);

    public void Error(string line) => Written?.Invoke(Severity.Error, line);

    /// <summary>Reports a failure with its stack, once: the same one would otherwise come fifty times a second.</summary>
    public void Exception(Exception exception)
    {
        if (reported.Add($"{exception.GetType()}{exception.StackTrace}"))
            Error(exception.ToString());
    }
}

/// <summary>Whether a line is a trace or reports a fault.</summary>
public enum Severity
{
    Info,
    Error,
}
