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

    /// <summary>Brings a value read from the slot within its bounds; see <see cref="SavedBounds.Within"/>.</summary>
    internal Func<T, T>? Bound { get; set; }

    /// <summary>The stored value; the default when there is none or it cannot be read.</summary>
    public virtual T GetSavedValue() =>
        ReadableText(text => TryParse(text, out _), typeName) is { Length: > 0 } text && TryParse(text, out T value)
            ? value
            : DefaultValue;

    public override void Reset() => Value = DefaultValue;

    public override bool Cleanable() => Index != NoIndex && EqualityComparer<T>.Default.Equals(mValue, DefaultValue);

    protected abstract bool TryParse(string text, out T value);

    protected override void Read()
    {
        T saved = GetSavedValue();
        mValue = Bound is null ? saved : Bound(saved);
        Changed |= !EqualityComparer<T>.Default.Equals(mValue, saved);
    }

    protected override string? ToText() => mValue?.ToString();
}
