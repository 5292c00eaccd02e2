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
        btnDiscovery.Clicked.Add(Root.ShowDiscoveryPanel);

        // The arena
        btnPvP.Clicked.Add(BtnPvP_Pressed);
        btnInfo.Clicked.Add(Root.ShowInfoUserPanel);
    }
}
