/*
 * Walks an object graph depth first and lists each object newly met. From keeps the open ends on a
 * stack, PartsOf chooses what lies inside an object, and FieldsOf supplies its fields by
 * reflection. The set of seen objects lasts between calls, so a first call can serve as a baseline
 * for the next.
 */
using System.Collections;
using System.Reflection;

namespace Valdrun.Tests;

/// <summary>Finds everything of the game's that some roots lead to, through fields, closures and templates' prototypes.</summary>
public sealed class ContentWalk
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, FieldInfo[]> fields = [];

    /// <summary>What no earlier call has found.</summary>
    public List<object> From(IEnumerable<object?> roots)
    {
        List<object> found = [];
        var open = new Stack<object?>(roots);
        while (open.TryPop(out var next))
        {
            // Marking an object before its parts are pushed keeps cycles from being walked again.
            if (next is null or string || next.GetType().IsPrimitive || !seen.Add(next))
                continue;
            found.Add(next);
            foreach (var part in PartsOf(next))
                open.Push(part);
        }
        return found;
    }

    /// <summary>
    /// A library dictionary is enumerated as key-value pairs, whose fields then lead to the keys
    /// and values. Static methods have a null target, which From drops.
    /// </summary>
    private IEnumerable<object?> PartsOf(object whole) =>
        whole switch
        {
            Template template => [template.Prototype],
            Delegate calls => calls.GetInvocationList().Select(call => call.Target),
            Array array when array.GetType().GetElementType() is { IsValueType: true, IsGenericType: false } => [],
            ICollection items when whole is Array || !IsOurs(whole.GetType()) => items.Cast<object?>(),
            _ => FieldsOf(whole.GetType()).Select(field => field.GetValue(whole)),
        };

    /// <summary>
    /// GetFields leaves out a base class's private fields, so each type asks for its own and
    /// recurses until one that is not ours, such as object, gives none.
    /// </summary>
    private FieldInfo[] FieldsOf(Type type) =>
        fields.TryGetValue(type, out var known)
            ? known
            : fields[type] =
                IsOurs(type) || type is { IsValueType: true, IsGenericType: true }
                    ?
                    [
                        .. type.GetFields(OwnFields)
                            .Where(field => !field.FieldType.IsPrimitive && !field.FieldType.IsEnum),
                        .. FieldsOf(type.BaseType!),
                    ]
                    : [];

    private static bool IsOurs(Type type) =>
        type.Assembly.GetName().Name!.StartsWith("Valdrun.", StringComparison.Ordinal);
}
