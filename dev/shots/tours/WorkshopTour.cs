/*
 * Visits the factory, the laboratory and the base, photographing an upgrade, a star-up and the
 * traps. The factory is shot empty first; the walk then equips a hero on the hero screen and comes
 * back to upgrade. Both workshops share WalkDisassembly, which ends by going back, so the next tap
 * can start from the menu.
 */
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>The factory, the laboratory and the base.</summary>
public sealed class WorkshopTour : GameTour
{
    public override void Walk(Driver driver, Photographer photos)
    {
        MainPanel home = driver.Home;
        FactoryPanel factory = home.FactoryPanel;
        driver.Tap(driver.Menu.btnFactory);
        photos.Shoot(factory, "empty");
        driver.Back();
        driver.Tap(driver.Menu.btnHero);
        driver.Tap(home.HeroPanel.togGears);
        // Gear has to be worn before the factory's strip offers a cell to upgrade.
        driver.Tap(home.HeroPanel.btnOneClickEquip);
        driver.Back();

        driver.Tap(driver.Menu.btnFactory);
        driver.Tap(factory.heroStrip.Cells.First());
        driver.Tap(factory.btnUpgrade);
        driver.Wait(1);
        photos.Shoot(factory);
        driver.Tap(factory.togDisassemble);
        WalkDisassembly(driver, photos, factory, factory.Disassembly);

        LaboratoryPanel laboratory = home.LaboratoryPanel;
        driver.Tap(driver.Menu.btnLaboratory);
        driver.Tap(laboratory.btnStarUp);
        driver.Wait(1.5f);
        photos.Shoot(laboratory);
        driver.Tap(laboratory.togDisassemble);
        WalkDisassembly(driver, photos, laboratory, laboratory.Disassembly);

        driver.Tap(driver.Menu.btnBase);
        photos.Shoot(home.BasePanel);
        driver.Wheel(home.BasePanel.trapViews[0], -30);
        photos.Shoot(home.BasePanel, "last-traps");
    }

    /// <summary>
    /// Works for gear and heroes alike: picks some cells by hand, then uses the smart panel to
    /// disassemble by rank and shoots what is left. The screen must already show its disassembly
    /// tab.
    /// </summary>
    private static void WalkDisassembly<TCell, TItem>(
        Driver driver,
        Photographer photos,
        PanelController screen,
        DisassemblyPage<TCell, TItem> page
    )
        where TCell : CardView
        where TItem : class
    {
        // Takes the third to sixth cells, or fewer if the page is short. ToArray fixes the choice
        // before the first tap, so a change to Cells cannot upset the loop.
        foreach (TCell cell in page.Cells.Skip(2).Take(4).ToArray())
            driver.Tap(cell);
        photos.Shoot(screen, "disassemble");
        driver.Tap(page.btnSmart);
        foreach (CustomToggleTab rank in page.smartPanel.togRanks)
            driver.Tap(rank);
        photos.Shoot(screen, "smart", page.smartPanel);
        driver.Tap(page.smartPanel.btnDisassemble);
        driver.CollectRewards();
        driver.Tap(page.smartPanel.btnClose);
        photos.Shoot(screen, "nothing-spare");
        driver.Back();
    }
}
