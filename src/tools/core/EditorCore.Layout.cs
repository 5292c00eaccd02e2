/*
 * Builds the editor's node tree and, in the same pass, fills the control fields that the rest of
 * the class reads and writes. Lay composes the columns, calling the virtual hooks for what differs
 * between editors, and each builder assigns its controls inside the expression that places them.
 * BindCommon then ties the shared controls to their handlers, so it must come after Lay. The
 * controls start without mission data; FillMissionForm puts it in and a save reads it back.
 */
using Vellmarch.UI;

namespace Vellmarch.Tools;

// The screen: from left to right the lists, the forms, the waves with their grid, and the enemies.
public abstract partial class EditorCore
{
    /// <summary>
    /// With the gap of 4 the grid is 48 × WaveInfo.Columns − 4 wide, so a larger cell or more
    /// columns must still fit the 556 that Lay gives the wave column.
    /// </summary>
    public const float CellSize = 44;
    private const float FieldWidth = 130;
    private const float GearWidth = 250;

    /// <summary>The width of a map's or mission's button, which has room for its power figure.</summary>
    private protected const float ListWidth = 226;

    /// <summary>
    /// The fields from here on are null until Lay has run, despite their non-null types.
    /// </summary>
    public Box LoadingPanel = null!;
    public Stack missionContainer = null!;
    public Grid waveContainer = null!;
    public Grid gridContainer = null!;
    public Grid enemyContainer = null!;
    public Stack paletteContainer = null!;
    public Stack statisticContainer = null!;
    public SimpleTextButton btnAddEnemy = null!;
    public SimpleTextButton btnRemoveEnemy = null!;
    public SimpleTextButton btnSave = null!;
    /// <summary>
    /// Used in two ways: the end of an edit applies it to the mission and rebuilds the wave list,
    /// and a save validates and stores it again.
    /// </summary>
    public InputField inputMissionWaveNumber = null!;
    public InputField inputMissionCoinBonus = null!;
    public InputField inputMissionGemBonus = null!;
    public InputField inputMissionUserEXPBonus = null!;
    public InputField inputMissionHeroEXPBonus = null!;
    public Dropdown dropdownGearBonus = null!;
    public InputField inputMissionCoinAFK = null!;
    public InputField inputMissionGemAFK = null!;
    public InputField inputMissionUserEXPAFK = null!;
    public InputField inputMissionHeroEXPAFK = null!;
    public Dropdown dropdownGearAFK = null!;
    public InputField inputRateGearAFK = null!;
    public Stack groupMissionBossReward = null!;
    public InputField inputMissionCoinBoss = null!;
    public InputField inputMissionGemBoss = null!;
    public InputField inputMissionUserEXPBoss = null!;
    public InputField inputMissionHeroEXPBoss = null!;
    public InputField inputMissionPWFragmentBoss = null!;
    public InputField inputMissionPWCrystalBoss = null!;
    public InputField inputMissionPWDevineBoss = null!;
    public Dropdown dropdownGearBoss = null!;
    /// <summary>
    /// Belongs to the current wave, not the mission form: the end of an edit writes it straight
    /// into the wave, and ReadMissionForm does not read it.
    /// </summary>
    public InputField inputWaveTime = null!;
    public Label txtTotalPower = null!;
    public Label txtTotalCoinDrop = null!;

    /// <summary>The editor's name, at the head of its lists.</summary>
    protected abstract string Title { get; }

    /// <summary>Lays the screen out; the editor's own parts come from the hooks below.</summary>
    protected void Lay() =>
        this.Fill()
            .Holding(
                Kit.Backdrop(),
                Stack
                    .Row(
                        12,
                        Stack
                            .Column(12, [ToolLook.Text(Title, 30).Tinted(Theme.Gold), .. Lists()])
                            .Aligned(Anchor.Top)
                            .Wide(ListWidth + 30)
                            .FillHeight(),
                        Stack.Column(12, [.. Forms(), MissionForm()]).Aligned(Anchor.Top).Wide(650).FillHeight(),
                        WaveColumn().Wide(556).FillHeight(),
                        EnemyColumn().Wide(390).FillHeight()
                    )
                    .Fill((Edges)(16))
                    .Aligned(Anchor.TopLeft),
                LoadingPanel = Kit.Dimmer()
                    .Holding(ToolLook.Text("Loading…", 40).Tinted(Theme.Gold))
                    .Named("LoadingPanel")
                    .Box.Hidden()
            );

    /// <summary>The lists at the left: by default the missions.</summary>
    protected virtual IEnumerable<Node> Lists()
    {
        yield return ToolLook.Section("Missions", MissionScroll()).FillHeight();
    }

    /// <summary>
    /// Also sets missionContainer, so an editor that overrides Lists has to place this view, or set
    /// the container itself, before anything uses it.
    /// </summary>
    protected ScrollView MissionScroll() =>
        Kit.Scroll(missionContainer = Stack.Column(ToolLook.Gap)).FillHeight().Also(view => view.Box.Clips = true);

    /// <summary>Forms above the mission's, such as the map's.</summary>
    protected virtual IEnumerable<Node> Forms() => [];

    /// <summary>Fields of the mission beyond the common ones, under its rewards.</summary>
    protected virtual IEnumerable<Node> MoreMissionFields() => [];

    /// <summary>Controls of a wave beside its time.</summary>
    protected virtual IEnumerable<Node> MoreWaveControls() => [];

    /// <summary>
    /// Hands the new input back through the out parameter, so that one expression both places the
    /// row and sets the editor's field.
    /// </summary>
    protected static Stack Field(string caption, out InputField field) =>
        ToolLook.Field(caption, field = ToolLook.Input(FieldWidth));

