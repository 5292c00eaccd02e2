using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Vellmarch;

/// <summary>
/// Finds a number that is not finite anywhere in a record read from a file: the reader takes "NaN" and "Infinity", and
/// a number too large for its field, such as 1e39 for a single, reads as infinite.
/// </summary>
internal static class FiniteNumbers
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public;

    // Per type, the fields that may hold such a number, themselves or further down; none for a type that cannot.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> reaching = new();

    /// <summary>The fault that names the first field that is not finite, or null when every number is.</summary>
    public static string? Fault(object record) =>
        Find(record, 0) is { } path ? $"{path} is not a finite number." : null;

    private static string? Find(object? value, int depth)
    {
        switch (value)
        {
            case null or string:
                return null;
            case float number:
                return float.IsFinite(number) ? null : "";
            case double number:
                return double.IsFinite(number) ? null : "";
            case IList list when depth < 32 && MayHold(ElementOf(list.GetType())):
                for (int index = 0; index < list.Count; index++)
                {
                    if (Find(list[index], depth + 1) is { } inner)
                        return $"{index + 1}{Join(inner)}";
                }
                return null;
            case not IEnumerable when depth < 32:
                foreach (FieldInfo field in Reaching(value.GetType()))
                {
                    if (Find(field.GetValue(value), depth + 1) is { } inner)
                        return $"{field.Name}{Join(inner)}";
                }
                return null;
            default:
                return null;
        }
    }

    private static string Join(string inner) => inner == "" ? "" : " " + inner;

    private static FieldInfo[] Reaching(Type type) =>
        reaching.GetOrAdd(type, _ => [.. type.GetFields(Fields).Where(field => MayHold(field.FieldType))]);

    private static bool MayHold(Type? type) => MayHold(type, []);

    private static bool MayHold(Type? type, HashSet<Type> seen)
    {
        if (type is null || type == typeof(string) || type.IsEnum || !seen.Add(type))
            return false;
        if (type == typeof(float) || type == typeof(double))
            return true;
        if (type.IsPrimitive || type == typeof(decimal))
            return false;
        if (type.IsAssignableTo(typeof(IEnumerable)))
            return MayHold(ElementOf(type), seen);
        return type.GetFields(Fields).Any(field => MayHold(field.FieldType, seen));
    }

    private static Type? ElementOf(Type list) =>
        list.IsArray ? list.GetElementType()
        : list.IsGenericType ? list.GetGenericArguments()[0]
        : null;
}
