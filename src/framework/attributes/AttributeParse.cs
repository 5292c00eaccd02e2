/*
 * Holds one row of a design table and computes its value at a level with BaseAttribute.Grow, the
 * same formula that BaseAttribute uses. The longer overloads take one index per field, and Pick
 * chooses between the field and its array before Grow runs. The integer, boolean and text forms
 * all build on GetValue.
 */
namespace Utilities;

/// <summary>A leveled attribute as a design table gives it. A field left at 0 can be taken from its array by index.</summary>
public class AttributeParse : ILeveledAttribute
{
    /// <summary>
    /// Any negative index makes Pick return the field itself, so the plain GetValue ignores the
    /// arrays.
    /// </summary>
    private const int NoOverride = -1;

    public int id;
    public float value;
    public int unlock;
    public float increase;
    public float max;
    public float[] values = [];
    public float[] increases = [];
    public float[] unlocks = [];
    public float[] maxes = [];
    public string valueString = "";

    int ILeveledAttribute.Id => id;

    float ILeveledAttribute.BaseValue => value;

    public float GetValue(int level) => GetValue(level, NoOverride, NoOverride, NoOverride, NoOverride);

    public float GetValue(int level, int valueIndex, int increaseIndex, int unlockIndex, int maxIndex) =>
        BaseAttribute.Grow(
            level,
            Pick(value, values, valueIndex),
            Pick(unlock, unlocks, unlockIndex),
            Pick(increase, increases, increaseIndex),
            Pick(max, maxes, maxIndex)
        );

    public int GetIntValue(int level, int valueIndex, int increaseIndex, int unlockIndex, int maxIndex) =>
        (int)MathF.Round(GetValue(level, valueIndex, increaseIndex, unlockIndex, maxIndex));

    public bool GetBoolValue(int level, int valueIndex, int increaseIndex, int unlockIndex, int maxIndex) =>
        GetValue(level, valueIndex, increaseIndex, unlockIndex, maxIndex) >= 1;

    public string GetDescription(
        int level,
        int nextLevel,
        int valueIndex,
        int increaseIndex,
        int unlockIndex,
        int maxIndex
    )
    {
        float now = GetValue(level, valueIndex, increaseIndex, unlockIndex, maxIndex);
        float gain = GetValue(nextLevel) - now;
        return nextLevel != level && gain != 0
            ? $"{MathHelper.Round(now, 2)} (<color=#299110>+{MathHelper.Round(gain, 2)}</color>)"
            : $"{now}";
    }

    /// <summary>
    /// A nonzero field wins over its array: with overrides 5 and 8 and index 1, own 0 gives 8 but
    /// own 3 stays 3. An index past the end throws.
    /// </summary>
    private static float Pick(float own, float[] overrides, int index) =>
        index >= 0 && own == 0 ? overrides[index] : own;
}
