namespace Vellmarch.UI;

/// <summary>Says what a currency, a trap item or another reward is for, and spends hero shards on a summon.</summary>
public sealed class ItemDetailPanel : DetailPanel
{
    public readonly ItemView itemView;
    public readonly Label txtShortInfo;
    public readonly Label txtInfo;
    public readonly SimpleTextButton btnUse;

    public ItemDetailPanel()
    {
        Build(
            itemView = new ItemView(CardSize),
            txtShortInfo = Kit.Heading().Tinted(Theme.Gold),
            Kit.Well(txtInfo = Kit.Body()).Padded(Theme.Margin),
            btnUse = Kit.Button(Text.Common.Use, Tone.Confirm)
        );
        CloseThen(btnUse, Use);
    }

    public void Init(ItemView cell, Action? refreshAction) => Init(cell.trapData, cell.currencyId, refreshAction);

    /// <summary>Shows the trap item or, with none, the currency.</summary>
    /// <returns>Whether there is such a thing to show.</returns>
    public bool Init(TrapData? trapData, int currencyId, Action? refreshAction)
    {
        if (trapData != null)
        {
            itemView.Init(trapData, showValue: false);
            Describe(trapData.NameLocal, trapData.Description, refreshAction, Text.Inventory.TrapLevel(trapData.Level));
            return true;
        }
        if (currencyId is < IDs.CURRENCY_COIN or > IDs.CURRENCY_HONOR)
            return false;

        // A currency that the player has none of would otherwise keep the frame of whatever was shown before.
        itemView.SetImgRank(Rarity.OfStock(currencyId, 1));
        itemView.Init(currencyId, showValue: false);
        string info = string.Format(Localization.Get($"CURRENCY_DESC_{currencyId}"), ShardSummon.Of(currencyId)?.Cost);
        Describe(Localization.Get($"CURRENCY_NAME_{currencyId}"), info, refreshAction);
        return true;
    }

    /// <summary>Shows a reward of experience or hero fragments.</summary>
    /// <returns>Whether the reward is one of those.</returns>
    public bool InitPlayerEXP(RewardInfo reward, Action? refreshAction)
    {
        (string Name, string Info, int Rarity)? about = reward.Type switch
        {
            IDs.REWARD_TYPE_VIP => ("Exp VIP", "Use to upgrade Player's VIP Level", IDs.RANK_SS),
            IDs.REWARD_TYPE_FRAGMENT => ("Fragment", "Use to summon Hero", IDs.RANK_A),
            IDs.REWARD_TYPE_EXP_USER => ("Exp Player", "Use to upgrade Player's Level", IDs.RANK_A),
            _ => null,
        };
        if (about is not var (name, info, rarity))
            return false;
        itemView.Draw(reward.GetIcon(), rarity);
        Describe(name, info, refreshAction);
        return true;
    }

    private void Describe(string name, string info, Action? refreshAction, string shortInfo = "")
    {
        Present(name, itemView, refreshAction);
        (txtInfo.Text, txtShortInfo.Text) = (info, shortInfo);
        txtShortInfo.SetActive(shortInfo.Length > 0);
        ShardSummon? summon = ShardSummon.Of(itemView.currencyId);
        btnUse.SetActive(summon != null);
        btnUse.SetEnable(summon?.IsAffordable == true);
    }

    private void Use()
    {
        if (ShardSummon.Of(itemView.currencyId)?.TrySummon() == true)
            RefreshAction?.Invoke();
    }
}
