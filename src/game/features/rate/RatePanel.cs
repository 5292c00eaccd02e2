/*
 * Lets the player pick a number of stars and then offers the button to the store page. Choose
 * holds the whole state of the panel in its widgets: how many stars are lit, and whether the
 * prompt or the button is visible. It runs with 0 whenever the panel is enabled, so an earlier
 * choice does not carry over.
 */
namespace Vellmarch.UI;

/// <summary>Asks for a rating. The stars only reveal the button that opens the game's store page.</summary>
public sealed class RatePanel : TessaryBasePanel
{
    private const int StarCount = 5;

    public readonly SimpleTextButton[] btnStars =
    [
        .. Enumerable.Range(0, StarCount).Select(_ => Kit.PictureButton(Art.Ui.Marks.Star, size: 140)),
    ];

    public readonly SimpleTextButton btnRate;

    // Holds the button's place until a star is chosen.
    private readonly Label txtPrompt;

    public RatePanel()
    {
        this.Holding(
            Kit.Popup(
                Localization.Get(Localization.RATE_US),
                btnBack = Kit.CloseButton(),
                Kit.Group(
                        Kit.Rays(Theme.Gold.WithAlpha(0.3f), 520),
                        Kit.Icon(Art.Home.Scene.Logo, 680).Plus(new Bob(6))
                    )
                    .High(320),
                Kit.Body(Text.Home.RateQuestion),
                Kit.Row(12, btnStars.Select(star => star.Node)).OnWell(),
                Kit.Group(
                        txtPrompt = Kit.Caption(Text.Home.RatePrompt),
                        btnRate = Kit.Button(Text.Home.Rate, Tone.Confirm).Hidden()
                    )
                    .High(Theme.ButtonHeight)
            )
        );
        // Each pass has its own index, so each handler keeps its own number; the first star has
        // index 0 and stands for 1.
        foreach ((int index, SimpleTextButton star) in btnStars.Index())
            star.Clicked.Add(() => Choose(index + 1));
        btnRate.Clicked.Add(BtnRate_Pressed);
    }

    protected override void OnEnable() => Choose(0);

    /// <summary>
    /// Lights the stars below the given number: with 3, those at 0, 1 and 2 are lit and the other
    /// two grey. Prompt and button share one place, so the tests below let exactly one of them
    /// show.
    /// </summary>
    private void Choose(int stars)
    {
        for (int i = 0; i < btnStars.Length; i++)
            btnStars[i].Box.Grey = i >= stars;
        btnRate.SetActive(stars > 0);
        txtPrompt.SetActive(stars == 0);
    }

    private void BtnRate_Pressed()
    {
        GameData.Instance.GameConfigGroup.Rate();
        Config.LogEvent("click_rategame");
        AppSettings.OpenPage(AppSettings.Instance.storePageUrl);
        Back();
    }
}
