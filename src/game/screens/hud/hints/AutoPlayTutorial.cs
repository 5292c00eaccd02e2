/*
 * Plays a one-and-a-half-second animation at each enabling, hiding the real button until the copy
 * has landed on it.
 */
namespace Vellmarch.UI;

/// <summary>Whenever it is shown, flies a large copy of the auto-play button onto the real one.</summary>
public sealed class AutoPlayTutorial : View
{
    private const float ShowSeconds = 1;
    private const float DoTime = 0.5f;

    private readonly Node autoplayFake;
    private readonly Node autoplayReal;

    public AutoPlayTutorial(Node autoplayFake, Node autoplayReal)
    {
        (this.autoplayFake, this.autoplayReal) = (autoplayFake, autoplayReal);
        Box.IgnoresHits = true;
        this.Hidden().Holding(autoplayFake);
    }

    protected override void OnEnable()
    {
        // Stops a flight left from an earlier showing before the copy is reset to double size at
        // the centre.
        Tweens.Kill(Node);
        autoplayReal.Active = false;
        autoplayFake.Scaled(2).At(0, 0).Active = true;
        // The real button's position is read now, as the flight's target. Unscaled keeps the
        // timing independent of the game's speed.
        Tween
            .Sequence(Node)
            .Wait(ShowSeconds)
            .Then(autoplayFake.MoveTo(autoplayReal.Position, DoTime))
            .With(autoplayFake.ScaleTo(1, DoTime))
            .Unscaled()
            .OnComplete(() => (autoplayFake.Active, autoplayReal.Active) = (false, true));
    }
}
