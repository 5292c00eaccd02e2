namespace Vellmarch.Server;

/// <summary>
/// What one match can do, which the server holds to whatever a game sends. The scores follow the game's rank table;
/// the rest is what a match of 150 seconds could ever reach, with room to spare.
/// </summary>
internal static class MatchRules
{
    /// <summary>The rank table's first rank asks for this score, and every new profile starts there.</summary>
    public const int StartScore = 0;

    /// <summary>What a win gives and a loss takes.</summary>
    public const int PointWin = 25;

    public const int PointLose = 25;

    /// <summary>Levels closed in one match. A level takes more than a few seconds, and a match lasts 150.</summary>
    public const int MostLevels = 30;

    /// <summary>Seconds of the battle's clock in one level: the whole match at 16 times the normal speed.</summary>
    public const int MostSeconds = 150 * 16;

    /// <summary>
    /// Values of one level's play: its head and 10,000 events, more than the kills and the barrier's hits of any level.
    /// </summary>
    public const int MostPlayValues = Notes.HeadLength + 2 * 10_000;

    /// <summary>The most that one event pays: more than any enemy, wave bonus or booster gives.</summary>
    public const int MostGain = 100_000;

    /// <summary>Plays kept of one player: a finish and a defeat of every level of every group, and more.</summary>
    public const int MostNotesPerPlayer = 100;

    /// <summary>What one player's kept plays may take, in characters of their JSON; the oldest go first.</summary>
    public const int MostBytesPerPlayer = 1 << 20;

    /// <summary>What the plays of one reply may take; the levels beyond are left out, as if nobody had played them.</summary>
    public const int MostReplyBytes = 512 << 10;

    /// <summary>Whether a level's play is one that the game could have written, or why not.</summary>
    public static string? FaultOf(int level, int[]? play)
    {
        if (level <= 0)
            return "a level that does not exist";
        if (play is not { Length: >= Notes.HeadLength } || play.Length % 2 == 0 || play.Length > MostPlayValues)
            return "a play of the wrong length";
        (int seconds, int total, int defeat) = (play[0], play[1], play[2]);
        if (seconds is < 0 or > MostSeconds)
            return "a level longer than a match";
        if (defeat is not (0 or 1))
            return "a defeat that is neither yes nor no";
        long gained = 0;
        int previous = 0;
        for (int i = Notes.HeadLength; i < play.Length; i += 2)
        {
            (int time, int value) = (play[i], play[i + 1]);
            if (time < previous || time > seconds)
                return "an event outside its level's time";
            if (value > MostGain)
                return "an event that pays more than any can";
            gained += Math.Max(value, 0);
            previous = time;
        }
        return gained == total ? null : "a score that its events do not add up to";
    }
}
