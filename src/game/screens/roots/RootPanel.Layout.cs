/*
 * Builds the children that the home and the battle roots share. This constructor runs before the
 * derived one, so these children are added ahead of the scene's own screens.
 */
namespace Vellmarch.UI;

public abstract partial class RootPanel
{
    /// <summary>
    /// Starts hidden; PlaceBackLayer shows it just behind a top screen other than the base one, and
    /// a press on it acts as the back key.
    /// </summary>
    private readonly Button btnBackLayer;

    protected RootPanel()
    {
        Node.Active = true;
        this.Holding(
            btnBackLayer = Kit.Dimmer().Hidden().Node.Add<Button>(),
            MessagesPopup = new MessagesPopup(),
            WaitingPanel = new WaitingPanel(),
            ItemDetailPanel = new ItemDetailPanel(),
            GearDetailPanel = new GearDetailPanel(),
            RewardsPopup = new RewardsPopup(),
            new UIFXManager(),
            UIEffects = new UIEffects(),
            UITooltips = new UITooltips()
        );
        // Made last, as it needs the popup created above.
        messages = new MessageQueue(this, MessagesPopup);
    }

    public MessagesPopup MessagesPopup { get; }
    public WaitingPanel WaitingPanel { get; }

    public ItemDetailPanel ItemDetailPanel { get; }

    public GearDetailPanel GearDetailPanel { get; }

    public RewardsPopup RewardsPopup { get; }

    public UIEffects UIEffects { get; }

    public UITooltips UITooltips { get; }
}
