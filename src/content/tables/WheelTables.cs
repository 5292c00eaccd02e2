using static Vellmarch.Dev.Vocabulary;

namespace Vellmarch.Dev;

/// <summary>The two wheels' slots and the prizes that fill them.</summary>
public sealed class WheelTables : TableGenerator
{
    private const int RisingSpins = 20;

    // A wheel's place here, from 1, is the group that keeps its prizes off the other wheel.
    private static readonly (string Column, string Table)[] wheels =
    [
        ("general", "GeneralSlot"),
        ("royale", "RoyaleSlot"),
    ];

    protected override IEnumerable<(string, IEnumerable<object>)> Tables()
    {
        SourceFile store = SourceFile.Load("store");
        RewardWords words = new();
        return
        [
            .. wheels.Select((wheel, index) => (wheel.Table, Slots(store["Wheel slots"], wheel.Column, index + 1))),
            ("WheelsCommonAndUncommon", Prizes(store.Row("Wheel prizes", Prize.Common), words)),
            ("WheelsRare", Prizes(store.Row("Wheel prizes", Prize.Rare), words)),
            ("WheelsMythic", Prizes(store.Row("Wheel prizes", Prize.Mythic), words)),
            ("WheelsLegendary", Prizes(store.Row("Wheel prizes", Prize.Legendary), words)),
        ];
    }

    // The game lays a ring by interleaving the table's halves, so the even places come first and then the odd.
    private static IEnumerable<SlotDefinition> Slots(IReadOnlyList<SourceRow> ring, string column, int wheel) =>
        from place in ring.Index()
        let weight = place.Item.Rising(column)
        orderby place.Index % 2
        select new SlotDefinition
        {
            slot = place.Index + 1,
            rank = place.Item.IdOf<Prize>("rank"),
            @group = wheel,
            dropRate = weight.First,
            dropChange = weight.Step,
            dropMax = Round.Stat(weight.First + weight.Step * RisingSpins),
        };

    private static IEnumerable<SlotRewardDefinition> Prizes(SourceRow rank, RewardWords words) =>
        wheels
            .SelectMany(
                (wheel, index) => words.All(rank, wheel.Column).Rewards.Select(reward => (reward, group: index + 1))
            )
            .Select(
                (prize, index) =>
                    new SlotRewardDefinition
                    {
                        no = index + 1,
                        group = prize.group,
                        rewardType = prize.reward.Type,
                        rewardId = prize.reward.Id,
                        rewardValue = prize.reward.Value,
                    }
            );
}
