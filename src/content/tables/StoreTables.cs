/*
 * Builds the store's tables from the sheets of the store source, a definition object to a row; the
 * base class's Generate writes each as a JSON file under the name paired with it. Packs go through
 * Pack or Premium, while offers are first wrapped in an Offer and then shaped by the method for
 * their table. The queries are lazy, so a bad row faults only while Generate is writing its table,
 * after the tables before it have been written.
 */
using System.Text.RegularExpressions;
using static Vellmarch.Dev.Vocabulary;

namespace Vellmarch.Dev;

/// <summary>The store's packs and shelves, and what the drones carry.</summary>
public sealed partial class StoreTables : TableGenerator
{
    /// <summary>
    /// Only the Special sheet looks at this id: its row 1 must leave usd empty, while a row 1
    /// elsewhere still needs a price.
    /// </summary>
    private const int GiftId = 1;

    protected override IEnumerable<(string, IEnumerable<object>)> Tables()
    {
        SourceFile store = SourceFile.Load("store");
        RewardWords words = new();
        // Deal packs cannot use this, as their type comes from the period in their "every" column.
        PackageDefinition Once(SourceRow row) => Pack(row, IDs.SPECIAL_PACK, words, Price(row));
        return
        [
            (
                "Special",
                store["Special"]
                    .Select(row => Pack(row, IDs.SPECIAL_PACK, words, row.Id == GiftId ? Free(row) : Price(row)))
            ),
            ("Gem", store["Gem"].Select(Once)),
            ("Battle", store["Battle"].Select(Once)),
            ("PremiumPass", store["PremiumPass"].Select(Once)),
            ("Deal", store["Deal"].Select(row => Pack(row, row.IdOf<Period>("every"), words, Price(row)))),
            (
                "Premium",
                store["Premium"].Select(row => Premium(row, words.All(row, "rewards"), words.All(row, "daily")))
            ),
            ("FlashSale", Offers("Flash sale", FlashSale)),
            ("MarketPlace", Offers("Market", Market)),
            ("FreeDrone", Offers("Free drone", FreeDrone)),
            ("PremiumDrone", Offers("Premium drone", PremiumDrone)),
        ];

        // An offer's id is its place in the sheet, from 1, so putting a row in the middle
        // renumbers those after it. Packs keep the id of their row instead.
        IEnumerable<object> Offers(string heading, Func<Offer, object> make) =>
            store[heading].Select((row, index) => make(new Offer(index + 1, row, words.One(row, "offer"))));
    }

    /// <summary>
    /// A pack's price label, in dollars and cents. An empty label would make the pack free and "0" would keep it out of
    /// the products on sale, so neither is taken for a price.
    /// </summary>
    private static string Price(SourceRow row)
    {
        string usd = row["usd"];
        // The pattern is tried first, so only text of the right shape is parsed. "4.99" passes,
        // "5" and "" fail the pattern, and "0.00" fits it but is refused for not being above zero.
        if (!Dollars().IsMatch(usd) || row.ParseNumber(usd) <= 0)
            throw row.Fault($"\"{usd}\" is not a price in dollars and cents, such as 4.99");
        return usd;
    }

    [GeneratedRegex(@"^\d+\.\d\d$")]
    private static partial Regex Dollars();

    /// <summary>The gift for having taken another pack is free, so it has no price label.</summary>
    private static string Free(SourceRow row) =>
        row["usd"] == "" ? "" : throw row.Fault("the gift is free, so it takes no price");

    /// <summary>
    /// The sku and the log name both come from the name, so renaming a pack changes both, and two
    /// packs of one name share them.
    /// </summary>
    private static PackageDefinition Pack(SourceRow row, int type, RewardWords words, string price)
    {
        RewardColumns rewards = words.All(row, "rewards");
        return new PackageDefinition
        {
            id = row.Id,
            type = type,
            sku = LogName(row.Name),
            name = row.Name,
            imgBgIndex = row.Int("back"),
            imgGemIndex = row.Int("heap"),
            logName = LogName(row.Name),
            level = row.Int("level"),
            rewardTypes = rewards.Types,
            rewardIds = rewards.Ids,
            rewardValues = rewards.Values,
            usd = price,
        };
    }

    /// <summary>
    /// Unlike Pack, this calls Price itself, so a premium pack cannot be free.
    /// </summary>
    private static PremiumPackage Premium(SourceRow row, RewardColumns once, RewardColumns daily) =>
        new()
        {
            id = row.Id,
            type = IDs.PREMIUM_PACK,
            sku = LogName(row.Name),
            name = row.Name,
            logName = LogName(row.Name),
            rewardTypes = once.Types,
            rewardIds = once.Ids,
            rewardValues = once.Values,
            dailyRewardTypes = daily.Types,
            dailyRewardIds = daily.Ids,
            dailyRewardValues = daily.Values,
            usd = Price(row),
        };

    private static FlashSaleDefinition FlashSale(Offer offer)
    {
        int off = offer.Row.Int("off");
        // The discount is a percentage: a price of 200 with 25 off gives 200 * 75 / 100 = 150.
        // Without a discount the sale cost is 0, not the full price.
        int Sale(string price) => off > 0 ? Round.Whole(offer.Row.Number(price) * (100 - off) / 100) : 0;
        return new FlashSaleDefinition
        {
            id = offer.Id,
            name = offer.Name,
            rewardType = offer.Reward.Type,
            rewardId = offer.Reward.Id,
            rewardValues = offer.Lots,
            unit = offer.Reward.Value,
            coinCost = offer.Row.Int("coin"),
            gemCost = offer.Row.Int("gem"),
            coinCostSale = Sale("coin"),
            gemCostSale = Sale("gem"),
            rate = offer.Row.Int("weight"),
        };
    }

    private static MarketItem Market(Offer offer) =>
        new()
        {
            id = offer.Id,
            name = offer.Name,
            rewardType = offer.Reward.Type,
            rewardId = offer.Reward.Id,
            rewardValue = offer.Reward.Value,
            buyLimit = offer.Row.Int("limit"),
            coinCost = offer.Row.Int("coin"),
            gemCost = offer.Row.Int("gem"),
        };

    private static FreeDroneItem FreeDrone(Offer offer) =>
        new()
        {
            id = offer.Id,
            name = offer.Name,
            rewardType = offer.Reward.Type,
            rewardId = offer.Reward.Id,
            rewardValues = offer.Lots,
        };

    private static PremiumDroneItem PremiumDrone(Offer offer) =>
        new()
        {
            id = offer.Id,
            name = offer.Name,
            rewardType = offer.Reward.Type,
            rewardId = offer.Reward.Id,
            rewardValue = offer.Reward.Value,
        };

    private sealed record Offer(int Id, SourceRow Row, RewardInfo Reward)
    {
        public string Name => RewardWords.NameIn(Row["offer"]);
        /// <summary>
        /// Each lot is a multiple of the reward's value: a value of 50 with lots 1, 2 and 5 gives
        /// 50, 100 and 250.
        /// </summary>
        public int[] Lots => [.. Row.Ints("lots").Select(lots => lots * Reward.Value)];
    }
}
