/*
 * Draws one mission as a stop on the map and answers taps on it. The constructor builds the parts
 * once, adding the prize button only for a mission with a boss reward. Looks that depend on
 * progress are set by Refresh, which MapPanel.Init calls for its stops, so a new button needs that
 * call before it shows the right state. A tap on the stop leads to the mission's details or to a
 * warning that names the mission to clear first.
 */
namespace Vellmarch.UI;

/// <summary>A mission's stop on the map: its name, whether it is cleared, and the prize of its boss.</summary>
public sealed class MissionButton : View
{
    private const float Size = 140;
    private const float PrizeSize = 110;

    public readonly Label txtMissionName;
    public readonly SimpleTextButton btnPlay;
    public readonly Image imgComplete;

    /// <summary>These are only on a mission that has a boss reward.</summary>
    public readonly RewardView? bossRewardView;
    public readonly SimpleTextButton? btnClaimBossReward;

    private readonly Image imgStop;

    /// <param name="prizeOffset">Where there is room for the boss's prize.</param>
    public MissionButton(MissionData mission, Vector2 prizeOffset)
    {
        Mission = mission;
        this.Sized(Size)
            .Holding(
                btnPlay = Kit.Tappable(
                    imgStop = Kit.Picture(Art.Maps.Marks.Stop).At(0, -8),
                    txtMissionName = Kit.Label(mission.GetName()).At(0, 2),
                    imgComplete = Kit.Icon(Art.Ui.Marks.Star, 56).At(0, 52)
                )
            );
        // Wired before the early return below, so that stops without a boss reward respond too.
        btnPlay.Clicked.Add(BtnPlay_Pressed);
        if (mission.GetBossRewardInfos().Count == 0)
            return;

        bossRewardView = new RewardView(PrizeSize) { tweenValue = false, CanShowInfor = false };
        btnClaimBossReward = Kit.Tappable(
            bossRewardView,
            Kit.Icon(Art.Icons.Menu.Boss, 56).Anchored(Anchor.TopLeft, 4, -2)
        );
        btnClaimBossReward.Clicked.Add(BtnClaimBossReward_Pressed);
        // A child of the stop itself and not of btnPlay, so it has its own tap area. The offset is
        // measured from the stop, as MapRoad.RoomBeside returns it.
        this.Holding(btnClaimBossReward.Sized(PrizeSize).At(prizeOffset.X, prizeOffset.Y));
    }

    public MissionData Mission { get; }

    public void Refresh()
    {
        int current = GameData.Instance.MissionsGroup.CurrentMissionId;
        imgComplete.SetActive(Mission.IsWin);
        // The first match wins, so the order matters: a cleared boss stop gets the Confirm tone,
        // and a boss stop that is the current mission gets Main. Danger is left for boss stops
        // that are neither.
        imgStop.Sprite =
            Mission.IsWin ? Art.Maps.Marks.Stop.In(Tone.Confirm)
            : Mission.Id == current ? Art.Maps.Marks.Stop.In(Tone.Main)
            : bossRewardView != null ? Art.Maps.Marks.Stop.In(Tone.Danger)
            : Art.Maps.Marks.Stop;

        // Not by SetEnable, which would grey a cleared stop.
        btnPlay.Enabled = !Mission.IsWin;
        bool isReached = Mission.Id <= current;
        // The view exists only if the reward list had an entry at construction, which is what lets
        // the first one be taken without a check.
        bossRewardView?.Init(Mission.GetBossRewardInfos()[0]);
        bossRewardView?.SetRewarded(isReached);
        btnClaimBossReward?.Enabled = !isReached;
    }

    /// <summary>Opens the current mission. A stop further on is locked, and says which mission opens it.</summary>
    private void BtnPlay_Pressed()
    {
        MissionsGroup missions = GameData.Instance.MissionsGroup;
        if (Mission.Id <= missions.CurrentMissionId)
        {
            MainPanel.instance.ShowMissionDetailPanel();
            return;
        }
        List<MissionData> all = missions.GetListMissionData();
        // Steps back one place in the campaign's list: the mission at index 7 names the one at 6.
        // The first mission has none before it, so the index is held at 0 and it names itself.
        MissionData before = all[Math.Max(0, all.IndexOf(Mission) - 1)];
        MainPanel.instance.ShowWarningPopup(
            $"{Localization.Get(Localization.UNLOCK)} {Localization.Get(Localization.CLEAR).ToLowerInvariant()} {GameData.MissionLevelToString(before.Id)}"
        );
    }

    private void BtnClaimBossReward_Pressed()
    {
        if (!Mission.IsWin)
        {
            MainPanel.instance.ShowWarningPopup(Localization.Get(Localization.MESSAGE_26));
            return;
        }
        LogicAPI.ClaimRewards(Mission.ClaimBossReward(), $"map_{Mission.mapId}");
        Refresh();
    }
}
