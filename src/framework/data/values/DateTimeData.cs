/*
 * Stores an optional DateTime as round-trip text, so that its ticks and kind survive a save. The
 * Add methods go through the Value setter, which marks a change only when the result differs; on
 * none the conditional call gives null again, so nothing is marked.
 */
using System.Globalization;

namespace Utilities;

/// <summary>A saved date and time, or none. Moving an absent one does nothing.</summary>
public class DateTimeData(int id, DateTime? defaultValue = null) : ValueData<DateTime?>(id, defaultValue, "DateTime")
{
    public bool IsNullOrEmpty() => Value is null;

    // None is written as an empty text.
    protected override bool EmptyIsValue => true;

    public void AddYears(int amount) => Value = Value?.AddYears(amount);

    public void AddMonths(int amount) => Value = Value?.AddMonths(amount);

    public void AddDays(int amount) => Value = Value?.AddDays(amount);

    public void AddHours(int amount) => Value = Value?.AddHours(amount);

    public void AddMinutes(int amount) => Value = Value?.AddMinutes(amount);

    public void AddSeconds(int amount) => Value = Value?.AddSeconds(amount);

    protected override bool TryParse(string text, out DateTime? value)
    {
        bool parsed = DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time);
        // After a failed parse this is DateTime.MinValue, not null, so callers must check the
        // result first.
        value = time;
        return parsed;
    }

    protected override string? ToText() => Value?.ToString("O");
}
