namespace Vellmarch.UI;

public abstract partial class RootPanel
{
    public void ShowItemDetailPanel(ItemView itemView, Action? refreshAction = null) =>
        Push(ItemDetailPanel).Init(itemView, refreshAction);

    /// <summary>Opens the details of the trap item or, with none, of the currency.</summary>
    public void ShowItemDetailPanel(TrapData? trapData, int currencyId, Action? refreshAction = null)
    {
        if (ItemDetailPanel.Init(trapData, currencyId, refreshAction))
            Push(ItemDetailPanel);
    }

    /// <summary>Opens the details of a reward of experience or hero fragments.</summary>
    public void ShowItemOtherDetailPanel(RewardInfo reward, Action? refreshAction = null)
    {
        if (ItemDetailPanel.InitPlayerEXP(reward, refreshAction))
            Push(ItemDetailPanel);
    }

    public void ShowGearDetailPanel(GearData gear, Action? refreshAction = null, bool showbtnDisassemble = false) =>
        Push(GearDetailPanel).Init(gear, refreshAction, showbtnDisassemble);

    public void ShowGearDetailPanel(
        HeroGearSlot slot,
        Action<HeroGearSlot>? unEquipAction,
        Action<HeroGearSlot>? changeAction
    ) => Push(GearDetailPanel).Init(slot, unEquipAction, changeAction);
}
