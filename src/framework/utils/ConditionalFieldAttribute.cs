namespace MyAttribute;

/// <summary>Tells a tool to show a field only while another has (or, inverted, has not) one of some values.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionalFieldAttribute(string fieldToCheck, bool inverse = false, params object[] compareValues)
    : Attribute
{
    public string FieldToCheck { get; } = fieldToCheck;

    public bool Inverse { get; } = inverse;

    public IReadOnlyList<object> CompareValues { get; } = compareValues;
}
