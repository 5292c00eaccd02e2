/*
 * Parses with long.TryParse, so a number beyond 64 bits counts as unreadable.
 */
namespace Utilities;

/// <summary>A saved 64-bit integer.</summary>
public class LongData(int id, long defaultValue = 0) : ValueData<long>(id, defaultValue, "long")
{
    protected override bool TryParse(string text, out long value) => long.TryParse(text, out value);
}
