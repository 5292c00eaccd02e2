/*
 * Shows a running coin total, which Show animates with a bounce and a count that start together
 * after a short delay.
 */
namespace Vellmarch.UI;

/// <summary>The coins that this battle's enemies have dropped. It bounces and counts up as they arrive.</summary>
public sealed class CoinTally : View
{
    private const float ArrivalDelay = 0.24f;
    private const float BounceSeconds = 0.2f;
    private const float BounceScale = 1.3f;
    private const float CountSeconds = 0.38f;

    public const float Height = 76;

    public readonly Label txtCoin;
    public readonly Image imgIconCoin;

    private readonly Box counter;
    private int currentCoin;

    public CoinTally() =>
        this.Sized(220, Height)
            .Holding(
                counter = Kit.Counter(imgIconCoin = Kit.Icon(Art.Icons.Currencies.Coin), txtCoin = Kit.Label("0"))
                    .Fill()
            );

    /// <summary>
    /// Takes the new total, not the gain. Zero is ignored, so it can't reset the counter.
    /// </summary>
    public void Show(int coin)
    {
        if (coin == 0)
            return;
        // Both tweens below carry this id, so a new total replaces a running animation.
        Tweens.Kill(this);
        Tween
            .Sequence(Node)
            .Wait(ArrivalDelay)
            .Then(counter.ScaleTo(BounceScale, BounceSeconds).Ease(Ease.InBounce))
            .Then(counter.ScaleTo(1, BounceSeconds))
            .Id(this);
        Tween
            .Int(Node, currentCoin, coin, CountSeconds, shown => txtCoin.Text = shown.ToString())
            .Delay(ArrivalDelay)
            .Id(this);
        // Stored before the count ends: if 15 interrupts a count to 10, the next count starts from
        // 10.
        currentCoin = coin;
    }
}
