namespace Utilities.Common;

/// <summary>One field of a form post.</summary>
public sealed class KeyValue(string key, string value)
{
    public string key = key;
    public string value = value;
}
