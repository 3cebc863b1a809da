using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tarvolin;

/// <summary>An interpolated log line that allocates nothing until somebody wants to keep it.</summary>
[InterpolatedStringHandler]
public ref struct LogText(int literalLength, int formattedCount)
{
    readonly bool tracing = Log.IsDebug;
    DefaultInterpolatedStringHandler text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);

    internal readonly ReadOnlySpan<char> Text => text.Text;

    public void AppendLiteral(string literal) => text.AppendLiteral(literal);

    /// <summary>With the trace off only names are kept: they say what a complaint is about, and cost nothing.</summary>
    public void AppendFormatted<T>(T value, string? format = null)
    {
        if (tracing || typeof(T) == typeof(string))
            text.AppendFormatted(value, format);
    }

    internal void Clear() => text.Clear();
}
