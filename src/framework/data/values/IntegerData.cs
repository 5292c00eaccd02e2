/*
 * Parses with int.TryParse, so a number beyond 32 bits counts as unreadable.
 */
namespace Utilities;

/// <summary>A saved 32-bit integer.</summary>
public class IntegerData(int id, int defaultValue = 0) : ValueData<int>(id, defaultValue, "int")
{
    protected override bool TryParse(string text, out int value) => int.TryParse(text, out value);
}
