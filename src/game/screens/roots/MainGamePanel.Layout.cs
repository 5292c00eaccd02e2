namespace Vellmarch.UI;

public sealed partial class MainGamePanel
{
    public MainGamePanel()
    {
        // The battle's own screens

        // The mission start screen

        // The arena
    }
}
