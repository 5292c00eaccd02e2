/*
 * Drives the level editor through taps, typed fields and drags, then checks its state, its labels
 * and the files it wrote. EditorFixture supplies a private copy of the shipped resources, and
 * Editing adds gestures that play on until the editor is no longer busy. That wait matters because
 * the views are built over several frames, so a check made too early sees a half-built editor. Map
 * and mission indexes count from zero, while ids and file names count from one: index 2 of map 0
 * is mission 1003.
 */
using Vellmarch.Tools;

namespace Vellmarch.Tools.Tests;

/// <summary>The level editor, driven as a designer drives it, and the game playing what it saved.</summary>
public sealed class LevelEditorTests : IDisposable
{
    /// <summary>
    /// Each test gets a new copy of the resources, so it may delete, add and overwrite level files
    /// freely.
    /// </summary>
    private readonly EditorFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void A_mission_painted_by_dragging_and_saved_is_what_the_game_plays()
    {
        string file = fixture.Project.MissionFile(0, 2);
        // Declared outside the block because the battle at the end looks for this enemy after the
        // editor is gone.
        int kind;
        using (var editing = fixture.Open(project => new LevelEditor(project)))
        {
            (Driver driver, LevelEditor editor) = editing;
            editing.Choose(editor.listBtnMission[2]);
            // Picks an enemy the mission does not use yet, so meeting it in battle can only be the
            // result of this edit.
            kind = editor.enemyDatas.Last(enemy => editor.currentMissionInfo!.enemyInfos.All(e => e.id != enemy.Id)).Id;
            // The buttons stand in the order of enemyDatas, so an index found in the data also
            // finds the button.
            driver.Tap(editor.listBtnEnemy[editor.enemyDatas.FindIndex(enemy => enemy.Id == kind)]);
            driver.Tap(editor.btnAddEnemy);
            editing.Settle();
            // Adding leaves the selection on the first palette entry, so the new one, last in the
            // list, must be chosen before painting.
            Assert.Same(editor.currentMissionInfo!.enemyInfos[0], editor.currentMissionEnemyInfo);
            editing.Choose(editor.listBtnMissionEnemy[^1].btnChoice);

            // The last row comes first in battle.
            editing.DragAcross(Enumerable.Range(132, 11), PointerButton.Left);
            // The left drag paints cells 132 to 142 and the right drag clears 142, 141 and 140
            // again, which leaves the eight cells 132 to 139.
            editing.DragAcross([142, 141, 140], PointerButton.Right);
            editing.EndEdit(editor.inputMissionCoinBonus, "999");
            driver.Tap(editor.btnSave);

            MissionInfo saved = fixture.Mission(file);
            Assert.Equal(999, saved.coinBonus);
            // The end of a range is exclusive, so 132..140 stops at cell 139 and the next check
            // starts at the first cleared cell.
            Assert.All(saved.waveInfos[0].enemyInfos[132..140], cell => Assert.Equal((kind, 1), (cell.id, cell.level)));
            Assert.All(saved.waveInfos[0].enemyInfos[140..], cell => Assert.Equal(0, cell.id));
            // The power is worked out afresh from the saved file, so the button must show the
            // mission as saved and not as it was opened.
            int power = new LevelPower(GameData.Instance.EnemiesGroup).MissionPower(saved);
            Assert.Equal(
                "P " + power,
                ((Label)ToolLook.Descendant(editor.listBtnMission[2].Node, "POWER")!.Get<Label>()!).Text
            );
        }

        using Driver game = Driver.InBattle(Save.Early, new DriverOptions { Resources = fixture.Project.Resources });
        // Guards the premise: the early save must stand at the very mission that was edited, or
        // the wait below would prove nothing.
        Assert.Equal(1003, GameData.Instance.MissionsGroup.CurrentMissionId);
        game.Until(() => game.Battle.enemies.Exists(enemy => enemy.enemyData?.Id == kind), within: 60);
    }

