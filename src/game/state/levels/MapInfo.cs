namespace Vellmarch;

/// <summary>The level file of one map: its name, its length and the rule behind its missions' clear bonuses.</summary>
public sealed class MapInfo : ICheckedRecord
{
    public int id;
    public string mapName = "";
    public int missionNumber;

    // The level tools give mission n (from 0) a bonus of start + n * add.
    public int coinStartBonus;
    public int coinNextMissionAdd;
    public int userEXPStartBonus;
    public int userEXPNextMissionAdd;
    public int heroEXPStartBonus;
    public int heroEXPNextMissionAdd;
    public int gemBonus;

    /// <summary>Mission ids count a map's missions from 1 within its thousand. A map just made may have none yet.</summary>
    public string? Fault() =>
        RecordRules.First(
            RecordRules.InRange(nameof(id), id, 1),
            RecordRules.InRange(nameof(missionNumber), missionNumber, 0, MissionInfo.IdsPerMap - 1),
            new[]
            {
                coinStartBonus,
                coinNextMissionAdd,
                userEXPStartBonus,
                userEXPNextMissionAdd,
                heroEXPStartBonus,
                heroEXPNextMissionAdd,
                gemBonus,
            }.Any(amount => amount < 0)
                ? "a bonus is below 0."
                : null
        );
}
