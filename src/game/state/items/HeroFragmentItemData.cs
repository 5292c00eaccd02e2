namespace Vellmarch;

/// <summary>The fragments of one hero, from which whole heroes are crafted.</summary>
public sealed class HeroFragmentItemData(HeroFragment row, HeroDefinition hero) : ConsumableItemData(row.id, 0)
{
    public HeroFragment baseData => row;
    public HeroDefinition heroBase => hero;

    public string GetName() => Text.Inventory.FragmentsOf(hero.name);

    public string GetRankName() => hero.GetRankName();

    public override Sprite? GetIcon() => hero.GetIcon();

    public Sprite? GetElementIcon() => hero.GetElementIcon();

    public Sprite? GetRankIcon() => hero.GetRankIcon();

    public override void AddToStock(int value)
    {
        base.AddToStock(value);
        EventDispatcher.Raise(new HeroFragmentChangeEvent());
    }

    public bool CanCraftHero() => CanUse(row.requireFragment);

    public bool CheckNoti() => CanCraftHero();

    /// <summary>Uses up as many fragments as make whole heroes, which the caller grants; none when there are too few.</summary>
    public List<RewardInfo>? CraftHero()
    {
        List<RewardInfo> heroes = [];
        while (Use(row.requireFragment))
            heroes.Add(RewardInfo.Hero(Id));
        return heroes.Count > 0 ? heroes : null;
    }
}
