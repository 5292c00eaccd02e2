namespace Vellmarch.Dev;

/// <summary>The base when it has just opened, with most of its traps still locked.</summary>
public sealed class YoungBaseTour() : GameTour(Save.Early)
{
    public override void Walk(Driver driver, Photographer photos)
    {
        driver.Tap(driver.Menu.btnBase);
        photos.Shoot(driver.Home.BasePanel, "young");
    }

    protected override void Prepare(GameData game) => game.WinUpTo(Constants.UNLOCK_BASE + 1);
}
