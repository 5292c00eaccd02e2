/*
 * Builds the serializer's contract for a type from its fields: public ones unless marked NotSaved
 * or holding a delegate, others only when marked Saved. Types that are not plain objects, and
 * nullable ones, go to the standard resolver. For the rest, GetTypeInfo adds one property per
 * field from SavedFields, read and set by reflection. EmptyValueOf then keeps nulls out of
 * strings, arrays and lists, both when writing and after reading.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vellmarch.Engine;

/// <summary>Describes a record to the standard serializer by its saved fields.</summary>
internal sealed class RecordResolver : IJsonTypeInfoResolver
{
    /// <summary>
    /// DeclaredOnly leaves inherited fields to the recursion in SavedFields, which also reaches a
    /// base's private ones and yields each field once.
    /// </summary>
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly DefaultJsonTypeInfoResolver standard = new();

    public JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        var info = JsonTypeInfo.CreateJsonTypeInfo(type, options);
        if (info.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(type) != null)
            return standard.GetTypeInfo(type, options);

        // A constructor with parameters belongs to the game (it may draw ids or raise events), so it never runs.
        info.CreateObject = type.GetConstructor(OwnMembers, Type.EmptyTypes) is { } constructor
            ? () => constructor.Invoke(null)
            : () => RuntimeHelpers.GetUninitializedObject(type);

        List<(FieldInfo Field, Func<object> Empty)> neverAbsent = [];
        foreach (var field in SavedFields(type))
        {
            var empty = EmptyValueOf(field.FieldType);
            var member = info.CreateJsonPropertyInfo(field.FieldType, NameOf(field));
            member.Get = record => field.GetValue(record) ?? empty?.Invoke();
            member.Set = field.SetValue;
            info.Properties.Add(member);
            if (empty != null)
                neverAbsent.Add((field, empty));
        }

        // Runs once the properties are set, so it catches a name missing from the JSON as well as
        // an explicit null.
        info.OnDeserialized = record =>
        {
            foreach (var (field, empty) in neverAbsent)
                if (field.GetValue(record) is null)
                    field.SetValue(record, empty());
        };
        return info;
    }

    /// <summary>
    /// Base fields come first, then the type's own by metadata token, since GetFields promises no
    /// order.
    /// </summary>
    private static IEnumerable<FieldInfo> SavedFields(Type? type) =>
        type is null
            ? []
            : SavedFields(type.BaseType)
                .Concat(type.GetFields(OwnMembers).Where(IsSaved).OrderBy(f => f.MetadataToken));

    private static bool IsSaved(FieldInfo field) =>
        field.IsPublic
            ? !field.IsDefined(typeof(NotSavedAttribute)) && !field.FieldType.IsAssignableTo(typeof(Delegate))
            : field.IsDefined(typeof(SavedAttribute));

    // Vectors are stored as x, y and z, like every other field.
    private static string NameOf(FieldInfo field) =>
        field.DeclaringType!.Namespace == typeof(Vector2).Namespace ? field.Name.ToLowerInvariant() : field.Name;

    /// <summary>
    /// Null lets the field stay null, as for int[,]. Otherwise each call makes the value, so
    /// records never share a list.
    /// </summary>
    private static Func<object>? EmptyValueOf(Type type)
    {
        if (type == typeof(string))
            return () => "";
        if (type.IsSZArray)
            return () => Array.CreateInstanceFromArrayType(type, 0);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return () => Activator.CreateInstance(type)!;
        return null;
    }
}
