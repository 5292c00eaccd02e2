/*
 * Supplies the hero side of the generic disassembly page: which heroes are offered, their rank,
 * how cells are drawn, and what comes of taking heroes apart. Look and texts go to the base
 * constructor, and the hero data and rewards come from HeroesGroup.
 */
namespace Vellmarch.UI;

/// <summary>The laboratory's page that turns heroes from the bench into coins, experience and dust.</summary>
public sealed class HeroDisassembly()
    : DisassemblyPage<HeroView, HeroData>(
        size => new HeroView(size),
        Art.Icons.Menu.Laboratory,
        Theme.Cool,
        Text.Upgrades.PickHeroes,
        Text.Upgrades.NoSpareHeroes
    )
{
    protected override string Source => TrackingConstants.VALUE_DISASSEMBLE_HERO;
    private static HeroesGroup Heroes => GameData.Instance.HeroesGroup;

    /// <summary>The weakest come first.</summary>
    protected override IEnumerable<HeroData> FindSpare() => Enumerable.Reverse(Heroes.GetAllHeroDatasUnEquip());

    protected override int RankOf(HeroData item) => item.Rank;

    /// <summary>
    /// Gets the rewards for the given heroes, while Remove below makes the call that disassembles
    /// them.
    /// </summary>
    protected override List<RewardInfo> YieldOf(List<HeroData> items) => Heroes.GetRewardFromDisassembleHeroes(items);

    protected override List<RewardInfo> Remove(List<HeroData> items) => Heroes.DisassembleHeroes(items);

    protected override void Draw(HeroView cell, HeroData item) => cell.Init(item);

    /// <summary>
    /// Unlike Draw, passes the toggle callback and the picked state, so a redrawn cell keeps its
    /// selection.
    /// </summary>
    protected override void DrawPickable(
        HeroView cell,
        HeroData item,
        Action<HeroView, bool> onToggle,
        bool isPicked
    ) => cell.Init(item, null, onToggle, isPicked);
}
