namespace Vellmarch;

/// <summary>A row of Data/CampaignInfo: the fallback wording of one type of task.</summary>
public sealed class CampaignInfo
{
    public int type;
    public string info = "";
}
