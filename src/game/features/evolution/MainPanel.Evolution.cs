/*
 * Opens the evolution screen and the recipe book, pushing the panel before filling it.
 */
namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    public EvolutionPanel EvolutionPanel { get; private set; } = null!;
    public FormulaBookPanel FormulaBookPanel { get; private set; } = null!;

    public void ShowEvolutionHeroPanel(HeroData heroData, Action<HeroData> evolutionSuccess)
    {
        // A closed gate stops here, so neither the panel nor the click event follows. The recipe
        // book has no such check.
        if (!PassesGate(Constants.UNLOCK_HERO_EVOLUTION))
            return;
        Push(EvolutionPanel).Init(heroData, evolutionSuccess);
        Config.LogEvent(TrackingConstants.CLICK_EVOLUTION);
    }

    public void ShowFormulaBookPanel(HeroData heroData)
    {
        Push(FormulaBookPanel).Init(heroData);
        Config.LogEvent(TrackingConstants.CLICK_FORMULA);
    }
}
