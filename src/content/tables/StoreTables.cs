using static Vellmarch.Dev.Vocabulary;

namespace Vellmarch.Dev;

/// <summary>The store's packs and shelves, and what the drones carry.</summary>
public sealed class StoreTables : TableGenerator
{
    // Any price but an empty one makes an ordinary pack; the one with none is the gift for having taken another.
    private const string NoCharge = "0";
    private const int GiftId = 1;

    protected override IEnumerable<(string, IEnumerable<object>)> Tables()
    {
        SourceFile store = SourceFile.Load("store");
        RewardWords words = new();
        PackageDefinition Once(SourceRow row) => Pack(row, IDs.SPECIAL_PACK, words, NoCharge);
        return
        [
            (
                "Special",
                store["Special"].Select(row => Pack(row, IDs.SPECIAL_PACK, words, row.Id == GiftId ? "" : NoCharge))
            ),
            ("Gem", store["Gem"].Select(Once)),
            ("Battle", store["Battle"].Select(Once)),
            ("PremiumPass", store["PremiumPass"].Select(Once)),
            ("Deal", store["Deal"].Select(row => Pack(row, row.IdOf<Period>("every"), words, NoCharge))),
            (
                "Premium",
                store["Premium"].Select(row => Premium(row, words.All(row, "rewards"), words.All(row, "daily")))
            ),
            ("FlashSale", Offers("Flash sale", FlashSale)),
            ("MarketPlace", Offers("Market", Market)),
            ("FreeDrone", Offers("Free drone", FreeDrone)),
            ("PremiumDrone", Offers("Premium drone", PremiumDrone)),
        ];

        IEnumerable<object> Offers(string heading, Func<Offer, object> make) =>
            store[heading].Select((row, index) => make(new Offer(index + 1, row, words.One(row, "offer"))));
    }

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
            usd = NoCharge,
        };

    private static FlashSaleDefinition FlashSale(Offer offer)
    {
        int off = offer.Row.Int("off");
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
        public int[] Lots => [.. Row.Ints("lots").Select(lots => lots * Reward.Value)];
    }
}
