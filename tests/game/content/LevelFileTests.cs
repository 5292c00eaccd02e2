namespace Vellmarch.Tests;

public sealed class LevelFileTests
{
    /// <summary>The level tools read and write these records, so a file that they open and save must not change.</summary>
    [Fact]
    public void EveryLevelFileIsWhatItsRecordWrites()
    {
        string folder = Path.Combine(Repository.Resources, "LevelDesign");
        string[] files = Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories);
        Assert.Equal(4 + 82 + 1 + 1 + 5, files.Length);
        Assert.All(
            files,
            file =>
            {
                Type record = Path.GetFileName(file) switch
                {
                    "totalInfo.json" => typeof(TotalInfo),
                    "mapInfo.json" => typeof(MapInfo),
                    _ => typeof(MissionInfo),
                };
                string text = File.ReadAllText(file);
                Assert.Equal(text, Json.Write(Json.Read(text, record)));
            }
        );
    }
}
