namespace Vellmarch.Battle;

/// <summary>The screens that a battle opens before and after itself.</summary>
public interface IBattleScreens
{
    /// <summary>The start screen, or in PvP the match screen; it calls back when the player begins.</summary>
    void ShowMissionDetailPanel(Action onShowDone);

    void ShowWinPanel(List<RewardInfo> rewards, List<RewardInfo>? bonusRewards);

    void ShowLosePanel(RewardInfo reward);

    void ShowPvPEndgamePanel();
}
