/*
 * Walks the hero screen through gear, stats, levelling, skills and the recipe book, then evolves
 * one hero and trains another to the limit. Prepare runs first and leaves the hero to evolve in a
 * field that Walk reads. The extreme training comes after the evolution, so the earlier photos
 * show ordinary numbers.
 */
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>The hero screen, and evolution and its recipe book.</summary>
public sealed class HeroTour : GameTour
{
    private HeroData? evolving;

    public override void Walk(Driver driver, Photographer photos)
    {
        MainPanel home = driver.Home;
        HeroPanel screen = home.HeroPanel;
        driver.Tap(driver.Menu.btnHero);
        driver.Tap(screen.togGears);
        photos.Shoot(screen, "no-gear");
        driver.Tap(screen.btnOneClickEquip);
        driver.Wait(1);
        photos.Shoot(screen, "gear");
        driver.Tap(screen.togStats);
        photos.Shoot(screen);
        driver.Hold(screen.btnLevelUp, 0.6f);
        photos.Shoot(screen, "level-up");
        driver.Tap(screen.heroSkillViews[0].btnSkill);
        photos.Shoot(home.SkillDetailPanel);
        driver.Back();
        driver.Tap(screen.heroSkillViews[1].btnSkill);
        photos.Shoot(home.SkillDetailPanel, "passive");
        driver.Back();
        driver.Tap(screen.btnFormulaBook);
        photos.Shoot(home.FormulaBookPanel);
        driver.Back();

        EvolutionPanel evolution = home.EvolutionPanel;
        // Reveal gives the hero's cell on the strip, which can then be tapped.
        driver.Tap(screen.heroStrip.Reveal(evolving!));
        driver.Tap(screen.btnEvolution);
        driver.Tap(evolution.candidates.Cells.First());
        photos.Shoot(evolution);
        driver.Tap(evolution.materialSlots[3].btnMaterial);
        driver.Tap(evolution.materialList.heroes.Cells.First());
        photos.Shoot(evolution, "materials", evolution.materialList);
        // One material is picked by hand for the photo; the list is closed before
        // FillMaterialSlots sees to the slots.
        driver.Tap(evolution.materialList.btnClose);
        driver.FillMaterialSlots();
        driver.Tap(evolution.btnEvolution);
        driver.Wait(0.4f);
        photos.Shoot(screen, "evolved");

        // The widest numbers that the screen must hold.
        HeroData champion = screen.heroStrip.Heroes[0];
        // The champion was taken from the strip before this, so the same hero is followed even if
        // training changes the order.
        GameData.Instance.TrainTeam(int.MaxValue);
        while (!champion.IsMaxStarUp())
            champion.StarUp();
        driver.Wait(2);
        driver.Tap(screen.heroStrip.Reveal(champion));
        photos.Shoot(screen, "max");

        // No screen opens this popup, so the tour does.
        HeroStarUpPanel starUp = home.Push(home.Node.AddChild(new HeroStarUpPanel()));
        // The callback does nothing, as only the look of the popup matters here.
        starUp.Init(screen.heroStrip.Cells.Last(), _ => { });
        driver.Wait(0.5f);
        photos.Shoot(starUp);
    }

    /// <summary>
    /// Walk relies on this having set the field: it uses the hero without a null check.
    /// </summary>
    protected override void Prepare(GameData game) => evolving = game.ClaimEvolutionSet();
}
