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
        // A missing file loads nothing; an unreadable or empty one leaves the form as it was.
        if (!TryReadMission(path, out MissionInfo? mission) && !LevelFile.Exists(path))
            return false;
        currentMissionInfo = mission ?? currentMissionInfo;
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
