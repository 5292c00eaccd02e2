namespace Vellmarch.UI;

public sealed partial class MainMenuPanel
{
    private void BindButtons()
    {
        // The shell and the way into a mission
        btnFight.Clicked.Add(Root.ShowMapPanel);
        btnSetting.Clicked.Add(Root.ShowSettingPanel);

        // Heroes and their gear
        btnFactory.Clicked.Add(Root.ShowFactoryPanel);
        btnLaboratory.Clicked.Add(Root.ShowLaboratoryPanel);
        btnHeadquarters.Clicked.Add(Root.ShowBasePanel);

        // Summons and the inventory
        btnSummonGate.Clicked.Add(Root.ShowSummonGatePanel);

        // The store and the wheels
        BindStoreButtons();

        // Goals and rewards
        btnTimeCollect.Clicked.Add(() => Root.ShowAFKRewardPanel(Game.MissionsGroup.GetAFKRewards()));
        btnTimeBuff.Clicked.Add(Root.ShowFastCollectPanel);
        btnQuest.Clicked.Add(Root.ShowDailyQuestPanel);
        btnCampaign.Clicked.Add(Root.ShowCampaignPanel);
        btnEventAll.Clicked.Add(Root.ShowEventAllPanel);
        btnDailyLogin.Clicked.Add(() =>
        {
            if (Root.PassesGate(Constants.UNLOCK_DAILY_LOGIN))
                OpenEvents(Root.EventAllPanel.btn_dailyBonus);
        });
        btnDailyGifts.Clicked.Add(() => OpenEvents(Root.EventAllPanel.btn_FreeGift));
        btnDailyBonus.Clicked.Add(() => OpenEvents(Root.EventAllPanel.btn_servenDay));
        btnDiscovery.Clicked.Add(Root.ShowDiscoveryPanel);

        // The arena
        btnPvP.Clicked.Add(BtnPvP_Pressed);
        btnInfo.Clicked.Add(Root.ShowInfoUserPanel);
    }

    /// <summary>Opens the events hub on one of its tabs, chosen before it opens so that no other tab is set up.</summary>
    private static void OpenEvents(CustomToggleTab tab)
    {
        tab.IsOn = true;
        Root.ShowEventAllPanel();
    }
}
