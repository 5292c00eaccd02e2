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
        Read();
        Changed = false;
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

    /// <summary>Takes the stored value, or the default.</summary>
    protected abstract void Read();

    protected abstract string? ToText();
}
