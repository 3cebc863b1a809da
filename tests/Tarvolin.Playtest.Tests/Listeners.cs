/*
 * Counts the handlers in multicast delegates reachable from a world, to show whether subscriptions
 * pile up. CountIn walks the graph with a stack, asks HeldBy for the next references and sums the
 * lists at the end.
 */
using System.Reflection;

namespace Tarvolin.Playtest.Tests;

/// <summary>Finds every list of listeners that a world can reach, by following its references.</summary>
static class Listeners
{
    public static int CountIn(World world)
    {
        var found = new HashSet<object>(ReferenceEqualityComparer.Instance);
        for (var open = new Stack<object?>([world]); open.TryPop(out var holder);)
        {
            // Identity, not Equals, decides what was seen, so cycles end and equal but separate
            // objects are both followed.
            if (holder is null || !found.Add(holder))
                continue;

            foreach (var held in HeldBy(holder))
                open.Push(held);
        }

        return found.OfType<Delegate>().Where(list => !list.HasSingleTarget).Sum(list => list.GetInvocationList().Length);
    }

    /// <summary>
    /// Destroyed elements are entered but not followed, so lists reachable only through them do not
    /// count. A static handler has a null target, which the walk skips.
    /// </summary>
    static IEnumerable<object?> HeldBy(object holder) => holder switch
    {
        string or Mesh or MemberInfo or Thread or Task or Pointer => [],
        SceneElement element when !element.IsAlive() => [],
        Delegate listeners => listeners.GetInvocationList().Select(listener => listener.Target),
        Array array => HoldsReferences(array.GetType().GetElementType()!) ? array.Cast<object?>() : [],
        _ => FieldsOf(holder.GetType()).Where(part => HoldsReferences(part.FieldType)).Select(part => part.GetValue(holder)),
    };

    /// <summary>
    /// Structs are searched field by field, so one holding only numbers is passed over and one
    /// holding a reference is followed.
    /// </summary>
    static bool HoldsReferences(Type type) =>
        !type.IsValueType || (!type.IsPrimitive && FieldsOf(type).Any(member => HoldsReferences(member.FieldType)));

    static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Concat(FieldsOf(type.BaseType));
}
