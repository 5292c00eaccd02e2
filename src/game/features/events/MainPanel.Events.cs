namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    public EventAllPanel EventAllPanel { get; }

    public void ShowEventAllPanel() => Push(EventAllPanel).Init();
}
