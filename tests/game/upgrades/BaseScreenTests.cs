/*
 * Drives the base screen with simulated taps and checks that base levels, trap upgrades, trap
 * purchases and video trials change the wallet, the data and the screen together. The constructor
 * runs before each test and leaves the base panel open with plenty of coins, so a test can start
 * tapping at once. Checks on saved progress call Relaunch first and then read the data groups
 * again. The fixture's AssertRefused puts the balance back, so a refusal can come right before the
 * paid press.
 */
using Vellmarch.Battle;
using Vellmarch.Services;
using Vellmarch.UI;

namespace Vellmarch.Tests;

public sealed class BaseScreenTests : UpgradeFixture
{
    public BaseScreenTests()
    {
        Start(Save.Early, game => game.WinUpTo(Constants.UNLOCK_BASE + 1));
        Game.Hold(Coin, 5_000_000);
        Player.Tap(Player.Menu.btnBase);
    }

    /// <summary>
    /// Looked up on every access and not stored, so a check after a relaunch reads the group that
    /// GameData.Instance holds by then.
    /// </summary>
    private static BaseGroup Base => Game.BaseGroup;
    private BasePanel Screen => Home.BasePanel;

    [Fact]
    public void The_base_grows_as_far_as_the_players_level_allows_and_unlocks_a_trap_each_time()
    {
        AssertRefused(Screen.btnUpgradeBase, Coin, Base.GetLevelUpCost(), Localization.MESSAGE_9);
        int left = Held(Coin) - Base.GetLevelUpCost();
        Assert.False(Screen.trapViews[1].btnUpgrade.Node.Active);
        Player.Tap(Screen.btnUpgradeBase);
        Assert.Equal((2, left), (Base.Level, Held(Coin)));
        Assert.True(Screen.trapViews[1].btnUpgrade.Node.Active);

        // Only the number of rows matters here: two presses per row are more than enough to run
        // into the player's level limit.
        foreach (BaseDefinition _ in Base.BaseDefinitions)
            Player.DoubleTap(Screen.btnUpgradeBase);
        // With requirements of 1, 2 and 5 and a player at level 3, two rows qualify, so the base
        // must stop at level 2.
        int allowed = Base.BaseDefinitions.Count(row => row.userLevelRequest <= Game.UserGroup.Level);
        Assert.Equal($"Need user lv {Base.GetUserLevelRequest()}", Screen.txtUserLevelRequest.Text);
        Assert.False(Screen.imgBaseNoti.Node.Active);
        Relaunch();
        Assert.Equal(allowed, Base.Level);

        // Levels the base through its data, past the player's level limit, to reach the state in
        // which neither the button nor the requirement text may show.
        while (!Base.IsMaxLevel())
            Base.LevelUp();
        Player.Tap(Player.Menu.btnHeadquarters);
        Assert.False(Screen.btnUpgradeBase.Node.Active || Screen.txtUserLevelRequest.Node.Active);
    }

    [Fact]
    public void A_trap_is_upgraded_for_coins_and_bought_for_gems_beyond_the_markets_limit()
    {
        TrapView card = Screen.trapViews[0];
        TrapData trap = card.trapData;
        AssertRefused(card.btnUpgrade, Coin, trap.LevelUpCoin, Localization.MESSAGE_9);
        // Exactly one level's price: the first press spends it all and the second has to warn.
        Game.Hold(Coin, trap.LevelUpCoin);
        Player.DoubleTap(card.btnUpgrade);
        DismissWarning(Localization.MESSAGE_9);
        Assert.Equal((2, 0, false), (trap.Level, Held(Coin), card.imgNoti.Node.Active));

        MarketItemData offer = Game
            .StoreGroup.GetAllMarketItemDatas()
            .First(item => item.GetReward() is { Type: IDs.REWARD_TYPE_TRAP, Id: IDs.ITEM_TRAP_BARRIER });
        // The refused purchase below is also counted as a gem shortage, once for its single tap.
        int missed = Game.UserGroup.MissGemCount;
        AssertRefused(card.btnBuy, IDs.CURRENCY_GEM, offer.GemCost, Localization.MESSAGE_2);
        Assert.Equal(missed + 1, Game.UserGroup.MissGemCount);

        // One purchase more than the market allows. With a limit of 5 and a reward of 2, six buys
        // add 12 to the stock, and the gems held cover exactly those six.
        int buys = offer.BuyLimit + 1;
        int stock = trap.StockNumber + buys * offer.GetReward().Value;
        Game.Hold(IDs.CURRENCY_GEM, buys * offer.GemCost);
        for (int buy = 0; buy < buys; buy++)
            Player.Tap(card.btnBuy);
        Assert.Equal(($"x{stock}", 0), (card.txtItemCount.Text, Held(IDs.CURRENCY_GEM)));
        Relaunch();
        Assert.Equal((2, stock), (Base.GetTrapData(trap.Id)!.Level, Base.GetTrapData(trap.Id)!.StockNumber));
    }

    [Fact]
    public void An_upgraded_barrier_is_the_wall_of_the_next_battle()
    {
        TrapView barrier = Screen.trapViews[0];
        // Read before the tap, while it still describes the level about to be bought.
        float stronger = barrier.trapData.HPnextLV;
        Player.Tap(barrier.btnUpgrade);
        Relaunch();
        Player.EnterBattle();
        HeroControl[] wall =
        [
            .. Player.Battle.barriersPool[GameplayController.BarrierPool].list.Where(each => each.Node.Active),
        ];
        // Assert.All passes on an empty list, so the wall must first be shown to exist.
        Assert.NotEmpty(wall);
        Assert.All(wall, each => Assert.Equal(stronger, each.HP_MAX));
    }

    [Fact]
    public void A_locked_trap_is_tried_once_for_a_video_watched_to_its_end()
    {
        TrapView card = Screen.trapViews[1];
        TrapView triedElsewhere = Screen.trapViews[2];
        Assert.True(triedElsewhere.btnTry.Node.Active);
        // Uses up this trap's trial through the data while its button is still showing; the button
        // has to be gone once the screen has refreshed at the end.
        Game.UserGroup.TryTrap(triedElsewhere.trapData);
        int stock = card.trapData.StockNumber;
        Assert.False(Screen.trapViews.Single(each => each.trapData.Id == IDs.ITEM_TRAP_CANON).btnTry.Node.Active);

        Player.Tap(card.btnTry);
        // Leaving the video early must add no stock and leave the trial available for the second
        // attempt.
        Player.Tap(Player.Await<AdCard>().btnLeaveEarly);
        Assert.Equal(stock, card.trapData.StockNumber);

        Player.Until(() => AdsHelper.__IsVideoRewardedAdReady());
        Player.Tap(card.btnTry);
        var video = Player.Await<AdCard>();
        // The close button is pressed only after the video's full length, which is what earns the
        // trap.
        Player.Wait(LocalMediation.VideoSeconds);
        Player.Tap(video.btnClose);
        Player.CollectRewards();
        Assert.Equal(($"x{stock + 1}", false), (card.txtItemCount.Text, card.btnTry.Node.Active));
        Assert.False(triedElsewhere.btnTry.Node.Active);
    }
}
