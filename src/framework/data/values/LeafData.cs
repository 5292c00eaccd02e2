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

    /// <summary>
    /// The stored text, when <paramref name="readable"/> takes it. Otherwise the text is set aside and named in the log, and
    /// the save before gives the value if it can; the next save writes whichever is read. None: read the default.
    /// </summary>
    protected string? ReadableText(Func<string, bool> readable, string typeName)
    {
        string? text = GetStringValue();
        if (string.IsNullOrEmpty(text) || readable(text))
            return text;
        Changed = true;
        string? earlier = DataSaver?.Recover(Key, text);
        bool served = earlier != null && readable(earlier);
        if (served)
            DataSaver!.KeepPrevious();
        Log.Error(
            $"can not parse key {Key} with value {text} to {typeName}: it was set aside, and "
                + (served ? "the save before gives its value" : "it takes its default")
        );
        return served ? earlier : null;
    }

    /// <summary>Takes the stored value, or the default.</summary>
    protected abstract void Read();

    protected abstract string? ToText();
}
