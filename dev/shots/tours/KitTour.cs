/*
 * Opens KitPage as a scene of its own, fills its input with accented Vietnamese letters, and
 * photographs the page and then the popup that its message button opens.
 */
namespace Vellmarch.Dev;

public sealed class KitTour : Tour
{
    public override Driver Launch(DriverOptions options) => Driver.OfScene(KitPage.Build, options);

    public override void Walk(Driver driver, Photographer photos)
    {
        var page = driver.Await<KitPage>();
        driver.Type(page.inputName, "Nguyễn Ánh");
        driver.Wait(2);
        photos.Shoot(page);
        driver.Pick(page.dropElement, 3);
        driver.Tap(page.btnMessage);
        photos.Shoot(page.Popup, "kit");
    }
}
