/*
 * Builds a grid of buttons at the bottom of the canvas, one for each panel that MainPanel can
 * show. The handlers look up MainPanel.instance when clicked, not when the buttons are made, so
 * the HUD can be constructed before the main panel is in a scene.
 */
using static Utilities.Demo.DemoLook;

namespace Utilities.Demo;

/// <summary>The six buttons that open the demo's panels.</summary>
public sealed class ControlsHUD : View
{
    public ControlsHUD() =>
        this.Plus(new Grid(3, new Vector2(300, ControlHeight), new Vector2(Gap)))
            .Pin(Anchor.Bottom, 0, 2 * Gap)
            .Holding(
                Button("Panel 1", () => MainPanel.instance.ShowPanel1()),
                Button("Panel 2", () => MainPanel.instance.ShowPanel2()),
                Button("Panel 3", () => MainPanel.instance.ShowPanel3()),
                Button("Panel 4", () => MainPanel.instance.ShowPanel4()),
                Button("Panel 5", () => MainPanel.instance.ShowPanel5()),
                Button("Data", () => MainPanel.instance.ShowDemoDataPanel())
            );
}
