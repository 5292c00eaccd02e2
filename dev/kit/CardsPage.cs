/*
 * Builds one screen of hero, gear, enemy, fragment and reward cards from sample data, so that
 * their looks can be compared side by side. The constructor does the work: it picks heroes and
 * rewards first, then nests the filled widgets into the screen, with Card making the hero cards of
 * both sizes. The tables of GameData are read at once, so they must be loaded before the page is
 * made.
 */
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>Every kind of card on one screen, large and small, to judge a change of style by.</summary>
public sealed class CardsPage : PanelController
{
    private const float Small = 120;

    public CardsPage()
    {
        GameData game = GameData.Instance;
        // Takes the first hero that the tables list for each rank. The page indexes up to
        // heroes[2], so at least three ranks must exist.
        HeroDefinition[] heroes = [.. game.HeroesGroup.HeroDefinitions.Values.DistinctBy(hero => hero.rank)];
        RewardInfo[] rewards =
        [
            RewardInfo.Currency(IDs.CURRENCY_COIN, 128_400),
            RewardInfo.Currency(IDs.CURRENCY_GEM, 250),
            RewardInfo.Hero(heroes[1].id),
            new(IDs.REWARD_TYPE_FRAGMENT, heroes[2].id, 15),
            RewardInfo.Gear(IDs.GSS8),
            new(IDs.REWARD_TYPE_TRAP, IDs.ITEM_TRAP_MINE, 3),
            RewardInfo.Hero(IDs.RANDOM_FROM_WHEEL),
        ];
        this.Holding(
            Kit.Screen(
                Kit.TopBar(
                    Kit.BackButton(),
                    "Cards",
                    new CurrencyView(IDs.CURRENCY_COIN),
                    new CurrencyView(IDs.CURRENCY_GEM, canBuyMore: false)
                ),
                Kit.Group(
                    new HeroModel().At(0, -130).Also(model => model.Show(heroes[0].id)),
                    new HeroGearSlot(170).At(-400, 100).Also(slot => slot.Init(new GearData(0, 20), _ => { }, 0)),
                    new HeroGearSlot(170).At(-400, -100).Also(slot => slot.Init(null, _ => { }, 1)),
                    new EnemyView(170).At(400, 100).Also(card => card.Init(game.EnemiesGroup.GetEnemyData(3)!)),
                    new HeroFragmentView(170)
                        .At(400, -100)
                        .Also(card => card.Init(game.ItemsGroup.GetHeroFragmentItems()[0]))
                ),
                Kit.Well(
                    Kit.Row(heroes.Take(4).Select(hero => Card(hero, 220).Node)),
                    Kit.Row([.. heroes.Select(hero => Card(hero, Small).Node), new HeroView(Small)]),
                    new RewardRow(180, columns: 5).Also(row => row.Show(rewards)),
                    new RewardRow(Small).Also(row => row.Show(rewards)).Also(row => row.Cards[1].SetRewarded(true))
                )
            )
        );
    }

    /// <summary>
    /// Ties the marks to the rank, so that one row shows several states: rank S gets the equipped
    /// size and the notice, rank A the add state. The third HeroData argument grows with the rank
    /// too, so rank 3 gives 60.
    /// </summary>
    private static HeroView Card(HeroDefinition hero, float size)
    {
        var card = new HeroView(size) { ShowsArrow = true };
        card.Init(new HeroData(HeroData.NotOwned, hero.id, 20 * hero.rank, hero.rank));
        card.SetEquipedSize(hero.rank == IDs.RANK_S);
        card.UpdateAdd(hero.rank == IDs.RANK_A);
        card.imgNoti.SetActive(hero.rank == IDs.RANK_S);
        return card;
    }
}
