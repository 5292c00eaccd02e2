namespace Vellmarch.UI;

/// <summary>What a grid of heroes reads and changes while a formation is being edited.</summary>
public interface IHerosInListData
{
    /// <summary>Every owned hero, in the grid's order.</summary>
    IReadOnlyList<HeroData> allHeroes { get; }

    bool IsSelected(HeroData hero);

    /// <summary>Whether the hero is strong enough to stay in the formation, or to deserve a place in it.</summary>
    bool IsTop(HeroData hero);

    /// <summary>Puts a hero into the first free slot, or takes it out.</summary>
    void ChoiceHeroData(HeroData hero);
}
