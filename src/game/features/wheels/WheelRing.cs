/*
 * Draws eight prizes in a circle and plays the spin that ends on one of them. Show fills the cards
 * from a WheelKind; RunTo is a routine that moves the light slot by slot to a result the caller
 * has already drawn. Both light and needle follow the step counter: the light jumps with each
 * step, and the needle glides after it in OnLateUpdate. The counter outlives a spin, so the next
 * one starts where the last ended.
 */
using IEnumerator = System.Collections.IEnumerator;

namespace Vellmarch.UI;

/// <summary>A wheel's prizes in a ring, with the light and the needle that run round it.</summary>
public sealed class WheelRing : View
{
    private const int SlotCount = 8;
    private const float SlotAngle = 360f / SlotCount;
    private const float Radius = 268;
    private const float CardSize = 140;
    /// <summary>
    /// Together with SlotCount this sets the length of a spin: 12 steps to speed up, 11 to slow
    /// down and 1 more make 24, which is three full turns of 8.
    /// </summary>
    private const int RampSteps = 12;
    private const float SlowestStep = 0.2f;
    private const float FastestStep = 0.05f;
    private const float StepChange = 0.009f;
    private const float LandingStep = 0.21f;
    private const float BlinkSeconds = 0.15f;
    private const int Blinks = 4;
    private const float NeedleSpeed = 30;

    public readonly RewardView[] rewardViews = new RewardView[SlotCount];
    public readonly Stack[] imgLockClaims = new Stack[SlotCount];

    private readonly Image face;
    private readonly Image wedge;
    private readonly Box light;
    private readonly Box needle;

    // Never wraps, so that the needle always follows clockwise.
    private int steps;
    /// <summary>
    /// The needle's place in steps, with fractions, as it catches up with the counter.
    /// </summary>
    private float needleSteps;

    public WheelRing()
    {
        this.Sized(860)
            .Holding(
                Kit.Picture(Art.Stage.Store.WheelStand).At(0, -270),
                face = Kit.Picture(Art.Stage.Props.Wheel),
                light = Kit.Group(wedge = Kit.Picture(Art.Stage.Store.Wedge).At(0, 186).Hidden()),
                needle = Kit.Group(Kit.Picture(Art.Stage.Props.WheelPointer).Scaled(-1.6f).At(0, 34))
            );
        for (int slot = 0; slot < SlotCount; slot++)
        {
            // Slot 0 lies at 90 degrees, slot 1 at 45 and slot 2 at 0. The angle falls by
            // SlotAngle per slot, as do the rotations of the light and the needle, so all three
            // agree on where a slot is.
            Vector2 place = Maths.Direction(90 - slot * SlotAngle) * Radius;
            imgLockClaims[slot] = Kit.Veil(Kit.Icon(Art.Ui.Marks.Lock, 80));
            rewardViews[slot] = new RewardView(CardSize) { tweenValue = false };
            this.Holding(rewardViews[slot].At(place.X, place.Y).Holding(imgLockClaims[slot]));
        }
    }

    /// <summary>The slot on which the last spin ended, and from which the next starts.</summary>
    public int Position => steps % SlotCount;

    public bool IsLit
    {
        get => wedge.Node.Active;
        set => wedge.SetActive(value);
    }

    public void Show(WheelKind kind)
    {
        face.Sprite = kind.Face;
        // The prizes must number no more than SlotCount. If there are fewer, the remaining cards
        // keep what they showed before.
        foreach ((int slot, SlotRewardData prize) in kind.Prizes.Index())
        {
            rewardViews[slot].Init(prize.GetReward());
            imgLockClaims[slot].SetActive(!prize.CanClaim);
        }
    }

    /// <summary>Speeds up, slows down, creeps on to a slot and blinks there.</summary>
    public IEnumerator RunTo(int slot)
    {
        // The slot must be from 0 to 7, or the search for it below would never end.
        IsLit = true;
        yield return Wait.Seconds(SlowestStep);
        for (int step = 1; step <= RampSteps; step++)
        {
            Advance();
            // The waits shrink from 0.191 to 0.101 seconds over the first 11 steps, and the
            // twelfth drops straight to 0.05.
            yield return Wait.Seconds(step < RampSteps ? SlowestStep - StepChange * step : FastestStep);
        }
        for (int step = 1; step < RampSteps; step++)
        {
            Advance();
            // The waits grow again from 0.059 to 0.149 seconds.
            yield return Wait.Seconds(FastestStep + StepChange * step);
        }
        // The first Advance completes three turns and is back at the starting slot. From slot 3 to
        // slot 5 two more steps follow, 26 in all; if the target is the starting slot, the light
        // stops after 24.
        for (Advance(); Position != slot; Advance())
            yield return Wait.Seconds(LandingStep);
        // The light is on when this begins, so an even number of flips leaves it on to mark the
        // prize.
        for (int blink = 0; blink < Blinks; blink++)
        {
            yield return Wait.Seconds(BlinkSeconds);
            IsLit = !IsLit;
        }
    }

    protected override void OnLateUpdate()
    {
        // Closes a share of the gap that depends on the time passed, so the glide looks alike at
        // any frame rate. In a frame of 1/60 second, exp(-0.5) keeps about 61% of the gap.
        needleSteps = float.Lerp(steps, needleSteps, MathF.Exp(-NeedleSpeed * Time.Delta));
        needle.LocalRotation = -needleSteps * SlotAngle;
    }

    private void Advance()
    {
        steps++;
        light.LocalRotation = -Position * SlotAngle;
    }
}
