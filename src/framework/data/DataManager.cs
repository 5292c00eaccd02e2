namespace Utilities;

/// <summary>The root of the saved-data tree: it loads and saves the top groups of every slot.</summary>
public class DataManager : Component
{
    public const float MIN_TIME_BETWEEN_SAVES = 10f;

    private readonly OrderedDictionary<string, List<DataGroup>> mMainGroups = [];
    private float mLastTimeSave;

    /// <summary>The top groups of every slot, in the order in which they load.</summary>
    public IEnumerable<DataGroup> Groups => mMainGroups.Values.SelectMany(groups => groups);

    /// <summary>The text resource at a path; a missing one is logged and reads as empty.</summary>
    public static string LoadFile(string path, IEncryption? cipher = null)
    {
        if (Resources.ReadText(path) is { } text)
            return cipher?.Decrypt(text) ?? text;
        Log.Error($"File {path} not found");
        return "";
    }

    public T AddMainDataGroup<T>(T group, DataSaver saver)
        where T : DataGroup
    {
        if (!mMainGroups.TryGetValue(saver.idString, out var groups))
            mMainGroups[saver.idString] = groups = [];
        foreach (var other in groups)
            if (other.Id == group.Id)
                Log.Error($"Main Data Group with id {group.Id} is already existed");
        groups.Add(group);
        return group;
    }

    public virtual void Init()
    {
        Load();
        PostLoad();
    }

    public void Load()
    {
        foreach (var (slotId, groups) in mMainGroups)
        foreach (var group in groups)
            group.Load("", slotId);
    }

    public void PostLoad()
    {
        foreach (var group in Groups)
            group.PostLoad();
    }

    public void Reload(bool clearIndex)
    {
        foreach (var group in Groups)
            group.Reload(clearIndex);
    }

    /// <summary>Writes what changed. Unless forced, it does so at most once in ten seconds of game time.</summary>
    public void Save(bool force = false)
    {
        if (!force && Time.Now - mLastTimeSave <= MIN_TIME_BETWEEN_SAVES)
            return;

        // Everything is staged before anything is written, so that groups sharing a slot cause one write.
        // A slot that was read from the save before is written too, though no value of it changed.
        var staged = Groups.Where(group => group.Stage()).ToList();
        foreach (var saver in Groups.Select(group => group.DataSaver).Distinct())
            saver?.Save(false);
        if (staged.Count > 0)
            mLastTimeSave = Time.Now;
    }

    public void HandlePause(bool paused)
    {
        foreach (var group in Groups)
            group.HandlePause(paused);
        if (paused)
            Save(false);
    }

    public void HandleQuit()
    {
        foreach (var group in Groups)
            group.HandleQuit();
        Save(true);
    }

    /// <summary>Replaces the stored slots by those of an export, and the tree's values by theirs.</summary>
    public void Import(string jsonText)
    {
        foreach (string slotId in DataSaverContainer.ImportData(jsonText))
            DataSaverContainer.GetSaver(slotId)?.ReadStoredText();
        Reload(true);
    }

    protected override void OnPause(bool paused) => HandlePause(paused);

    protected override void OnQuit() => HandleQuit();
}
