/*
 * Opens the inventory, a gear list that reports a choice, and the hero fragment popup. Each method
 * pushes its panel before Init hands over the data for that opening. Only the inventory logs a
 * click and a scene.
 */
namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    private const string InventoryView = "Screen_Home_Inventory";

    public InventoryPanel InventoryPanel { get; private set; } = null!;

    public ListGearsPanel ListGearsPanel { get; private set; } = null!;

    public HeroFragmentDetailPanel HeroFragmentDetailPanel { get; private set; } = null!;

    public void ShowInventoryPanel()
    {
        Push(InventoryPanel).Init();
        Config.LogEvent(TrackingConstants.CLICK_INVENTORY);
        Config.LogScene(InventoryView);
    }

    public void ShowListGearsPanel(IEnumerable<GearData> gearDatas, Action<GearData> choiceAction) =>
        Push(ListGearsPanel).Init(gearDatas, choiceAction);

    /// <summary>
    /// The popup invokes refreshAction after crafting; with null, the caller's list is not redrawn.
    /// </summary>
    public void ShowHeroFragmentDetailPanel(HeroFragmentItemData item, Action? refreshAction = null) =>
        Push(HeroFragmentDetailPanel).Init(item, refreshAction);
}
