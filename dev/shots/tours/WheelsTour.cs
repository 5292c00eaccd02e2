/*
 * Draws once on the general wheel, then draws on the royale wheel until a prize runs out.
 */
using Vellmarch.UI;

namespace Vellmarch.Dev;

public sealed class WheelsTour : GameTour
{
    public override void Walk(Driver driver, Photographer photos)
    {
        WheelsPanel wheels = driver.Home.WheelsPanel;
        driver.Tap(driver.Menu.btnWheels);
        photos.Shoot(wheels);
        driver.Tap(wheels.general.btnDraw);
        driver.CollectRewards();
        photos.Shoot(wheels, "stopped");
        driver.Clock.Advance(TimeSpan.FromSeconds(WheelData.TIME_ROYALE_REFRESH));
        driver.Tap(wheels.togRoyale);
        // Draws ten at a time while every prize can still be claimed, so it stops as soon as one
        // cannot; the number of rounds depends on chance.
        while (WheelKind.Royale.Prizes.All(prize => prize.CanClaim))
        {
            driver.Tap(wheels.royale.btnDrawX10);
            driver.CollectRewards();
        }
        driver.Back();
        driver.Tap(driver.Menu.btnWheels);
        photos.Shoot(wheels, "royale");
    }
}
