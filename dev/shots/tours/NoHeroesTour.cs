/*
 * Photographs the hero, laboratory and formation screens of a player who owns no heroes.
 */
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>The screens of heroes when the player has none left.</summary>
public sealed class NoHeroesTour : GameTour
{
    public override void Walk(Driver driver, Photographer photos)
    {
        MainPanel home = driver.Home;
        driver.Tap(driver.Menu.btnHero);
        photos.Shoot(home.HeroPanel, "no-heroes");
        driver.Back();
        driver.Tap(driver.Menu.btnLaboratory);
        photos.Shoot(home.LaboratoryPanel, "no-heroes");
        driver.Tap(home.LaboratoryPanel.togDisassemble);
        photos.Shoot(home.LaboratoryPanel, "no-heroes-disassemble");
        driver.Back();
        driver.Tap(driver.Menu.btnFormation);
        photos.Shoot(home.FormationPanel, "no-heroes");
    }

    /// <summary>
    /// Disassembles the whole roster before the walk, through the game's own group, so that the
    /// screens open on a save already emptied of heroes.
    /// </summary>
    protected override void Prepare(GameData game) =>
        game.HeroesGroup.DisassembleHeroes(game.HeroesGroup.GetAllHeroDatas());
}
