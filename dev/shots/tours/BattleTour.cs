/*
 * Plays one battle to a forced win and the next to a forced loss, photographing the start screen,
 * pause, result and formation panels on the way. Panels opened over others are closed again before
 * the walk goes on, because the next tap needs the button beneath. The victory screen comes last,
 * pushed by hand over the lost battle.
 */
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>A late mission from its start screen to its win, and the next one to its loss.</summary>
public sealed class BattleTour : Tour
{
    public override Driver Launch(DriverOptions options) => Driver.AtHome(Save.Veteran, options);

    public override void Walk(Driver driver, Photographer photos)
    {
        MissionDetailPanel start = driver.OpenMission();
        driver.Wait(1);
        photos.Shoot(start);
        driver.Tap(start.formationRow.Slots[0]);
        photos.Shoot(start, "setup", start.FormationSetupPanel);
        driver.Tap(start.btnFormationAuto);
        driver.Tap(start.btnPlay);
        driver.AwaitBattle();

        driver.Wait(9);
        photos.Shoot(driver.Hud);
        ShootPause(driver, photos);

        WinPanel win = driver.ForceWin();
        driver.Wait(2);
        photos.Shoot(win);
        driver.Tap(win.btnStatistic);
        photos.Shoot(driver.BattleRoot.HeroDamagePanel);
        driver.Back();
        driver.Tap(win.btnNextMission);

        start = driver.Await<MissionDetailPanel>();
        driver.Tap(start.btnChange);
        photos.Shoot(start, "choice", start.groupFormation);
        driver.Tap(start.groupFormation.btnCloseFormation);
        photos.Shoot(start, "battle");
        driver.Tap(start.btnPlay);
        photos.Shoot(driver.ForceLoss());

        photos.Shoot(Push(driver, new VictoryPanel()));
    }

    /// <summary>
    /// Answers no to quitting and then leaves the pause, so the battle is still there for ForceWin.
    /// </summary>
    private static void ShootPause(Driver driver, Photographer photos)
    {
        PausePanel pause = driver.BattleRoot.PausePanel;
        driver.Tap(driver.Hud.btnPause);
        photos.Shoot(pause);
        driver.Tap(pause.btnQuit);
        photos.Shoot(pause, "quit");
        driver.Tap(pause.confirmQuitPanel.btnNo);
        driver.Tap(pause.btnBack!);
    }

    private static T Push<T>(Driver driver, T screen)
        where T : PanelController
    {
        // The loss just forced left this panel on show, and it would share the picture with the
        // pushed screen.
        driver.BattleRoot.LosePanel.SetActive(false);
        driver.BattleRoot.Push(driver.BattleRoot.Node.AddChild(screen));
        driver.Wait(1);
        return screen;
    }
}
