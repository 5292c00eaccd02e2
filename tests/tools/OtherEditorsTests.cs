/*
 * Runs three mission editors on a scratch project and checks both the mission object an editor
 * holds and the file its save writes. Each test puts its files in order first, then opens an
 * editor through the fixture, which gives back a driver for taps and the editor itself. Edits go
 * to whatever map, mission or wave was chosen last, so the order of the choices matters. Results
 * are read back from disk through the fixture, apart from the editor's own objects.
 */
using Vellmarch.Tools;

namespace Vellmarch.Tools.Tests;

/// <summary>The older, discovery and intro editors, by what each does differently from the level editor.</summary>
public sealed class OtherEditorsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees files another has
    /// saved.
    /// </summary>
    private readonly EditorFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void The_older_editor_takes_whole_multipliers_and_the_waves_POW_drops()
    {
        string file = fixture.Project.MissionFile(0, 0);
        // Read from the file before the editor opens, so it is a separate object that the edits
        // below can't touch.
        WaveInfo shipped = fixture.Mission(file).waveInfos[0];
        using var editing = fixture.Open(project => new OlderEditor(project));
        (Driver driver, OlderEditor editor) = editing;
        MissionInfo mission = editor.currentMissionInfo!;
        // The form shows the stored 0.6 even though a fraction can't be typed into it, as the next
        // edits show.
        Assert.Equal("0.6", editor.inputDamx.Text);

        // "2" is whole and is taken; "1.5" is not, so damx keeps 0.6 instead of becoming 1 or 2.
        editing.EndEdit(editor.inputHPx, "2");
        editing.EndEdit(editor.inputDamx, "1.5");
        Assert.Equal((2f, 0.6f), (mission.hpx, mission.damx));

        editing.Choose(editor.listBtnWave[1]);
        editing.EndEdit(editor.inputWaveTime, "12");
        // Puts the toggle off whatever the shipped wave held, so that the next tap surely turns it
        // on.
        if (editor.powToggle.IsOn)
            driver.Tap(editor.powToggle);
        Assert.False(editor.powInputField.Node.Active);
        // Taken while the toggle is off, to show that turning it on brings back the stored value
        // and doesn't reset it.
        int stored = mission.waveInfos[1].powValue;
        driver.Tap(editor.powToggle);
        Assert.True(editor.powInputField.Node.Active);
        Assert.Equal((true, stored), (mission.waveInfos[1].powActive, mission.waveInfos[1].powValue));
        // A typed 0 is stored as 3, while the 5 typed next is kept as it is.
        editing.EndEdit(editor.powInputField, "0");
        Assert.Equal(3, mission.waveInfos[1].powValue);
        editing.EndEdit(editor.powInputField, "5");

        // Showing a wave changes none of its fields.
        editing.Choose(editor.listBtnWave[0]);
        Assert.Equal(shipped.powActive, editor.powToggle.IsOn);
        editing.Choose(editor.listBtnWave[1]);
        Assert.Equal((true, "5"), (editor.powToggle.IsOn, editor.powInputField.Text));
        Assert.Equal(
            (shipped.powActive, shipped.powValue),
            (mission.waveInfos[0].powActive, mission.waveInfos[0].powValue)
        );

        editing.EndEdit(editor.inputMissionPWCrystalBoss, "7");
        driver.Tap(editor.btnSave);
        MissionInfo saved = fixture.Mission(file);
        // The refused 1.5 must not reach the file either: damx is still 0.6 after the save.
        Assert.Equal((2f, 0.6f, 7, 12), (saved.hpx, saved.damx, saved.powerCrystalBoss, (int)saved.waveInfos[1].time));
        Assert.Equal((true, 5), (saved.waveInfos[1].powActive, saved.waveInfos[1].powValue));
    }

    [Fact]
    public void A_map_without_a_map_file_empties_the_older_editors_forms_and_lists()
    {
        // Only the folder is made, with no map file in it, and before the editor opens, so that
        // the map gets its button.
        Directory.CreateDirectory(fixture.Project.MapFolder(4));
        using var editing = fixture.Open(project => new OlderEditor(project));
        (Driver driver, OlderEditor editor) = editing;
        // A wave is chosen first so that the forms hold something for the map change to empty.
        editing.Choose(editor.listBtnWave[1]);
        editing.Choose(editor.listBtnMap[4]);

        Assert.Equal("", editor.inputMissionCoinBonus.Text);
        Assert.Equal("0", editor.inputMissionCoinBoss.Text);
        // Counts can't be negative, so a sum of 0 proves each of the three lists empty.
        Assert.Equal(0, editor.listBtnMission.Count + editor.listBtnWave.Count + editor.listBtnBlock.Count);
        // The enemy buttons don't depend on the map and stay.
        Assert.Equal(24, editor.listBtnEnemy.Count);
        Assert.False(editor.powToggle.IsOn);
    }

    [Fact]
    public void The_discovery_editor_lists_the_numbered_files_and_saves_the_ids_the_game_looks_up()
    {
        ProjectFolder project = fixture.Project;
        string second = project.DiscoveryFile(1);
        string before = fixture.Text(second);
        File.WriteAllText(project.DiscoveryFile(5), "");
        using var editing = fixture.Open(project => new DiscoveryEditor(project));
        (Driver driver, DiscoveryEditor editor) = editing;
        // Indexes 0 to 5, the empty file included.
        Assert.Equal(6, editor.listBtnMission.Count);

        editing.Choose(editor.listBtnMission[1]);
        driver.Tap(editor.btnSave);
        // A save without an edit must give back the same text, character for character.
        Assert.Equal(before, fixture.Text(second));

        // An empty file shows the mission before, and a save copies it there under its own id.
        editing.Choose(editor.listBtnMission[5]);
        Assert.Equal(2, editor.currentMissionInfo!.id);
        driver.Tap(editor.btnSave);
        MissionInfo copy = fixture.Mission(project.DiscoveryFile(5));
        // The id is the file's index plus one: 5 gives 6, although the mission shown had id 2.
        Assert.Equal(6, copy.id);
        Assert.Equal(Json.Write(fixture.Mission(second).waveInfos), Json.Write(copy.waveInfos));
        // The button's power label must follow the save: equal waves give equal labels.
        string label = ToolLook.Descendant(editor.listBtnMission[5].Node, "txtPower(Clone)")!.Get<Label>()!.Text;
        Assert.Equal(ToolLook.Descendant(editor.listBtnMission[1].Node, "txtPower(Clone)")!.Get<Label>()!.Text, label);
    }

    [Fact]
    public void The_intro_editor_saves_its_mission_with_id_0_and_never_makes_the_file()
    {
        ProjectFolder project = fixture.Project;
        MissionInfo intro = fixture.Mission(project.IntroFile);
        // A wrong id is planted so that the 0 found later can only come from the save.
        intro.id = 5;
        File.WriteAllText(project.IntroFile, Json.Write(intro));
        using (var editing = fixture.Open(project => new IntroEditor(project)))
        {
            (Driver driver, IntroEditor editor) = editing;
            editing.EndEdit(editor.inputMissionPWFragmentBoss, "30");
            driver.Tap(editor.btnSave);
        }
        MissionInfo saved = fixture.Mission(project.IntroFile);
        Assert.Equal((0, 30), (saved.id, saved.powerFragmentBoss));

        // The first editor is closed by now, so the second one starts without the file.
        File.Delete(project.IntroFile);
        using (var editing = fixture.Open(project => new IntroEditor(project)))
        {
            editing.Driver.Tap(editing.Editor.btnSave);
            Assert.Equal(24, editing.Editor.listBtnEnemy.Count);
            Assert.Empty(editing.Editor.listBtnBlock);
        }
        Assert.False(File.Exists(project.IntroFile));
    }
}
