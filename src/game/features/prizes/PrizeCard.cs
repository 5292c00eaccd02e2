namespace Vellmarch.UI;

/// <summary>A reward on a calendar or a track: shaded until it is due, lit while it waits, and ticked once taken.</summary>
public sealed class PrizeCard : View
{
    public readonly RewardView rewardView;
    public readonly SimpleTextButton btnClaim;

    private readonly Stack shade;

    /// <param name="claim">What a tap does until the prize is taken. Without it a tap opens the reward's details.</param>
    public PrizeCard(float size, Action? claim = null)
    {
        rewardView = new RewardView(size) { tweenValue = false, CanShowInfor = claim == null };
        shade = Kit.Veil().Also(veil => veil.Box.Alpha = 0.35f);
        this.Sized(size).Holding(btnClaim = Kit.Tappable(rewardView, shade));
        btnClaim.Enabled = claim != null;
        btnClaim.Clicked.Add(() => claim?.Invoke());
    }

    public bool IsWaiting => rewardView.IsChosen;
    public bool IsTaken => rewardView.imgRewarded.Node.Active;

    public void Show(RewardInfo reward, bool isDue, bool isTaken)
    {
        rewardView.Init(reward);
        rewardView.SetRewarded(isTaken);
        rewardView.imgHighlight.Node.Active = rewardView.imgNoti.Node.Active = isDue && !isTaken;
        shade.SetActive(!isDue && !isTaken);
        btnClaim.Interactable = !isTaken;
    }
}
