/*
 * Checks the tables behind the store: packs, flash sale, market, drones and the two wheels. Check
 * runs CheckPacks and CheckShelves, then CheckWheel once per wheel, which also compares the
 * wheel's slots with the prize tables they draw from. The limits are mostly what the screens can
 * show, so a table that outgrows one needs a change to its screen as well. PackTables and
 * PrizeTables are read by RewardCheck too.
 */
using System.Globalization;

namespace Vellmarch.Dev;

/// <summary>The packs, the shelves, the drones and the wheels: what their screens have cells and pictures for.</summary>
public sealed class StoreCheck : TableCheck
{
    public static readonly string[] PackTables = ["Special", "Gem", "Battle", "Deal", "PremiumPass"];

    /// <summary>In order of slot rank, from 1.</summary>
    public static readonly string[] PrizeTables =
    [
        "WheelsCommonAndUncommon",
        "WheelsRare",
        "WheelsMythic",
        "WheelsLegendary",
    ];

    private const int PackBackgrounds = 4;
    private const int GemPictures = 6;
    private const int FirstLevelPack = 6;
    private const int LevelsPerPack = 10;
    private const int PremiumCells = 2;
    private const int FlashSaleCells = 6;
    private const int WheelSlots = 8;

    protected override void Check()
    {
        CheckPacks();
        CheckShelves();
        CheckWheel("GeneralSlot");
        CheckWheel("RoyaleSlot");
        Table<FreeDroneItem>("FreeDrone").AtLeast(1);
        Table<PremiumDroneItem>("PremiumDrone").AtLeast(2);
    }

    private void CheckPacks()
    {
        foreach (string name in PackTables)
        {
            // The last rule is a double negative: it refuses only a hero reward whose id is none
            // of the three named, and lets other reward types through. Zip stops at the shorter
            // column, and RewardCheck is what compares their lengths.
            Table<PackageDefinition>(name)
                .AtLeast(1)
                .Distinct(pack => pack.id, "id")
                .Each(
                    pack =>
                        name == "Deal" ? Enum.IsDefined((Vocabulary.Period)pack.type) : pack.type == IDs.SPECIAL_PACK,
                    "must be of a limited type: bought once, or once a day, week or month"
                )
                .Each(
                    pack => name == "Special" && pack.id == 1 ? pack.usd == "" : IsPrice(pack.usd),
                    "only the first special pack is free; every other has a price in dollars above 0"
                )
                .Each(
                    pack => pack is { imgBgIndex: >= 0 and < PackBackgrounds, imgGemIndex: >= 0 and < GemPictures },
                    "names a picture that the store lacks"
                )
                .Each(
                    pack =>
                        pack.rewardTypes.Zip(pack.rewardIds)
                            .All(reward =>
                                reward is not (IDs.REWARD_TYPE_UNLOCK_CHARACTER, not (IDs.HS2 or IDs.HS3 or IDs.HA4))
                            ),
                    "the store has no model of its hero"
                );
        }
        // Needs ids 1 to 3 and 6 to 15. From id 6 on, the id fixes the level: 6 gives 10, 7 gives
        // 20 and 15 gives 100, which is the level that QuestCheck makes the player's ladder reach.
        Table<PackageDefinition>("Special")
            .Covers(pack => pack.id, [1, 2, 3, .. Enumerable.Range(FirstLevelPack, LevelsPerPack)], "id")
            .Each(
                pack => pack.id < FirstLevelPack || pack.level == (pack.id - FirstLevelPack + 1) * LevelsPerPack,
                "level packs come every ten levels"
            );
        // The patterns ask for at least two reward types, the first a currency, and for gems as
        // the first id. The second reward may be of any type.
        Table<PackageDefinition>("Gem")
            .Each(
                pack =>
                    (pack.rewardTypes, pack.rewardIds) is ([IDs.REWARD_TYPE_CURRENCY, _, ..], [IDs.CURRENCY_GEM, ..]),
                "needs gems first and a bonus second"
            );
        Table<PackageDefinition>("Deal")
            .Whole(
                deals => deals.Any(deal => deal.rewardTypes.Contains(IDs.REWARD_TYPE_VIP)),
                "some deal must give VIP experience"
            );
        Table<PremiumPackage>("Premium")
            .Exactly(PremiumCells)
            .Distinct(pack => pack.id, "id")
            .Each(pack => IsPrice(pack.usd), "needs a price in dollars above 0");
    }

