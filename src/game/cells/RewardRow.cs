namespace Vellmarch.UI;

/// <summary>The cards of some rewards side by side, or in centred rows. It is as large as its cards.</summary>
public sealed class RewardRow : View
{
    private const float GapPerSize = 0.09f;

    private readonly List<RewardView> pool = [];
    private readonly float size;

    /// <param name="columns">How many cards make a row; with 0 they all stand in one.</param>
    public RewardRow(float size = CardView.StandardSize, int columns = 0)
    {
        this.size = size;
        float gap = size * GapPerSize;
        Arrangement cards =
            columns > 0
                ? new Grid(columns, new Vector2(size), new Vector2(gap))
                {
                    Alignment = Anchor.Top,
                    AlignsLastRow = true,
                }
                : Stack.Loose(gap);
        Node.Add(cards);
    }

    /// <summary>Counts the amounts up from 0.</summary>
    public bool CountsUp { get; init; }

    /// <inheritdoc cref="RewardView.CanShowInfor"/>
    public bool CanShowInfor { get; init; } = true;

    /// <summary>The cards on show, in order.</summary>
    public IReadOnlyList<RewardView> Cards => pool.FindAll(card => card.Node.Active);

    public void Show(IEnumerable<RewardInfo> rewards, bool showValue = true, bool rewarded = false)
    {
        int count = 0;
        foreach (RewardInfo reward in rewards)
        {
            if (count == pool.Count)
                pool.Add(Node.AddChild(new RewardView(size) { tweenValue = CountsUp, CanShowInfor = CanShowInfor }));
            RewardView card = pool[count++];
            card.SetActive(true);
            card.SetRewarded(rewarded);
            card.Init(reward, showValue);
        }
        pool[count..].Free();
    }
}
