namespace Vellmarch.Server;

/// <summary>
/// What one match can do, which the server holds to whatever a game sends. The scores and the groups follow the game's
/// rank table, and what a level's play can reach follows its level file (<see cref="ArenaLevels"/>).
/// </summary>
internal static class MatchRules
{
    /// <summary>The rank table's first rank asks for this score, and every new profile starts there.</summary>
    public const int StartScore = 0;

    /// <summary>
    /// The match clock, in real seconds. A match is won only by a player who still stands when it runs out, so no win
    /// is settled sooner after the match began.
    /// </summary>
    public static readonly TimeSpan MatchClock = TimeSpan.FromSeconds(150);

    /// <summary>Seconds of the battle's clock in one level: the whole match at 16 times the normal speed.</summary>
    public const int MostSeconds = 150 * 16;

    /// <summary>Levels closed in one match. A level takes more than a few seconds, and a match lasts 150.</summary>
    public const int MostLevels = 30;

    /// <summary>
    /// Values of one level's play: its head and 10,000 events, more than the kills and the barrier's hits of any level.
    /// </summary>
    public const int MostPlayValues = Notes.HeadLength + 2 * 10_000;

    /// <summary>Plays kept of one player: a finish and a defeat of every level of every group, and more.</summary>
    public const int MostNotesPerPlayer = 100;

    /// <summary>What one player's kept plays may take, in characters of their JSON; the oldest go first.</summary>
    public const int MostBytesPerPlayer = 1 << 20;

    /// <summary>What the plays of one reply may take; the levels beyond are left out, as if nobody had played them.</summary>
    public const int MostReplyBytes = 512 << 10;

    public static int PointWin => ArenaLevels.Shipped.PointWin;

    public static int PointLose => ArenaLevels.Shipped.PointLose;

    /// <summary>Whether a level's play of a rank group is one that the game could have written, or why not.</summary>
    public static string? FaultOf(int group, int level, int[]? play)
    {
        if (ArenaLevels.Shipped.Of(group, level) is not { } known)
            return "a level that its rank group does not play";
        if (play is not { Length: >= Notes.HeadLength } || play.Length % 2 == 0 || play.Length > MostPlayValues)
            return "a play of the wrong length";
        (int seconds, int total, int defeat) = (play[0], play[1], play[2]);
        if (seconds is < 0 or > MostSeconds)
            return "a level longer than a match";
        if (defeat is not (0 or 1))
            return "a defeat that is neither yes nor no";
        if (defeat == 0 && seconds < known.ShortestSeconds)
            return "a level closed sooner than its waves can come";
        long gained = 0;
        int previous = 0;
        for (int i = Notes.HeadLength; i < play.Length; i += 2)
        {
            (int time, int value) = (play[i], play[i + 1]);
            if (time < previous || time > seconds)
                return "an event outside its level's time";
            gained += Math.Max(value, 0);
            if (gained > known.ReachBy(time))
                return "more gained by a second than the level's enemies give by then";
            previous = time;
        }
        return gained == total ? null : "a score that its events do not add up to";
    }
}
