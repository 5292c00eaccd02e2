namespace Utilities;

/// <summary>Look-ups by id in a list of leveled attributes. Without a level they give the base value.</summary>
public abstract class AttributeList<T>
    where T : class, ILeveledAttribute
{
    protected abstract List<T> Items { get; }

    public float GetAttValue(int id, float fallback) => Find(id)?.BaseValue ?? fallback;

    public float GetAttValue(int id, int level, float fallback) => Find(id)?.GetValue(level) ?? fallback;

    public int GetAttIntValue(int id, int fallback) => Round(Find(id)?.BaseValue) ?? fallback;

    public int GetAttIntValue(int id, int level, int fallback) => Round(Find(id)?.GetValue(level)) ?? fallback;

    public bool GetAttBoolValue(int id, bool fallback) => Find(id) is { } found ? found.BaseValue >= 1 : fallback;

    public bool GetAttBoolValue(int id, int level, bool fallback) =>
        Find(id) is { } found ? found.GetValue(level) >= 1 : fallback;

    public string LogValues() => string.Join('/', Items.Select(item => $"Id:{item.Id}, Value:{item.BaseValue}"));

    /// <summary>The value of each id at a level, summed over the attributes that share it.</summary>
    public Dictionary<int, float> AssembleAtts(int level) =>
        Items.GroupBy(item => item.Id).ToDictionary(same => same.Key, same => same.Sum(item => item.GetValue(level)));

    protected T? Find(int id) => Items.Find(item => item.Id == id);

    private static int? Round(float? value) => value is { } number ? (int)MathF.Round(number) : null;
}
