using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>The formation screen with a full team and with an empty one.</summary>
public sealed class FormationTour : Tour
{
    public override Driver Launch(DriverOptions options) => Driver.AtHome(Save.Veteran, options);

    public override void Walk(Driver driver, Photographer photos)
    {
        FormationPanel screen = driver.Home.FormationPanel;
        driver.Tap(driver.Menu.btnFormation);
        photos.Shoot(screen);
        driver.Tap(screen.btnNext);
        photos.Shoot(screen, "empty");
    }
}
