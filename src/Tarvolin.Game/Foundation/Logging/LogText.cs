using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tarvolin;

/// <summary>An interpolated log line whose values are turned into text only while the trace is on.</summary>
[InterpolatedStringHandler]
public ref struct LogText
{
    readonly bool tracing;
    DefaultInterpolatedStringHandler text;
    string wording = "";

    public LogText(int literalLength, int formattedCount)
    {
        tracing = Log.IsDebug;
        if (tracing)
            text = new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    public void AppendLiteral(string literal)
    {
        if (tracing)
            text.AppendLiteral(literal);
        else if (literal.Length > wording.Length)
            wording = literal;
    }

    public void AppendFormatted<T>(T value, string? format = null)
    {
        if (tracing)
            text.AppendFormatted(value, format);
    }

    /// <summary>The whole line while tracing; otherwise its longest fixed piece, which is enough to know it by.</summary>
    internal string Finish() => tracing ? text.ToStringAndClear() : wording;
}
