/*
 * Follows a hero's evolution from the hero screen through the material slots, the candidate list
 * and the formula book. The constructor claims a full set for one recipe, raises the main hero and
 * leaves it selected on the hero screen, so each test begins at the evolution or book button.
 * Picks live in the screen's material slots until the evolve button spends them. The evolved hero
 * keeps the main hero's id and takes the recipe's base id, which is how it is found after a
 * relaunch.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests;

public sealed class EvolutionTests : UpgradeFixture
{
    private readonly HeroData main;
    private readonly HeroEvolutionInfo recipe;

    public EvolutionTests()
    {
        Start();
        main = Game.ClaimEvolutionSet();
        // One level and one star are added so that the evolved hero can be seen to carry over
        // level 2 and star 2.
        main.LevelUp();
        main.StarUp();
        // The lookup gives null for a hero without a recipe, a case that the greyed button test
        // relies on.
        recipe = Heroes.GetEvolutionInfoFromHeroBaseId(main.baseId)!;
        Player.Tap(Player.Menu.btnHero);
        Player.Tap(Home.HeroPanel.heroStrip.Reveal(main));
    }

    private EvolutionPanel Screen => Home.EvolutionPanel;

    [Fact]
    public void Four_heroes_and_the_coins_turn_a_hero_into_a_better_one_with_its_level_and_stars()
    {
        Player.Tap(Home.HeroPanel.btnEvolution);
        // The slots are still empty, so this press must bring the warning about materials before
        // coins are looked at.
        Player.Tap(Screen.btnEvolution);
        DismissWarning(Localization.MESSAGE_22);
        Player.FillMaterialSlots();
        AssertRefused(Screen.btnEvolution, Coin, recipe.coinCost, Localization.MESSAGE_9);

        // Worked out while the slots are still filled, because evolving consumes their heroes. The
        // main hero's id stays in this list, since the evolved hero takes it over.
        int[] left = [.. Ids(Heroes.GetAllHeroDatasCache().Except(Screen.materialSlots.Select(slot => slot.Hero!)))];
        int coins = Held(Coin);
        // The second press lands during the effect and must not charge again: only one coinCost
        // may be missing.
        Player.DoubleTap(Screen.btnEvolution);
        Assert.Equal(coins - recipe.coinCost, Held(Coin));
        Assert.Equal(recipe.heroId, Home.HeroPanel.heroDataView!.baseId);

        // Leaving in the middle of the effect loses nothing.
        Player.BackToMenu();
        Relaunch();
        HeroData evolved = Heroes.GetHeroData(main.id)!;
        Assert.Equal((recipe.heroId, 2, 2), (evolved.baseId, evolved.levelUnlocked, evolved.star));
        Assert.Equal(left, Ids(Heroes.GetAllHeroDatasCache()));
    }

    [Fact]
    public void A_greyed_evolve_says_why_and_opens_nothing()
    {
        HeroData plain = Heroes
            .GetAllHeroDatasCache()
            .First(hero => Heroes.GetEvolutionInfoFromHeroBaseId(hero.baseId) == null);
        Player.Tap(Home.HeroPanel.heroStrip.Reveal(plain));
        Assert.False(Home.HeroPanel.btnEvolution.IsEnabled);
        // The button is greyed but still answers a tap, with a warning in place of the evolution
        // screen.
        Player.Tap(Home.HeroPanel.btnEvolution);
        DismissWarning(Localization.MESSAGE_20);
        Assert.Same(Home.HeroPanel, Home.TopPanel);
    }

    [Fact]
    public void Only_spare_heroes_are_offered_each_once_and_a_pick_can_be_taken_back_or_replaced()
    {
        // Puts one hero of a needed kind in the team, then claims another, so the recipe still has
        // a spare of that kind to offer.
        HeroData fighter = Heroes.GetAllHeroDatasCache().Last(hero => hero.baseId == recipe.idMaterial_2);
        Heroes.EquipHero(2, fighter.id);
        Heroes.ClaimHero(recipe.idMaterial_2);
        Player.Tap(Home.HeroPanel.btnEvolution);
        IReadOnlyList<HeroData> offered = Screen.candidates.Items;
        // Except removes the two heroes and also any repeats, so an unchanged list proves both
        // that neither is offered and that each hero appears once.
        AssertSame(offered.Except([fighter, main]), offered);

        Player.Tap(Screen.candidates.Reveal(0));
        Assert.Same(offered[0], Screen.materialSlots[0].Hero);
        // A second tap on the chosen cell takes the pick back, leaving the list as it was and no
        // cell marked.
        Player.Tap(Screen.candidates.Reveal(0));
        AssertSame(offered, Screen.candidates.Items);
        Assert.DoesNotContain(Screen.candidates.Cells, cell => cell.IsChosen);

        Player.FillMaterialSlots();
        MaterialSlot any = Screen.materialSlots[3];
        Player.Tap(any.btnMaterial);
        HeroData other = Screen.materialList.heroes.Items[0];
        // The list for replacing a pick must leave out each hero that already sits in a slot,
        // including the slot being replaced.
        Assert.DoesNotContain(Screen.materialSlots, slot => Screen.materialList.heroes.Items.Contains(slot.Hero));
        Player.Tap(Screen.materialList.heroes.Reveal(0));
        Player.Tap(Screen.materialList.btnChoiceHero);
        Assert.Same(other, any.Hero);
    }

    [Fact]
    public void A_pick_left_in_the_material_list_is_forgotten_when_the_screen_closes()
    {
        Player.Tap(Home.HeroPanel.btnEvolution);
        Player.Tap(Screen.materialSlots[3].btnMaterial);
        Player.Tap(Screen.materialList.heroes.Reveal(0));
        // Leaves with a hero marked in the list but not confirmed through btnChoiceHero.
        Player.Back();

        Player.Tap(Home.HeroPanel.btnEvolution);
        Assert.False(Screen.materialList.Node.Active);
        Player.Tap(Screen.materialSlots[0].btnMaterial);
        // Confirms with nothing marked since reopening. A pick remembered from the earlier visit
        // would land in slot 0 here.
        Player.Tap(Screen.materialList.btnChoiceHero);
        Assert.All(Screen.materialSlots, slot => Assert.Null(slot.Hero));
    }

    [Fact]
    public void The_book_opens_at_the_heros_recipe_and_another_page_at_its_first_best_hero()
    {
        FormulaBookPanel book = Home.FormulaBookPanel;
        Player.Tap(Home.HeroPanel.btnFormulaBook);
        Assert.Same(recipe, book.Recipe);
        Assert.Equal(main.baseId, book.materials[0].Card.Ingredient!.Kind!.id);
        // Index 0 is the hero itself. Of the ingredients from index 3 on, the first must share the
        // hero's element and the second names none, hence the null.
        Assert.Equal([main.Element, null], book.materials[3..].Select(each => each.Card.Ingredient!.Element));

        // Element ids count from 1 and the buttons from 0.
        Player.Tap(book.btnElements[IDs.ELEMENT_LAVA - 1]);
        HeroDefinition result = Heroes.HeroDefinitions[book.Recipe!.heroId];
        Assert.Equal((IDs.RANK_SS, IDs.ELEMENT_LAVA), (result.rank, result.element));
        Player.Tap(book.listSTier.Reveal(1));
        Assert.Same(book.listSTier.Items[1], book.Recipe);
    }

    private static IEnumerable<int> Ids(IEnumerable<HeroData> heroes) => heroes.Select(hero => hero.id);
}
