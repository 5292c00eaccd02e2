namespace Vellmarch.Online;

/// <summary>The table of which missions each tier of ranks plays. The first row that matches a rank holds.</summary>
public sealed class PvPLevelsData : ICheckedRecord
{
    public List<PvPLevelsDataOne> Datas = [];

    public string? Fault() =>
        RecordRules.Rows("row", Datas, row => row.levels is null ? "its levels are missing." : null);

    /// <summary>The first level that names no mission, given which ones exist.</summary>
    public string? Missing(Func<int, bool> exists) =>
        Datas.SelectMany(row => row.levels).Where(level => !exists(level)).Select(level => (int?)level).FirstOrDefault()
            is { } missing
            ? $"a level names the mission {missing}, which does not exist."
            : null;
}

/// <summary>The missions of every rank whose name contains <see cref="RankName"/>.</summary>
public sealed class PvPLevelsDataOne
{
    public int ID;
    public string RankName = "";
    public int[] levels = [];
}
