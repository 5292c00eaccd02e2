namespace Utilities;

/// <summary>A saved text. Unlike the other values, a stored empty text stays empty.</summary>
public class StringData(int id, string defaultValue = "") : ValueData<string>(id, defaultValue, "string")
{
    public override string GetSavedValue() => GetStringValue() ?? DefaultValue;

    protected override bool TryParse(string text, out string value)
    {
        value = text;
        return true;
    }
}
