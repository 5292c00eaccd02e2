namespace Vellmarch.Online;

/// <summary>The recorded play of one level.</summary>
public sealed class PvPPlayRecordNote
{
    public int level;

    /// <summary>
    /// The level's seconds, its total score and 1 for a defeat; then a second and a value for each event. A value of 1 or
    /// more is a score gain, any other the negated damage of a hit on a barrier.
    /// </summary>
    public int[]? datas;

    public override string ToString() => Json.Write(this);
}
