using Vellmarch.Tools;

namespace Vellmarch.Tools.Tests;

public sealed class LevelEditorTests : IDisposable
{
    private readonly EditorFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void Opens_on_the_first_mission_of_the_first_map()
    {
        (Driver driver, LevelEditor editor) = fixture.Open(project => new LevelEditor(project));
        using (driver)
        {
            driver.SavePicture("/tmp/level-editor.png", 1920);
            Assert.Equal(22, editor.listBtnMission.Count);
            Assert.Equal(1001, editor.currentMissionInfo!.id);
            Assert.Equal(WaveInfo.Cells, editor.listBtnBlock.Count);
        }
    }
}
