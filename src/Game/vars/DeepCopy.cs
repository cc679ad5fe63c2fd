/*
 * Clones an object graph by reflection: an object is cloned shallowly, then its array elements or
 * the fields of its whole type chain are replaced by copies of their own. The dictionary passed
 * down the recursion maps originals to copies by reference, so an object reached twice is copied
 * once.
 */
using System.Reflection;

namespace Plexa;

/// <summary>Copies authored records field by field. Texts, functions and the engine's objects are shared.</summary>
public static class DeepCopy
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), OwnFields)!
        .CreateDelegate<Func<object, object>>();

    public static T Of<T>(T original) => (T)Copy(original, new(ReferenceEqualityComparer.Instance))!;

    private static object? Copy(object? original, Dictionary<object, object> copies)
    {
        if (original is null or string or Enum or Delegate or Type or EngineObject || original.GetType().IsPrimitive)
            return original;
        if (copies.TryGetValue(original, out var known))
            return known;

        // Recorded before its contents are visited, so a cycle finds the copy instead of recursing
        // forever.
        var copy = copies[original] = ShallowCopy(original);
        if (copy is Array array)
        {
            for (var i = 0; i < array.Length; i++)
                array.SetValue(Copy(array.GetValue(i), copies), i);
            return array;
        }
        // Reflection on a type omits the private fields of its base types, so each level is asked
        // for its own.
        for (var type = copy.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                field.SetValue(copy, Copy(field.GetValue(copy), copies));
        }
        return copy;
    }
}
