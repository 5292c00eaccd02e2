/*
 * Builds a hidden popup with a toggle for each rank and keeps the ticked ranks in a list. A tick
 * changes that list and then raises RanksChanged, upon which a listener can read Ranks and pass
 * the resulting count and yield to Show. The panel works out neither of these itself, and its
 * owner has to handle the click on btnDisassemble.
 */
namespace Vellmarch.UI;

/// <summary>The window in which whole ranks are picked for disassembly. It stays open until the player closes it.</summary>
public sealed class SmartPickPanel : View
{
    /// <summary>One for each rank, from the lowest.</summary>
    public readonly CustomToggleTab[] togRanks;
    public readonly SimpleTextButton btnClose;
    public readonly SimpleTextButton btnDisassemble;
    public readonly RewardRow rewards;
    private readonly Label txtCount;
    private readonly List<int> ranks = [];

    public SmartPickPanel()
    {
        // Range takes a first value and a count, not an end: this makes RANK_SS toggles counting
        // up from RANK_C, which ends at RANK_SS as long as RANK_C is 1.
        togRanks = [.. Enumerable.Range(IDs.RANK_C, IDs.RANK_SS).Select(RankToggle)];
        Button outside = Kit.Dimmer().Node.Add<Button>();
        this.Fill()
            .Hidden()
            .Holding(
                outside,
                Kit.Popup(
                    Localization.Get(Localization.PANEL_HEROLAB_BUTTON_38),
                    btnClose = Kit.CloseButton(),
                    Kit.Body(Text.Upgrades.SmartHint),
                    Kit.Row(2 * Theme.Gap, togRanks.Select(toggle => toggle.Node)),
                    txtCount = Kit.Label(),
                    Kit.Well(rewards = new RewardRow(124)).High(176),
                    btnDisassemble = DisassembleButton().Wide(480)
                )
            );
        outside.Clicked.Add(Close);
        btnClose.Clicked.Add(Close);
    }

    /// <summary>The ranks that are ticked, in the order they were.</summary>
    public IReadOnlyList<int> Ranks => ranks;

    public Signal RanksChanged { get; } = new();

    public static SimpleTextButton DisassembleButton() =>
        Kit.Button(Localization.Get(Localization.DISASSEMBLE), Tone.Danger, Art.Icons.Menu.Disassemble);

    public void Show(int count, IEnumerable<RewardInfo> yield)
    {
        txtCount.Text = Text.Upgrades.Picked(count);
        rewards.Show(yield);
    }

    /// <summary>
    /// Closing only hides the window. The ticks and the list stay as they are, so they still agree
    /// when it is shown again.
    /// </summary>
    private void Close() => Node.Active = false;

    private CustomToggleTab RankToggle(int rank)
    {
        CustomToggleTab toggle = Kit.Check(Kit.Icon(AssetsCollection.instance.GetRankElementIcon(rank), 68));
        // Kit.Check puts the toggle on the node of its own row, so the Stack found here is that
        // row, and its gap of 12 between box and picture goes.
        toggle.Node.Require<Stack>().Gap = 0;
        toggle.Changed.Add(isOn =>
        {
            // Remove takes out the value, not the position: ticking 3 and then 1 gives [3, 1], and
            // unticking 3 leaves [1].
            if (isOn)
                ranks.Add(rank);
            else
                ranks.Remove(rank);
            // Raised after the list has changed, so that listeners read the new Ranks.
            RanksChanged.Raise();
        });
        return toggle;
    }
}
