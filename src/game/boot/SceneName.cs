namespace Vellmarch;

/// <summary>The screens that a battle can ask the home scene to open.</summary>
public enum SceneName
{
    NONE,
    HeroPanel,
    FactoryPanel,
    SummonGatePanel,
    PvPMainPanel,
    MapPanel,
}
