/*
 * Runs the end of an arena match, from the final scores to the rank rewards. Init decides the
 * winner and shows the scores, then ShowOutcome reports the result to the server. OnScored takes
 * the new profile, shows the change of score and, for a new best rank, starts PayRanks. The leave
 * buttons appear once the server has answered and are hidden again while ranks are paid. A lower
 * rank ID is a better rank throughout.
 */
using System.Collections;
using Vellmarch.Online;
using Vellmarch.Services;

namespace Vellmarch.UI;

/// <summary>A match's result: counts the scores up, settles the rank score with the server, and pays for new ranks.</summary>
public sealed partial class PvPEndGamePanel : ResultPanel
{
    private const string EloLine = "ELO: {0}";

    /// <summary>
    /// Sets which currencies a rank may pay and the order of their views. A reward with another ID
    /// would get index -1 in PayRank, so a new currency must be added here first.
    /// </summary>
    private static readonly int[] rewardOrder = [IDs.CURRENCY_GEM, IDs.CURRENCY_POWER_FRAGMENT, IDs.CURRENCY_HONOR];

    private readonly UserModel profile = UserGroup.UserData ?? new UserModel();

    private static MainGamePanel Root => MainGamePanel.instance;

    public void Init(PvPScoreInGamePanel score)
    {
        // A tie is a win, so 1200 against 1200 counts for the player; a fallen player loses
        // whatever the scores.
        bool isWin = !score.isPlayerDie && score.score_player_final >= score.score_enemy_final;
        Open(isWin ? IDs.SOUND_VICTORY : IDs.SOUND_DEFEAT);
        player.Show(profile, isMine: true);
        progress.Show(profile);
        enemy.Show(Config.PvpConfig.UserEnemy ?? new UserModel(), isMine: false);
        Object_PLayerDead.SetActive(score.isPlayerDie);
        txtFallen.Text = score.isPlayerResigned ? Text.Arena.Resigned : Text.Arena.Fallen;
        Object_PlayerNotDead.SetActive(!score.isPlayerDie);
        if (score.isPlayerDie)
        {
            // A fallen player's score is set at once and nothing counts up, so the outcome follows
            // immediately.
            player.ShowScore(score.score_player, score.score_player_add);
            enemy.Panel_Score.SetActive(false);
            ShowOutcome(isWin);
            return;
        }
        // Only the player's count carries the callback. ShowOutcome sends the score to the server,
        // so it must run once per match.
        player.CountUp(score.score_player, score.score_player_add, () => ShowOutcome(isWin));
        enemy.CountUp(score.score_enemy, score.score_enemy_add);
    }

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        LeavesBy(btnHome, GoHome);
        btnRestart.SetUpEvent(BtnRestart_Pressed);
    }

    private static void GoHome()
    {
        Config.backToHomePanel = SceneName.PvPMainPanel;
        Battle.BackToHome();
    }

    private void BtnRestart_Pressed()
    {
        // Checked before Leave, so that a player who cannot pay gets the warning and stays on this
        // screen.
        if (!Config.PvpConfig.ChoosePrice())
        {
            Root.ShowWarningPopup(Localization.Get(Localization.MESSAGE_2));
            return;
        }
        Leave(() =>
        {
            Battle.RestartGame();
            Config.LogEvent(TrackingConstants.CLICK_PVP_RESTART);
        });
    }

    private void ShowOutcome(bool isWin)
    {
        Config.LogEvent(isWin ? TrackingConstants.PVP_WIN_COUNT : TrackingConstants.PVP_LOSE_COUNT);
        Text_Title.SetActive(false);
        (isWin ? Panel_Win : panel_Lose).SetActive(true);
        player.ShowBadge(isWin);
        enemy.ShowBadge(!isWin);

        PvPRankData table = GameOrvelData.instance.PvPRankData;
        // A loss is sent as a negative number: with PointLose at 15 the request carries -15.
        GameRESTController.Instance.APIUser_AddScore(isWin ? table.PointWin : -table.PointLose, OnScored, OnNotScored);
        bool hasTicket = GameData.Instance.CurrenciesGroup.CanPay(IDs.CURRENCY_TICKET_PVP, 1);
        Next_BuyTicket.SetActive(hasTicket);
        Next_BuyGEM.SetActive(!hasTicket);
    }

    private void OnNotScored(string message)
    {
        Root.ShowWarningPopup(message);
        // The buttons must come up on failure too, or the player could not leave this screen by
        // them.
        buttons.SetActive(true);
    }

    private void OnScored(HttpREsultObject reply)
    {
        (int oldScore, int oldRank) = (profile.ScorePvPRank, profile.GetRank().ID);
        // The old score and rank are read before this line, which overwrites them in the same
        // profile object.
        profile.UpdateBaseData(reply.Profile);
        profile.SaveToGameSave();
        (int newScore, int newRank) = (profile.ScorePvPRank, profile.GetRank().ID);

        buttons.SetActive(true);
        ShowElo(oldScore, newScore);
        player.ShowRank(profile.GetRank());
        progress.Show(profile);
        if (newRank != oldRank)
            Config.PvpConfig.EnemyIDs_future.Clear();
        if (newRank >= oldRank)
            return;
        Engine.Log.Error("Rank up");
        // Regaining a rank pays nothing: with a best of 5, falling to 6 and returning to 5 stops
        // here.
        if (newRank >= profile.BestRankID)
            return;
        profile.BestRankID = newRank;
        StartRoutine(PayRanks(oldRank, newRank));
    }

    private void ShowElo(int from, int to)
    {
        Text_ELO.Text = string.Format(EloLine, from);
        if (to == from)
            return;
        // Going from 1200 to 1225 first reads "ELO: 1200 +25"; after a second the number runs up
        // to 1225. An unchanged score keeps the plain line.
        Text_ELO.Text += $" {to - from:+0;-0}";
        Text_ELO.Color = to > from ? Theme.Good : Theme.Bad;
        Text_ELO.TextRun(EloLine, from, to, time: 1, delay: 1);
    }

    /// <summary>Pays each rank from the old one to the new that has not paid yet this season.</summary>
    private IEnumerator PayRanks(int oldRank, int newRank)
    {
        // Hides the buttons OnScored has just shown, so they do not offer a way out between the
        // payments.
        buttons.SetActive(false);
        // Going from 7 to 5 visits 7, 6 and 5. The old rank is included because it may not have
        // paid yet this season.
        for (int id = oldRank; id >= newRank; id--)
        {
            if (!profile.RWisClaim(id) && profile.GetRankByID(id) is { } rank)
                yield return PayRank(rank);
        }
        buttons.SetActive(true);
    }

    /// <summary>
    /// Pays one rank and ends when its popups are closed, so PayRanks shows the ranks one after
    /// another.
    /// </summary>
    private IEnumerator PayRank(PvPOneRankData rank)
    {
        List<RewardInfo> rewards = rank.Rewards();
        foreach (RewardInfo reward in rewards)
        {
            RewardView view = rewardViews[Array.IndexOf(rewardOrder, reward.Id)];
            view.SetActive(true);
            view.Init(LogicAPI.ClaimReward(reward, TrackingConstants.VALUE_PVP, showFx: false));
        }
        Panel_Rewards.SetActive(true);

        // The claim is stored at once, so what it paid must be too.
        GameData.Instance.SaveGame();
        profile.RWAdd(rank.ID);

        yield return Wait.RealSeconds(1);
        bool isConfirmed = false;
        string news = $"Congratulations,you reached <color=red>{rank.RankName}</color> rank";
        // The rank news must be confirmed before the rewards popup opens, which keeps the two from
        // overlapping.
        Root.ShowWarningPopup(news, () => isConfirmed = true, canIgnore: false);
        yield return Wait.Until(() => isConfirmed);

        // A rank without rewards opens no popup, so it counts as seen from the start and the wait
        // below ends.
        bool isSeen = rewards.Count == 0;
        if (!isSeen)
            Root.ShowRewardsPopup(rewards, onShowDone: () => isSeen = true);
        Battle.PauseGame();
        yield return Wait.Until(() => isSeen);
        Battle.PauseGame();
    }
}
