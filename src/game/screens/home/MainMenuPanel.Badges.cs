/*
 * Sets the caption, lock, badge and visibility of the menu's buttons from the game data as it
 * stands at each call. InitBtns makes the full pass, while event listeners and the closing of a
 * screen call single Show methods, so each must give the same result when repeated. Buttons tied
 * to a player level go through HomeButton.ShowGate; the packs are shown or hidden outright through
 * CanBuyPack. ShowGates also runs at the end of the constructor, so whatever it reaches must work
 * before the panel has started.
 */
namespace Vellmarch.UI;

// The captions, locks and badges of the menu's buttons.
public sealed partial class MainMenuPanel
{
    public const int FirstPurchasePackId = 1;
    public const int StarterPackId = 2;
    public const int BeginnerPackId = 3;

    /// <summary>
    /// The level packs have ids in a row from here, one for each band: band 1 is pack 6 and band 10
    /// is pack 15.
    /// </summary>
    private const int FirstLevelPackId = 6;
    private const int LevelsPerBand = 10;
    private const int LevelBands = 10;

    /// <summary>The special pack for the player's ten levels.</summary>
    private static int LevelPackId => FirstLevelPackId + Math.Max(LevelBand - 1, 0);

    private static DailyQuestsGroup Days => Game.DailyQuestsGroup;

    /// <summary>
    /// Whole tens of levels, capped at 10: level 9 gives 0, level 37 gives 3 and level 140 gives
    /// 10. Band 0 has no pack of its own, yet LevelPackId still answers 6 for it, so callers must
    /// check the band first.
    /// </summary>
    private static int LevelBand => Math.Min(Game.UserGroup.Level / LevelsPerBand, LevelBands);

    public void InitBtns()
    {
        ShowSpecialBtns();
        ShowDailyGiftsBtn();
        ShowBtnCampaign();
        ShowGates();
        CheckNotif();
        ShowPvpBtn();
    }

    /// <summary>
    /// The locks, captions and badges of the buttons that open with the player's level. They ask only the game, so the
    /// menu is built with them and a menu drawn ahead of its scene already shows its locked buildings grey.
    /// </summary>
    private void ShowGates()
    {
        ShowDailyQuestBtn();
        ShowDailyLoginBtn();
        ShowDailyBonusBtn();
        ShowWheelsBtn();
        ShowDiscoveryBtn();
        btnFactory.ShowGate(Constants.UNLOCK_FACTORY, Localization.Get(Localization.HOME_BUTTON_12));
        ShowLaboratoryBtn();
        CheckImgTimeCollect();
        ShowTimeBuffBtn();
        ShowBaseBtn();
    }

    /// <summary>Refreshes the badges of the summon gate and of the events hub.</summary>
    public void CheckNotif()
    {
        btnSummonGate.Badge.SetActive(
            Game.HeroesGroup.FreePowerFragmentSummon
                || Game.HeroesGroup.FreePowerCrystalSummon
                || Game.CurrenciesGroup.GetValue(IDs.CURRENCY_POWER_FRAGMENT) > 0
                || Game.CurrenciesGroup.GetValue(IDs.CURRENCY_POWER_CRYSTAL) > 0
                || Game.CurrenciesGroup.GetValue(IDs.CURRENCY_DEVINE_CRYSTAL) > 0
        );
        (bool bonus, bool login, bool gift) = (
            !Days.ClaimedToday,
            Days.CheckDailyLoginNoti(),
            !Days.MaxDailyGiftCountInDay
        );
        // The hub's button sums up the same three flags that the hub gets for its tabs, so the two
        // cannot disagree.
        btnEventAll.Badge.SetActive(bonus || login || gift);
        Root.EventAllPanel.SetNotif(bonus, login, gift);
    }

    /// <summary>
    /// An id without package data gives null, which is not equal to true, so its button is hidden
    /// instead of failing.
    /// </summary>
    private static bool CanBuyPack(int packId) => Game.StoreGroup.GetSpecialPackageData(packId)?.CanBuy == true;

