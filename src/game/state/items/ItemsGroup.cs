/*
 * Builds one fragment item for each table row, linked to its hero's definition, and offers lookup,
 * stocking and notice checks over them. The HeroesGroup passed in must already have its
 * definitions loaded, because each row is resolved against them during construction. Additions end
 * in the item's own AddToStock, which raises the change events.
 */
namespace Vellmarch;

/// <summary>The hero fragments that the player has collected.</summary>
public sealed class ItemsGroup : DataGroup
{
    private const string Table = "HeroFragment";

    private readonly RowGroup<HeroFragmentItemData> fragments;

    public ItemsGroup(int id, HeroesGroup heroes)
        : base(id)
    {
        fragments = AddData(new RowGroup<HeroFragmentItemData>(0));
        fragments.AddRows(
            Table,
            ContentTable.Read<HeroFragment>(Table),
            row =>
            {
                // CraftHero repeats while Use succeeds, and using 0 always succeeds, so a
                // requirement of 0 would never let that loop end.
                ContentTable.Require(row.requireFragment > 0, Table, $"hero {row.id} must take some fragments.");
                return new(
                    row,
                    heroes.GetHeroDefinition(row.id) ?? throw ContentTable.Fault(Table, $"there is no hero {row.id}.")
                );
            }
        );
    }

    public HeroFragmentItemData? GetHeroFragmentItem(int heroBaseId) => fragments.Find(heroBaseId);

    /// <summary>All items, in table order or with the largest stock first.</summary>
    public List<HeroFragmentItemData> GetHeroFragmentItems(bool sort = false) =>
        sort ? [.. fragments.OrderByDescending(item => item.StockNumber)] : [.. fragments];

    public HeroFragmentItemData? GetRandomHeroFragmentItem() => fragments.PickRandom();

    /// <summary>
    /// An unknown hero changes nothing and gives null.
    /// </summary>
    public HeroFragmentItemData? AddHeroFragmentItem(int heroBaseId, int value)
    {
        var item = GetHeroFragmentItem(heroBaseId);
        item?.AddToStock(value);
        return item;
    }

    /// <summary>
    /// The whole value goes to one hero's fragments and is not spread over several.
    /// </summary>
    public HeroFragmentItemData? AddHeroFragmentItemRandomly(int value) =>
        GetRandomHeroFragmentItem() is { } item ? AddHeroFragmentItem(item.Id, value) : null;

    public bool CheckNotiItem()
    {
        var currencies = GameData.Instance.CurrenciesGroup;
        return currencies.GetValue(IDs.CURRENCY_BLUE_HERO_FRAGMENT) > Constants.COST_BLUE_HERO_FRAGMENT
            || currencies.GetValue(IDs.CURRENCY_EPIC_HERO_FRAGMENT) > Constants.COST_EPIC_HERO_FRAGMENT;
    }

    /// <summary>
    /// True as soon as one hero's stock reaches its own requirement, such as 30 held where 30 are
    /// needed.
    /// </summary>
    public bool CheckNoticePart() => fragments.Any(item => item.CanCraftHero());

    public bool CheckNoti() => CheckNotiItem() || CheckNoticePart();
}
