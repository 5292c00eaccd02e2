namespace Vellmarch;

/// <summary>The level file of one map: its name, its length and the rule behind its missions' clear bonuses.</summary>
public sealed class MapInfo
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
}
