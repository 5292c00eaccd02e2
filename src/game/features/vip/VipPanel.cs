/*
 * Shows one VIP level at a time and lets the player claim the daily rewards of their own level.
 * The parameterless Init sets the lock and picks the first level to show; Init(VipUser) then fills
 * all views from that row. The page buttons call Init(VipUser) again with the neighbour of
 * currentVipShow, so that field must match the level on screen.
 */
namespace Vellmarch.UI;

/// <summary>Pages through the VIP levels and their perks, and pays the daily rewards of the player's own.</summary>
public sealed partial class VipPanel : TessaryBasePanel
{
    private const int DiscoveriesPerDay = 2;
    private const int DiscoveryPurchasesPerDay = 1;

    private int currentVipShow;

    private static UserGroup User => GameData.Instance.UserGroup;

    public override void Init()
    {
        VipUser? own = User.GetCurrentVipInfo();
        // Must come before the other Init, which reads whether the lock is active. Paging does not
        // touch it, so the lock stays for as long as the player looks through the levels.
        ObjectLock.SetActive(own == null);
        Init(own ?? User.GetVipInfo(1));
    }

    public void Init(VipUser row)
    {
        currentVipShow = row.vip;
        bool isOwn = row.vip == User.VipLevel;
        // A fraction from 0 to 1: the player's real progress on their own level, full on levels
        // below it and empty on levels above.
        float progress =
            isOwn ? User.GetPercentVipExp()
            : row.vip < User.VipLevel ? 1
            : 0;
        txtVipTitle.Text = $"VIP {row.vip}";
        txtVipExp.Text = $"{Localization.Get(Localization.PANEL_VIP_TITLE_43)}: {User.VipExp}";
        // The fraction becomes a whole percentage, so 0.456 reads 46/100%.
        txtVipPercent.Text = $"{progress * 100:0}/100%";
        imgVipPercent.FillAmount = progress;

        txtBuyCoinLimit.Text = Perk(Constants.BUY_COIN_LIMIT, row.buyCoinLimit);
        txtBuyFastLoot.Text = Perk(Constants.BUY_FAST_LOOT_LIMIT, row.buyFastLoot);
        txtDiscoveryTime.Text = Perk(DiscoveriesPerDay, row.discoveryTime);
        txtDiscoveryBuyTime.Text = Perk(DiscoveryPurchasesPerDay, row.discoveryBuyTime);
        txtAfkBonusCoin.Text = $"{row.afkBonusCoin}%";
        txtAfkHeroExpBonus.Text = $"{row.afkHeroExpBonus}%";
        txtUnlock.Text = Localization.Translate(row.unlockFeature);
        unlockBox.SetActive(row.unlockFeature.Length > 0);

        // Only the player's own level can be marked as rewarded; a claim made today says nothing
        // about the others.
        rewards.Show(row.GetRewards(), rewarded: isOwn && User.ClaimedVipToDay);
        txtOtherLevel.SetActive(!isOwn && !ObjectLock.Node.Active);
        txtOtherLevel.Text = row.vip < User.VipLevel ? Text.Store.VipPassed : Text.Store.VipAhead(row.vip);
        btnClaim.SetActive(isOwn);
        btnClaim.SetEnable(!User.ClaimedVipToDay);
        // The two page buttons keep the level between 1 and the number of rows, which relies on
        // levels being numbered from 1 without gaps. With 10 rows, level 1 has no previous button
        // and level 10 no next.
        btnPre.SetActive(row.vip > 1);
        btnNext.SetActive(row.vip < User.VipUsers.Count);
    }

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        btnClaim.Clicked.Add(Claim);
        // Reads currentVipShow at the time of the click, so one handler serves whichever level is
        // on screen.
        btnNext.Clicked.Add(() => Init(User.GetVipInfo(currentVipShow + 1)));
        btnPre.Clicked.Add(() => Init(User.GetVipInfo(currentVipShow - 1)));
    }

    /// <summary>
    /// Joins what a player gets without VIP and what the level adds: 2 and 3 give "2 +3", with the
    /// 3 coloured. An extra of zero still shows as +0.
    /// </summary>
    private static string Perk(int usual, int extra) => $"{usual} +<color=#FFE822>{extra}</color>";

    private void Claim()
    {
        // A null result means that nothing was claimed, and the panel then stays open.
        if (User.ClaimVip() is not { } claimed)
            return;
        Back();
        LogicAPI.ClaimRewards(claimed, TrackingConstants.VALUE_LEVEL_UP);
    }
}
