/*
 * Finds an opponent and the recorded plays for an arena match. CallStart begins the search,
 * DoMatching checks the rank's data and sends both requests, and the replies raise flags that
 * OnUpdate polls. Opponents left over from an earlier reply serve as a fallback after a random
 * wait. The search ends in StartMatch, GiveUp or the exit button, and isSettled lets the first of
 * them win. The chosen opponent, the levels and the records are left in the shared PvPConfig for
 * the match to read.
 */
using System.Collections;
using Vellmarch.Battle;
using Vellmarch.Online;
using Vellmarch.Services;

namespace Vellmarch.UI;

/// <summary>Matchmaking: asks for opponents and for recorded plays, and hands over once it has both.</summary>
public sealed partial class FindMatchPanel : View
{
    private static string Searching => Text.Arena.Searching;
    private const int HistoryLength = 5;

    private Action? onReady;
    /// <summary>
    /// Raised by PickOpponent once UserEnemy is set. Neither this flag, isGetRecord nor isSettled
    /// is lowered again, so one instance serves one search.
    /// </summary>
    private bool isGetEnemisInfor;
    private bool isGetRecord;

    /// <summary>Both requests are out and the versus view has not been opened.</summary>
    private bool canStartGame;

    /// <summary>The match was handed over, or given up. Whichever came first stands against any later reply.</summary>
    private bool isSettled;

    private static PvPConfig Match => Config.PvpConfig;

    public void CallStart(Action action)
    {
        onReady = action;
        this.SetActive(true);
        btnExit.SetUpEvent(Action_BtnExit);
        txtDesc.Text = Searching;
        // Types the text out over one second, again and again, in unscaled time. OnGetEnemiesError
        // has to stop it before showing its own text.
        Tween
            .Int(txtDesc, 0, Searching.Length, 1, count => txtDesc.VisibleCharacters = count)
            .Linear()
            .Loop()
            .Unscaled();
        DoMatching();
    }

    protected override void OnUpdate()
    {
        if (!canStartGame || !isGetEnemisInfor || !isGetRecord)
            return;
        StartMatch();
        canStartGame = false;
    }

    /// <summary>Picks the next opponent left over from the server's last reply, after a while in real time.</summary>
    public void LoadEnemyFromCache(float delay) => StartRoutine(PickOpponent(delay));

    /// <summary>
    /// Checks the rank before anything is sent: a rank without levels, without a range or with an
    /// unknown mission ends the search, and canStartGame stays false.
    /// </summary>
    private void DoMatching()
    {
        UserModel profile = UserGroup.UserData ?? new UserModel();
        profile.TakeFormation();
        ShowSeeker(profile);
        PvPOneRankData rank = profile.GetRank();
        if (rank is not { RankPointRange: [int least, ..] range, Levels: { Length: > 0 } levels })
        {
            OnGetEnemiesError($"The rank {rank.RankName} has no levels or no range of opponents.");
            return;
        }
        // FindIndex gives -1 when each level has its mission, so 0 or more is the place of the
        // first one that lacks it.
        int missing = Array.FindIndex(levels, level => GameData.Instance.MissionsGroup.GetMissionData(level) is null);
        if (missing >= 0)
        {
            OnGetEnemiesError($"The rank {rank.RankName} plays the mission {levels[missing]}, which does not exist.");
            return;
        }

        // Should the server be slow, somebody left over from its last reply will do.
        if (Match.EnemyIDs_future.Count > 0)
            LoadEnemyFromCache(Rand.Range(2f, 10f));
        // The IDs are copied out now, because the reply empties the history they come from.
        string[] metLately = [.. Match.EnemyIDs_history.Select(rival => rival.ID ?? "")];
        GameRESTController server = GameRESTController.Instance;
        // The range's second number goes first: [800, 1200] sends 1200 and 800, while [2000] sends
        // -1 and 2000.
        server.APIUser_GetEnemies(
            range.Length > 1 ? range[1] : -1,
            least,
            metLately,
            OnGetEnemiesDone,
            OnGetEnemiesError
        );

        // The shuffle works in place, so the levels to play and the names sent for the records
        // share one order.
        Rand.Source.Shuffle(levels);
        Match.InitLevelToPlay(levels);
        string[] names = [.. levels.Select(level => $"{level}")];
        server.APIRecord_GetRecord(rank.RankGroupID, names, OnGetRecordDone, OnGetEnemiesError);
        canStartGame = true;
    }

