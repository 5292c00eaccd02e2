using System.Collections;

namespace Vellmarch.Tools;

/// <summary>The editor of the one intro mission, saved with the id 0. It never makes the file.</summary>
public sealed class IntroEditor : EditorCore
{
    public IntroEditor(ProjectFolder project)
        : base(project) => Lay();

    public override bool HasPowerBoss => true;

    protected override string Title => "Intro editor";

    public override string MissionFile(int missionIndex) => Project.IntroFile;

    /// <summary>Shows the intro mission, when its file holds one.</summary>
    public void LoadIntroMission()
    {
        if (!LoadMission(0))
            return;
        FillMissionForm();
        LoadAllWave();
        LoadAllMissionEnemy();
    }

    protected override IEnumerable<Node> Lists() => [];

    protected override int MissionCount() => 0;

    protected override int MissionId() => 0;

    protected override bool LoadMission(int missionIndex)
    {
        string path = Project.IntroFile;
        if (!LevelFile.Exists(path))
        {
            Log.Warning($"{path} is missing");
            return false;
        }
        try
        {
            if (LevelFile.Read<MissionInfo>(path) is { } mission)
                currentMissionInfo = mission;
        }
        catch (LevelFileException fault)
        {
            Log.Error(fault.Message);
        }
        return currentMissionInfo != null;
    }

    protected override void AfterSave(MissionInfo mission) { }

    protected override IEnumerator StartUp()
    {
        yield return Wait.Until(() => GameData.Exists);
        BindCommon();
        LoadAllEnemy();
        LoadIntroMission();
    }
}
