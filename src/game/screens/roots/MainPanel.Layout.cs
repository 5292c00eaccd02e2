using System.Collections;

namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    /// <summary>
    /// Builds the screens one a step, so that a loading screen that holds the home back goes on moving while they are
    /// made: made at once, they would stop it for a good part of a second.
    /// </summary>
    public IEnumerable BuildScreens()
    {
        foreach (Func<TessaryBasePanel> build in Screens())
        {
            this.Holding(build());
            yield return null;
        }
        MainMenuPanel.Node.IsDrawnAhead = true;
        // The way into every mission, with its region's large picture.
        MapPanel.Node.IsDrawnAhead = true;
    }

    private Func<TessaryBasePanel>[] Screens() =>
        [
            // The shell and the way into a mission
            () => MainMenuPanel = new(),
            () => MapPanel = new(),
            () => LoadingPanel = new(),
            () => SettingPanel = new(),
            () => DebugPanel = new(),
            () => RatePanel = new(),
            // Heroes and their gear
            () => HeroPanel = new(),
            () => SkillDetailPanel = new(),
            () => EvolutionPanel = new(),
            () => FormulaBookPanel = new(),
            () => FactoryPanel = new(),
            () => LaboratoryPanel = new(),
            () => BasePanel = new(),
            // Summons and the inventory
            () => SummonGatePanel = new(),
            () => InventoryPanel = new(),
            () => ListGearsPanel = new(),
            () => HeroFragmentDetailPanel = new(),
            // The formation
            () => FormationPanel,
            // The store and the wheels
            () => StorePanel = new(),
            () => PackageDetailPanel = new(),
            // An offer that greets the player on arrival is laid out as soon as it is made, as its reward cards take a
            // frame more to be ready to be drawn ahead.
            () => InappPopup = new InappPopup().Also(popup => popup.Node.IsDrawnAhead = popup.ViewDueOffer()),
            () => VipPanel = new(),
            () => BuyCoinPanel = new(),
            () => BuyTicketPanel = new(),
            () => WheelsPanel = new(),
            // Goals and rewards
            () => AFKRewardPanel = new(),
            () => FastCollectPanel = new(),
            () => LevelUpPanel = new(),
            () => DailyQuestPanel = new(),
            () => CampaignPanel = new(),
            () => EventAllPanel = new(),
            () => DiscoveryPanel = new(),
            // The arena
            () => PvPSignup = new(),
            () => InfoUserPopup = new(),
        ];
}
