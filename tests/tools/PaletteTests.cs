/*
 * Checks which wave cells follow a palette entry when it is removed or its level is retyped. The
 * constructor adds the last enemy kind twice, so the mission's palette ends in twins: the first at
 * [^2], the second at [^1]. A test chooses an entry, paints cells with a left drag, then changes
 * the entry and looks at the cells and the other twin.
 */
using Vellmarch.Tools;

namespace Vellmarch.Tools.Tests;

/// <summary>Palette entries of the same kind, in the older editor, which builds its views at once.</summary>
public sealed class PaletteTests : IDisposable
{
    private readonly EditorFixture fixture = new();
    private readonly Editing<OlderEditor> editing;
    private readonly int kind;

    public PaletteTests()
    {
        editing = fixture.Open(project => new OlderEditor(project));
        OlderEditor editor = editing.Editor;
        kind = editor.enemyDatas[^1].Id;
        // The tap picks the kind; each add then appends one entry of it to the palette.
        editing.Driver.Tap(editor.listBtnEnemy[^1]);
        editing.Choose(editor.btnAddEnemy);
        editing.Choose(editor.btnAddEnemy);
    }

    /// <summary>
    /// These properties read the editor anew at each use, so they follow its current mission and
    /// wave.
    /// </summary>
    private OlderEditor Editor => editing.Editor;

    private List<EnemyInfo> Palette => Editor.currentMissionInfo!.enemyInfos;

    private EnemyInfo[] Cells => Editor.currentWaveInfo!.enemyInfos;

    public void Dispose()
    {
        // The editor works on the fixture's project, so it is closed first.
        editing.Dispose();
        fixture.Dispose();
    }

    [Fact]
    public void Removing_an_entry_empties_its_cells_and_leaves_its_twin_as_it_was()
    {
        EnemyInfo first = Palette[^2];
        editing.Choose(Editor.listBtnMissionEnemy[^2].btnChoice);
        editing.DragAcross([0, 1], PointerButton.Left);
        editing.Choose(Editor.listBtnMissionEnemy[^1].btnChoice);
        editing.DragAcross([2], PointerButton.Left);
        // A painted cell holds the palette's own object, so zeroing a cell in place would zero the
        // entry as well.
        Assert.Same(first, Cells[0]);

        editing.Choose(Editor.btnRemoveEnemy);

        // The range stops before 3. Cells 0 and 1 are emptied too, though painted from the twin:
        // they had the same kind and level.
        Assert.All(Cells[0..3], cell => Assert.Equal((0, 0), (cell.id, cell.level)));
        Assert.Same(first, Palette[^1]);
        Assert.Equal((kind, 1), (first.id, first.level));
        Assert.DoesNotContain(Palette, entry => entry.id == 0);
    }

    [Fact]
    public void A_level_typed_into_one_entry_reaches_no_cell_of_its_twin()
    {
        EnemyInfo first = Palette[^2];
        editing.Choose(Editor.listBtnMissionEnemy[^2].btnChoice);
        editing.DragAcross([0, 1], PointerButton.Left);
        editing.Choose(Editor.listBtnMissionEnemy[^1].btnChoice);
        editing.DragAcross([2], PointerButton.Left);

        // The second entry's level goes 1, then 12; its twin keeps 1, and so do the cells painted from it.
        InputField level = Editor.listBtnMissionEnemy[^1].inputLevel;
        editing.Driver.Tap(level);
        // Removes the 1. The digits are then posted with a step after each, so the entry passes
        // through level 1, its twin's level, where a match on kind and level alone would catch
        // cells 0 and 1.
        editing.Driver.Press(Key.Backspace);
        Input.PostText("1");
        editing.Driver.Step();
        Input.PostText("2");
        editing.Driver.Step();

        Assert.Equal((1, 12), (first.level, Palette[^1].level));
        Assert.Equal([1, 1, 12], Cells[0..3].Select(cell => cell.level));
        Assert.Equal("12", Editor.listBtnBlock[2].txtLevel.Text);
        Assert.Equal("1", Editor.listBtnBlock[0].txtLevel.Text);
    }

    [Fact]
    public void Without_a_twin_a_new_level_reaches_every_cell_of_the_kind_at_the_old_level()
    {
        // With one of the pair gone, a single entry of the kind is left at the end of the palette.
        editing.Choose(Editor.btnRemoveEnemy);
        editing.Choose(Editor.listBtnMissionEnemy[^1].btnChoice);
        editing.DragAcross([0, 1, 2], PointerButton.Left);
        // The right button clears cell 1, which must stay at 0 and leaves the count at x2.
        editing.DragAcross([1], PointerButton.Right);
        editing.Driver.Type(Editor.listBtnMissionEnemy[^1].inputLevel, "4");

        Assert.Equal([4, 0, 4], Cells[0..3].Select(cell => cell.level));
        Assert.Contains(Editor.listEnemyStatisticTool, row => row.txtCount.Text == "x2" && row.txtLevel.Text == "4");
    }
}
