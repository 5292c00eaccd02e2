namespace Vellmarch.Online;

/// <summary>One uploaded match: the player's standing at its start, and a note for each level closed.</summary>
public sealed class PvPPlayRecordModel
{
    public int RankID;
    public int RankGroupID;
    public int CP;
    public List<PvPPlayRecordNote> datas = [];

    public override string ToString() => Json.Write(this);
}
