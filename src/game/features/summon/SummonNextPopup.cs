/*
 * Offers the single and tenfold summon again for the kind last given to CallStart, which must run
 * before each showing so that both prices are current. A click goes back from the rewards popup
 * and hands the stored kind to the gate panel, whose Summon checks the price itself.
 */
namespace Vellmarch.UI;

/// <summary>The rewards popup's offer to summon from the same pool again.</summary>
public sealed class SummonNextPopup : View
{
    private const float ButtonWidth = 400;

    private readonly RewardsPopup popup;
    private readonly SummonButton single;
    private readonly SummonButton tenfold;
    private SummonKind kind = SummonKind.Basic;

    public SummonNextPopup(RewardsPopup popup)
    {
        this.popup = popup;
        this.Holding(
            Kit.Row(
                Theme.Margin,
                single = new SummonButton(SummonKind.Single, ButtonWidth, SummonAgain),
                tenfold = new SummonButton(SummonKind.Tenfold, ButtonWidth, SummonAgain)
            )
        );
    }

    public PriceTextButton btnSingle => single.Button;

    public PriceTextButton btnTenfold => tenfold.Button;

    public void CallStart(SummonKind typeButton)
    {
        kind = typeButton;
        single.Show(kind);
        tenfold.Show(kind);
        Node.Active = true;
    }

    private void SummonAgain(int count)
    {
        // The gate is drawn only while its panel is on top, so the popup goes back before the next
        // opening starts.
        popup.Back();
        MainPanel.instance.SummonGatePanel.Summon(kind, count);
    }
}
