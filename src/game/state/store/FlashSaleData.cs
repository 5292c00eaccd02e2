namespace Vellmarch;

/// <summary>One flash-sale offer as it was last drawn: its quantity, its currency and whether it is sold.</summary>
public sealed class FlashSaleData : DataGroup
{
    private readonly IntegerData valueIndex;
    private readonly BoolData bought;
    private readonly BoolData byCoin;

    public FlashSaleData(FlashSaleDefinition baseData)
        : base(baseData.id)
    {
        this.baseData = baseData;
        valueIndex = AddData(new IntegerData(0, 0)).Within(0, Math.Max(baseData.rewardValues.Length - 1, 0));
        bought = AddData(new BoolData(1, false));
        byCoin = AddData(new BoolData(2, false));
    }

    public FlashSaleDefinition baseData { get; }

    /// <summary>The position of the drawn quantity, kept within a row that has become shorter since.</summary>
    public int ValueIndex => Math.Min(valueIndex.Value, rewardValuesLength - 1);
    public bool Bought => bought.Value;
    public bool ByCoin => byCoin.Value;
    public string Name => baseData.name;
    public int Unit => baseData.unit;
    public int Rate => baseData.rate;
    public int rewardValuesLength => baseData.rewardValues.Length;
    public int CoinCost => Price(baseData.coinCost);
    public int GemCost => Price(baseData.gemCost);
    public int CoinCostSale => Price(baseData.coinCostSale);
    public int GemCostSale => Price(baseData.gemCostSale);

    public string NameLocal =>
        baseData.rewardType switch
        {
            IDs.REWARD_TYPE_CURRENCY => Localization.Get($"CURRENCY_NAME_{baseData.rewardId}"),
            IDs.REWARD_TYPE_GEAR => Localization.Get($"ITEM_NAME_{baseData.rewardId}"),
            IDs.REWARD_TYPE_TRAP => Localization.Get($"ITEM_TRAP_{baseData.rewardId}"),
            _ => "",
        };

    /// <summary>Puts the offer on sale, in the wanted currency if it has a price in that.</summary>
    public void Init(bool wantCoin, int drawnValueIndex)
    {
        bought.Value = false;
        byCoin.Value = wantCoin ? CoinCost > 0 : GemCost <= 0;
        valueIndex.Value = drawnValueIndex;
    }

    public RewardInfo GetReward() => baseData.GetReward(ValueIndex);

    public RewardInfo Buy()
    {
        bought.Value = true;
        GameData.Instance.DailyQuestsGroup.BuyAnythingInStore();
        return GetReward();
    }

    private int Price(int perUnit) => int.CreateSaturating((long)perUnit * baseData.rewardValues[ValueIndex] / Unit);
}
