/*
 * Photographs the offers that pop up one after another on arriving home. Launch marks them as
 * unseen and sets the counts before the home opens, since the popup is already expected when Walk
 * begins.
 */
using Vellmarch.UI;

namespace Vellmarch.Dev;

public sealed class OffersTour : Tour
{
    public override Driver Launch(DriverOptions options) =>
        Driver.ArrivingHome(
            Save.Veteran,
            options,
            game =>
            {
                game.SetOffersSeen(false);
                (game.UserGroup.MissGemCount, game.UserGroup.LevelShowup) = (5, 20);
            }
        );

    public override void Walk(Driver driver, Photographer photos)
    {
        InappPopup popup = driver.Home.InappPopup;
        foreach (string offer in (string[])["", "starter", "premium", "level", "hero"])
        {
            driver.Wait(0.3f);
            photos.Shoot(popup, offer);
            // The popup has two back buttons, and the one to tap depends on whether PanelPack is
            // showing; closing one offer makes way for the next.
            driver.Tap(popup.PanelPack.Node.Active ? popup.Btn_Back1 : popup.Btn_Back2);
        }
    }
}