    private void OnGetEnemiesDone(HttpREsultObject reply)
    {
        // The reply replaces the left-overs and the history alike. A null Data counts as an empty
        // list and ends in FindNobody.
        Match.EnemyIDs_future.Clear();
        Match.EnemyIDs_history.Clear();
        Match.EnemyIDs_future.AddRange((reply.Data ?? []).Select(UserModel.Of));
        if (Match.EnemyIDs_future.Count == 0)
            FindNobody();
        else if (isGetEnemisInfor)
            StartMatch();
        else
            LoadEnemyFromCache(0);
    }

    private IEnumerator PickOpponent(float delay)
    {
        yield return Wait.RealSeconds(delay);
        // The list is read after the wait, since a reply may have refilled or emptied it
        // meanwhile.
        if (Match.EnemyIDs_future is not [var next, ..])
        {
            FindNobody();
            yield break;
        }
        Match.UserEnemy = next;
        Match.EnemyIDs_future.RemoveAt(0);
        // Keeps the last five opponents: a sixth pushes out the oldest, at index 0. DoMatching
        // sends these to the server with its next request.
        Match.EnemyIDs_history.Add(next);
        if (Match.EnemyIDs_history.Count > HistoryLength)
            Match.EnemyIDs_history.RemoveAt(0);
        isGetEnemisInfor = true;
    }

    private void OnGetRecordDone(HttpREsultObject reply)
    {
        // Rows whose level name is not a number are skipped. A reply without usable rows still
        // counts as received, so missing records do not hold the match up.
        Match.Records = [];
        foreach (HttpResultData row in reply.Data ?? [])
        {
            if (!int.TryParse(row.LevelName, out int level))
                continue;
            Match.Records.Add(new PvPPlayRecordNote { level = level, datas = row.data });
            Log.Info($"<color=green>Get SV Record:</color>{level}");
        }
        Log.Info($"<color=green>Update SV Record:</color>{Match.Records.Count} Records");
        isGetRecord = true;
    }

    /// <summary>
    /// Takes the failures of both requests and of the rank checks.
    /// </summary>
    private void OnGetEnemiesError(string message)
    {
        Log.Error(message);
        // The typing loop would go on cutting the new text short, so it is stopped first and the
        // character limit is lifted.
        Tweens.Kill(txtDesc.Node);
        (txtDesc.Text, txtDesc.VisibleCharacters) = (Localization.Get(Localization.MESSAGE_42), int.MaxValue);
        GiveUp();
    }

    private void FindNobody()
    {
        // Asked before GiveUp, which sets the flag, so a failure is logged just when it is the one
        // that ends the search.
        if (!isSettled)
            Config.LogEvent(TrackingConstants.CLICK_PVP_FINDMATCH_FAILD);
        GiveUp();
    }

    private void GiveUp()
    {
        if (isSettled)
            return;
        isSettled = true;
        // The popup cannot be dismissed without Action_BtnExit, so a failed search leads back
        // home.
        MainGamePanel.instance.ShowWarningPopup(
            Localization.Get(Localization.MESSAGE_41),
            Action_BtnExit,
            canIgnore: false
        );
    }

    private void StartMatch()
    {
        if (isSettled)
            return;
        isSettled = true;
        this.SetActive(false);
        onReady?.Invoke();
        Config.LogEvent(TrackingConstants.CLICK_PVP_FINDMATCH_SUCCESS);
    }

    private void Action_BtnExit()
    {
        // Set first, so that a reply arriving during the exit neither starts the match nor opens a
        // popup.
        isSettled = true;
        Config.backToHomePanel = SceneName.PvPMainPanel;
        GameplayController.Instance.BackToHome();
    }
}
