/*
 * Shows CardsPage alone on an empty stage, on a canvas made for it once GameData exists, and
 * photographs it a second later.
 */
namespace Vellmarch.Dev;

public sealed class CardsTour : Tour
{
    public override Driver Launch(DriverOptions options) => new(VellmarchGame.StartOnEmptyStage, options);

    public override void Walk(Driver driver, Photographer photos)
    {
        driver.Until(() => GameData.Exists);
        var page = new CardsPage();
        Scenes.Current.Add(Canvas.Create().Holding(page));
        page.SetActive(true);
        driver.Wait(1);
        photos.Shoot(page);
    }
}
