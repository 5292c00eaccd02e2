namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    public EventAllPanel EventAllPanel { get; private set; } = null!;

    public void ShowEventAllPanel() => Push(EventAllPanel).Init();
}
