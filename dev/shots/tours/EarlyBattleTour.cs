/*
 * Plays one mission from an early save to its end, then a second that is forced to a loss,
 * photographing the screens on the way. Between the two battles it taps a stop that isn't open yet
 * to get the popup for a locked place. The battle has to be awaited after each tap on play,
 * because the HUD and the result exist only once it runs.
 */
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>What a new player sees: locked places, and a mission played to its end with two heroes.</summary>
public sealed class EarlyBattleTour : Tour
{
    public override Driver Launch(DriverOptions options) =>
        Driver.AtHome(Save.Early, options, game => game.TrainTeam(8));

    public override void Walk(Driver driver, Photographer photos)
    {
        driver.Tap(driver.Menu.btnFormation);
        photos.Shoot(driver.Home.FormationPanel, "early");
        driver.Back();

        MissionDetailPanel start = driver.OpenMission();
        photos.Shoot(start, "early");
        driver.Tap(start.btnPlay);
        driver.AwaitBattle();
        driver.Wait(10);
        photos.Shoot(driver.Hud, "early");

        ResultPanel result = driver.PlayToEnd();
        driver.Wait(2);
        photos.Shoot(result, "early");
        driver.Tap(result.btnStatistic);
        photos.Shoot(driver.BattleRoot.HeroDamagePanel, "early");
        driver.Back();
        driver.Tap(result.btnHome);
        driver.AwaitHome();

        driver.Tap(driver.Menu.btnFight);
        MapPanel map = driver.Await<MapPanel>();
        MissionButton current = map.CurrentButton!;
        // Single throws unless exactly one stop carries the next id: if the current mission has id
        // 8, the stop with id 9 is tapped.
        driver.Tap(map.btnMissions.Single(stop => stop.Mission.Id == current.Mission.Id + 1).btnPlay);
        photos.Shoot(driver.Home.MessagesPopup, "locked-stop");
        driver.Tap(driver.Home.MessagesPopup.btnYes);
        driver.Tap(current.btnPlay);
        driver.Tap(driver.Await<MissionDetailPanel>().btnPlay);
        driver.AwaitBattle();
        photos.Shoot(driver.ForceLoss(), "early");
    }
}
