/*
 * Parses with bool.TryParse, which ignores case and surrounding white space; ValueData does the
 * rest.
 */
namespace Utilities;

/// <summary>A saved flag.</summary>
public class BoolData(int id, bool defaultValue = false) : ValueData<bool>(id, defaultValue, "bool")
{
    protected override bool TryParse(string text, out bool value) => bool.TryParse(text, out value);
}
