/*
 * Runs the star-up and disassembly tabs. Init refreshes both pages and then settles which one
 * shows; each tab has its own unlock gate and falls back to the other. The star-up page is drawn
 * from heroStrip.Chosen: ShowHero shows that hero, and StarUp pays, raises it and draws it again.
 * Finished disassembly rebuilds the strip, and dust changes update the cost and the badge.
 */
namespace Vellmarch.UI;

/// <summary>The hero laboratory: heroes gain stars on one tab, and spare ones are disassembled on the other.</summary>
public sealed partial class LaboratoryPanel : TessaryBasePanel, IHeroNotices
{
    private static MainPanel Root => MainPanel.instance;
    private static GameData Game => GameData.Instance;

    public override void Init()
    {
        // The root also sets up its closed screens, and those must not warn.
        if (!IsShowing)
            return;
        // Both pages are refreshed whichever tab is on, because a later switch only changes
        // visibility and the badge.
        RefreshStarUp();
        Disassembly.Refresh();
        if (togStarUp.IsOn && !Root.PassesGate(Constants.UNLOCK_STAR_UP_HERO))
            ShowDisassemble();
        // Needed even after the fallback above: when no toggle changes, no handler runs to set the
        // groups.
        ShowTab();
    }

    public void ShowStarUp() => togStarUp.IsOn = true;

    public void ShowDisassemble() => togDisassemble.IsOn = true;

    bool IHeroNotices.HasNotice(HeroData hero) => hero.CanStarUp();

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        // One handler is enough, since ShowTab derives both groups from this toggle alone.
        togDisassemble.Changed.Add(isOn =>
        {
            // A locked player is sent back to star-up. ShowTab then reads the toggle afresh
            // instead of isOn, so it draws the tab that is on after the return.
            if (isOn && !Root.PassesGate(Constants.UNLOCK_DISASSEMBLE_HERO))
                ShowStarUp();
            ShowTab();
        });
        btnStarUp.Clicked.Add(StarUp);
        // Heroes that were taken apart have to leave the strip as well.
        Disassembly.Disassembled.Add(RefreshStarUp);
    }

    /// <summary>
    /// Paired with the removal in HandleDisable, so a disabled panel does not react to currency
    /// changes.
    /// </summary>
    protected override void OnEnable() => EventDispatcher.AddListener<CurrencyChangedEvent>(OnCurrencyChanged);

    protected override void HandleDisable()
    {
        base.HandleDisable();
        EventDispatcher.RemoveListener<CurrencyChangedEvent>(OnCurrencyChanged);
    }

    protected override void AfterHiding()
    {
        base.AfterHiding();
        Config.LogScene(MainPanel.MenuView);
    }

    private void ShowTab()
    {
        groupStarUp.Active = !togDisassemble.IsOn;
        groupDisassemble.Active = togDisassemble.IsOn;
        ShowStarUpNoti();
    }

    private void ShowStarUpNoti() =>
        imgStarUpNoti.SetActive(
            togDisassemble.IsOn
                && Game.LevelUnlockContent >= Constants.UNLOCK_STAR_UP_HERO
                && Game.HeroesGroup.CheckHeroStarUpNoti()
        );

    private void OnCurrencyChanged(CurrencyChangedEvent e)
    {
        // Both ends of the dust range count; a change of any other currency returns here.
        if (e.id is not (>= IDs.CURRENCY_DUST_ELECTRIC and <= IDs.CURRENCY_DUST_LAVA))
            return;
        ShowStarUpNoti();
        if (heroStrip.Chosen is { } hero)
            StarUpCost.Show(elementCost, hero);
    }

    private void RefreshStarUp()
    {
        List<HeroData> heroes = Game.HeroesGroup.GetAllHeroDatas();
        // Chooses the first hero, or null for an empty list, in which case ShowHero hides the
        // stats panel.
        heroStrip.Show(heroes, heroes.FirstOrDefault());
    }

    private void ShowHero()
    {
        stage.Show(heroStrip.Chosen);
        layoutPrecedeModel.Active = heroStrip.Chosen != null;
        if (heroStrip.Chosen is not { } hero)
            return;
        bool canGrow = !hero.IsMaxStarUp();
        imgStarsOld.Show(hero.star, hero.GetMaxStars());
        // Computed at the limit too, where the hidden group keeps it from view. A hero with 3
        // stars shows 3 and then 4.
        imgStarsNew.Show(hero.star + 1, hero.GetMaxStars());
        groupStarsNew.SetActive(canGrow);
        hp.Show($"{hero.HPTotal:0}", Next(hero.HPTotalNextStar));
        damage.Show($"{hero.DamageTotal:0}", Next(hero.DamageTotalNextStar));
        armor.Show($"{hero.ArmorTotal:0}", Next(hero.ArmorTotalNextStar));
        StarUpCost.Show(elementCost, hero);
        // Only the star limit disables the button. A player who cannot pay may still press it, and
        // StarUp then stops at the failed payment.
        btnStarUp.SetEnable(canGrow);

        string Next(float value) => canGrow ? $"{value:0}" : "MAX";
    }

    private void StarUp()
    {
        // The hero is checked first, so nothing is charged without one; a failed payment leaves
        // the hero unchanged.
        if (heroStrip.Chosen is not { } hero || !StarUpCost.Pay(hero, Localization.MESSAGE_23))
            return;
        hero.StarUp();
        UpgradeSound.Play();
        heroStrip.Refresh();
        ShowHero();
        stage.model.Celebrate();
        // The star count has already grown and the stage is redrawn, so the effect lands on the
        // new star: going from 3 to 4 gives index 3, the fourth.
        UIFXManager.instance.PlayStarFX(stage.stars.Stars[hero.star - 1]);
    }
}
