/*
 * Draws the current state of one trap and handles its upgrade, buy and try buttons. Each action
 * pays or grants first, then calls ShowTrap to redraw the card from the trap's data. ShowTrapNoti
 * refreshes the badge alone, which lets the base panel call it on coin changes. Trials are
 * announced through UserTryTrapEvent, so the cards listening for it recheck their own try button.
 */
namespace Vellmarch.UI;

/// <summary>The card of a trap: an unlocked one is upgraded and bought here, and a locked one tried for a video.</summary>
public sealed partial class TrapView : View
{
    private const string TrySource = "TryTrap";

    public TrapData trapData { get; }

    private static GameData Game => GameData.Instance;

    /// <summary>The market's offer of this trap, if it has one.</summary>
    private MarketItemData? Offer =>
        Game
            .StoreGroup.GetAllMarketItemDatas()
            .FirstOrDefault(offer =>
                offer.baseData.rewardType == IDs.REWARD_TYPE_TRAP && offer.baseData.rewardId == trapData.Id
            );

    /// <summary>
    /// Offer searches the market's list at each read, so it is read once and kept. A trap with
    /// Damage above 0 shows damage now and at the next level; any other shows HP.
    /// </summary>
    public void ShowTrap()
    {
        (TrapData trap, MarketItemData? offer) = (trapData, Offer);
        txtLevel.Text = Text.Common.Level(trap.Level);
        txtInfo.Text = trap.Description;
        (imgStatsView.Sprite, float now, float next) =
            trap.Damage > 0
                ? (Art.Icons.Menu.Damage, trap.Damage, trap.DamagenextLV)
                : (Art.Icons.Menu.Health, trap.HP, trap.HPnextLV);
        (txtStat.Text, txtStatNext.Text) = (Short(now), Short(next));

        imgIcon.Box.Grey = !trap.Unlocked;
        btnUpgrade.SetActive(trap.Unlocked);
        btnUpgrade.labelTextCost.Text = trap.LevelUpCoin.ToString();
        groupLocked.SetActive(!trap.Unlocked);
        // Needs a locked trap that still has its trial; the canon is left out.
        btnTry.SetActive(!trap.Unlocked && trap.Id != IDs.ITEM_TRAP_CANON && Game.UserGroup.CanTryTrap(trap));

        // The stock count depends on the offer, not on the stock: a trap without an offer shows
        // none, while one with an offer may show x0.
        txtItemCount.SetActive(offer != null);
        txtItemCount.Text = $"x{trap.StockNumber}";
        btnBuy.SetActive(trap.Unlocked && offer != null);
        btnBuy.labelTextCost.Text = $"{offer?.GemCost}";
        ShowTrapNoti();
    }

    public void ShowTrapNoti() => imgNoti.SetActive(trapData.CanLevelUp());

    /// <summary>Hides the try once this trap has had its trial, wherever it was taken.</summary>
    public void LoadTry()
    {
        // Only hides the button. Showing it is left to ShowTrap, which also checks that the trap
        // is locked.
        if (!Game.UserGroup.CanTryTrap(trapData))
            btnTry.SetActive(false);
    }

    protected override void OnCreate()
    {
        btnUpgrade.Clicked.Add(Upgrade);
        btnBuy.Clicked.Add(Buy);
        btnTry.Clicked.Add(() => RewardedVideo.Offer(TrackingConstants.ADS_REWARD_TRY_TRAP, GrantTrial));
        EventDispatcher.AddListener<UserTryTrapEvent>(OnTried);
        LoadTry();
    }

    /// <summary>
    /// Pairs with the listener added in OnCreate; without it the dispatcher would go on calling a
    /// destroyed card.
    /// </summary>
    protected override void OnDestroy() => EventDispatcher.RemoveListener<UserTryTrapEvent>(OnTried);

    private void OnTried(UserTryTrapEvent _) => LoadTry();

    private static string Short(float value) => new BigNumberAlpha(value).GetKKKString();

    /// <summary>
    /// Puts the trap's LogName into a tracking pattern, so each trap is logged separately.
    /// </summary>
    private string Tag(string pattern) => string.Format(pattern, trapData.LogName);

    private void Upgrade()
    {
        Config.LogEvent(Tag(TrackingConstants.CLICK_BASE_X_LEVELUP));
        // The price is read before LevelUp changes it. The click is logged even if payment fails,
        // the pass only after success.
        if (!Checkout.Pay(Price.Coins(trapData.LevelUpCoin, Tag(TrackingConstants.VALUE_LEVEL_UP_TRAP_X))))
            return;
        trapData.LevelUp();
        UpgradeSound.Play();
        UIFXManager.instance.PlayStarMiniFX(imgIcon);
        ShowTrap();
        Config.LogEvent(Tag(TrackingConstants.CLICK_BASE_X_LEVELUP_PASS));
    }

    // The market's daily limit does not hold here.
    private void Buy()
    {
        const string source = TrackingConstants.VALUE_STORE;
        // Without an offer, or if payment fails, nothing is granted. The same offer then serves
        // for both the price and the purchase.
        if (
            Offer is not { } offer
            || !Checkout.Pay(offer.ByCoin ? Price.Coins(offer.CoinCost, source) : Price.Gems(offer.GemCost, source))
        )
            return;
        LogicAPI.ClaimReward(offer.Buy(), source, showFx: false);
        ShowTrap();
    }

    private void GrantTrial()
    {
        // The trial gives one of this trap as a reward, logged under its own source.
        LogicAPI.ClaimReward(new RewardInfo(IDs.REWARD_TYPE_TRAP, trapData.Id, 1), TrySource);
        // Has to come before the event, because the listeners ask CanTryTrap whether the trial is
        // used up.
        Game.UserGroup.TryTrap(trapData);
        EventDispatcher.Raise(new UserTryTrapEvent());
        ShowTrap();
    }
}
