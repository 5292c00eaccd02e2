namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    public EventAllPanel EventAllPanel { get; private set; } = null!;

    public void ShowEventAllPanel()
    {
        Push(EventAllPanel).Init();
        // A hub still on its way out comes back once it has gone.
        EventAllPanel.Show();
    }
}
