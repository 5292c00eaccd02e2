namespace Utilities;

/// <summary>A node of the saved-data tree. Its key is the dotted path of ids from its top group down.</summary>
public abstract class FunData(int id)
{
    protected const int NoIndex = -1;

    private int mIndex = NoIndex;
    private string? mSaverIdString;

    public int Id { get; } = id;

    public string Key { get; private set; } = "";

    /// <summary>The position of this node's entry in its slot; -1 when it has none, or has not looked yet.</summary>
    public int Index
    {
        get
        {
            // Entries move when others are removed or imported, and a stale position would reach another key's entry.
            if (mIndex != NoIndex && DataSaver is { } saver && !saver.HasKeyAt(mIndex, Key))
                mIndex = saver.IndexOf(Key);
            return mIndex;
        }
    }

    public DataSaver? DataSaver => mSaverIdString is null ? null : DataSaverContainer.GetSaver(mSaverIdString);

    public virtual List<FunData>? Children => null;

    public virtual void Load(string baseKey, string saverId)
    {
        Key = string.IsNullOrEmpty(baseKey) ? $"{Id}" : $"{baseKey}.{Id}";
        mSaverIdString = saverId;
    }

    /// <summary>Runs once every value of the tree has been read.</summary>
    public virtual void PostLoad() { }

    /// <summary>Writes this node's entry; a failure is logged and reported as false.</summary>
    public virtual bool SetStringValue(string? text)
    {
        try
        {
            var saver = DataSaver ?? throw new InvalidOperationException($"Value {Id} ({Key}) has no open slot");
            if (Index == NoIndex)
                mIndex = saver.Set(Key, text);
            else
                saver.Set(mIndex, text);
            return true;
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
            return false;
        }
    }

    public virtual string? GetStringValue() =>
        Index == NoIndex ? DataSaver?.Get(Key, out mIndex) : DataSaver?.Get(mIndex);

    public virtual void ClearIndex() => mIndex = NoIndex;

    public virtual void HandlePause(bool paused) { }

    public virtual void HandleQuit() { }

    public virtual void Reload(bool clearIndex)
    {
        if (clearIndex)
            mIndex = NoIndex;
    }

    /// <summary>Returns to the default value.</summary>
    public abstract void Reset();

    /// <summary>Puts what changed into the slot's entries, and tells whether anything did.</summary>
    public abstract bool Stage();

    /// <summary>Whether an entry could be dropped because it holds the default.</summary>
    public abstract bool Cleanable();
}
