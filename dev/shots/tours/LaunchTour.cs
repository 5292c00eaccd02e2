/*
 * Follows a fresh start from the intro through the loading screen to the home and its map. The
 * panels are awaited in the order in which the game shows them.
 */
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>What a new player sees from the launch to the map.</summary>
public sealed class LaunchTour : Tour
{
    public override Driver Launch(DriverOptions options) => Driver.OfGame(options);

    public override void Walk(Driver driver, Photographer photos)
    {
        photos.Shoot(driver.Await<IntroPanel>());
        // Set while the intro is up, before the home is entered.
        GameData.Instance.UserGroup.SkipTut = true;
        var loading = driver.Await<LoadingPanel>();
        driver.Wait(1);
        photos.Shoot(loading);
        loading.ShowEarlyAccessWarningPopup();
        driver.Wait(0.2f);
        photos.Shoot(loading.EarlyAccessWarningPopup);
        loading.PopPanel();
        driver.Until(() => loading.btnTapToPlay.Node.Active);
        driver.Wait(0.5f);
        photos.Shoot(loading, "ready");

        // On only for the photo of the system panel; the setting is shared, so it is turned off
        // before the next shots.
        DevSetting.Instance.showFPS = true;
        driver.EnterHome();
        photos.Shoot(driver.Await<SystemPanel>());
        DevSetting.Instance.showFPS = false;
        photos.Shoot(driver.Menu, "new");
        driver.Tap(driver.Menu.btnFight);
        photos.Shoot(driver.Home.MapPanel);
    }
}
