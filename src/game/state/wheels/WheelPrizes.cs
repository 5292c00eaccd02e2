/*
 * Deals prizes to the slots of a wheel from one table per rank, while gem slots get fixed amounts
 * without a table. A wheel calls Check when it is built, Deal when it needs prizes, and Holds
 * after loading to test whether its saved prizes still fit the tables. Check vouches only for the
 * slot order it was given, so Deal must get the same ring.
 */
namespace Vellmarch;

/// <summary>The four prize tables from which both wheels fill their slots.</summary>
internal sealed class WheelPrizes
{
    /// <summary>
    /// The first gem slot in the ring gets 200 and later ones get 50. Holds accepts just these
    /// amounts, so changing one makes wheels saved with it get dealt anew on loading.
    /// </summary>
    private const int FirstGemPrize = 200;
    private const int LaterGemPrize = 50;

    private static readonly Dictionary<int, string> Tables = new()
    {
        [IDs.SLOT_TYPE_COMMON_AND_UNCOMMON] = "WheelsCommonAndUncommon",
        [IDs.SLOT_TYPE_RARE] = "WheelsRare",
        [IDs.SLOT_TYPE_MYTHIC] = "WheelsMythic",
        [IDs.SLOT_TYPE_LEGENDARY] = "WheelsLegendary",
    };

    private readonly Dictionary<int, List<SlotRewardDefinition>> byRank = Tables.ToDictionary(
        table => table.Key,
        table => ContentTable.Read<SlotRewardDefinition>(table.Value)
    );

    /// <summary>Makes sure that <see cref="Deal"/> can fill a ring however its picks fall.</summary>
    public void Check(string slotTable, IReadOnlyList<SlotDefinition> ring)
    {
        // Index comes before Where so that it stays the position in the whole ring, which Take
        // needs below to find the earlier slots.
        foreach (var (index, slot) in ring.Index().Where(entry => entry.Item.rank != IDs.SLOT_TYPE_GEM))
        {
            ContentTable.Require(byRank.ContainsKey(slot.rank), slotTable, $"slot {slot.slot} has no known rank.");
            // Each earlier slot of the same rank whose group can overlap may use up one row this
            // slot could take. With two such rivals the slot needs at least three matching rows,
            // so one is left even if both rivals drew from them.
            int rivals = ring.Take(index)
                .Count(earlier =>
                    earlier.rank == slot.rank && (Takes(earlier, slot.group) || Takes(slot, earlier.group))
                );
            int prizes = byRank[slot.rank].Count(prize => Takes(slot, prize.group));
            ContentTable.Require(
                prizes > rivals,
                Tables[slot.rank],
                $"it has too few prizes for slot {slot.slot} of {slotTable}."
            );
        }
    }

    /// <summary>A prize for each slot of a ring, with no row used twice.</summary>
    public List<RewardInfo> Deal(IEnumerable<SlotDefinition> ring)
    {
        List<RewardInfo> prizes = [];
        // Rows are compared by reference, so two rows with equal values count as two prizes. The
        // set lasts for one call, so both wheels can hold the same row.
        HashSet<SlotRewardDefinition> taken = [];
        int gems = FirstGemPrize;
        foreach (var slot in ring)
        {
            if (slot.rank == IDs.SLOT_TYPE_GEM)
            {
                // A gem slot adds its entry too, because the caller pairs prizes with slots by
                // position.
                prizes.Add(RewardInfo.Currency(IDs.CURRENCY_GEM, gems));
                gems = LaterGemPrize;
                continue;
            }

            // Never empty for a ring that passed Check.
            var candidates = byRank[slot.rank].FindAll(prize => Takes(slot, prize.group) && !taken.Contains(prize));
            var picked = Rand.Pick(candidates);
            taken.Add(picked);
            prizes.Add(picked.GetReward());
        }
        return prizes;
    }

    /// <summary>Whether <see cref="Deal"/> could have given a slot this prize.</summary>
    public bool Holds(SlotDefinition slot, RewardInfo prize) =>
        slot.rank == IDs.SLOT_TYPE_GEM
            ? prize is { Type: IDs.REWARD_TYPE_CURRENCY, Id: IDs.CURRENCY_GEM, Value: FirstGemPrize or LaterGemPrize }
            : byRank
                .GetValueOrDefault(slot.rank)
                ?.Exists(row =>
                    Takes(slot, row.group)
                    && (row.rewardType, row.rewardId, row.rewardValue) == (prize.Type, prize.Id, prize.Value)
                ) == true;

    /// <summary>
    /// Only the slot's 0 is a wildcard: a prize row of group 0 fits no slot that names a group.
    /// </summary>
    private static bool Takes(SlotDefinition slot, int group) => slot.group == 0 || slot.group == group;
}
