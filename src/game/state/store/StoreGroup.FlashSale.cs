/*
 * Draws the flash sale: up to six different offers, weighted by their rate, for a countdown of
 * eight hours. GenRandomFlashSaleChoices makes the draw, and RefreshFlashSale adds the countdown
 * and the event. CheckRefreshTime and the paid F5FlashSale both go through RefreshFlashSale.
 */
namespace Vellmarch;

public sealed partial class StoreGroup
{
    /// <summary>The seconds between two draws of the flash sale.</summary>
    public const int TIME_REFRESH = 28800;

    private const int OffersOnShow = 6;

    private readonly RowGroup<FlashSaleData> flashSales;
    private readonly ListData<int> idFlashSaleChoices;
    private readonly TimerTask timerRefresh;

    public override void PostLoad()
    {
        base.PostLoad();
        // Offers that are already chosen stay; only an empty list is drawn anew.
        if (idFlashSaleChoices.Count == 0)
            GenRandomFlashSaleChoices();
    }

    public List<FlashSaleData> GetAllFlashSaleDatas() => [.. flashSales];

    /// <summary>The offers on show, in table order.</summary>
    public List<FlashSaleData> GetFlashSaleDataChoices() =>
        [.. flashSales.Where(offer => idFlashSaleChoices.Contain(offer.Id))];

    public string GetTimeRefresh() => TimeHelper.FormatHHMMss(timerRefresh.RemainSeconds, true);

    public void GenRandomFlashSaleChoices()
    {
        idFlashSaleChoices.Reset();
        var remaining = GetAllFlashSaleDatas();
        while (idFlashSaleChoices.Count < OffersOnShow && remaining.Count > 0)
        {
            var offer = remaining[
                LogicAPI.CalcRandomWithChances(remaining.ConvertAll(candidate => (float)candidate.Rate))
            ];
            // A drawn offer leaves the pool, so it cannot come up twice, and a table of four rows
            // ends the loop at four.
            remaining.Remove(offer);
            idFlashSaleChoices.Add(offer.Id);
            offer.Init(wantCoin: Rand.Range(0, 2) == 0, Rand.Range(0, offer.rewardValuesLength));
        }
    }

    public void RefreshFlashSale()
    {
        GenRandomFlashSaleChoices();
        if (!timerRefresh.IsRunning)
            timerRefresh.Start(TIME_REFRESH);
        EventDispatcher.Raise(new FlashSaleRefreshEvent());
    }

    /// <summary>Draws new offers if the countdown has ended or never ran.</summary>
    public void CheckRefreshTime()
    {
        if (timerRefresh.IsRunning)
            return;
        RefreshFlashSale();
        EventDispatcher.Raise(new RefreshFlashSaleEvent());
    }

    /// <summary>The paid refresh, which also restarts the countdown.</summary>
    public void F5FlashSale()
    {
        // Without the stop, RefreshFlashSale would find the countdown running and leave its
        // remaining time unchanged.
        timerRefresh.Stop();
        RefreshFlashSale();
    }

    private static FlashSaleData CreateOffer(FlashSaleDefinition row)
    {
        // Prices are divided by the unit, and without a quantity ValueIndex would be -1.
        ContentTable.Require(
            row.unit > 0 && row.rewardValues.Length > 0,
            "FlashSale",
            $"offer {row.id} needs a unit and a quantity."
        );
        return new(row);
    }
}
