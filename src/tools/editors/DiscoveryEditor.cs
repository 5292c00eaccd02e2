using System.Collections;

namespace Vellmarch.Tools;

/// <summary>
/// The editor of the discovery missions, one file each in the discovery folder. It has no maps and makes no new
/// mission: a file that holds no record shows the mission before, and a save copies that there.
/// </summary>
public sealed class DiscoveryEditor : EditorCore
{
    public DiscoveryEditor(ProjectFolder project)
        : base(project)
    {
        // The game finds discovery mission n by the id n.
        currentMapIndex = -1;
        Lay();
    }

    protected override string Title => "Discovery editor";

    protected override string PowerLabelName => "txtPower(Clone)";

    public override string MissionFile(int missionIndex) => Project.DiscoveryFile(missionIndex);

    protected override int MissionCount() => Project.CountDiscovery();

    protected override int MissionId() => currentMissionIndex + currentMapIndex * MissionInfo.IdsPerMap + 1001;

    protected override bool LoadMission(int missionIndex)
    {
        string path = MissionFile(missionIndex);
        if (!LevelFile.Exists(path))
            return false;
        try
        {
            if (LevelFile.Read<MissionInfo>(path) is { } mission)
                currentMissionInfo = mission;
        }
        catch (LevelFileException fault)
        {
            Log.Error(fault.Message);
            return false;
        }
        return currentMissionInfo != null;
    }

    protected override IEnumerator StartUp()
    {
        yield return Wait.Until(() => GameData.Exists);
        BindCommon();
        LoadAllEnemy();
        LoadAllMission();
    }
}
