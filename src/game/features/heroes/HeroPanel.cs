/*
 * Drives the hero screen. Init lists the heroes in the strip, the strip holds the choice, and
 * ShowHero redraws the screen from that choice, so code that changes a hero calls ShowHero
 * afterwards. SetUpOnCreate wires tabs and buttons, most actions going through OnHero, which
 * passes on the hero chosen at that moment. While the panel is enabled, a currency event redraws
 * the level-up costs alone.
 */
using System.Collections;

namespace Vellmarch.UI;

/// <summary>The hero screen: one of the player's heroes with its stats, skills and gear, to level up and to equip.</summary>
public sealed partial class HeroPanel : TessaryBasePanel, IHeroNotices
{
    /// <summary>The hero on show; none while the player has no hero.</summary>
    public HeroData? heroDataView => heroStrip.Chosen;

    private static MainPanel Root => MainPanel.instance;
    private static GameData Game => GameData.Instance;

    public override void Init()
    {
        if (!IsShowing)
            return;
        fxEvolution.Clear();
        ListHeroes();
    }

    public void ShowHero()
    {
        // The stage is given the choice even when it is null, so this has to precede the early
        // return.
        stage.Show(heroDataView);
        groupHero.SetActive(heroDataView != null);
        groupStage.SetActive(heroDataView != null);
        if (heroDataView is not { } hero)
            return;
        txtLevel.Text = Text.Common.Level(hero.levelUnlocked);
        txtPower.Text = hero.Power.ToString();
        btnLevelUp.SetEnable(!hero.IsMaxLevelUp());
        btnEvolution.SetEnable(Game.HeroesGroup.GetEvolutionInfoFromHeroBaseId(hero.baseId) != null);
        ShowLevelUpCost(hero);
        ShowSkills(hero);

        // Skills go with the stats tab and gear slots with the gear tab. Both pairs follow
        // togStats alone, so exactly one pair is active.
        foreach (Node part in (ReadOnlySpan<Node>)[tabStats, groupSkills])
            part.Active = togStats.IsOn;
        foreach (Node part in (ReadOnlySpan<Node>)[tabGears, groupGearSlots])
            part.Active = !togStats.IsOn;
        // The badge calls the player to the gear tab, so it is off once that tab is open; there
        // each slot carries its own notice.
        imgGearsNoti.SetActive(togStats.IsOn && hero.CanOneClickEquip());
        if (togStats.IsOn)
            ShowStats(hero);
        else
            ShowGears(hero);
    }

    bool IHeroNotices.HasNotice(HeroData hero) => hero.CanLevelUp() || hero.CanOneClickEquip();

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        togStats.Changed.Add(isOn =>
        {
            // Switching off is reported as well, and is ignored so that a change of tab is drawn
            // by the tab that opens.
            if (isOn)
                ShowHero();
        });
        togGears.Changed.Add(TogGears_Changed);
        btnLevelUp.Pressed.Add(BeginHold);
        btnLevelUp.Released.Add(EndHold);
        OnHero(btnUnEquipAll, UnEquipAll);
        OnHero(btnOneClickEquip, OneClickEquip);
        OnHero(btnEvolution, hero => Root.ShowEvolutionHeroPanel(hero, EvolutionSuccess));
        // ShowHero disables the button for a hero without a next evolution, and a tap then
        // explains itself with this warning.
        btnEvolution.SetInactiveStateAction(() => Root.ShowWarningPopup(Localization.Get(Localization.MESSAGE_20)));
        OnHero(btnFormulaBook, Root.ShowFormulaBookPanel);
    }

    protected override void OnEnable() => EventDispatcher.AddListener<CurrencyChangedEvent>(OnCurrencyChanged);

    protected override void HandleDisable()
    {
        base.HandleDisable();
        // A hold cut short by closing might never see its release, and the physics steps would go
        // on levelling the hero.
        btnLevelUpHold = false;
        EventDispatcher.RemoveListener<CurrencyChangedEvent>(OnCurrencyChanged);
    }

    /// <summary>
    /// An own value of 100 with 20 from gear gives 100 and a green +20; with no gear bonus it gives
    /// 100 alone. Only the own value is rounded to a whole number.
    /// </summary>
    private static string WithGear(float own, float gear) =>
        gear > 0 ? $"{own:0} <color=green>+{gear}</color>" : $"{own:0}";

    /// <summary>
    /// The hero is read at the click and not when the button is wired, so a later choice is
    /// respected; without a hero the click does nothing.
    /// </summary>
    private void OnHero(Button button, Action<HeroData> action) =>
        button.Clicked.Add(() =>
        {
            if (heroDataView is { } hero)
                action(hero);
        });

    /// <summary>Shows the first hero, in the strip's order, that this holds for; the choice stays if none does.</summary>
    public void Choose(Predicate<HeroData> which)
    {
        List<HeroData> heroes = Game.HeroesGroup.GetAllHeroDatas();
        if (heroes.Find(which) is { } hero)
            heroStrip.Show(heroes, hero);
    }

    /// <summary>The choice is kept by id, which an evolved hero inherits.</summary>
    private void ListHeroes()
    {
        List<HeroData> heroes = Game.HeroesGroup.GetAllHeroDatas();
        // Falls back to the first hero when the former choice is gone, and to null when the list
        // is empty.
        heroStrip.Show(heroes, heroes.Find(hero => hero.id == heroDataView?.id) ?? heroes.FirstOrDefault());
    }

    private void ShowStats(HeroData hero)
    {
        txtHP.Text = WithGear(hero.HP, hero.HPGear);
        txtDamage.Text = WithGear(hero.Damage, hero.DamageGear);
        txtArmor.Text = WithGear(hero.Armor, hero.ArmorGear);
        txtCooldown.Text = $"{hero.Cooldown:0}s";
    }

    private void ShowSkills(HeroData hero)
    {
        foreach ((int index, HeroSkillView view) in heroSkillViews.Index())
            view.Init(SkillCard.Of(hero, index));
    }

    private void TogGears_Changed(bool isOn)
    {
        if (!isOn)
            return;
        // A locked gate puts the choice back on the stats tab and leaves before any gear is drawn
        // or the visit is logged.
        if (!Root.PassesGate(Constants.UNLOCK_GEAR_EQUIP))
        {
            togStats.IsOn = true;
            return;
        }
        ShowHero();
        Config.LogEvent(TrackingConstants.CLICK_HEROES_GEAR);
    }

    // Coins can be bought without leaving the screen.
    private void OnCurrencyChanged(CurrencyChangedEvent e)
    {
        // The word or belongs to the pattern, so the check for a hero applies to both currencies.
        if (e.id is IDs.CURRENCY_COIN or IDs.CURRENCY_EXP_HERO && heroDataView is { } hero)
            ShowLevelUpCost(hero);
    }

    private void EvolutionSuccess(HeroData evolved)
    {
        ListHeroes();
        StartRoutine(IECelebrateEvolution());
        Config.LogEvent(TrackingConstants.CLICK_HEROES_STARUP_PASS);
    }

    private IEnumerator IECelebrateEvolution()
    {
        // Lets the frame in which the list was redrawn pass, so that the effect and the
        // celebration start on the evolved hero.
        yield return null;
        fxEvolution.Play();
        stage.model.Celebrate();
    }
}
