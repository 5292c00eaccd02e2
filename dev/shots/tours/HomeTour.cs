/*
 * Photographs the home menu, the popups over it, the settings, the rating panel and the maps,
 * ending on the loading screen of a battle. Each popup is closed with Back before the next is
 * opened.
 */
namespace Vellmarch.Dev;

/// <summary>The home of a veteran, with its settings and every region of the map.</summary>
public sealed class HomeTour : GameTour
{
    public override void Walk(Driver driver, Photographer photos)
    {
        photos.Shoot(driver.Menu);
        driver.Back();
        photos.Shoot(driver.Home.MessagesPopup, "quit");
        driver.Back();
        driver.Tap(driver.Menu.btnSetting);
        photos.Shoot(driver.Home.SettingPanel);
        Dropdown languages = driver.Home.SettingPanel.dropdownLanguage;
        driver.Tap(languages);
        photos.Shoot(driver.Home.SettingPanel, "language", languages.Entries[0].Node.FindInParents<ScrollView>());
        driver.Back();

        driver.Home.Push(driver.Home.RatePanel);
        driver.Step();
        photos.Shoot(driver.Home.RatePanel, "asked");
        driver.Tap(driver.Home.RatePanel.btnStars[3]);
        photos.Shoot(driver.Home.RatePanel);
        driver.Back();

        driver.Tap(driver.Menu.btnFight);
        // Counts down with the button for the previous map: with 3 maps it shoots map3 and map2
        // and stops on the first, which gets no photo. The names are right only if the panel opens
        // on the last map.
        for (int map = GameData.Instance.MissionsGroup.ListMaps.Count; map > 1; map--)
        {
            photos.Shoot(driver.Home.MapPanel, $"map{map}");
            driver.Tap(driver.Home.MapPanel.btnPre);
        }
        driver.Home.LoadGamePlayScreen();
        driver.Wait(1);
        photos.Shoot(driver.Home.LoadingPanel, "battle");
    }
}
