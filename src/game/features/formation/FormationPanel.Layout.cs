/*
 * Builds the formation screen's controls once and wires them to the editor. Arrows, tabs and pads
 * redraw nothing themselves: they ask the editor for a change, and its Changed signal runs
 * ShowFormation, which brings tabs, pads, power and hero grid up to date together.
 */
namespace Vellmarch.UI;

public sealed partial class FormationPanel
{
    public readonly SimpleTextButton btnAuto;
    public readonly SimpleTextButton btnPre;
    public readonly SimpleTextButton btnNext;
    public readonly CustomToggleTab[] btnFormations;
    public readonly TeamMemberSlot[] teamMemberSlots;
    public readonly HerosInListScrollerController HerosInListScrollerController;
    public readonly NavigationBar navigation;
    public readonly Label txtPower;

    public FormationPanel()
    {
        // Labels count from 1 but tabs are indexed from 0, so the tab for Team(1) opens formation
        // 0.
        btnFormations =
        [
            .. Enumerable.Range(1, HeroesGroup.MAX_FORMATION).Select(number => Kit.Tab(Text.Formation.Team(number))),
        ];
        // Pads are made for the maximum number of heroes, not just the open slots; ShowHero
        // compares a pad's index with the open count at each redraw and locks the rest.
        teamMemberSlots =
        [
            .. Enumerable.Range(0, Constants.MAX_HEROES_CAN_EQUIP).Select(index => new TeamMemberSlot(index)),
        ];
        // Field initialisers run before this body, so the editor already exists when the hero grid
        // takes it as its source.
        this.Holding(
            Kit.ScreenIn(
                Kit.Group(Kit.Backdrop(), Kit.Picture(Art.Stage.Rooms.Hall).At(0, 340)),
                Kit.Row(btnBack = Kit.BackButton(), new Purse()).FillWidth(),
                Kit.Row(
                        10,
                        btnPre = Kit.IconButton(Art.Ui.Marks.Previous, Tone.Quiet, Theme.SmallButtonSize),
                        Kit.Tabs(btnFormations),
                        btnNext = Kit.IconButton(Art.Ui.Marks.Next, Tone.Quiet, Theme.SmallButtonSize)
                    )
                    .FillWidth(),
                new Grid(3, new Vector2(320, 296), Vector2.Zero)
                    .OnBox()
                    .Holding(teamMemberSlots.Select(slot => slot.Node)),
                Kit.Tag(Kit.Caption(Text.Formation.DragHint)),
                Kit.Panel(
                        Kit.Row(
                                Kit.Icon(Art.Icons.Menu.Power, 80),
                                txtPower = Kit.Heading().Tinted(Theme.Gold),
                                Kit.Spacer(),
                                btnAuto = Kit.Button(Text.Formation.QuickFill, Tone.Main, Art.Icons.Menu.Auto)
                                    .Sized(400, 104)
                            )
                            .FillWidth(),
                        Kit.Well(
                                HerosInListScrollerController = new HerosInListScrollerController(editor, cardSize: 168)
                            )
                            .Padded(0)
                            .FillHeight()
                    )
                    .FillHeight(),
                navigation = new NavigationBar(this, Destination.Formation) { Guard = MayLeave }
            )
        );
        // The editor starts without slots, so the first drawing waits for Init, whose Load raises
        // this signal.
        editor.Changed.Add(ShowFormation);
        btnAuto.Clicked.Add(BtnAuto_Pressed);
        // The current index is read at the tap, not now. ShowFormation disables this arrow at
        // formation 0 and the other at the last tab, which keeps the index in range.
        btnPre.SetUpEvent(() => editor.SwitchTo(currentFormation - 1));
        btnNext.SetUpEvent(() => editor.SwitchTo(currentFormation + 1));
        foreach ((int index, CustomToggleTab tab) in btnFormations.Index())
        {
            tab.Changed.Add(isOn =>
            {
                // The signal carries the tab's new state, and a tab that goes off must not load
                // its formation.
                if (isOn)
                    editor.SwitchTo(index);
            });
        }
        foreach (TeamMemberSlot slot in teamMemberSlots)
        {
            slot.Tapped.Add(() => RemoveMemberAction(slot));
            slot.Dropped.Add(point => ChangeMemberAction(slot, point));
        }
    }

    public SimpleTextButton btnMain => navigation.btnMain;
}
