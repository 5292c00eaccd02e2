/*
 * Follows one discovery level from the home menu into battle and back, in a single chain where
 * each screen is reached from the last. The battle is entered twice: first lost on purpose, then
 * played to its end for the result.
 */
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>A discovery from its island through its battle and back to its levels.</summary>
public sealed class DiscoveryTour : GameTour
{
    public override void Walk(Driver driver, Photographer photos)
    {
        driver.Tap(driver.Menu.btnDiscovery);
        DiscoveryPanel screen = driver.Home.DiscoveryPanel;
        photos.Shoot(screen);
        driver.Tap(screen.discoveryViews[0].btnOpen);
        driver.Tap(screen.discoveryLevelViews[0].btnChallenge);
        driver.AwaitBattle();
        // Restarting after a loss is what brings up the level's start screen here, as the
        // challenge button leads straight to battle.
        driver.Tap(driver.ForceLoss().btnRestart);
        var start = driver.Await<MissionDetailPanel>();
        driver.Wait(1);
        photos.Shoot(start, "discovery");
        driver.Tap(start.btnPlay);
        driver.Wait(9);
        photos.Shoot(driver.Hud, "discovery");
        ResultPanel result = driver.PlayToEnd();
        driver.Wait(1.5f);
        photos.Shoot(result, "discovery");
        driver.Tap(result.btnHome);
        driver.AwaitHome();
        photos.Shoot(driver.Home.DiscoveryPanel, "levels");
    }
}
