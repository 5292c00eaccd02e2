using System.Reflection;

namespace Utilities;

/// <summary>Deep copies of plain data, field by field. Shared references and cycles keep their shape.</summary>
public static class ObjectCopier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Func<object, object> shallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), OwnFields)!
        .CreateDelegate<Func<object, object>>();

    /// <exception cref="ArgumentException">The source holds something that is not data, such as a callback or a node.</exception>
    public static T? Clone<T>(T? source) => (T?)Copy(source, new(ReferenceEqualityComparer.Instance));

    private static object? Copy(object? source, Dictionary<object, object> copies)
    {
        if (source is null or string or Enum or MemberInfo || source.GetType().IsPrimitive)
            return source;
        if (source is Delegate or IDisposable or Node or Component)
            throw new ArgumentException("The type must be serializable.", nameof(source));
        if (copies.TryGetValue(source, out object? known))
            return known;

        object copy = copies[source] = shallowCopy(source);
        if (copy is Array { Rank: 1 } array)
            for (int i = 0; i < array.Length; i++)
                array.SetValue(Copy(array.GetValue(i), copies), i);
        for (var type = source.GetType(); type != null; type = type.BaseType)
            foreach (var field in type.GetFields(OwnFields))
                field.SetValue(copy, Copy(field.GetValue(source), copies));
        return copy;
    }
}
