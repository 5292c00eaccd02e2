/*
 * Shows a card whose two buttons push nested panels, which makes this panel the root of a stack
 * inside MainPanel's own.
 */
namespace Utilities.Demo;

/// <summary>A panel that is a stack of two panels of its own.</summary>
public sealed class Panel1 : AnimatedPanel
{
    private Panel1A mPanel1A = new();
    private Panel1B mPanel1B = new();

    public Panel1()
        : base("Panel 1", 0x24344d, new(-440, -300, 880, 800))
    {
        Card.Holding(
            Stack
                .Row(DemoLook.Gap, DemoLook.Button("Panel 1A", ShowPanel1A), DemoLook.Button("Panel 1B", ShowPanel1B))
                .Pin(Anchor.Top, 0, -160)
        );
        // The nested panels hang on this panel and not on Card, so the scaling of this card does
        // not carry over to them.
        this.Holding(mPanel1A, mPanel1B);
    }

    public Panel1A? Panel1A => GetCachedPanel(mPanel1A);

    public Panel1B? Panel1B => GetCachedPanel(mPanel1B);

    public void ShowPanel1A() => PushPanel(ref mPanel1A, keepCurrentInStack: true);

    public void ShowPanel1B() => PushPanel(ref mPanel1B, keepCurrentInStack: true);
}
