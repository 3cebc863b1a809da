/*
 * Walks an object graph from given roots and returns each object reached, so that tests can pick
 * drawings, clips or templates out of it. From keeps the stack of objects still to open, and
 * HeldBy decides what each one leads to.
 */
using System.Collections;
using System.Reflection;

namespace Tarvolin.Content.Tests;

/// <summary>Gathers all that some objects hold, through their fields and lists, but not the rest of their scene.</summary>
static class ContentWalk
{
    public static IReadOnlySet<object> From(IEnumerable<object?> roots)
    {
        // Compared by reference, so equal but separate objects are both kept, and a cycle ends
        // when it comes back to an object already found.
        var found = new HashSet<object>(ReferenceEqualityComparer.Instance);
        for (var open = new Stack<object?>(roots); open.TryPop(out var holder);)
        {
            if (holder is null || !found.Add(holder))
                continue;

            // Only held objects are filtered: a scene element given as a root is still opened.
            foreach (var held in HeldBy(holder).Where(held => held is not (SceneElement or World)))
                open.Push(held);
        }

        return found;
    }

    /// <summary>
    /// The order matters: arrays are collections too, so those of plain values must be caught
    /// first. Tables give their values, not their keys.
    /// </summary>
    static IEnumerable<object?> HeldBy(object holder) => holder switch
    {
        string or Delegate or Mesh or Portrait => [],
        Array array when array.GetType().GetElementType()!.IsValueType => [],
        ICollection items => (holder is IDictionary table ? table.Values : items).Cast<object?>(),
        _ when holder.GetType().Assembly.FullName!.StartsWith("Tarvolin", StringComparison.Ordinal) =>
            FieldsOf(holder.GetType()).Where(member => !member.FieldType.IsValueType).Select(member => member.GetValue(holder)),
        _ => [],
    };

    /// <summary>
    /// Reflection does not return the private fields of base types, hence the climb. Inherited
    /// fields met twice do no harm, as From drops repeats.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Concat(FieldsOf(type.BaseType));
}
