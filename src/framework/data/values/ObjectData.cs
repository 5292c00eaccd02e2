using System.Text.Json;

namespace Utilities;

/// <summary>A saved record. Staging compares it with a copy, so edits made in place are saved too.</summary>
public class ObjectData<T>(int id, T? defaultValue = null) : LeafData(id)
    where T : class, IComparable<T>
{
    private T? mValue;
    private T? mCompareValue;

    /// <summary>The record; the default when it was set to none.</summary>
    public T? Value
    {
        get => mValue ?? defaultValue;
        set
        {
            if (!Differ(mValue, value))
                return;
            mValue = value;
            mCompareValue = Clone(value);
            Changed = true;
        }
    }

    public T? Clone(T? source) => ObjectCopier.Clone(source);

    // A record set to none is written as an empty text.
    protected override bool EmptyIsValue => true;

    public T? GetSavedValue() =>
        ReadableText(text => Parse(text, out _), typeof(T).Name) is { } text
        && Parse(text, out T? value)
        && value != null
            ? value
            : Clone(defaultValue);

    public override void Reset() => Value = Clone(defaultValue);

    public override bool Stage()
    {
        Changed |= Differ(mValue, mCompareValue);
        if (!base.Stage())
            return false;
        mCompareValue = Clone(mValue);
        return true;
    }

    protected override void Read() => mValue = GetSavedValue();

    protected override string ToText() => Json.Write(mValue);

    private static bool Parse(string text, out T? value)
    {
        try
        {
            value = Json.Read<T>(text);
            return true;
        }
        catch (JsonException)
        {
            value = null;
            return false;
        }
    }

    private static bool Differ(T? a, T? b) => a is null || b is null ? a != b : a.CompareTo(b) != 0;
}
