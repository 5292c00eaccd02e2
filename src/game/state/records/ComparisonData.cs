namespace Vellmarch;

/// <summary>A summary of progress by which two copies of a saved game are compared.</summary>
public sealed class ComparisonData
{
    public int missionId;
    public int userExp;
    public int gem;
    public int gold;
}
