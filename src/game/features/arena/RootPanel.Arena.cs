namespace Vellmarch.UI;

public abstract partial class RootPanel
{
    /// <summary>
    /// None until it is first opened. Its set-up picks the arena's formation and calls the server, which as a child
    /// of the root it would do at the start of every scene.
    /// </summary>
    public PvPMainPanel? PvPMainPanel { get; private set; }

    protected PvPMainPanel PushPvPMainPanel()
    {
        PvPMainPanel panel = PvPMainPanel ?? Template.Of(() => new PvPMainPanel());
        return PvPMainPanel = PushPanelToTop(ref panel);
    }
}
