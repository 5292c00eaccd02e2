/*
 * Runs the evolution of one hero, from picking materials to paying and closing. Init works out the
 * spare heroes and the recipe and resets the slots. Taps in the grid go through Toggle and choices
 * from the material window come back through a callback, and both end in Put, which redraws the
 * candidates. The slots themselves hold the picks, so Picked is read from them anew. Evolve
 * checks, pays, evolves, closes the screen and then reports the result.
 */
namespace Vellmarch.UI;

/// <summary>The screen on which a hero becomes the better one of its recipe, for four spare heroes and coins.</summary>
public sealed partial class EvolutionPanel : TessaryBasePanel
{
    private HeroData? materialMain;
    private HeroEvolutionInfo? recipe;
    private Action<HeroData>? evolutionSuccess;

    /// <summary>The heroes that may be used up, the strongest first.</summary>
    private List<HeroData> spareHeroes = [];

    private static MainPanel Root => MainPanel.instance;
    private static HeroesGroup Heroes => GameData.Instance.HeroesGroup;
    private IEnumerable<HeroData> Picked => materialSlots.Select(slot => slot.Hero).OfType<HeroData>();

    /// <param name="onSuccess">Called with the evolved hero once the screen has closed.</param>
    public void Init(HeroData hero, Action<HeroData> onSuccess)
    {
        (materialMain, evolutionSuccess) = (hero, onSuccess);
        // The main hero and equipped heroes are left out, so they can't be offered as materials.
        spareHeroes = Heroes.GetAllHeroDatas().FindAll(other => other.id != hero.id && !other.IsEquipped());
        recipe = Heroes.GetEvolutionInfoFromHeroBaseId(hero.baseId);
        materialList.Close();

        stage.Show(hero.baseId, recipe?.heroId ?? 0);
        Ingredient[] materials = recipe == null ? [] : Ingredient.MaterialsOf(recipe, hero.Element);
        // Without a recipe the array is empty, each slot gets null and hides itself.
        foreach ((int index, MaterialSlot slot) in materialSlots.Index())
            slot.Init(materials.ElementAtOrDefault(index));
        btnEvolution.SetEnable(recipe != null);
        btnEvolution.labelTextCost.Text = $"{recipe?.coinCost}";
        btnEvolution.imgCurrency.SetActive(recipe != null);
        if (recipe == null)
            Root.ShowWarningPopup(Localization.Get(Localization.MESSAGE_20));
        ShowHeroesForEvolution();
    }

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        btnEvolution.Clicked.Add(Evolve);
        btnFormulaBook.Clicked.Add(() =>
        {
            if (materialMain != null)
                Root.ShowFormulaBookPanel(materialMain);
        });
        foreach (MaterialSlot slot in materialSlots)
            slot.btnMaterial.Clicked.Add(() => OfferMaterials(slot));
    }

    /// <summary>Lists the picked heroes, then what each empty slot could take, the weakest first.</summary>
    private void ShowHeroesForEvolution()
    {
        IEnumerable<HeroData> fitting = materialSlots
            .Where(slot => slot.Hero == null)
            .SelectMany(slot => spareHeroes.Where(slot.Accepts).Reverse());
        // Union drops repeats, so a hero that fits two empty slots is listed once.
        candidates.Show(Picked.Union(fitting), fromTop: true);
    }

    private void FillCandidate(HeroView cell, HeroData hero) =>
        cell.Init(hero, this, (HeroView _) => Toggle(hero), Picked.Contains(hero));

    private void Toggle(HeroData hero)
    {
        // A second tap takes the hero out again. Otherwise the first empty slot that accepts it
        // wins, and since the slots for an exact hero come first, the looser rank slots stay free
        // longer.
        if (Array.Find(materialSlots, slot => slot.Hero == hero) is { } holder)
            Put(holder, null);
        else if (Array.Find(materialSlots, slot => slot.Hero == null && slot.Accepts(hero)) is { } vacant)
            Put(vacant, hero);
    }

    private void Put(MaterialSlot slot, HeroData? hero)
    {
        slot.Hero = hero;
        ShowHeroesForEvolution();
    }

    private void OfferMaterials(MaterialSlot slot)
    {
        if (materialMain == null)
            Root.ShowWarningPopup(Localization.Get(Localization.MESSAGE_21));
        else
            materialList.Open(spareHeroes.Except(Picked).Where(slot.Accepts), hero => Put(slot, hero));
    }

    private void Evolve()
    {
        // Copied out before the checks, as Picked is evaluated again on each use.
        HeroData[] materials = [.. Picked];
        if (materialMain == null || recipe == null || materials.Length < materialSlots.Length)
        {
            Root.ShowWarningPopup(Localization.Get(Localization.MESSAGE_22));
            return;
        }
        // The last step that can refuse; no hero is used up unless the payment succeeds.
        if (!Checkout.Pay(Price.Coins(recipe.coinCost, TrackingConstants.VALUE_HERO_EVOLUTION)))
            return;
        HeroData evolved = Heroes.Evolution(recipe, materialMain, materials);
        // Makes a further press fail the check above until Init brings a new hero.
        materialMain = null;
        SoundManager.Instance.PlaySFX(IDs.SOUND_EVOLUTION);
        Back();
        evolutionSuccess?.Invoke(evolved);
    }
}
