using System.Text.Json;

namespace Vellmarch.Dev;

/// <summary>
/// Rules for the tables and level files. They read what ships, not its sources, so they also hold a level that was edited
/// with a tool to account.
/// </summary>
public abstract class TableCheck : ContentCheck
{
    private readonly List<string> faults = [];

    /// <summary>Gives the text of a resource; a test may put spoiled content in its place.</summary>
    public Func<string, string?> ReadText { get; set; } = Resources.ReadText;

    /// <summary>The campaign's missions in order, with their files.</summary>
    protected IReadOnlyList<(string Path, MapInfo Map, MissionInfo Mission)> CampaignFiles =>
        field ??= [
            .. from number in Span(1, Record<TotalInfo>("LevelDesign/totalInfo").countMap)
            let map = Record<MapInfo>($"LevelDesign/Map{number}/mapInfo")
            from place in Span(1, map.missionNumber)
            let path = $"LevelDesign/Map{number}/mission_{place}"
            select (path, map, Record<MissionInfo>(path)),
        ];

    public sealed override IEnumerable<string> Faults()
    {
        faults.Clear();
        Check();
        return faults;
    }

    protected abstract void Check();

    protected static IEnumerable<int> Span(int first, int last) =>
        Enumerable.Range(first, Math.Max(0, last - first + 1));

    protected MissionInfo? Mission(int id) => CampaignFiles.FirstOrDefault(file => file.Mission.id == id).Mission;

    protected T Record<T>(string path)
    {
        try
        {
            T record = Json.Read<T>(ReadText(path)) ?? throw new InvalidDataException($"{path} is missing or empty");
            // What the game itself refuses at start is refused here too, in the same words.
            if (RecordRules.FaultOf(record) is { } fault)
                throw new InvalidDataException($"{path}: {fault}");
            return record;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path} cannot be read: {error.Message}", error);
        }
    }

    protected CheckedTable<T> Table<T>(string name) => new($"Data/{name}", Record<List<T>>($"Data/{name}"), faults);

    protected void Require(string path, bool holds, string demand)
    {
        if (!holds)
            faults.Add($"{path}: {demand}");
    }
}
