using System.Collections;
using Vellmarch.Battle;
using Vellmarch.Online;

namespace Vellmarch.UI;

/// <summary>A match's scores and clock. It also hosts the recorder and the opponent, so it stays active throughout.</summary>
public sealed partial class PvPScoreInGamePanel : View, IPvPScorePanel
{
    public const int Player = 0;
    public const int Opponent = 1;
    public const int MatchSeconds = 150;

    private const int FullBarrierBonus = 50;
    private const int LastSeconds = 10;

    /// <summary>Another player's record may hold any number.</summary>
    private const int MostScore = 999_999_999;

    private PlayRecorder? recorder;
    private Routine? IEDoTime;
    private long dam_enemy_receiver;

    public int score_player { get; private set; }
    public int score_enemy { get; private set; }

    /// <summary>The bonus for what is left of the barriers; 0 until the match ends.</summary>
    public int score_player_add { get; private set; }
    public int score_enemy_add { get; private set; }
    public int score_player_final => score_player + score_player_add;
    public int score_enemy_final => score_enemy + score_enemy_add;
    public bool isPlayerDie { get; private set; }

    /// <summary>The player gave the match up, which counts as fallen.</summary>
    public bool isPlayerResigned { get; private set; }

    /// <summary>The opponent's side; none before the match starts.</summary>
    public PvPRecordPlayManager? RecordPlayer { get; private set; }

    public void CallStart()
    {
        UserPlayer.Show(UserGroup.UserData, isMine: true);
        (score_player, score_enemy, dam_enemy_receiver) = (0, 0, 0);
        ShowScores();
        ShowTime(MatchSeconds);
    }

    public void StartGame()
    {
        UserModel profile = UserGroup.UserData ?? new UserModel();
        profile.TakeFormation();
        GameRESTController.Instance.APIUser_UpdateInfor(profile.Formation, profile.CP, null, Log.Error);
        (recorder, isPlayerDie) = (new PlayRecorder(profile.GetRank(), profile.CP), false);
        UserEnemy.Show(Config.PvpConfig.UserEnemy, isMine: false);
        UserEnemy.Portrait.SetActive(true);
        RecordPlayer = new PvPRecordPlayManager(this);
        RecordPlayer.Start();
        IEDoTime?.Stop();
        IEDoTime = StartRoutine(RunClock());
    }

    public void SetScore(int playerIndex, int points)
    {
        if (playerIndex == Player)
        {
            score_player += points;
            recorder?.AddScore(points);
            RecordPlayer?.FakeMode_SetScore(points);
        }
        else
        {
            score_enemy = (int)Math.Min((long)score_enemy + points, MostScore);
        }
        ShowScores();
    }

    /// <summary>Counts the opponent's barrier damage. The player's is read from the barriers themselves.</summary>
    public void SetDamageToPlayer(int playerIndex, int damAdd)
    {
        if (playerIndex == Opponent)
            dam_enemy_receiver += damAdd;
    }

    public void SetUserDied()
    {
        IEDoTime?.Stop();
        isPlayerDie = true;
        Record_PackCurrentRecord();
    }

    public void SetUserResigned() => isPlayerResigned = true;

    /// <summary>
    /// The opponent is taken to have the same barriers, worn down by what its records reported. A player who gave the
    /// match up held no barriers to its end.
    /// </summary>
    public void UpdateBarriers(IReadOnlyList<HeroControl> barriers)
    {
        HeroControl[] used = [.. barriers.Where(barrier => barrier.HP_MAX > 0)];
        if (used.Length == 0)
            return;
        float whole = used.Sum(barrier => barrier.HP_MAX);
        score_player_add = isPlayerResigned
            ? 0
            : (int)(used.Average(barrier => MathF.Max(barrier.HP, 0) / barrier.HP_MAX) * FullBarrierBonus);
        score_enemy_add = (int)(MathF.Max(whole - dam_enemy_receiver, 0) / whole * FullBarrierBonus);
    }

    public void Record_InitLevel(int levelId) => recorder?.Open(levelId);

    public void Record_LogBarrierTakeDamage(float damage) => recorder?.AddBarrierDamage(damage);

    public void Record_PackCurrentRecord()
    {
        if (recorder?.Close(isPlayerDie) is { } level)
            RecordPlayer?.OnPlayerLevelEnd(level);
    }

    public void Record_FinishRecord() => recorder?.Upload();

    // Each second is measured from the start, so that the frames by which the waits overshoot do not add up.
    private IEnumerator RunClock()
    {
        float end = Time.RealNow + MatchSeconds;
        for (int left = MatchSeconds; left > 0; left--)
        {
            ShowTime(left);
            yield return Wait.RealSeconds(end - (left - 1) - Time.RealNow);
        }
        RecordPlayer?.Stop();
        GameplayController.Instance.PvPEndMatch();
    }

    private void ShowTime(int seconds)
    {
        Text_Time.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        Text_Time.Color = seconds <= LastSeconds ? Theme.Bad : Color.White;
    }

    private void ShowScores()
    {
        float total = (float)score_player + score_enemy;
        Image_ScoreProcess.FillAmount = total == 0 ? 0.5f : score_player / total;
        (Text_ScorePlayer.Text, Text_ScoreEnemy.Text) = ($"{score_player}", $"{score_enemy}");
    }
}
