/*
 * Serves two callers with one layout: one Init takes a piece of gear from a list, the other a
 * hero's slot. Both go through Draw, which fills the texts and picks the visible buttons, and then
 * set what is special to their case. The button handlers are wired once and look up the gear or
 * the stored actions when tapped.
 */
namespace Vellmarch.UI;

/// <summary>Shows a piece of gear. From a list it can be disassembled; from a hero's slot, taken off or changed.</summary>
public sealed class GearDetailPanel : DetailPanel
{
    public readonly GearView gearView;
    public readonly Label txtRank;
    public readonly Label txtMainStat;
    public readonly Label txtInfo;
    public readonly SimpleTextButton btnDisassemble;
    public readonly SimpleTextButton btnUnEquip;
    public readonly SimpleTextButton btnChange;

    private readonly Stack buttons;
    /// <summary>
    /// Set only by the slot's Init. The list's Init leaves both actions as they were, which does
    /// not matter there because Draw hides their buttons.
    /// </summary>
    private Action? unEquip;
    private Action? change;

    public GearDetailPanel()
    {
        Build(
            gearView = new GearView(CardSize),
            Kit.Column(4, txtRank = Kit.Heading(), txtMainStat = Kit.Label().FillWidth().Tinted(Theme.Gold))
                .FillWidth(),
            Kit.Well(txtInfo = Kit.Body()).Padded(Theme.Margin),
            buttons = Kit.Row(
                btnDisassemble = Kit.Button("", Tone.Danger).Wide(440),
                btnUnEquip = Kit.Button(Text.Common.Unequip, Tone.Danger),
                btnChange = Kit.Button(Text.Inventory.Change, Tone.Confirm)
            )
        );
        CloseThen(btnDisassemble, Disassemble);
        // The lambda reads the field at the tap; passing the field itself would fix the null it
        // holds now.
        CloseThen(btnUnEquip, () => unEquip?.Invoke());
        CloseThen(btnChange, () => change?.Invoke());
    }

    public void Init(GearData gear, Action? refreshAction, bool showbtnDisassemble)
    {
        Draw(gear, refreshAction, showbtnDisassemble, isSlot: false);
        // Worn gear cannot be disassembled: the button, if shown, is disabled and its label says
        // that the piece is equipped.
        btnDisassemble.SetEnable(!gear.IsEquipped());
        btnDisassemble.labelText.Text = Localization.Get(
            gear.IsEquipped() ? Localization.EQUIPED : Localization.DISASSEMBLE
        );
    }

    public void Init(HeroGearSlot slot, Action<HeroGearSlot>? unEquipAction, Action<HeroGearSlot>? changeAction)
    {
        // Throws before anything is drawn, so callers must pass a slot that holds gear.
        GearData gear = slot.gearData ?? throw new ArgumentException("The slot is empty.", nameof(slot));
        Draw(gear, null, canDisassemble: false, isSlot: true);
        (unEquip, change) = (() => unEquipAction?.Invoke(slot), () => changeAction?.Invoke(slot));
    }

    private void Draw(GearData gear, Action? refreshAction, bool canDisassemble, bool isSlot)
    {
        gearView.Init(gear);
        Present(gear.NameLocal, gearView, refreshAction);
        // Must come before the description below, which takes its colour from this label.
        txtRank.Tinted(Theme.RankColor(gear.Rank)).Text = Text.Upgrades.RankOf(gear.GetRankName());
        txtMainStat.Text = gear.ToSortString();
        // The description's own colours are too dark for the well, so it takes the frame's.
        txtInfo.Text = $"{gear}<color={txtRank.Color.ToHex()}>{Localization.Translate(gear.baseData.AI)}</color>";
        btnDisassemble.SetActive(canDisassemble);
        btnUnEquip.SetActive(isSlot);
        btnChange.SetActive(isSlot);
        // A list that does not allow disassembly leaves no button to show, so the whole row goes.
        buttons.SetActive(canDisassemble || isSlot);
    }

    private void Disassemble()
    {
        // The gear is the one that Draw put in the view. DisassembleGear runs first, as an
        // argument, and its result is what gets claimed.
        if (gearView.gearData is { } gear)
            LogicAPI.ClaimRewards(
                GameData.Instance.GearsGroup.DisassembleGear(gear),
                TrackingConstants.VALUE_DISASSEMBLE_GEAR
            );
        // Comes last, so that the caller redraws after the piece has been disassembled.
        RefreshAction?.Invoke();
    }
}
