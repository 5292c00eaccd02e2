namespace Utilities;

/// <summary>An item of an <see cref="InventoryData{T}"/>.</summary>
public interface IInventory
{
    int Id { get; set; }

    int Quantity { get; set; }
}
