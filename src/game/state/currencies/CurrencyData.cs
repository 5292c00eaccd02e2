/*
 * Stores one amount as saved data, while the cap and the window live in plain fields that each new
 * object must be given again. Pay checks the amount and then goes through Add with the sign
 * turned, so payments and grants share one path that stores the sum and raises the change event.
 */
namespace Vellmarch;

/// <summary>The amount of one currency, with an optional cap and an optional window outside which it counts as 0.</summary>
public sealed class CurrencyData : DataGroup
{
    /// <summary>The time zone in which a window's dates are given.</summary>
    private static readonly TimeSpan WindowOffset = TimeSpan.FromHours(7);

    private readonly IntegerData amount;
    private readonly int max;
    private readonly bool onlineOnly;
    private DateTime? startDate;
    private DateTime? expiredDate;

    public CurrencyData(int id, int defaultAmount, int max = -1, bool onlineOnly = false)
        : base(id)
    {
        amount = AddData(new IntegerData(0, defaultAmount)).Within(0, int.MaxValue);
        this.max = max;
        this.onlineOnly = onlineOnly;
    }

    public int GetValue()
    {
        if (!onlineOnly || startDate is not { } start || expiredDate is not { } end)
            return amount.Value;
        // The clock is shifted to the dates' zone, so 18:00 UTC compares as 01:00 the next day;
        // both ends are exclusive.
        var now = Clock.UtcNow + WindowOffset;
        return now > start && now < end ? amount.Value : 0;
    }

    public bool CanPay(int value) => amount.Value >= value;

    public bool Pay(int value)
    {
        if (!CanPay(value))
            return false;
        Add(-value);
        return true;
    }

    public void Add(int value, bool limit = false)
    {
        if (value == 0)
            return;
        // Summing as long keeps 2,147,483,000 + 1,000 from wrapping negative; it stops at
        // 2,147,483,647.
        int sum = int.CreateSaturating((long)amount.Value + value);
        // The cap binds only when the caller asks for it and max is positive, so the default of -1
        // means none.
        amount.Value = limit && max > 0 ? Math.Min(sum, max) : sum;
        EventDispatcher.Raise(new CurrencyChangedEvent(Id, value));
    }

    public void SetDate(DateTime? start, DateTime? end) => (startDate, expiredDate) = (start, end);
}
