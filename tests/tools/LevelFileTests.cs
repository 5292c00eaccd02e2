/*
 * Checks that level files survive the tools byte for byte, and that a bad file or folder is
 * reported by name and left alone. The first tests read and write every shipped file, once through
 * LevelFile and once through the editors' own save buttons. The others plant a fault, such as
 * cut-off JSON, a blocked path or a missing folder, and check both the message and what is on disk
 * afterwards. The fixture's copy of the resources is what gets changed, and the shipped files in
 * Repository.Resources serve to restore it.
 */
using Vellmarch.Tools;

namespace Vellmarch.Tools.Tests;

/// <summary>The level files' form, and what the tools do when a file or folder fails them.</summary>
public sealed class LevelFileTests : IDisposable
{
    private readonly EditorFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void Every_shipped_level_file_reads_and_writes_back_to_the_same_bytes()
    {
        string folder = fixture.Project.LevelDesign;
        string[] files = Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories);
        // Without this floor the loop would pass on an empty or wrongly placed folder.
        Assert.True(files.Length > 80);
        foreach (string file in files)
        {
            string name = Path.GetFileName(file);
            // A file that reads as null is written back from null, whatever its name. For the rest
            // the file name decides the type, and a name not listed is taken as a mission.
            object? record = LevelFile.Read<object>(file) is null
                ? null
                : name switch
                {
                    "mapInfo.json" => LevelFile.Read<MapInfo>(file),
                    "totalInfo.json" => LevelFile.Read<TotalInfo>(file),
                    _ => LevelFile.Read<MissionInfo>(file),
                };
            // Compared inside Assert.True so that a failure names the file.
            Assert.True(fixture.Text(file) == Json.Write(record), $"{file} changes when written back");
        }
    }

    [Fact]
    public void Saving_every_shipped_mission_in_the_editors_changes_no_byte()
    {
        ProjectFolder project = fixture.Project;
        string[] files = Directory.GetFiles(project.LevelDesign, "*.json", SearchOption.AllDirectories);
        // Holds each file's text from before an editor has opened, for the comparison after all of
        // them have saved.
        Dictionary<string, string> before = files.ToDictionary(file => file, fixture.Text);

        using (var editing = fixture.Open(project => new OlderEditor(project)))
        {
            OlderEditor editor = editing.Editor;
            for (int map = 0; map < editor.listBtnMap.Count; map++)
            {
                editing.Choose(editor.listBtnMap[map]);
                // Updating the stats with untouched fields must rewrite the same bonuses, so it
                // belongs to the round trip.
                editing.Choose(editor.btnUpdateStats);
                for (int mission = 0; mission < editor.currentMapInfo!.missionNumber; mission++)
                {
                    // No settling is needed between choosing and saving here, which makes it
                    // affordable to go through every mission of every map.
                    editor.ChoiceMission(mission);
                    editor.BtnSave_Pressed();
                }
            }
        }
        // The level editor builds over frames, so it saves the first mission and those with a boss's power rewards,
        // which its form does not show.
        using (var editing = fixture.Open(project => new LevelEditor(project)))
        {
            editing.Choose(editing.Editor.btnUpdateStats);
            foreach (int mission in new[] { 0, 4, 10, 15, 21 })
            {
                editing.Editor.ChoiceMission(mission);
                editing.Settle();
                // Proves that the chosen indexes still are missions with a boss reward; index 0 is
                // the plain one and is exempt. If the shipped levels change, this line shows that
                // the list needs new numbers.
                Assert.True(mission == 0 || editing.Editor.currentMissionInfo!.powerFragmentBoss > 0);
                editing.Editor.BtnSave_Pressed();
            }
        }
        using (var editing = fixture.Open(project => new DiscoveryEditor(project)))
        {
            for (int mission = 0; mission < editing.Editor.listBtnMission.Count; mission++)
            {
                editing.Editor.ChoiceMission(mission);
                editing.Editor.BtnSave_Pressed();
            }
        }
        using (var editing = fixture.Open(project => new IntroEditor(project)))
            editing.Editor.BtnSave_Pressed();

        Assert.All(files, file => Assert.True(before[file] == fixture.Text(file), $"{file} changed"));
        // The pattern takes in every extension, so a temporary file left by a save would be found
        // as well.
        Assert.Empty(Directory.GetFiles(project.LevelDesign, "*", SearchOption.AllDirectories).Except(files));
    }

    [Fact]
    public void A_malformed_level_is_named_and_left_as_it_is()
    {
        // The game reads a map's missions up to its mission count, and refuses to start on a damaged one.
        string read = fixture.Project.MissionFile(0, 0);
        File.WriteAllText(read, Damaged);
        // Starts the host without an editor. The fault is kept in StartupFault rather than thrown,
        // so it is read while the driver is alive.
        using (
            new Driver(
                () => ToolHost.Start(fixture.Project, _ => { }),
                new DriverOptions { CanvasSize = ToolHost.Landscape }
            )
        )
            Assert.Contains("LevelDesign/Map1/mission_1", GameData.StartupFault);
        // The shipped file goes back, because the editor opened next needs a game that starts.
        File.Copy(Path.Combine(Repository.Resources, "LevelDesign/Map1/mission_1.json"), read, overwrite: true);

        // One beyond it is the editor's to read.
        string beyond = fixture.Project.MissionFile(0, 22);
        // Index 22 is mission 23, one past the map's count, so the game does not read it at
        // startup.
        File.WriteAllText(beyond, Damaged);
        using (var editing = fixture.Open(project => new LevelEditor(project)))
        {
            (Driver driver, LevelEditor editor) = editing;
            // Raising the count to 23 gives the damaged file a button. Building must keep a file
            // that already exists, or the damage would be replaced by an empty mission.
            editing.EndEdit(editor.inputMissionNumber, "23");
            editing.Choose(editor.btnBuildMap);
            editing.Choose(editor.listBtnMission[22]);
            Assert.Contains(
                driver.Logged,
                line => line.Level == LogLevel.Error && line.Message.StartsWith(beyond + ": is not a MissionInfo")
            );
            Assert.Equal("P 0", ToolLook.Descendant(editor.listBtnMission[22].Node, "POWER")!.Get<Label>()!.Text);
            // The failed choice leaves the first mission current, so a later save cannot go to the
            // damaged file.
            Assert.Equal(1001, editor.currentMissionInfo!.id);
            Assert.False(editor.LoadingPanel.Active);
        }
        Assert.Equal(Damaged, fixture.Text(beyond));
    }

    /// <summary>
    /// Wrong in two ways: the id is text where a number belongs, and the object is never closed.
    /// </summary>
    private const string Damaged = """{"id": "one",""";

    [Fact]
    public void A_failed_write_names_the_file_and_leaves_no_part_of_it()
    {
        string folder = fixture.Project.MapFolder(0);
        string blocked = folder + "/mission_30.json";
        // A folder that bears the file's name makes the write fail whatever rights the user has.
        Directory.CreateDirectory(blocked);
        var fault = Assert.Throws<LevelFileException>(() => LevelFile.WriteString(blocked, "{}"));
        Assert.StartsWith(blocked + ": cannot be written", fault.Message);

        string missing = fixture.Project.MapFolder(8) + "/mapInfo.json";
        fault = Assert.Throws<LevelFileException>(() => LevelFile.WriteString(missing, "{}"));
        // The map folder does not exist, and the last check shows that the write did not create
        // it.
        Assert.Equal(missing + ": its folder is missing", fault.Message);

        // A write that fails must also take away its ".writing" file.
        Assert.Empty(Directory.GetFiles(folder, "*.writing"));
        Assert.False(Directory.Exists(fixture.Project.MapFolder(8)));
    }

    [Fact]
    public void A_missing_project_folder_is_refused_by_name()
    {
        var project = new ProjectFolder(Path.Combine(fixture.Project.DataFolder, "nowhere"));
        // Making the ProjectFolder does not throw for a missing path; Check is the step that
        // refuses it.
        var fault = Assert.Throws<LevelFileException>(project.Check);
        Assert.Contains(project.LevelDesign, fault.Message);
    }
}
