namespace Utilities;

/// <summary>A leaf of the saved-data tree: one entry, written again whenever it is marked changed.</summary>
public abstract class LeafData(int id) : FunData(id)
{
    protected bool Changed { get; set; }

    public override void Load(string baseKey, string saverId)
    {
        base.Load(baseKey, saverId);
        Read();
    }

    public override void Reload(bool clearIndex)
    {
        base.Reload(clearIndex);
        // What reading repairs is marked, to be saved.
        Changed = false;
        Read();
    }

    public override bool Stage()
    {
        // After a failed write the mark stays, so the next save tries again.
        if (!Changed || !SetStringValue(ToText()))
            return false;
        Changed = false;
        return true;
    }

    public override bool Cleanable() => false;

    /// <summary>Whether an empty stored text is a value of this type, rather than damage.</summary>
    protected virtual bool EmptyIsValue => false;

    /// <summary>
    /// The stored text, when <paramref name="readable"/> takes it. Otherwise (and where the entry holds none, an empty text
    /// that is no value of this type, a value of another JSON type, or the key more than once) the entry is set aside and
    /// named in the log, and the save before gives the value if it can, else the first text stored for the key that can be
    /// read. A text that <paramref name="readable"/> takes but <paramref name="sound"/> does not is damaged in part: it is
    /// read from the save before where that is sound, and else taken as it is, for the caller to repair. The next save
    /// writes whichever is read. None: read the default.
    /// </summary>
    protected string? ReadableText(Func<string, bool> readable, string typeName, Func<string, bool>? sound = null)
    {
        string? text = GetStringValue();
        string? damage = DataSaver?.DamageOf(Key);
        bool whole = text is { Length: > 0 } && readable(text);
        if (
            damage is null
            && (text is null || (text.Length == 0 ? EmptyIsValue : whole && (sound?.Invoke(text) ?? true)))
        )
            return text;
        // Only what can be read whole may be taken as it is.
        string? asItIs = damage is null && whole ? text : null;
        damage ??= text;
        Changed = true;
        string? earlier = DataSaver?.Recover(Key, damage!);
        bool served =
            earlier != null
            && (earlier.Length == 0 ? EmptyIsValue : readable(earlier) && (sound?.Invoke(earlier) ?? true));
        if (served)
            DataSaver!.KeepPrevious();
        string? kept = served ? null : asItIs ?? DataSaver?.TextsOf(Key).FirstOrDefault(readable);
        Log.Error(
            $"can not parse key {Key} with value {damage} to {typeName}: it was set aside, and "
                + (
                    served ? "the save before gives its value"
                    : asItIs != null ? "it is taken as it is"
                    : kept != null ? "the first of its values that can be read is taken"
                    : "it takes its default"
                )
        );
        return served ? earlier : kept;
    }

    /// <summary>Takes the stored value, or the default.</summary>
    protected abstract void Read();

    protected abstract string? ToText();
}
