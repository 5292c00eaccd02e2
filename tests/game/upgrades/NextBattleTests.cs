/*
 * Checks that four kinds of upgrade each raise the team's total health in a real battle. One game
 * runs through all of them, so each reading is the baseline for the next upgrade.
 */
namespace Vellmarch.Tests;

public sealed class NextBattleTests : UpgradeFixture
{
    [Fact]
    public void A_level_a_star_new_gear_and_better_gear_each_make_the_team_tougher_in_the_next_battle()
    {
        Start();
        // Widgets are wrapped in functions and looked up at the moment of the tap, since panels
        // open along the way and each battle ends in a relaunch.
        Func<ISceneObject>[][] upgrades =
        [
            [() => Player.Menu.btnHero, () => Home.HeroPanel.btnLevelUp],
            [() => Player.Menu.btnLaboratory, () => Home.LaboratoryPanel.btnStarUp],
            [() => Player.Menu.btnHero, () => Home.HeroPanel.togGears, () => Home.HeroPanel.btnOneClickEquip],
            [
                () => Player.Menu.btnFactory,
                () => Home.FactoryPanel.heroStrip.Cells.First(),
                () => Home.FactoryPanel.heroGearSlots.First(slot => slot.gearData!.HP > 0),
                () => Home.FactoryPanel.btnUpgrade,
            ],
        ];
        float health = TeamHealthInBattle();
        foreach (Func<ISceneObject>[] taps in upgrades)
        {
            foreach (Func<ISceneObject> widget in taps)
                Player.Tap(widget());
            Player.BackToMenu();
            float before = health;
            health = TeamHealthInBattle();
            Assert.True(health > before, $"{health} after {before}");
        }
    }

    private float TeamHealthInBattle()
    {
        Player.EnterBattle();
        float health = Player.Battle.heroExs.Sum(hero => hero.HP_MAX);
        // Abandons the battle and returns to the home screen, where the next upgrade's taps begin.
        Relaunch();
        return health;
    }
}
