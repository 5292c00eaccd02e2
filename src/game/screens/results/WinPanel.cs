/*
 * Init freezes the battle, works out what to show for a campaign mission or a discovery, and
 * claims the rewards at once. It also remembers the first main reward, which DoubleCoins needs if
 * the player takes up the video offer afterwards.
 */
using Vellmarch.Services;

namespace Vellmarch.UI;

/// <summary>The end of a won battle. Every reward is granted as it opens, whatever the player does next.</summary>
public sealed partial class WinPanel : ResultPanel
{
    private const int MainCards = 5;
    private const int BonusCards = 10;
    private const float DoublingSeconds = 1;

    private RewardInfo? firstReward;

    private static GameData Data => GameData.Instance;

    public void Init(List<RewardInfo> mainRewards, List<RewardInfo>? bonusRewards)
    {
        Open(IDs.SOUND_VICTORY);
        bool isCampaign = MissionCaption.IsCampaign;
        btnNextMission.Node.Active = btnXCoin.Node.Active = isCampaign;
        btnHome.SetTone(isCampaign ? Tone.Neutral : Tone.Main);

        MissionData? won = isCampaign
            ? Data.MissionsGroup.GetLastWinMissionData()
            : Data.DiscoveriesGroup.GetLastMissionData();
        txtMissionName.Text = won == null ? Localization.Get(Localization.REWARD_1) : MissionCaption.Of(won);
        txtUnlock.Text = isCampaign ? UnlockedText() : "";
        groupUnlock.SetActive(txtUnlock.Text.Length > 0);

        // Outside the campaign, bonus rewards are neither granted nor shown.
        List<RewardInfo> bonus = isCampaign ? bonusRewards ?? [] : [];
        string source = isCampaign ? TrackingConstants.VALUE_MISSION : "discovery";
        // Claims the full lists; the card limits below affect only the display. Of 7 main rewards,
        // 7 are granted and 5 shown.
        LogicAPI.ClaimRewards(mainRewards.Concat(bonus), source, showFx: false);
        firstReward = mainRewards.FirstOrDefault();
        mainRewardViews.Show([.. mainRewards.Take(MainCards)]);
        bonusRewardViews.Show([.. bonus.Take(BonusCards)]);
        groupBonus.SetActive(bonus.Count > 0);
    }

    private static string UnlockedText()
    {
        int won = Data.MissionsGroup.LastWinMissionId;
        // Without a row for the last mission won the text is empty, and Init then hides the group.
        return Constants.UnlocksByMission
            ? GameOrvelData.instance.ContentUnlockInfor.Datas.Find(row => row.UnlockLevel == won)?.unlockText ?? ""
            : "";
    }

    private static void PlayNext()
    {
        MissionDetailPanel.LogPlay(Data.MissionsGroup.CurrentMissionId);
        Battle.NextGame();
    }

    private void DoubleCoins()
    {
        // Only a first reward of coins is doubled; with any other, nothing changes.
        if (firstReward is not { Type: IDs.REWARD_TYPE_CURRENCY, Id: IDs.CURRENCY_COIN, Value: int coins })
            return;
        Label amount = mainRewardViews.Cards[0].txtQuantity;
        Tween.Int(Node, coins, 2 * coins, DoublingSeconds, shown => amount.Text = shown.ToString()).Unscaled();
        btnXCoin.SetEnable(false);
        // Init has already granted the coins once, so the same amount is added again: for 50 the
        // label counts from 50 to 100 and 50 are added.
        Data.CurrenciesGroup.Add(IDs.CURRENCY_COIN, coins, TrackingConstants.VALUE_MISSION);
    }
}
