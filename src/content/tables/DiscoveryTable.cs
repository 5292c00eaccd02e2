/*
 * Pairs each kind of discovery with each discovery level, so 3 kinds and 10 levels make 30 rows,
 * grouped by kind. The kind supplies the name, days and basic reward; the level supplies the
 * unlock conditions and a multiplier for the prize.
 */
using static Vellmarch.Dev.Vocabulary;

namespace Vellmarch.Dev;

/// <summary>Every level of every discovery, with its prize.</summary>
public sealed class DiscoveryTable : TableGenerator
{
    /// <summary>
    /// Sets the top of the prize range from its unrounded bottom: a reward of 100 at a prize of 2
    /// runs from 200 to 250, before Round.Figures.
    /// </summary>
    private const double MostOverLeast = 1.25;

    protected override IEnumerable<(string, IEnumerable<object>)> Tables() =>
        [("Discovery", Levels(SourceFile.Load("missions"), new RewardWords()))];

    private static IEnumerable<DiscoveryLevel> Levels(SourceFile missions, RewardWords words) =>
        from kind in missions["Discoveries"]
        let reward = words.One(kind, "reward")
        from level in missions["Discovery levels"]
        let least = reward.Value * level.Number("prize")
        select new DiscoveryLevel
        {
            id = kind.Id,
            name = kind.Name,
            level = level.Id,
            missionUnlock = level.Int("opens"),
            levelUnlock = level.Int("player level"),
            daysOpen = kind.IdsOf<Day>("days"),
            rewardType = reward.Type,
            rewardId = reward.Id,
            rewardValueMin = Round.Figures(least),
            rewardValueMax = Round.Figures(least * MostOverLeast),
            limitInDay = Constants.DISCOVERY_LIMIT,
        };
}
