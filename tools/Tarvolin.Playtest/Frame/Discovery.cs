using System.Diagnostics.CodeAnalysis;

namespace Tarvolin.Playtest;

/// <summary>Finds the verbs and the sets of shots, so that adding one takes a single file.</summary>
static class Discovery
{
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The tool's own assembly is published whole.")]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "The tool's own assembly is published whole.")]
    public static IEnumerable<T> All<T>() =>
        from type in typeof(Discovery).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(T)) && !type.IsAbstract
        orderby type.Name
        select (T)Activator.CreateInstance(type)!;
}
