/*
 * Builds the LevelUser and VipUser tables. Player levels are generated by number, with coin and
 * exp read from growth curves and extra rewards and unlocks matched from the quests source. VIP
 * levels are instead taken row by row from that source.
 */
namespace Vellmarch.Dev;

/// <summary>The player's two ladders: levels and VIP.</summary>
public sealed class PlayerTables : TableGenerator
{
    protected override IEnumerable<(string, IEnumerable<object>)> Tables()
    {
        SourceFile growth = SourceFile.Load("growth");
        SourceFile quests = SourceFile.Load("quests");
        RewardWords words = new();
        return
        [
            ("LevelUser", UpTo(growth.Knob("player levels")).Select(level => Level(level, growth, quests, words))),
            ("VipUser", quests["VIP"].Select(row => Vip(row, words.All(row, "daily")))),
        ];
    }

    private static LevelUser Level(int level, SourceFile growth, SourceFile quests, RewardWords words)
    {
        // Coins come first, followed by the rewards of each row whose "every" divides the level:
        // level 10 collects the rows for every 5 and every 10, and level 5 only the first of
        // these. An "every" of 0 would make the remainder throw.
        RewardColumns rewards = new([
            RewardInfo.Currency(IDs.CURRENCY_COIN, growth.Curve("player level coin", level)),
            .. quests["Player levels"]
                .Where(row => level % row.Int("every") == 0)
                .SelectMany(row => words.All(row, "rewards").Rewards),
        ]);
        // The unlock is taken from the first row for this level, and is empty text when no row has
        // it.
        return new LevelUser
        {
            level = level,
            exp = growth.Curve("player level exp", level),
            unlock = quests["Level unlocks"].FirstOrDefault(row => row.Int("level") == level)?["opens"] ?? "",
            rewardTypes = rewards.Types,
            rewardIds = rewards.Ids,
            rewardValues = rewards.Values,
        };
    }

    /// <summary>
    /// The "buys", "plays" and "idle" columns each fill two fields, so one edit in the source moves
    /// both.
    /// </summary>
    private static VipUser Vip(SourceRow row, RewardColumns daily) =>
        new()
        {
            vip = row.Int("vip"),
            exp = row.Int("exp"),
            buyCoinLimit = row.Int("buys"),
            buyFastLoot = row.Int("buys"),
            discoveryTime = row.Int("plays"),
            discoveryBuyTime = row.Int("plays"),
            afkBonusCoin = row.Int("idle"),
            afkHeroExpBonus = row.Int("idle"),
            unlockFeature = row["perk"],
            rewardTypes = daily.Types,
            rewardIds = daily.Ids,
            rewardValues = daily.Values,
        };
}
