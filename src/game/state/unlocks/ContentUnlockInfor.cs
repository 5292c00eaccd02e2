namespace Vellmarch;

/// <summary>The table of which feature opens at which content level.</summary>
public sealed class ContentUnlockInfor
{
    public List<ContentUnlockInforData> Datas = [];

    /// <summary>A designer's action: orders the rows by level and reports those that share one.</summary>
    public void Sort()
    {
        Log.Error($"Sort: {Datas.Count} items");
        Datas = [.. Datas.OrderBy(row => row.unlockLevel)];
        foreach (var (previous, row) in Datas.Zip(Datas.Skip(1)))
        {
            if (row.unlockLevel == previous.unlockLevel)
                Log.Error($"Error:Same unlockLevel {row.unlockLevel}");
        }
        Log.Error("Sort: Done");
    }
}