    [Fact]
    public void The_summary_counts_numbered_maps_and_discovery_files_only()
    {
        ProjectFolder project = fixture.Project;
        // The side folder, the folder numbered 6 and the text file are all things that must not
        // raise the counts.
        Directory.CreateDirectory(project.LevelDesign + "ABTest");
        Directory.CreateDirectory(project.LevelDesign + "Map6");
        File.WriteAllText(project.DiscoveryFolder + "/notes.txt", "side file");
        File.WriteAllText(project.DiscoveryFolder + "/mission_discovery_7.json", "");

        using var editing = fixture.Open(project => new LevelEditor(project));
        // Nothing has been tapped yet, so the summary must be right as soon as the editor has
        // opened.
        Assert.Equal("""{"countMap":4,"countDiscovery":5}""", fixture.Text(project.SummaryFile));
        Assert.Equal(["Map 1", "Map 2", "Map 3", "Map 4"], editing.Editor.listBtnMap.Select(map => map.labelText.Text));
    }

    [Fact]
    public void A_missing_mission_file_shows_no_power_and_the_map_buttons_still_answer()
    {
        // This is mission 2003, removed before the editor opens so that it meets the gap while
        // building its list.
        File.Delete(fixture.Project.MissionFile(1, 2));
        using var editing = fixture.Open(project => new LevelEditor(project));
        (Driver driver, LevelEditor editor) = editing;

        editing.Choose(editor.listBtnMap[1]);
        Assert.False(editor.LoadingPanel.Active);
        Assert.Equal("P 0", ToolLook.Descendant(editor.listBtnMission[2].Node, "POWER")!.Get<Label>()!.Text);
        editing.Choose(editor.listBtnMission[2]);
        // Choosing the missing mission keeps 2001 current, and the next choice shows that the
        // editor has not got stuck.
        Assert.Equal(2001, editor.currentMissionInfo!.id);
        editing.Choose(editor.listBtnMission[3]);
        Assert.Equal(2004, editor.currentMissionInfo!.id);

        editing.Choose(editor.listBtnMap[0]);
        Assert.Equal((0, 1001), (editor.currentMapIndex, editor.currentMissionInfo!.id));
    }

    [Fact]
    public void A_wave_number_below_one_changes_nothing_and_stops_the_save()
    {
        string file = fixture.Project.MissionFile(0, 0);
        string before = fixture.Text(file);
        using var editing = fixture.Open(project => new LevelEditor(project));
        (Driver driver, LevelEditor editor) = editing;

        // The mission has five waves. Zero must neither remove them nor reach the file when Save
        // is tapped.
        editing.EndEdit(editor.inputMissionWaveNumber, "0");
        Assert.Equal(5, editor.currentMissionInfo!.waveInfos.Count);
        Assert.Equal(5, editor.listBtnWave.Count);
        driver.Tap(editor.btnSave);
        Assert.Equal(before, fixture.Text(file));
        Assert.Contains(driver.Logged, line => line.Level == LogLevel.Error && line.Message.Contains("wave number"));

        editing.EndEdit(editor.inputMissionWaveNumber, "7");
        // A valid number clears the refusal. The five old waves keep their time of 10 and the two
        // added ones get 15.
        Assert.Equal([10, 10, 10, 10, 10, 15, 15], editor.currentMissionInfo.waveInfos.Select(wave => (int)wave.time));
        Assert.Equal(7, editor.listBtnWave.Count);
    }

