namespace Vellmarch.Services;

/// <summary>The placeholder for an ad. It answers whether it stayed open for its whole length.</summary>
public sealed class AdCard : ServiceCard
{
    private float secondsLeft;

    private AdCard(float seconds, Action<bool> onClosed)
        : base(onClosed) => secondsLeft = seconds;

    protected override bool AnswerOnBack => secondsLeft <= 0;

    public static void Open(string placement, float seconds, Action<bool> onClosed)
    {
        AdCard card = new(seconds, onClosed);
        card.Show(
            Stack.Column(
                24,
                new Label(Text.Services.AdTitle).OnBox(),
                new Label(Text.Services.Placement(placement)).OnBox(),
                Choice(Text.Common.Close, () => card.Close(card.AnswerOnBack))
            )
        );
    }

    protected override void OnUpdate()
    {
        secondsLeft -= Time.UnscaledDelta;
        base.OnUpdate();
    }
}
