namespace Utilities;

/// <summary>A saved text. Unlike the other values, a stored empty text stays empty.</summary>
public class StringData(int id, string defaultValue = "") : ValueData<string>(id, defaultValue, "string")
{
    public override string GetSavedValue() => ReadableText(_ => true, "string") ?? DefaultValue;

    protected override bool EmptyIsValue => true;

    protected override bool TryParse(string text, out string value)
    {
        value = text;
        return true;
    }
}
