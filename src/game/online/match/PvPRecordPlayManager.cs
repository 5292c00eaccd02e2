using System.Collections;
using Vellmarch.UI;

namespace Vellmarch.Online;

/// <summary>
/// Plays the opponent's side of a match, level by level: from a downloaded record where there is one, else by shadowing
/// the player's score. Its routines run on the score panel, in game time.
/// </summary>
public sealed class PvPRecordPlayManager(PvPScoreInGamePanel PvPScore)
{
    private const string LogTag = "<color=yellow>RecordPlayer</color>:";
    private const int MirrorOdds = 4;

    private readonly int[] levels = Config.PvpConfig.LevelsToPlay;
    private readonly int userRankGroupID = UserGroup.UserData?.GetRank().RankGroupID ?? 0;
    private readonly List<int> levels_playerPlayed = [];
    private int levelIndex = -1;
    private Routine? IEDoLevel;
    private Routine? IEDoBalanceScore;

    /// <summary>The opponent's level has no record, and lasts until the player has closed the same level.</summary>
    public bool fakeMode { get; private set; }

    public void Start() => NextLevel();

    /// <summary>Stops a replay. The simulation waits on game time, which the result screen stops.</summary>
    public void Stop() => IEDoLevel?.Stop();

    public void OnPlayerLevelEnd(int level)
    {
        levels_playerPlayed.Add(level);
        if (!fakeMode)
            return;
        IEDoBalanceScore?.Stop();
        if (levels_playerPlayed.Contains(levels[levelIndex]))
            NextLevel();
    }

    /// <summary>The simulated opponent answers three in four of the player's gains.</summary>
    public void FakeMode_SetScore(int scoreAdd)
    {
        if (fakeMode && Rand.Range(0, MirrorOdds) != 0)
            PvPScore.CallAfter(Rand.Value, () => Gain(Rand.Range(0, 2 * scoreAdd)));
    }

    private void NextLevel() => IEDoLevel = PvPScore.StartRoutine(PlayOn());

    /// <summary>Replays levels until one has no record, one ends in defeat, or the list is used up.</summary>
    private IEnumerator PlayOn()
    {
        fakeMode = false;
        while (++levelIndex < levels.Length)
        {
            int level = levels[levelIndex];
            Log.Info($"{LogTag}Try Play : {level}");
            if (Config.PvpConfig.GetRecordsByLevel(level)?.datas is not [_, _, int died, .. int[] events])
            {
                Log.Info($"{LogTag} Record Null,Fake mode");
                fakeMode = true;
                IEDoBalanceScore = PvPScore.StartRoutine(CatchUp());
                yield break;
            }

            Log.Info($"{LogTag} Get Record {level}");
            Log.Info($"{LogTag} Playing Server Record");
            float previous = 0;
            for (int i = 0; i + 1 < events.Length; previous = events[i], i += 2)
            {
                if (events[i] - previous >= 1)
                    yield return Wait.Seconds(events[i] - previous);
                Apply(events[i + 1]);
            }
            if (died != 0)
            {
                Log.Info("RecordPlayer :Dead");
                yield break;
            }
        }
    }

    private IEnumerator CatchUp()
    {
        (int lead, float longestWait) = userRankGroupID switch
        {
            1 or 2 or 3 => (100, 2),
            5 => (-500, 3),
            _ => (-100, 2),
        };
        while (true)
        {
            yield return Wait.Seconds(Rand.Range(1, longestWait));
            int behind = PvPScore.score_player - PvPScore.score_enemy;
            if (behind > 0 && behind + lead > 0)
                Gain(behind + lead);
        }
    }

    private void Apply(int value)
    {
        if (value > 0)
            Gain(value);
        else
            PvPScore.SetDamageToPlayer(PvPScoreInGamePanel.Opponent, -Math.Max(value, -int.MaxValue));
    }

    private void Gain(int points) => PvPScore.SetScore(PvPScoreInGamePanel.Opponent, points);
}