    private void ShowSpecialBtns()
    {
        bool showsPacks = LogicAPI.CanShowSpecialPackInMainMenu();
        bool hasBought = Game.StoreGroup.BuyCount > 0;
        btnStarterPack.SetActive(showsPacks && CanBuyPack(StarterPackId));
        btnBeginerPack.SetActive(showsPacks && CanBuyPack(BeginnerPackId));
        // At level 25 the band is 2, the pack is 7 and the caption below gets 20. Without the band
        // check a player under level 10 would be offered pack 6.
        btnLevelPack.SetActive(showsPacks && LevelBand > 0 && CanBuyPack(LevelPackId));
        btnLevelPack.labelText.Text = Text.Home.LevelPack(LevelBand * LevelsPerBand);
        // Once anything has been bought, this button no longer depends on showsPacks, only on
        // whether its pack can still be bought.
        btnFirstTimePurchasePack.SetActive((showsPacks || hasBought) && CanBuyPack(FirstPurchasePackId));
        btnFirstTimePurchasePack.Badge.SetActive(hasBought);
    }

    private void ShowBtnCampaign() => CampaignPanel.Describe(txtCampaignInfo, txtCampaignCount);

    /// <summary>
    /// One badge stands for quests and achievements together, which is why the change events of
    /// both call this method.
    /// </summary>
    private void ShowDailyQuestBtn() =>
        btnQuest.ShowGate(
            Constants.UNLOCK_QUEST,
            Text.Home.QuestButton,
            () => Game.DailyQuestsGroup.CheckDailyQuestNoti() || Game.AchievementsGroup.CheckNoti()
        );

    // The calendar stays tappable while it is locked, and then says what opens it.
    private void ShowDailyLoginBtn() =>
        btnDailyLogin.ShowGate(
            Constants.UNLOCK_DAILY_LOGIN,
            Text.Home.DailyLogin,
            Game.DailyQuestsGroup.CheckDailyLoginNoti,
            locksTaps: false
        );

    private void ShowDailyBonusBtn()
    {
        btnDailyBonus.ShowGate(Constants.UNLOCK_7_DAYS_BONUS, Text.Home.SevenDayBonus, () => !Days.ClaimedToday);
        // ShowGate sets the lock, caption and badge but leaves the button's own visibility alone,
        // so it is hidden separately.
        btnDailyBonus.SetActive(false);
    }

    private void ShowDailyGiftsBtn() => btnDailyGifts.Badge.SetActive(!Days.MaxDailyGiftCountInDay);

    private void ShowWheelsBtn() =>
        btnWheels.ShowGate(
            Constants.UNLOCK_WHEELS,
            Localization.Get(Localization.HOME_BUTTON_11),
            () => Game.WheelData.SpinCountByAdsInDay < WheelsPanel.AdSpinsPerDay
        );

    private void ShowDiscoveryBtn() =>
        btnDiscovery.ShowGate(
            Constants.UNLOCK_DISCOVERY,
            Localization.Get(Localization.HOME_BUTTON_10),
            Game.DiscoveriesGroup.CheckNoti
        );

    private void ShowLaboratoryBtn() =>
        btnLaboratory.ShowGate(
            Constants.UNLOCK_STAR_UP_HERO,
            Localization.Get(Localization.HOME_BUTTON_9),
            Game.HeroesGroup.CheckHeroStarUpNoti
        );

    private void ShowBaseBtn() =>
        btnHeadquarters.ShowGate(
            Constants.UNLOCK_BASE,
            Localization.Get(Localization.HOME_BUTTON_5),
            Game.BaseGroup.CheckNoti
        );

    /// <summary>
    /// Shares its unlock level with the collector in CheckImgTimeCollect, so the two open together.
    /// </summary>
    private void ShowTimeBuffBtn() =>
        btnTimeBuff.ShowGate(
            Constants.UNLOCK_AFK_REWARD,
            Localization.Get(Localization.HOME_BUTTON_7).ToUpperInvariant(),
            () => Game.MissionsGroup.FreeTicket
        );

    private void CheckImgTimeCollect()
    {
        // Until the auto battle tutorial is finished the badge shows even when nothing has piled
        // up.
        btnTimeCollect.ShowGate(
            Constants.UNLOCK_AFK_REWARD,
            Text.Home.AfkRewards,
            () => AFKRewardPanel.HasPiledUp || !Game.TutorialsGroup.IsFinished(TutorialsGroup.AUTO_BATTLE_REWARD)
        );
        imgTimeCollect.Sprite = AFKRewardPanel.Chest;
    }
}
