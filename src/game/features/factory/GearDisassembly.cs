/*
 * Plugs gear into the shared disassembly page: the constructor passes the card factory, icon,
 * colour and texts, while the overrides supply the spare pieces, their rank, the preview, the
 * removal and both ways to draw a card. Finding, pricing and removing gear are all left to
 * GearsGroup.
 */
namespace Vellmarch.UI;

/// <summary>The factory's page that turns gear that nobody wears into coins and alloy.</summary>
public sealed class GearDisassembly()
    : DisassemblyPage<GearView, GearData>(
        size => new GearView(size),
        Art.Icons.Menu.Factory,
        Theme.ElementColor(IDs.ELEMENT_LAVA),
        Text.Upgrades.PickGear,
        Text.Upgrades.NoSpareGear
    )
{
    protected override string Source => TrackingConstants.VALUE_DISASSEMBLE_GEAR;
    private static GearsGroup Gears => GameData.Instance.GearsGroup;

    protected override IEnumerable<GearData> FindSpare() => Gears.GetAllGearDatasUnEquip();

    protected override int RankOf(GearData item) => item.Rank;

    /// <summary>
    /// An empty pick does not reach GearsGroup; it gives one coin entry and one material entry of
    /// 0, so the list is not empty.
    /// </summary>
    protected override List<RewardInfo> YieldOf(List<GearData> items) =>
        items.Count > 0
            ? Gears.GetRewardFromDisassembleGears(items)
            : [RewardInfo.Currency(IDs.CURRENCY_COIN, 0), RewardInfo.Currency(IDs.CURRENCY_MATERIAL, 0)];

    protected override List<RewardInfo> Remove(List<GearData> items) => Gears.DisassembleGears(items);

    protected override void Draw(GearView cell, GearData item) => cell.Init(item);

    protected override void DrawPickable(
        GearView cell,
        GearData item,
        Action<GearView, bool> onToggle,
        bool isPicked
    ) => cell.Init(item, onToggle, isPicked);
}