    /// <summary>
    /// Builds every input of the common form whatever the editor, because FillMissionForm writes to
    /// them all without a null check. The gear dropdowns get their options there too, where a
    /// choice's index is the gear's id and 0 is none.
    /// </summary>
    private Stack MissionForm()
    {
        Stack rewards = Stack.Column(
            ToolLook.Gap,
            [
                Field("Waves", out inputMissionWaveNumber),
                Field("Coins", out inputMissionCoinBonus),
                Field("Gems", out inputMissionGemBonus),
                Field("Player EXP", out inputMissionUserEXPBonus),
                Field("Hero EXP", out inputMissionHeroEXPBonus),
                ToolLook.Field("Gear", dropdownGearBonus = ToolLook.Dropdown(GearWidth), 44),
                .. MoreMissionFields(),
            ]
        );
        // The gear chance is read as a whole number like its neighbours, so text such as "0.5", or
        // an empty field, stops the save.
        Stack idle = Stack.Column(
            ToolLook.Gap,
            ToolLook.Text("Idle, per minute").Tinted(Theme.Muted),
            Field("Coins", out inputMissionCoinAFK),
            Field("Gems", out inputMissionGemAFK),
            Field("Player EXP", out inputMissionUserEXPAFK),
            Field("Hero EXP", out inputMissionHeroEXPAFK),
            ToolLook.Field("Gear", dropdownGearAFK = ToolLook.Dropdown(GearWidth), 44),
            Field("Gear chance", out inputRateGearAFK)
        );
        // The order of these rows matters, since the power rewards are picked out by position
        // below.
        List<Node> boss =
        [
            ToolLook.Text("Boss chest").Tinted(Theme.Muted),
            Field("Coins", out inputMissionCoinBoss),
            Field("Gems", out inputMissionGemBoss),
            Field("Player EXP", out inputMissionUserEXPBoss),
            Field("Hero EXP", out inputMissionHeroEXPBoss),
            Field("Fragments", out inputMissionPWFragmentBoss),
            Field("Crystals", out inputMissionPWCrystalBoss),
            Field("Divine", out inputMissionPWDevineBoss),
            ToolLook.Field("Gear", dropdownGearBoss = ToolLook.Dropdown(GearWidth), 44),
        ];
        // Counting from 0, the heading is row 0 and the four common rewards are rows 1 to 4, so
        // skipping 5 and taking 3 gives Fragments, Crystals and Divine, and leaves Gear at row 8
        // alone. A row added above them must raise the 5. Inactive rows still have their inputs:
        // they are filled, but a save reads them only when HasPowerBoss is true.
        foreach (Node extra in boss.Skip(5).Take(3))
            extra.Active = HasPowerBoss;
        groupMissionBossReward = Stack.Column(ToolLook.Gap, boss);
        return ToolLook.Section(
            "Mission",
            Stack.Row(16, Stack.Column(ToolLook.Gap, rewards, idle), groupMissionBossReward).Aligned(Anchor.TopLeft),
            btnSave = ToolLook.Button("Save", Tone.Main, 200)
        );
    }

    /// <summary>
    /// The wave buttons scroll, as their number follows the mission's wave number, while the grid
    /// below shows the cells of the current wave only.
    /// </summary>
    private Stack WaveColumn() =>
        ToolLook.Section(
            "Waves",
            Kit.Scroll(
                    waveContainer = new Grid(5, new Vector2(96, ToolLook.RowHeight), new Vector2(ToolLook.Gap)).OnBox()
                )
                .High(130)
                .Also(view => view.Box.Clips = true),
            Stack.Row(16, [ToolLook.Field("Time", inputWaveTime = ToolLook.Input(90), 60), .. MoreWaveControls()]),
            gridContainer = new Grid(WaveInfo.Columns, new Vector2(CellSize), new Vector2(4)).OnBox()
        );

    /// <summary>
    /// From top to bottom this follows the work: a kind highlighted in the catalogue is added to
    /// the palette, a palette entry is painted into the grid, and the statistics sum up the wave.
    /// Remove acts on the current palette entry and also empties its matching cells in the
    /// mission's waves.
    /// </summary>
    private Stack EnemyColumn() =>
        ToolLook.Section(
            "Enemies",
            enemyContainer = new Grid(6, new Vector2(54), new Vector2(ToolLook.Gap)).OnBox(),
            btnAddEnemy = ToolLook.Button("Add to palette", Tone.Confirm, 200),
            ToolLook.Heading("Palette"),
            Kit.Scroll(paletteContainer = Stack.Column(ToolLook.Gap)).High(250).Also(view => view.Box.Clips = true),
            btnRemoveEnemy = ToolLook.Button("Remove", Tone.Danger, 200),
            ToolLook.Heading("This wave"),
            Kit.Scroll(statisticContainer = Stack.Column(2)).High(190).Also(view => view.Box.Clips = true),
            Stack.Row(30, txtTotalPower = ToolLook.Text("P 0", 26), txtTotalCoinDrop = ToolLook.Text("C 0", 26))
        );

    /// <summary>Binds the controls that every editor has.</summary>
    protected void BindCommon()
    {
        // The controls must exist by now, so Lay has to run first.
        btnSave.SetUpEvent(BtnSave_Pressed);
        // Bound to the end of the edit, not to each change: typing 12 would otherwise apply 1 on
        // the way and rebuild the list for a single wave.
        inputMissionWaveNumber.EditEnded.Add(InputMissionWaveNumber_Changed);
        // Empty text leaves the wave's time alone, and text that is not a whole number is logged
        // and leaves it too.
        inputWaveTime.EditEnded.Add(InputWaveTime_Changed);
        btnAddEnemy.SetUpEvent(BtnAddEnemy_Pressed);
        btnRemoveEnemy.SetUpEvent(BtnRemoveEnemy_Pressed);
    }
}
