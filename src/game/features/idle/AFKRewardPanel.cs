namespace Vellmarch.UI;

/// <summary>What the collector has gathered. The amounts are those of the moment at which the popup opened.</summary>
public sealed partial class AFKRewardPanel : TessaryBasePanel
{
    /// <summary>What a video multiplies coins and experience by.</summary>
    public const float X_COLLECT = 1.5f;

    private const int PileSeconds = 7200;
    private const int HeapSeconds = 18000;

    private long shownSeconds;

    public List<RewardInfo> rewardsInfos { get; private set; } = [];

    /// <summary>Whether enough has gathered to call the player over.</summary>
    public static bool HasPiledUp => Missions.GetNextTimeAFK() > PileSeconds;

    /// <summary>The collector's chest, as full as it is now.</summary>
    public static Sprite Chest =>
        Missions.GetNextTimeAFK() switch
        {
            > HeapSeconds => Art.Icons.Rewards.Idle3,
            > PileSeconds => Art.Icons.Rewards.Idle2,
            _ => Art.Icons.Rewards.Idle1,
        };

    private static MissionsGroup Missions => GameData.Instance.MissionsGroup;

    public void Init(List<RewardInfo> rewards)
    {
        MissionData? mission = Missions.IdleMission;
        txtCoinAFK.Text = $"{(mission?.CoinAFK ?? 0).ToKKK()}/m";
        txtHeroEXPAFK.Text = $"{(mission?.HeroEXPAFK ?? 0).ToKKK()}/m";
        txtUserEXPAFK.Text = $"{(mission?.UserEXPAFK ?? 0).ToKKK()}/m";
        txtGemAFK.Text = $"{(mission?.GemAFK ?? 0).ToKKK()}/h";
        rewardViews.Show(rewardsInfos = rewards);
        rewardViews.SetActive(rewards.Count > 0);
        txtEmpty.SetActive(rewards.Count == 0);
        imgChest.Sprite = Chest;
        ShowTime();
    }

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        btnCollect.Clicked.Add(() => Collect(rewardsInfos));
        btnXCoin.Clicked.Add(() =>
            RewardedVideo.Offer(TrackingConstants.ADS_REWARD_AUTO_BATTLE_X, () => Collect(rewardsInfos.Select(Boosted)))
        );
    }

    protected override void OnUpdate()
    {
        if (Missions.GetNextTimeAFK() != shownSeconds)
            ShowTime();
    }

    private static RewardInfo Boosted(RewardInfo reward) =>
        reward
            is { Type: IDs.REWARD_TYPE_EXP_USER }
                or { Type: IDs.REWARD_TYPE_CURRENCY, Id: IDs.CURRENCY_COIN or IDs.CURRENCY_EXP_HERO }
            ? new RewardInfo(reward.Type, reward.Id, int.CreateSaturating(reward.Value * (double)X_COLLECT))
            : reward;

    private void ShowTime()
    {
        shownSeconds = Missions.GetNextTimeAFK();
        txtTimeAFK.Text = DayCountdown.InGreen(Missions.GetTimeAFK());
        imgTimeAFK.FillAmount = (float)shownSeconds / MissionsGroup.TIME_AFK;
    }

    private void Collect(IEnumerable<RewardInfo> rewards)
    {
        // A video can end after the popup has been collected by other means.
        if (!IsShowing)
            return;
        Back();
        LogicAPI.ClaimRewards(rewards, TrackingConstants.VALUE_AUTO_BATTLE);
        Missions.ClaimAFKRewards();
    }
}
