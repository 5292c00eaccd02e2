namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    public HeroPanel HeroPanel { get; private set; } = null!;
    public SkillDetailPanel SkillDetailPanel { get; private set; } = null!;

    /// <summary>The hero screen opens with the first thing that can be done on it.</summary>
    public static int HeroPanelGate => Math.Min(Constants.UNLOCK_UPGRADE_HERO, Constants.UNLOCK_GEAR_EQUIP);

    public void ShowHeroPanel()
    {
        if (!PassesGate(HeroPanelGate))
            return;
        Push(HeroPanel).Init();
        Config.LogEvent(TrackingConstants.CLICK_HEROES);
        Config.LogScene("Screen_Home_Hero");
    }

    /// <summary>Opens the hero screen on the first hero that still has something to do, if there is one.</summary>
    public void ShowHeroPanel(Predicate<HeroData> needsWork)
    {
        ShowHeroPanel();
        if (TopPanel == HeroPanel)
            HeroPanel.Choose(needsWork);
    }

    public void ShowSkillDetailPanel(SkillCard skill) => Push(SkillDetailPanel).Init(skill);
}