    [Fact]
    public void A_rebuild_ends_the_one_under_way_and_the_chain_goes_on()
    {
        using var editing = fixture.Open(project => new LevelEditor(project));
        (Driver driver, LevelEditor editor) = editing;

        // Called directly because Choose would wait for the build to end, and this test needs to
        // interrupt it.
        editor.ChoiceMission(1);
        driver.Step(40);
        Assert.True(editor.LoadingPanel.Active);
        editor.LoadAllBlock();
        driver.Step(20);
        editor.LoadAllBlock();
        editing.Settle();

        Assert.False(editor.LoadingPanel.Active);
        // Cells left over from an interrupted build would push the count above WaveInfo.Cells, and
        // the next line would show them as repeated or misplaced indexes.
        Assert.Equal(WaveInfo.Cells, editor.gridContainer.Node.Children.Count);
        Assert.Equal(Enumerable.Range(0, WaveInfo.Cells), editor.listBtnBlock.Select(cell => cell.index));
        // The palette must be complete as well, although the build that was first under way never
        // finished.
        Assert.Equal(editor.currentMissionInfo!.enemyInfos.Count, editor.paletteContainer.Node.Children.Count);
        Assert.Equal(1002, editor.currentMissionInfo.id);
    }

    [Fact]
    public void Building_a_longer_map_adds_empty_missions_and_updating_its_stats_rewrites_only_the_bonuses()
    {
        ProjectFolder project = fixture.Project;
        MissionInfo first = fixture.Mission(project.MissionFile(3, 0));
        using var editing = fixture.Open(project => new LevelEditor(project));
        (Driver driver, LevelEditor editor) = editing;
        editing.Choose(editor.listBtnMap[3]);

        editing.EndEdit(editor.inputMissionNumber, "22");
        editing.Choose(editor.btnBuildMap);
        // Only active buttons are counted, so hidden ones in the list do not matter.
        Assert.Equal(22, editor.listBtnMission.Count(button => button.Node.Active));
        // A new mission starts as an empty file, not as a written record.
        Assert.Equal("", fixture.Text(project.MissionFile(3, 21)));
        editing.Choose(editor.listBtnMission[21]);
        // The id 4022 and the ten waves are supplied in memory for the empty file; choosing the
        // mission must not write them.
        Assert.Equal((4022, 10), (editor.currentMissionInfo!.id, editor.currentMissionInfo.waveInfos.Count));
        Assert.All(editor.currentMissionInfo.waveInfos, wave => Assert.Equal(10, wave.time));
        Assert.Equal("", fixture.Text(project.MissionFile(3, 21)));

        editing.EndEdit(editor.inputCoinStartBonus, "100");
        editing.EndEdit(editor.inputCoinNextMissionAdd, "20");
        editing.Choose(editor.btnUpdateStats);
        MissionInfo updated = fixture.Mission(project.MissionFile(3, 2));
        // The bonus grows by the step for each index: 100 + 2 × 20 = 140 for the third mission,
        // and plain 100 for the first.
        Assert.Equal(140, updated.coinBonus);
        Assert.Equal(100, fixture.Mission(project.MissionFile(3, 0)).coinBonus);
        Assert.Equal(Json.Write(first.waveInfos), Json.Write(fixture.Mission(project.MissionFile(3, 0)).waveInfos));
        // The update passes over a mission whose file is empty instead of filling it.
        Assert.Equal("", fixture.Text(project.MissionFile(3, 21)));
    }

    [Theory]
    [InlineData("3000000")]
    [InlineData("-1")]
    public void A_mission_count_that_no_map_could_hold_builds_nothing(string count)
    {
        ProjectFolder project = fixture.Project;
        // Taken before the editor opens, so opening it must leave the folder unchanged too.
        var before = ScratchFolder.Contents(project.DataFolder);
        using var editing = fixture.Open(project => new LevelEditor(project));
        (Driver driver, LevelEditor editor) = editing;
        editing.Choose(editor.listBtnMap[3]);

        editing.EndEdit(editor.inputMissionNumber, count);
        editing.Choose(editor.btnBuildMap);

        Assert.Contains(driver.Logged, entry => entry.Message.Contains("missionNumber is " + count));
        Assert.Equal(before, ScratchFolder.Contents(project.DataFolder));
    }
}
