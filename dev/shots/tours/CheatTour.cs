using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>The testers' cheat panel, which the settings offer while the developer switch for cheats is on.</summary>
public sealed class CheatTour : GameTour
{
    public override void Walk(Driver driver, Photographer photos)
    {
        DevSetting.Instance.enableCheat = true;
        driver.Tap(driver.Menu.btnSetting);
        photos.Shoot(driver.Home.SettingPanel, "cheats");
        driver.Tap(driver.Home.SettingPanel.btnDebugPanel);
        DebugPanel panel = driver.Home.DebugPanel;
        driver.Type(panel.mTxtIdHeroToUnlock, "41");
        driver.Type(panel.mTxtIdMisisonToUnlock, "3005");
        driver.Wait(0.5f);
        photos.Shoot(panel);
        driver.Tap(panel.mBtnUnlockHero);
        photos.Shoot(driver.AwaitRewards(), "cheat");
    }
}
