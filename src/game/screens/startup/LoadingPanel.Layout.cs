/*
 * Lays out the loading screen, whose texts are filled in later by OnStart. While a scene loads,
 * ShowProgress fills the bar and moves the pointer along it; OfferTap then hides the bar and shows
 * the tap button.
 */
namespace Vellmarch.UI;

public sealed partial class LoadingPanel
{
    public readonly Image imgProcess;
    public readonly Label txtVersion;
    public readonly Label txtHints;
    public readonly SimpleTextButton btnTapToPlay;

    private readonly TitleView title;
    private readonly Image imgProcessBg;
    private readonly Image pointer;
    private readonly Label txtTapToPlay;

    public LoadingPanel()
    {
        // Shared by the bar and the tap caption, so the caption appears where the bar was.
        const float barY = -750;
        this.Holding(
            title = new TitleView(),
            imgProcessBg = Kit.Bar(imgProcess = Kit.BarFill())
                .Sized(860, 48)
                .At(0, barY)
                .Holding(pointer = Kit.Icon(Art.Icons.Menu.Battle, 92).Hidden()),
            txtHints = Kit.Label().Sized(980, 100).At(0, -850),
            txtVersion = Kit.Caption().Pin(Anchor.BottomRight, -Theme.Margin, Theme.Gap),
            btnTapToPlay = Kit.Tappable(txtTapToPlay = Kit.Title().Tinted(Theme.Gold).At(0, barY))
                .Also(button => button.EnabledFX = false)
                .Hidden()
        );
        // ShowProgress keeps the larger of old and new fill, so the bar must start empty.
        imgProcess.FillAmount = 0;
        title.ShowHeroes(TitleView.PosterHeroes);
    }

    /// <summary>Built at its first use, since this screen is older than the choice of language.</summary>
    public EarlyAccessWarningPopup EarlyAccessWarningPopup => field ??= Node.AddChild(new EarlyAccessWarningPopup());
}
