/*
 * Runs the gear factory. Init lists the heroes who wear gear, the strip's choice leads to
 * ShowHero, and that fills the gear slots and picks the first. Choose is the one place where the
 * selected slot changes, and it redraws the details with ShowGearStats. StarUp pays, raises the
 * gear and goes through Choose again, so the next cost and stats appear.
 */
using Vellmarch.Tutorials;

namespace Vellmarch.UI;

/// <summary>The gear factory: worn gear gains stars on one tab, and spare gear is disassembled on the other.</summary>
public sealed partial class FactoryPanel : TessaryBasePanel
{
    private HeroGearSlot? choiceHeroGearSlot;

    public override void Init()
    {
        // A hidden panel skips the work.
        if (!IsShowing)
            return;
        List<HeroData> wearers = GameData
            .Instance.HeroesGroup.GetAllHeroDatas()
            .FindAll(hero => hero.GearDatas.Count > 0);

        // The tutorial has the player make the first choice.
        bool isTaught = TutorialsManager.Instance.IsCompleted(TutorialsGroup.DISSAMBLE_GEAR);
        // Passing null leaves no hero chosen; the same happens when nobody wears gear.
        heroStrip.Show(wearers, isTaught ? wearers.FirstOrDefault() : null);
        Disassembly.Refresh();
    }

    public void ShowUpgrade() => togUpgrade.IsOn = true;

    public void ShowDisassemble() => togDisassemble.IsOn = true;

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        togUpgrade.Changed.Add(tabUpgrade.SetActive);
        togDisassemble.Changed.Add(tabDisassemble.SetActive);
        btnUpgrade.Clicked.Add(StarUp);
    }

    protected override void AfterHiding()
    {
        base.AfterHiding();
        Config.LogScene(MainPanel.MenuView);
    }

    private void ShowHero()
    {
        // Gear numbers start at 1, hence the added one. With no hero chosen, each slot is emptied.
        foreach ((int index, HeroGearSlot slot) in heroGearSlots.Index())
            slot.Init(heroStrip.Chosen?.GetEquippedGear(index + 1), ChoiceGearSlot, index);
        // An empty first slot leads to the hint, even if another slot holds gear.
        Choose(heroGearSlots[0].gearData == null ? null : heroGearSlots[0]);
    }

    private void ChoiceGearSlot(HeroGearSlot slot)
    {
        if (slot.gearData != null)
            Choose(slot);
    }

    private void Choose(HeroGearSlot? chosen)
    {
        choiceHeroGearSlot = chosen;
        foreach (HeroGearSlot slot in heroGearSlots)
            slot.imgHighlight.SetActive(slot == chosen);
        GearData? gear = chosen?.gearData;
        // Exactly one of the details and the hint is active, depending on whether there is gear.
        groupGearInfo.Active = imgStarGears.Node.Active = gear != null;
        groupHint.Active = gear == null;
        txtGearName.Text = gear?.NameLocal ?? Localization.Get(Localization.PANEL_WORKSHOP_TITLE_28);
        imgGearIcon.Sprite = gear?.GetIcon() ?? Art.Icons.Menu.Factory;
        imgRays.Color = Theme.RankColor(gear?.Rank ?? IDs.RANK_C).WithAlpha(0.55f);
        if (gear != null)
            ShowGearStats(gear);
    }

    private void ShowGearStats(GearData gear)
    {
        imgStarGears.Show(gear.star, gear.GetMaxStars());

        GearStarUpCost? cost = gear.GetGearStarUpCost();
        // No cost means no further star: the button is disabled, the prices are hidden and their
        // texts become empty.
        btnUpgrade.SetEnable(cost != null);
        groupCost.SetActive(cost != null);
        (coinCost.txtCost.Text, materialCost.txtCost.Text) = ($"{cost?.coin}", $"{cost?.material}");

        foreach ((GearStat stat, GrowthRow row) in GearStat.All.Zip(statRows))
        {
            (float now, float next) = stat.Of(gear);
            // A stat the gear doesn't give is hidden, and at the top star the row gets no next
            // value.
            row.SetActive(now > 0);
            row.Show($"{now}", gear.IsMaxStarUp() ? null : $"{next}");
        }
    }

    private void StarUp()
    {
        // Covers no slot chosen, an empty slot and gear without a next star in one test.
        if (choiceHeroGearSlot is not { gearData: { } gear } slot || gear.GetGearStarUpCost() is not { } cost)
            return;
        var material = new Price(
            IDs.CURRENCY_MATERIAL,
            cost.material,
            TrackingConstants.VALUE_EMPTY,
            Localization.MESSAGE_13
        );
        // Coins and material go into a single payment, and the gear is raised only if that
        // succeeds.
        if (!Checkout.Pay(Price.Coins(cost.coin, TrackingConstants.VALUE_LEVEL_UP_GEAR), material))
            return;
        gear.StarUp();
        UpgradeSound.Play();
        UIFXManager.instance.PlayStarFX(imgGearIcon);
        // Redraws the slot with the raised gear before Choose updates the rest.
        slot.Init(gear, ChoiceGearSlot, slot.slotIndex);
        Choose(slot);
    }
}
