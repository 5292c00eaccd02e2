/*
 * Keeps a stock and a usage count as stored values and tells listeners when either moves. Use ties
 * the two together: it checks the stock, takes the quantity through AddToStock and then counts the
 * usage. Subclasses supply the icon and may extend AddToStock.
 */
namespace Vellmarch;

/// <summary>A counted item: how many the player holds, and how many were ever used.</summary>
public abstract class ConsumableItemData : DataGroup, IComparable<ConsumableItemData>
{
    private readonly IntegerData stockNumber;
    private readonly IntegerData usageNumber;

    protected ConsumableItemData(int id, int defaultStock)
        : base(id)
    {
        stockNumber = AddData(new IntegerData(0, defaultStock)).Within(0, int.MaxValue);
        usageNumber = AddData(new IntegerData(1, 0)).Within(0, int.MaxValue);
    }

    public event Action<int>? onStockNumberChanged;
    public event Action<int>? onUsageNumberChanged;

    public int StockNumber => stockNumber.Value;
    public int UsageNumber => usageNumber.Value;

    public abstract Sprite? GetIcon();

    public bool CanUse(int quantity) => StockNumber >= quantity;

    public bool CanSell() => StockNumber > 0;

    /// <summary>Takes from the stock, or changes nothing and answers false.</summary>
    public bool Use(int quantity)
    {
        if (!CanUse(quantity))
            return false;
        // Goes through the virtual method, so a subclass's override also runs when items are
        // spent, before the usage is counted.
        AddToStock(-quantity);
        CountUsage(quantity);
        return true;
    }

    public virtual void AddToStock(int value)
    {
        stockNumber.Value += value;
        // Listeners get the change, not the total: using 3 sends -3.
        onStockNumberChanged?.Invoke(value);
    }

    public void SetStock(int value)
    {
        stockNumber.Value = value;
        // Listeners get the new stock here, and AddToStock overrides do not run.
        onStockNumberChanged?.Invoke(value);
    }

    public void CountUsage(int value)
    {
        usageNumber.Value += value;
        onUsageNumberChanged?.Invoke(value);
    }

    /// <summary>The larger stock comes first.</summary>
    public int CompareTo(ConsumableItemData? other) => other is null ? 1 : other.StockNumber.CompareTo(StockNumber);
}
