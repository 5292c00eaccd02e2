namespace Utilities;

/// <summary>A toggle group with a background that slides to the chosen toggle.</summary>
public sealed class CustomToggleGroup(Box dynamicBackground) : ToggleGroup
{
    public void SetTarget(Box target, float seconds)
    {
        (Vector2 position, Vector2 size) = (dynamicBackground.AnchoredPosition, dynamicBackground.SizeDelta);

        // The target is read at every step, since a layout may still be moving it.
        void Show(float progress)
        {
            dynamicBackground.AnchoredPosition = Vector2.Lerp(position, target.AnchoredPosition, progress);
            dynamicBackground.SizeDelta = Vector2.Lerp(size, target.SizeDelta, progress);
        }

        Tweens.Kill(this);
        if (seconds == 0)
            Show(1);
        else
            Tween.Float(Node, 0, 1, seconds, Show).Ease(Ease.OutCubic).Id(this);
    }
}
