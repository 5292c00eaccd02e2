namespace Utilities;

/// <summary>A saved scalar with a default. It marks itself changed when given a different value.</summary>
public abstract class ValueData<T>(int id, T defaultValue, string typeName) : LeafData(id)
{
    private T mValue = default!;

    public T Value
    {
        get => mValue;
        set
        {
            Changed |= !EqualityComparer<T>.Default.Equals(mValue, value);
            mValue = value;
        }
    }

    protected T DefaultValue { get; } = defaultValue;

    /// <summary>The stored value; the default when there is none or it cannot be read.</summary>
    public virtual T GetSavedValue()
    {
        string? text = GetStringValue();
        if (string.IsNullOrEmpty(text))
            return DefaultValue;
        if (TryParse(text, out T value))
            return value;
        Log.Error($"can not parse key {Key} with value {text} to {typeName}");
        return DefaultValue;
    }

    public override void Reset() => Value = DefaultValue;

    public override bool Cleanable() => Index != NoIndex && EqualityComparer<T>.Default.Equals(mValue, DefaultValue);

    protected abstract bool TryParse(string text, out T value);

    protected override void Read() => mValue = GetSavedValue();

    protected override string? ToText() => mValue?.ToString();
}