    // An empty label makes a pack free, and "0" keeps it out of the products on sale.
    private static bool IsPrice(string usd) =>
        decimal.TryParse(usd, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out decimal price)
        && price > 0;

    private void CheckShelves()
    {
        // A price of 0 means that the offer lacks that price and is skipped. Otherwise price times
        // amount must reach one unit: at price 3 and unit 100, an amount of 50 gives 150 and
        // passes, while 30 gives 90 and fails. The product is taken as a long, so that one too
        // large for an int is seen and not wrapped. An empty amount list passes here and is caught
        // by RewardCheck.
        Table<FlashSaleDefinition>("FlashSale")
            .AtLeast(FlashSaleCells)
            .Distinct(offer => offer.id, "id")
            .Each(
                offer => offer.rewardType is IDs.REWARD_TYPE_CURRENCY or IDs.REWARD_TYPE_GEAR or IDs.REWARD_TYPE_TRAP,
                "only currencies, gear and traps have names here"
            )
            .Each(
                offer => offer is { unit: > 0, rate: > 0 } and ({ coinCost: > 0 } or { gemCost: > 0 }),
                "needs a unit, a weight and a price"
            )
            .Each(
                offer =>
                    ((int[])[offer.coinCost, offer.gemCost, offer.coinCostSale, offer.gemCostSale]).All(price =>
                        price == 0
                        || offer.rewardValues.All(amount =>
                            (long)price * amount is var cost && cost >= offer.unit && cost <= int.MaxValue
                        )
                    ),
                "a price would round to nothing, or overflow"
            );

        static bool IsTrap(MarketItem item) => item.rewardType == IDs.REWARD_TYPE_TRAP;
        // Skipping to the first trap and asking that the rest be traps refuses an order such as
        // gear, trap, gear. The trap ids are sorted before they are compared, so traps may stand
        // in any order among themselves, but a missing or repeated one fails. A trap must cost
        // gems and no coins; other goods may use either.
        Table<MarketItem>("MarketPlace")
            .Distinct(item => item.id, "id")
            .Whole(
                items => items.SkipWhile(item => !IsTrap(item)).All(IsTrap),
                "traps come last: the market stops at the first"
            )
            .Whole(
                items =>
                    items
                        .Where(IsTrap)
                        .Select(item => item.rewardId)
                        .Order()
                        .SequenceEqual(Span(IDs.ITEM_TRAP_BARRIER, IDs.ITEM_TRAP_TRAP)),
                "needs one row for each trap but the cannon"
            )
            .Each(
                item =>
                    item.buyLimit > 0
                    && (IsTrap(item) ? item is { coinCost: 0, gemCost: > 0 } : item.coinCost + item.gemCost > 0),
                "needs a limit and a price, in gems for a trap"
            );
    }

    private void CheckWheel(string name)
    {
        // The cap is compared with the starting weight only where the weight does not fall. A
        // dropRate of 10 with a dropMax of 5 fails at a dropChange of 0 or 1, but passes at -1.
        List<SlotDefinition> slots = Table<SlotDefinition>(name)
            .Exactly(WheelSlots)
            .Distinct(slot => slot.slot, "slot")
            .Each(slot => Enum.IsDefined((Vocabulary.Prize)slot.rank), "has no rank")
            .Each(
                slot =>
                    slot is { dropRate: > 0, dropMax: > 0 } && (slot.dropChange < 0 || slot.dropMax >= slot.dropRate),
                "dropMax must not cut its weight"
            )
            .Rows;
        // The place in PrizeTables is the slot's rank less one, so reordering that list would test
        // slots against the wrong prizes.
        foreach ((int index, string table) in PrizeTables.Index())
        {
            // A slot of group 0 may take any prize, so it can use up one that a grouped slot needs.
            int[] groups = [.. slots.Where(slot => slot.rank == index + 1).Select(slot => slot.group)];
            // For each group, its prizes must be at least as many as its slots and the slots of
            // group 0 together. Slots of groups 1, 1 and 0 need three prizes of group 1, since the
            // free slot might take one. For group 0 itself, all prizes are counted against all
            // slots of the rank. A rank with no slots on this wheel passes.
            Table<SlotRewardDefinition>(table)
                .Whole(
                    prizes =>
                        groups.All(group =>
                            prizes.Count(prize => group == 0 || prize.group == group)
                            >= groups.Count(other => group == 0 || other == 0 || other == group)
                        ),
                    $"has too few prizes to fill {name}"
                );
        }
    }
}
