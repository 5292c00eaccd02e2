/*
 * Checks when the drones of the battle screen turn up and what their offers give. The wave test
 * drives a drone manager directly, calling it for each wave of many battles, while the offer tests
 * start from WithOpenOffer, which puts a drone of the wanted kind on the hud and taps it. Their
 * results are read from the item stock and the currencies of GameData.Instance, compared with
 * figures taken before the purchase.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests;

public sealed class DroneTests
{
    private static GameData Game => GameData.Instance;
    private static int ItemCount => Game.BaseGroup.GetAllTrapDatas().Sum(item => item.StockNumber);

    [Theory]
    [InlineData(Save.Early, 6, "", "")]
    [InlineData(Save.Veteran, 1, "", "")]
    [InlineData(Save.Veteran, 2, "2", "")]
    [InlineData(Save.Veteran, 7, "2 3", "3 6")]
    public void Drones_come_only_on_their_waves(Save save, int waves, string gemWaves, string adWaves)
    {
        using Driver driver = Driver.AtHome(save);
        var manager = new DroneManager();
        var arrivals = new SortedSet<(DroneKind Kind, int Wave)>();

        // The waves of 300 battles go into one set that must match exactly, so a stray wave fails,
        // and so does an expected wave that never brought a drone. With seven waves that means
        // gems on 2 and 3, ads on 3 and 6.
        for (int battle = 0; battle < 300; battle++)
        {
            manager.Init(waves);
            for (int wave = 1; wave <= waves; wave++)
            {
                // Hides the previous wave's drone, so that an active node after the call can only
                // belong to this wave.
                manager.drone.SetActive(false);
                manager.CallRandomDrone(wave);
                if (manager.drone.Node.Active)
                    arrivals.Add((manager.drone.droneType, wave));
            }
        }

        string WavesOf(DroneKind kind) =>
            string.Join(' ', arrivals.Where(one => one.Kind == kind).Select(one => one.Wave));
        Assert.Equal((gemWaves, adWaves), (WavesOf(DroneKind.Gem), WavesOf(DroneKind.Ad)));
    }

    [Fact]
    public void The_gem_drone_sells_two_items_to_a_player_who_can_pay()
    {
        using Driver driver = WithOpenOffer(DroneKind.Gem);
        DronePayGemPanel offer = driver.BattleRoot.DronePayGemPopup;
        int before = ItemCount;
        // Leaves 549 gems, one short of the price: the single gem added later lets the purchase
        // through and brings the balance to 0.
        Game.CurrenciesGroup.Pay(IDs.CURRENCY_GEM, Game.CurrenciesGroup.GetGem() - 549, "test");

        driver.Tap(offer.btnGem);
        driver.Back();
        Assert.Equal((before, 1, 0), (ItemCount, Game.UserGroup.MissGemCount, Time.Scale));

        Game.CurrenciesGroup.Add(IDs.CURRENCY_GEM, 1, "test");
        // Both taps together may buy only once, as the stock has to rise by exactly one set of
        // rewards.
        driver.DoubleTap(offer.btnGem);
        Assert.Equal(2, driver.CollectRewards().DistinctBy(reward => reward.Id).Count());
        Assert.Equal(before + offer.Rewards.Sum(reward => reward.Value), ItemCount);
        Assert.Equal((0, 1), (Game.CurrenciesGroup.GetGem(), Time.Scale));
        Assert.False(Driver.CanReach(driver.Hud.drones.drone));
    }

    [Fact]
    public void The_gem_drones_pack_asks_for_a_payment_that_fails_and_gives_nothing()
    {
        using Driver driver = WithOpenOffer(DroneKind.Gem);
        DronePayGemPanel offer = driver.BattleRoot.DronePayGemPopup;
        (int items, int gems) = (ItemCount, Game.CurrenciesGroup.GetGem());

        driver.Tap(offer.btnPack);
        Assert.Equal(ConstantsString.INAPP_FAILD, driver.ConfirmMessage());
        Assert.Equal((items, gems), (ItemCount, Game.CurrenciesGroup.GetGem()));
        // The failed payment must leave the offer open and usable, which the purchase with gems
        // then proves.
        Assert.Same(offer, driver.BattleRoot.TopPanel);
        driver.DoubleTap(offer.btnGem);
        Assert.Equal(2, driver.CollectRewards().DistinctBy(reward => reward.Id).Count());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ad_drone_leaves_either_way_and_pays_only_for_a_whole_video(bool isWatched)
    {
        using Driver driver = WithOpenOffer(DroneKind.Ad);
        DroneConfirmWatchAdPanel offer = driver.BattleRoot.DroneWatchAdPopup;
        RewardInfo reward = offer.Rewards.Single();
        int expected = Game.BaseGroup.GetTrapData(reward.Id)!.StockNumber + (isWatched ? reward.Value : 0);

        driver.Tap(offer.btnWatch);
        driver.WatchVideo(isWatched);
        if (isWatched)
            driver.CollectRewards();

        // Reads the count off the belt slot, so a reward that reached the stock without refreshing
        // the hud would fail too.
        Assert.Equal(expected.ToString(), driver.Hud.items[reward.Id].txtCount.Text);
        driver.Until(() => !driver.Hud.drones.drone.Node.Active, within: 7);
    }

    /// <summary>
    /// Sets the drone up by hand instead of waiting for a wave that brings one. The caller owns the
    /// returned driver and has to dispose it.
    /// </summary>
    private static Driver WithOpenOffer(DroneKind kind)
    {
        Driver driver = Driver.InBattle(Save.Veteran);
        driver.Hud.drones.drone.Init(kind);
        driver.Wait(2);
        driver.Tap(driver.Hud.drones.drone);
        return driver;
    }
}
