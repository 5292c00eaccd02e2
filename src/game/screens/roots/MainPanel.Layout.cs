namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    public MainPanel()
    {
        // The shell and the way into a mission
        this.Holding(
            MainMenuPanel = new MainMenuPanel(),
            MapPanel = new MapPanel(),
            LoadingPanel = new LoadingPanel(),
            SettingPanel = new SettingPanel(),
            DebugPanel = new DebugPanel(),
            RatePanel = new RatePanel()
        );

        // Heroes and their gear
        this.Holding(
            HeroPanel = new HeroPanel(),
            SkillDetailPanel = new SkillDetailPanel(),
            EvolutionPanel = new EvolutionPanel(),
            FormulaBookPanel = new FormulaBookPanel(),
            FactoryPanel = new FactoryPanel(),
            LaboratoryPanel = new LaboratoryPanel(),
            BasePanel = new BasePanel()
        );

        // Summons and the inventory
        this.Holding(
            SummonGatePanel = new SummonGatePanel(),
            InventoryPanel = new InventoryPanel(),
            ListGearsPanel = new ListGearsPanel(),
            HeroFragmentDetailPanel = new HeroFragmentDetailPanel()
        );

        // The formation
        this.Holding(FormationPanel);

        // The store and the wheels
        this.Holding(
            StorePanel = new StorePanel(),
            PackageDetailPanel = new PackageDetailPanel(),
            InappPopup = new InappPopup(),
            VipPanel = new VipPanel(),
            BuyCoinPanel = new BuyCoinPanel(),
            BuyTicketPanel = new BuyTicketPanel(),
            WheelsPanel = new WheelsPanel()
        );

        // Goals and rewards
        this.Holding(
            AFKRewardPanel = new AFKRewardPanel(),
            FastCollectPanel = new FastCollectPanel(),
            LevelUpPanel = new LevelUpPanel(),
            DailyQuestPanel = new DailyQuestPanel(),
            CampaignPanel = new CampaignPanel(),
            EventAllPanel = new EventAllPanel(),
            DiscoveryPanel = new DiscoveryPanel()
        );

        // The arena
        this.Holding(PvPSignup = new PvPSignup(), InfoUserPopup = new InfoUserPopup());

        MainMenuPanel.Node.ShowsFirst = true;
    }
}
