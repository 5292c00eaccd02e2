namespace Vellmarch;

/// <summary>A remote set of adjustments to the strength of single missions.</summary>
public sealed class LevelConfigCloudObject
{
    public int Version;
    public LevelConfigObject[] LevelConfigDatas = [];
}
