namespace Vellmarch.Tests;

/// <summary>The shipped content passes its checks, and spoiling it in the ways that break the game does not.</summary>
public sealed class TableCheckTests
{
    [Fact]
    public void ShippedContentHasNoFault() => Assert.Empty(Faults((_, text) => text));

    [Theory]
    [InlineData("Data/Hero", "\"skillValues\":[220,0.5]", "\"skillValues\":[220]", "Data/Hero row 1: its skill values")]
    [InlineData("Data/Hero", "\"ZEUS_RAGE\"", "\"IMMORTAL\"", "its special")]
    [InlineData("Data/Hero", "\"passiveSkill1\":\"", "\"passiveSkill1\":\"1", "its passives")]
    [InlineData("Data/Hero", "\"active\":true", "\"active\":false", "a summon never ends")]
    [InlineData("Data/HeroKit", "\"AoeDamage\"", "\"ChargeDamage\"", "row 41: the first hero's skill")]
    [InlineData("Data/HeroDisassemble", "\"star\":3", "\"star\":4", "every rank and star")]
    [InlineData("Data/EnemyLevelUpStat", "\"bulletSpeed\":[0,0]", "\"bulletSpeed\":[0]", "bullet speeds")]
    [InlineData("Data/Boss", "\"attackRange\":8", "\"attackRange\":15", "its range")]
    [InlineData(
        "Data/Boss",
        "\"id\":17,\"name\":\"Carapax\"",
        "\"id\":16,\"name\":\"Ashwing\"",
        "as the roster's bosses"
    )]
    [InlineData(
        "Data/Enemy",
        "\"id\":16,\"name\":\"Ashwing\"",
        "\"id\":17,\"name\":\"Carapax\"",
        "as the roster's swarm"
    )]
    [InlineData("Data/Base", "\"userLevelRequest\":1}", "\"userLevelRequest\":30}", "a tutorial buys")]
    [InlineData("Data/Gem", "\"type\":1", "\"type\":2", "limited type")]
    [InlineData(
        "Data/Deal",
        "\"usd\":\"0.99\"",
        "\"usd\":\"0\"",
        "Data/Deal row 1: only the first special pack is free"
    )]
    [InlineData("Data/Special", "\"usd\":\"\"", "\"usd\":\"0.99\"", "Data/Special row 1: only the first special")]
    [InlineData("Data/Premium", "\"usd\":\"4.99\"", "\"usd\":\"\"", "Data/Premium row 1: needs a price")]
    [InlineData("Data/DailyQuest", "\"rewardIds\":[2]", "\"rewardIds\":[-1]", "cannot be granted")]
    [InlineData("Data/WheelsRare", "\"group\":2", "\"group\":1", "too few prizes to fill RoyaleSlot")]
    [InlineData("Data/Campaign", "[1003]", "[1002]", "cannot be skipped")]
    [InlineData("Data/Campaign", "[2010]", "[2009]", "opens what it asks for")]
    [InlineData("Data/PvPLevel", "\"Gold\"", "\"gold\"", "Gold 2: needs 4 missions")]
    [InlineData("LevelDesign/Map1/mission_1", "\"heroEXPBonus\":250", "\"heroEXPBonus\":25", "4 hero levels")]
    [InlineData("LevelDesign/Map1/mission_2", "{\"id\":0,\"level\":0}", "{\"id\":3,\"level\":2}", "its palette")]
    [InlineData("LevelDesign/Map2/mapInfo", "\"missionNumber\":20", "\"missionNumber\":19", "lies beyond")]
    public void SpoiledContentIsReported(string resource, string sound, string spoiled, string fault) =>
        Assert.Contains(
            Faults((path, text) => path == resource ? text.Replace(sound, spoiled) : text),
            found => found.Contains(fault)
        );

    // Lazy, so that a test reads no more than it takes to find its fault.
    private static IEnumerable<string> Faults(Func<string, string, string> spoil) =>
        Discovery
            .All<TableCheck>()
            .SelectMany(check =>
            {
                check.ReadText = path =>
                {
                    string file = Path.Combine(Repository.Resources, path + ".json");
                    return File.Exists(file) ? spoil(path, File.ReadAllText(file)) : null;
                };
                return check.Faults();
            });
}
