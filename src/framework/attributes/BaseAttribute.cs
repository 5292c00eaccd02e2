/*
 * Keeps the numbers of one attribute, set directly or copied from a table row, and derives its
 * value at a level from them. GetValue passes them to the static Grow, which AttributeParse
 * shares, and the integer, boolean and text forms start from that result.
 */
namespace Utilities;

/// <summary>A value that counts from an unlock level and grows with each level past it, up to an optional cap.</summary>
public class BaseAttribute(int id, float value, int unlock = 0, float increase = 0, float max = 0) : ILeveledAttribute
{
    public BaseAttribute()
        : this(-1, 0) { }

    public BaseAttribute(AttributeParse row)
        : this(row.id, row.value, row.unlock, row.increase, row.max) { }

    public int id { get; protected set; } = id;

    public float value { get; protected set; } = value;

    public int unlock { get; protected set; } = unlock;

    public float increase { get; protected set; } = increase;

    /// <summary>The cap of the total increase; none when 0 or less.</summary>
    public float max { get; protected set; } = max;

    int ILeveledAttribute.Id => id;

    float ILeveledAttribute.BaseValue => value;

    public float GetValue(int level) => Grow(level, value, unlock, increase, max);

    public int GetIntValue(int level) => (int)MathF.Round(GetValue(level));

    public bool GetBoolValue(int level) => GetValue(level) >= 1;

    public virtual string GetDescription(int level, int nextLevel)
    {
        float now = GetValue(level);
        float gain = GetValue(nextLevel) - now;
        return gain > 0 ? $"{MathHelper.Round(now, 2)} (+{MathHelper.Round(gain, 2)})" : $"{now}";
    }

    internal static float Grow(int level, float value, float unlock, float increase, float max)
    {
        // Level 0 gives 0 even when no unlock level is set.
        if (level == 0 || level < unlock)
            return 0;
        // With value 10, unlock 3 and increase 2, level 5 gives 10 + 2 * 2 = 14, and a max of 3
        // limits that to 13. Without an unlock level the growth counts from level 1.
        float total = increase * (level - (unlock > 0 ? unlock : 1));
        return value + (max > 0 ? MathF.Min(total, max) : total);
    }
}
