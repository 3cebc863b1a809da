using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarvolin.Playtest;

/// <summary>The figures and the faults of a run, printed as one line of JSON.</summary>
sealed partial class Report
{
    static readonly Figures Plain = new(new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

    readonly Dictionary<string, object?> figures = [];
    readonly List<string> faults = [];

    public IReadOnlyList<string> Faults => faults;

    public object? this[string figure]
    {
        set => figures[figure] = value switch
        {
            float number => Math.Round(number, 2),
            double number => Math.Round(number, 2),
            _ => value,
        };
    }

    public void AddFaults(params IEnumerable<string> found) => faults.AddRange([.. found.Except(faults)]);

    /// <summary>Runs a step, and reports its failure as a fault instead of ending the run.</summary>
    public void Attempt(string what, Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            AddFaults($"{what}: {exception}");
        }
    }

    /// <returns>The exit code: 1 when there is any fault.</returns>
    public int Print()
    {
        figures["faults"] = faults;
        Console.WriteLine(JsonSerializer.Serialize(figures, Plain.DictionaryStringObject));
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Every kind of figure that a verb reports: a new kind is added here, or printing fails.</summary>
    [JsonSerializable(typeof(Dictionary<string, object?>))]
    [JsonSerializable(typeof(int))]
    [JsonSerializable(typeof(long))]
    [JsonSerializable(typeof(double))]
    [JsonSerializable(typeof(string))]
    [JsonSerializable(typeof(int[]))]
    [JsonSerializable(typeof(List<string>))]
    [JsonSerializable(typeof(SortedSet<string>))]
    [JsonSerializable(typeof(Dictionary<string, Milestone>))]
    sealed partial class Figures : JsonSerializerContext;
}
