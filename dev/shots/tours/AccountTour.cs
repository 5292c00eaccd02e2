using Vellmarch.Online;
using Vellmarch.Services;
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>The profile, and the screens that no button leads to: the cloud, the log-in form, the wait for the server and the server console.</summary>
public sealed class AccountTour : GameTour
{
    public override void Walk(Driver driver, Photographer photos)
    {
        InfoUserPopup profile = driver.Home.InfoUserPopup;
        driver.Tap(driver.Menu.btnInfo);
        photos.Shoot(profile, "guest");
        driver.Tap(profile.btnSocialLogin);
        driver.Tap(driver.Await<LoginCard>().btnContinue);
        driver.Until(() => UserGroup.UserData != null);
        driver.Wait(0.5f);
        photos.Shoot(profile);

        foreach (PanelController unlisted in (PanelController[])[new CloudPanel(), new LoginPanel()])
        {
            driver.BackToMenu();
            driver.Home.Holding(unlisted).Push(unlisted).Init();
            driver.Wait(0.5f);
            photos.Shoot(unlisted);
        }

        // The server answers before a tour can look, so the wait is shown by hand.
        driver.BackToMenu();
        driver.Home.ShowWaitingPanel(true, Text.Arena.WaitLogin);
        driver.Wait(0.5f);
        photos.Shoot(driver.Home.WaitingPanel);
        driver.Home.ShowWaitingPanel(false);

        Scenes.Load(VellmarchGame.ServerConsole);
        var console = driver.Await<PvPServerTestManager>();
        driver.Tap(console.Buttons[Text.Arena.SignUp]);
        photos.Shoot(console);
    }
}
