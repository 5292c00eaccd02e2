namespace Vellmarch.Online;

/// <summary>Writes down the player's side of a match, level by level, for others to play against.</summary>
public sealed class PlayRecorder(PvPOneRankData rank, int power)
{
    private readonly List<int> events = [];
    private int? level;
    private float startedAt;
    private int totalScore;

    public PvPPlayRecordModel Record { get; } =
        new()
        {
            RankID = rank.ID,
            RankGroupID = rank.RankGroupID,
            CP = power,
        };

    private int Seconds => (int)(Time.Now - startedAt);

    /// <summary>Begins a level. What happened since the last one closed belongs to none.</summary>
    public void Open(int levelId)
    {
        (level, startedAt, totalScore) = (levelId, Time.Now, 0);
        events.Clear();
    }

    public void AddScore(int points)
    {
        events.AddRange(Seconds, points);
        totalScore += points;
    }

    public void AddBarrierDamage(float damage) => events.AddRange(Seconds, -(int)damage);

    /// <summary>Adds the open level to the record, and gives its id; none if no level is open.</summary>
    public int? Close(bool isDefeat)
    {
        if (level is not { } closed)
            return null;
        int[] play = [Seconds, totalScore, isDefeat ? 1 : 0, .. events];
        Log.Info($"Pack :{string.Join(',', play)}");
        Record.datas.Add(new PvPPlayRecordNote { level = closed, datas = play });
        level = null;
        return closed;
    }

    /// <summary>Sends the record unless it is empty. A failure is only logged.</summary>
    public void Upload()
    {
        if (Record.datas.Count == 0)
            return;
        Log.Info($"Finish Record :{Record}");
        GameRESTController.Instance.APIRecord_AddRecord(Record, null, Log.Error);
    }
}
