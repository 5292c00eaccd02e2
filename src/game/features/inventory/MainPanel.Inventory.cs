namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    public ListGearsPanel ListGearsPanel { get; }

    public HeroFragmentDetailPanel HeroFragmentDetailPanel { get; }

    public void ShowListGearsPanel(IEnumerable<GearData> gearDatas, Action<GearData> choiceAction) =>
        Push(ListGearsPanel).Init(gearDatas, choiceAction);

    public void ShowHeroFragmentDetailPanel(HeroFragmentItemData item, Action? refreshAction = null) =>
        Push(HeroFragmentDetailPanel).Init(item, refreshAction);
}
