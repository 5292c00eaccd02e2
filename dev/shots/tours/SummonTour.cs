/*
 * Makes one divine summon and two tenfold ones at the gate, on crystals that Prepare adds. The
 * single summon is shot as it opens, as the hero is shown and as the reward is listed, so its
 * waits follow the animation.
 */
using Vellmarch.UI;

namespace Vellmarch.Dev;

public sealed class SummonTour : GameTour
{
    public override void Walk(Driver driver, Photographer photos)
    {
        SummonGatePanel gate = driver.Home.SummonGatePanel;
        RewardsPopup popup = driver.Home.RewardsPopup;
        driver.Tap(driver.Menu.btnSummonGate);
        driver.Wait(2);
        photos.Shoot(gate);

        driver.Tap(gate.btnDevineCrytal);
        driver.Wait(2.4f);
        photos.Shoot(gate, "opening", within: gate.divine);
        // One second more, 3.4 in all since the tap, catches the gate open.
        driver.Wait(1);
        photos.Shoot(gate, "open", within: gate.divine);
        driver.Until(() => popup.rewardHeroSRPopup.IsLive);
        driver.Wait(2);
        photos.Shoot(popup.rewardHeroSRPopup);
        photos.Shoot(driver.AwaitRewards(), "single");
        driver.CollectRewards();

        driver.Tap(gate.btnPowerCrytalX10);
        driver.AwaitRewards();
        // The second tenfold summon starts from the popup of the first, without going back to the
        // gate.
        driver.Tap(popup.summonNextPopup.btnTenfold);
        driver.AwaitRewards();
        photos.Shoot(popup, "tenfold");
        photos.Shoot(popup.summonNextPopup);
    }

    protected override void Prepare(GameData game)
    {
        game.CurrenciesGroup.Add(IDs.CURRENCY_POWER_CRYSTAL, 20, "");
        game.CurrenciesGroup.Add(IDs.CURRENCY_DEVINE_CRYSTAL, 1, "");
    }
}
