namespace Utilities;

/// <summary>Slides and fades for a panel's transition routines.</summary>
/// <param name="restingPosition">The panel's anchored position when it is shown.</param>
public sealed class TransitionFX(PanelController panel, Vector2 restingPosition)
{
    private float OffScreen => panel.Box.Width * (1 - panel.Box.Pivot.X) + panel.GetRootPanel().Box.Width / 2;

    public void TransitLeftToMid(float seconds) => Slide(-OffScreen, restingPosition.X, seconds);

    public void TransitMidToRight(float seconds) => Slide(restingPosition.X, OffScreen, seconds);

    public void Fade(float from, float to, float seconds)
    {
        panel.Box.Alpha = from;
        panel.Box.FadeTo(to, seconds);
    }

    private void Slide(float from, float to, float seconds)
    {
        panel.Box.AnchoredPosition = panel.Box.AnchoredPosition.WithX(from);
        panel.Node.LocalMoveXTo(to, seconds);
    }
}
