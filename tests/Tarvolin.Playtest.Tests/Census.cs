/*
 * Walks the object graph from a world by reflection and keeps each object it meets, so that tests
 * can count the living, the dead and the listeners. The whole walk happens in the constructor; the
 * properties only filter its result, which does not follow later changes in the world.
 */
using System.Reflection;

namespace Tarvolin.Playtest.Tests;

/// <summary>Counts what a world holds on to, by following every reference from it.</summary>
sealed class Census
{
    readonly HashSet<object> found = new(ReferenceEqualityComparer.Instance);

    public Census(World world)
    {
        // An explicit stack replaces recursion, so long chains of references cannot overflow the
        // call stack.
        for (var open = new Stack<object?>([world]); open.TryPop(out var holder);)
        {
            if (holder is null || !found.Add(holder))
                continue;

            foreach (var held in HeldBy(holder))
                open.Push(held);
        }
    }

    public IEnumerable<object> All => found;

    public int LivingObjects => found.OfType<SceneObject>().Count(candidate => candidate.IsAlive());

    /// <summary>Objects that were destroyed, and that something still refers to.</summary>
    public int DeadObjects => found.OfType<SceneObject>().Count(candidate => !candidate.IsAlive());

    /// <summary>
    /// Only delegates with several targets count, each by its length: a list of three adds 3, a
    /// lone handler adds 0.
    /// </summary>
    public int Listeners => found.OfType<Delegate>().Where(list => !list.HasSingleTarget).Sum(list => list.GetInvocationList().Length);

    static IEnumerable<object?> HeldBy(object holder) => holder switch
    {
        string or Mesh or MemberInfo or Thread or Task or Pointer => [],
        Delegate listeners => listeners.GetInvocationList().Select(listener => listener.Target),
        Array array => HoldsReferences(array.GetType().GetElementType()!) ? array.Cast<object?>() : [],
        _ => FieldsOf(holder.GetType()).Where(member => HoldsReferences(member.FieldType)).Select(member => member.GetValue(holder)),
    };

    /// <summary>
    /// Primitives are ruled out first because a type such as int has a field of its own type, which
    /// would recurse without end.
    /// </summary>
    static bool HoldsReferences(Type type) =>
        !type.IsValueType || (!type.IsPrimitive && FieldsOf(type).Any(member => HoldsReferences(member.FieldType)));

    /// <summary>
    /// Reflection on a derived type leaves out the private fields of its bases, so each level is
    /// asked for its own.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Concat(FieldsOf(type.BaseType));
}
