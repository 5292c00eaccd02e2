/*
 * Switches between the island page and the level page and carries out what the player does there.
 * Opening the panel starts at the islands; tapping a card calls RefreshDiscoveryLevel, which makes
 * that discovery current. Raiding, challenging and buying entries then act on discoveryData, and a
 * raid or purchase ends by refreshing the level page so that counts and buttons match the new
 * state.
 */
namespace Vellmarch.UI;

/// <summary>The side missions that open on certain weekdays: first their islands, then the levels of one of them.</summary>
public sealed partial class DiscoveryPanel : TessaryBasePanel
{
    private static readonly Price entry = Price.Gems(100, TrackingConstants.VALUE_DISCOVERY);

    /// <summary>The discovery whose levels are shown, or were last.</summary>
    public DiscoveryData discoveryData { get; private set; }

    private static GameData Game => GameData.Instance;

    public override void Init()
    {
        // The day is checked before anything is drawn, because the open days and entry counts on
        // the cards depend on it.
        Game.GameConfigGroup.CheckNewDay();
        RefreshDiscovery();
    }

    public void RefreshDiscovery()
    {
        ShowPage(levels: false);
        foreach (DiscoveryView view in discoveryViews)
            view.Refresh(Game.GameConfigGroup.GetDayOfWeek());
    }

    public void RefreshDiscoveryLevel(DiscoveryData discovery)
    {
        // The comparison must come before the assignment below, or the island would never be
        // swapped.
        if (discovery != discoveryData)
            DiscoveryView.ShowIsland(island, discovery);
        discoveryData = discovery;
        ShowPage(levels: true);
        // Buying is offered once at least one of today's entries has been used.
        btnBuyMoreCount.SetEnable(discovery.CountClaimInDay > 0);
        txtDiscoveryName.Text = discovery.NameLocal;
        txtDiscoveryCount.Text = DiscoveryView.Entries(discovery);
        // Zip stops at the shorter list, so levels beyond the number of rows are not shown.
        foreach ((DiscoveryLevelView view, DiscoveryLevel row) in discoveryLevelViews.Zip(discovery.discoveryLevels))
            view.Init(discovery, row);
    }

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        btnBackToDiscovery.Clicked.Add(RefreshDiscovery);
        btnBuyMoreCount.Clicked.Add(BuyEntry);
    }

    protected override void AfterHiding()
    {
        base.AfterHiding();
        Config.LogScene(MainPanel.MenuView);
    }

    /// <summary>
    /// Each page has its own back button: one is the panel's btnBack, the other returns to the
    /// islands.
    /// </summary>
    private void ShowPage(bool levels)
    {
        groupDiscovery.SetActive(!levels);
        btnBack.SetActive(!levels);
        groupDiscoveryLevel.SetActive(levels);
        btnBackToDiscovery.SetActive(levels);
    }

    private void Raid(int level)
    {
        LogicAPI.ClaimReward(discoveryData.ClaimReward(level), TrackingConstants.VALUE_EMPTY);
        RefreshDiscoveryLevel(discoveryData);
    }

    // The entry is used, and the prize paid, only when the battle is won.
    private void Challenge()
    {
        Config.typeModeInGame = Config.TYPE_MODE_DISCOVERY;
        // ShowDiscoveryLevelPanel reads this after the battle to reopen the same levels.
        DiscoveriesGroup.lastDiscoveryData = discoveryData;
        MainPanel.instance.LoadGamePlayScreen();
    }

    private void BuyEntry()
    {
        // The limit is tested before payment, so no gems are taken for an entry that cannot be
        // added.
        if (!discoveryData.CanBuy)
        {
            MainPanel.instance.ShowWarningPopup(Localization.Get(Localization.MESSAGE_12));
        }
        else if (Checkout.Pay(entry))
        {
            discoveryData.BuyMoreCount();
            RefreshDiscoveryLevel(discoveryData);
        }
    }
}
