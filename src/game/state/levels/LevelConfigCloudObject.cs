namespace Vellmarch;

/// <summary>A remote set of adjustments to the strength of single missions.</summary>
public sealed class LevelConfigCloudObject : ICheckedRecord
{
    public int Version;
    public LevelConfigObject[] LevelConfigDatas = [];

    public string? Fault() =>
        RecordRules.Rows(
            "change",
            LevelConfigDatas,
            change =>
                RecordRules.First(
                    RecordRules.Multiplier(nameof(change.hpx), change.hpx),
                    RecordRules.Multiplier(nameof(change.damx), change.damx)
                )
        );
}
