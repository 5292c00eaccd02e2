namespace Vellmarch.Dev;

public sealed class HomeTour : GameTour
{
    public override void Walk(Driver driver, Photographer photos)
    {
        photos.Shoot(driver.Menu);
    }
}
