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
        // A discovery level that has no file is passed over without a word.
        string path = MissionFile(missionIndex);
        if (!LevelFile.Exists(path) || !TryReadMission(path, out MissionInfo? mission))
            return false;
        // An empty file shows the mission before.
        currentMissionInfo = mission ?? currentMissionInfo;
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
