/*
 * Counts the time a card has been open and answers true once that reaches the given length.
 * OnUpdate adds each frame's time and Refresh shows the result. Both buttons and the back answer
 * use the same IsOver test.
 */
using Vellmarch.UI;

namespace Vellmarch.Services;

/// <summary>The placeholder for an ad. It answers whether it stayed open for its whole length.</summary>
public sealed class AdCard : ServiceCard
{
    public readonly SimpleTextButton btnLeaveEarly;
    public readonly SimpleTextButton btnClose;

    private readonly float length;
    private readonly Image imgProgress;
    private readonly Label txtCount;
    private float watched;
    /// <summary>
    /// No clamped count equals -1, so the first Refresh sets the text and the buttons.
    /// </summary>
    private int shownSeconds = -1;

    /// <param name="seconds">How long a rewarded video lasts; 0 for an interstitial.</param>
    public AdCard(string placement, float seconds, Action<bool> onClosed)
        : base(onClosed)
    {
        length = seconds;
        Node.Holding(
            Kit.Backdrop(),
            Kit.Popup(
                Text.Services.AdTitle,
                close: null,
                Kit.Icon(Art.Icons.Menu.Video, 300),
                Kit.Body(Text.Services.AdBody),
                Kit.Caption(Text.Services.Placement(placement)),
                Kit.Bar(imgProgress = Kit.BarFill(), txtCount = Kit.Small()).Also(bar => bar.Node.Active = seconds > 0),
                btnLeaveEarly = Kit.Button(Text.Services.LeaveEarly, Tone.Quiet).Wide(480),
                btnClose = Kit.Button(Text.Common.Close, Tone.Confirm).Wide(480)
            )
        );
        btnLeaveEarly.Clicked.Add(() => Close(IsOver));
        btnClose.Clicked.Add(() => Close(IsOver));
        Refresh();
    }

    protected override bool AnswerOnBack => IsOver;

    private bool IsOver => watched >= length;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Unscaled time keeps the count running while the game's time scale is 0.
        watched += Time.UnscaledDelta;
        Refresh();
    }

    private void Refresh()
    {
        // With length 0, IsOver is true from the start, which avoids dividing 0 by 0.
        imgProgress.FillAmount = IsOver ? 1 : watched / length;
        // Rounded up: with length 3, 0.4 watched shows 3 and 2.1 shows 1. It reaches 0 just when
        // IsOver turns true, so the early return below cannot miss the change of buttons.
        int secondsLeft = Math.Max(0, Maths.CeilToInt(length - watched));
        if (secondsLeft == shownSeconds)
            return;
        shownSeconds = secondsLeft;
        txtCount.Text = IsOver ? Text.Services.RewardEarned : Text.Services.RewardIn(secondsLeft);
        btnLeaveEarly.SetActive(!IsOver);
        btnClose.SetActive(IsOver);
    }
}
