using Vellmarch.Services;

namespace Vellmarch.Tests;

/// <summary>The remote adjustments of single missions reach the battle only while their switch is on.</summary>
public sealed class LevelDataTests
{
    private const string Changes =
        """{"Version": 1, "LevelConfigDatas": [{"levelToChange": 1003, "hpx": 2, "damx": 1.5}, {"levelToChange": 1004, "hpx": 9}]}""";

    // The value of "level_data" in the file, which may also hold its JSON as text; the factors of mission 1003's own file are 1.38 and 0.6.
    public static TheoryData<bool, string, float, float> Cases =>
        new()
        {
            { true, Changes, 2, 1.5f },
            { true, Json.Write(Changes), 2, 1.5f },
            { false, Changes, 1.38f, 0.6f },
            { true, "\"{oops\"", 1.38f, 0.6f },
            // A change that no battle could use, or that names no mission, refuses the good ones beside it too.
            { true, Changes.Replace("\"hpx\": 9", "\"hpx\": \"Infinity\""), 1.38f, 0.6f },
            { true, Changes.Replace("\"damx\": 1.5", "\"damx\": 1e39"), 1.38f, 0.6f },
            { true, Changes.Replace("1004", "987654"), 1.38f, 0.6f },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheSwitchedOnChangesOfTheCurrentMissionSetItsFactors(bool on, string levelData, float hpx, float damx)
    {
        string file = $$"""
            {
              "GameRemoteConfigData": {"active_LevelConfigData": {{(on ? "true" : "false")}}, "Function_ShowMap": true},
              "level_data": {{levelData}}
            }
            """;
        using Driver driver = Driver.InBattle(
            Save.Early,
            new() { Files = new Dictionary<string, string> { [LocalRemoteValues.FileName] = file } }
        );

        Assert.Equal(1003, GameData.Instance.MissionsGroup.CurrentMissionId);
        Assert.Equal((hpx, damx), (driver.Battle.hpx, driver.Battle.damx));
    }
}
