/*
 * Keeps a tentative choice until the player confirms it. Init stores the callback, fills the grid
 * and clears the choice; a tapped card goes to Choose, which updates highlight, texts and button;
 * Confirm closes the panel and hands the gear to the callback.
 */
namespace Vellmarch.UI;

/// <summary>Lets the player pick one piece of gear from a list.</summary>
public sealed class ListGearsPanel : TessaryBasePanel
{
    public readonly CardGrid<GearView, GearData> gears;
    public readonly SimpleTextButton btnChoice;

    private readonly Label txtName;
    private readonly Label txtStats;
    private GearData? choiceGearData;
    private Action<GearData>? choiceAction;

    public ListGearsPanel()
    {
        this.Holding(
            Kit.Popup(
                Text.Inventory.PickGear,
                btnBack = Kit.CloseButton(),
                Kit.Well(
                        gears = new(4, () => new GearView(180), Fill, Art.Icons.Menu.Gear, Text.Inventory.NothingToPick)
                    )
                    .Padded(6)
                    .High(720),
                Kit.Column(4, txtName = Kit.Heading().OneLine().FillWidth(), txtStats = Kit.Body())
                    .FillWidth()
                    .High(150),
                btnChoice = Kit.Button(Text.Common.Equip, Tone.Confirm)
            )
        );
        btnChoice.Clicked.Add(Confirm);
    }

    public void Init(IEnumerable<GearData> gearDatas, Action<GearData> choiceAction)
    {
        this.choiceAction = choiceAction;
        gears.Show(gearDatas, fromTop: true);
        // Drops the choice of an earlier opening. It follows Show because Choose looks at the
        // listed items to decide on the hint.
        Choose(null);
    }

    private void Fill(GearView cell, GearData gear)
    {
        cell.Init(gear, tapped => Choose(tapped.gearData));
        cell.imgHighlight.SetActive(gear == choiceGearData);
    }

    private void Choose(GearData? gear)
    {
        choiceGearData = gear;
        // The choice must be stored before this, since Fill compares each card's gear with it to
        // set the highlight.
        gears.Refresh();
        btnChoice.SetEnable(gear != null);
        txtName.Tinted(Theme.RankColor(gear?.Rank ?? 0)).Text = gear?.NameLocal ?? "";
        txtName.SetActive(gear != null);
        // Without a choice the hint appears, but only if there is something to pick; an empty list
        // leaves the text blank.
        txtStats.Text = gear?.ToSortString() ?? (gears.Items.Count > 0 ? Text.Inventory.PickHint : "");
    }

    private void Confirm()
    {
        if (choiceGearData is not { } gear)
            return;
        // The panel closes first, so the callback runs with this list already dismissed.
        Back();
        choiceAction?.Invoke(gear);
    }
}
