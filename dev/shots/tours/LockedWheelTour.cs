/*
 * Photographs the royale wheel while it is locked, on an early save that Prepare advances just
 * past the mission constant for the wheels.
 */
namespace Vellmarch.Dev;

public sealed class LockedWheelTour() : GameTour(Save.Early)
{
    public override void Walk(Driver driver, Photographer photos)
    {
        driver.Tap(driver.Menu.btnWheels);
        driver.Tap(driver.Home.WheelsPanel.togRoyale);
        photos.Shoot(driver.Home.WheelsPanel, "locked");
    }

    protected override void Prepare(GameData game) => game.WinUpTo(Constants.UNLOCK_WHEELS + 1);
}
