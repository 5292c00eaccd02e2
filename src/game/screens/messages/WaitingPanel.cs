/*
 * Keeps itself locked from just before it shows until just before it hides, so its owner closes it
 * through NotShow, which unlocks first and does nothing on a hidden panel.
 */
namespace Vellmarch.UI;

/// <summary>Blocks the screen while the game waits for the server. Only its owner can close it.</summary>
public sealed class WaitingPanel : TessaryBasePanel
{
    private const int Dots = 3;
    private const float DotsSeconds = 2;

    private readonly Label txtInfor;

    public WaitingPanel() =>
        this.Holding(Kit.Dimmer(), Kit.Column(Theme.Margin, Kit.Spinner(), txtInfor = Kit.Heading()));

    public void SetText(string infor)
    {
        // The dots are in the text from the start and only the visible count moves: "wait" becomes
        // "WAIT...", counted between 4 and 7.
        txtInfor.Text = infor.ToUpperInvariant() + new string('.', Dots);
        txtInfor.VisibleCharacters = infor.Length;
        // Otherwise a second call would leave the earlier tween counting for the old text's
        // length.
        Tweens.Kill(txtInfor.Node);
        Tween
            .Int(txtInfor, infor.Length, infor.Length + Dots, DotsSeconds, count => txtInfor.VisibleCharacters = count)
            .Linear()
            .Yoyo()
            .Unscaled();
    }

    public void NotShow()
    {
        if (!Node.Active)
            return;
        Lock(false);
        Back();
    }

    protected override void BeforeShowing()
    {
        base.BeforeShowing();
        Lock(true);
    }

    protected override void BeforeHiding()
    {
        Lock(false);
        base.BeforeHiding();
    }
}
