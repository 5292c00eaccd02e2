/*
 * Shows a hero's model, its stars and the price of the next one, and sells that star. Init must
 * run first, since it fills the popup and binds the button to the card's hero. After a payment
 * StarUp raises the star, redraws, and locks the popup until a delayed step closes it and informs
 * the caller.
 */
using System.Collections;

namespace Vellmarch.UI;

/// <summary>A small popup that gives the hero of a card one more star for dust, and then closes itself.</summary>
public sealed class HeroStarUpPanel : TessaryBasePanel
{
    /// <summary>
    /// Serves both as the delay before closing and as the length of the marker's slide, so the two
    /// end together.
    /// </summary>
    private const float LingerSeconds = 0.5f;

    public readonly Label txtInfo;
    public readonly SimpleTextButton btnStarUp;
    public readonly CostView elementCost;
    public readonly Image imgFocus;
    private readonly StarRow stars;
    private readonly HeroModel model;
    private readonly Box imgLock;

    public HeroStarUpPanel() =>
        this.Holding(
            Kit.Popup(
                Localization.Get(Localization.PANEL_HEROES_BUTTON_22),
                btnBack = Kit.CloseButton(),
                new Box("Stage").Sized(520).Holding(model = new HeroModel(1.3f).At(0, -130)),
                stars = Kit.Stars(96).Holding(imgFocus = Kit.Icon(Art.Ui.Marks.Down, 56).At(0, 72)),
                txtInfo = Kit.Body(),
                elementCost = new CostView().Wide(Theme.ButtonWidth),
                btnStarUp = Kit.Button(Localization.Get(Localization.PANEL_HEROES_BUTTON_22), Tone.Main)
            ),
            imgLock = new Box("Lock").Fill().Solid().Hidden()
        );

    /// <param name="showHeroInHeroPanel">Called with the card once the popup has closed after a star-up.</param>
    public void Init(HeroView heroView, Action<HeroView> showHeroInHeroPanel)
    {
        if (heroView.heroData is not { } hero)
            return;
        ShowInfo(hero);
        StartRoutine(IEFocus(hero));
        btnStarUp.SetUpEvent(() =>
            StarUp(
                hero,
                onClosed: () =>
                {
                    showHeroInHeroPanel(heroView);
                    heroView.Refresh();
                }
            )
        );
    }

    private void ShowInfo(HeroData hero)
    {
        // At the last star there is nothing to buy, so the button is disabled and the marker
        // disappears.
        bool canGrow = !hero.IsMaxStarUp();
        model.Show(hero);
        stars.Show(hero.star, hero.GetMaxStars());
        txtInfo.Text = canGrow ? Text.Upgrades.StarUpTo(hero.star + 1) : Text.Upgrades.StarUpMax;
        btnStarUp.SetEnable(canGrow);
        imgFocus.SetActive(canGrow);
        StarUpCost.Show(elementCost, hero);
    }

    private IEnumerator IEFocus(HeroData hero)
    {
        // The star's position is read a frame later, when the row that ShowInfo has just filled is
        // laid out.
        yield return null;
        if (!hero.IsMaxStarUp())
            imgFocus.Node.Position = imgFocus.Node.Position.WithX(NextStarX(hero));
    }

    /// <summary>
    /// Stars are indexed from 0, so a hero with 3 stars gets index 3, the fourth and first unearned
    /// one. At the maximum there is no such star, hence the callers' check of IsMaxStarUp.
    /// </summary>
    private float NextStarX(HeroData hero) => stars.Stars[hero.star].Node.Position.X;

    private void StarUp(HeroData hero, Action onClosed)
    {
        if (!StarUpCost.Pay(hero, Localization.MESSAGE_17))
            return;
        hero.StarUp();
        ShowInfo(hero);
        model.Celebrate();
        // Without the lock, a second tap during the delay could pay for another star.
        Hold(true);
        if (!hero.IsMaxStarUp())
            imgFocus.Node.MoveXTo(NextStarX(hero), LingerSeconds);
        CallAfter(
            LingerSeconds,
            () =>
            {
                // Lifted before closing, so that the popup is not still locked when it next opens.
                Hold(false);
                Back();
                onClosed();
            }
        );
    }

    private void Hold(bool isHeld)
    {
        imgLock.Active = isHeld;
        Lock(isHeld);
    }
}
