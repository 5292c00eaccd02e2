/*
 * Lays out a goal row and keeps its looks in step with the goal's progress. A subclass holds the
 * goal, passes its numbers to Show, and supplies Errand and Claim for the two buttons. Show offers
 * one button at a time: the way to the goal until the target is reached, and the claim from then
 * on.
 */
namespace Vellmarch.UI;

/// <summary>A row of a list of goals: its reward, how far it has come, and a button to go and do it or to claim it.</summary>
public abstract class GoalView : View
{
    private const float Height = 196;
    private const float ButtonWidth = 236;

    public readonly RewardView rewardView;
    public readonly Label txtDescription;
    public readonly Label txtTime;
    public readonly SimpleTextButton btnGo;
    public readonly SimpleTextButton btnClaim;

    private readonly Image card;
    private readonly Image progress;

    protected GoalView()
    {
        this.FillWidth()
            .High(Height)
            .Holding(
                card = Kit.Picture(Art.Ui.Frames.Card).Fill(),
                Kit.Row(
                        rewardView = new RewardView(148) { tweenValue = false },
                        Kit.Column(
                                10,
                                txtDescription = Kit.Label().Aligned(Anchor.Left).FillWidth(),
                                Kit.Bar(progress = Kit.BarFill(Tone.Confirm), txtTime = Kit.Small())
                            )
                            .FillWidth(),
                        btnGo = Kit.Button(Text.Common.Go).Wide(ButtonWidth),
                        btnClaim = Kit.Button("", Tone.Main).Wide(ButtonWidth)
                    )
                    .Fill(new Edges(24, 8, 24, 16))
            );
        // Errand is read at the tap and not here, so a row that has been given another goal leads
        // to that goal's place.
        btnGo.Clicked.Add(() => Errands.Go(Errand));
        btnClaim.Clicked.Add(Claim);
    }

    /// <summary>
    /// Null when the goal has no one place to go to; a tap on the button then does nothing.
    /// </summary>
    protected abstract Action? Errand { get; }

    protected abstract void Claim();

    /// <summary>
    /// Count is shown as it comes, so a caller that wants no more than the target shown must cap it
    /// first.
    /// </summary>
    protected void Show(string description, List<RewardInfo> rewards, int count, int target, bool isClaimed = false)
    {
        bool isDone = count >= target;
        // A goal without rewards hides the picture, and one with several shows just the first.
        rewardView.SetActive(rewards.Count > 0);
        if (rewards is [var first, ..])
            rewardView.Init(first);
        rewardView.SetRewarded(isClaimed);
        // The card stands out only while a reward waits, and turns quiet again once it is claimed.
        card.Sprite = Art.Ui.Frames.Card.In(isDone && !isClaimed ? Tone.Special : Tone.Quiet);
        txtDescription.Text = description;
        txtTime.Text = $"{count}/{target}";
        // The cast makes this a division of fractions: 3 of 4 gives 0.75, where whole numbers
        // would give 0.
        progress.FillAmount = (float)count / target;
        btnGo.SetActive(!isDone);
        btnClaim.SetActive(isDone);
        // After the claim the button stays in place, disabled and with other words, since the goal
        // still counts as done.
        btnClaim.SetEnable(!isClaimed);
        btnClaim.labelText.Text = Localization.Get(isClaimed ? Localization.CLAIMED : Localization.CLAIM);
    }
}
