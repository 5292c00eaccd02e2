/*
 * Photographs short-lived battle overlays by bringing each about on purpose: skill and barrier
 * ghosts by a drag held during the picture, the boss warning by a direct call, and the drone
 * offers by a tapped drone and an opened popup. All of it happens in one battle, so each step
 * clears its overlay before the next.
 */
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>What lies over the field for a moment: the ghosts of skills and items, the boss warning and the drones.</summary>
public sealed class BattleAimTour : Tour
{
    private const int LastMission = 4020;

    public override Driver Launch(DriverOptions options) =>
        Driver.AtHome(Save.Veteran, options, Driver.Fielding(45, 60, 58, 59));

    public override void Walk(Driver driver, Photographer photos)
    {
        GameData.Instance.WinUpTo(LastMission);
        MissionDetailPanel start = driver.OpenMission();
        photos.Shoot(start, "boss");
        driver.Tap(start.btnPlay);
        driver.AwaitBattle();

        HubPanel hud = driver.Hud;
        driver.Wait(6);
        driver.Battle.heroExs.ForEach(hero => hero.FullCooldown());
        // Index pairs each name with a button, "line" with 0 up to "wall" with 3, so a change to
        // the team in Launch can make these names wrong.
        foreach ((int index, string name) in ((string[])["line", "area", "target", "wall"]).Index())
        {
            driver.BeginDrag(hud.btnHeroSkills[index], new Vector2(160, 100));
            photos.Shoot(hud, name);
            driver.EndDrag();
        }

        hud.WarningBoss();
        hud.barrierTutorial1.SetActive(true);
        hud.imgZoneDragForTutorial.SetActive(true);
        driver.Wait(1.4f);
        photos.Shoot(hud, "boss");
        // Switched off again by hand, or both would still show in the drone picture.
        hud.barrierTutorial1.SetActive(false);
        hud.imgZoneDragForTutorial.SetActive(false);

        DroneController drone = hud.drones.drone;
        drone.Init(DroneKind.Gem);
        driver.Wait(3);
        driver.BeginDrag(hud.btnBarrier, new Vector2(-200, 500));
        photos.Shoot(hud, "drone");
        driver.EndDrag();
        driver.Tap(drone);
        driver.Wait(1);
        photos.Shoot(driver.BattleRoot.DronePayGemPopup);
        driver.Back();

        // A battle has one drone at most, so the other offer is opened directly.
        driver.BattleRoot.ShowDroneWatchAdPopup(() => { });
        driver.Wait(1);
        photos.Shoot(driver.BattleRoot.DroneWatchAdPopup);
    }
}
