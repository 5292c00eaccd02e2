namespace Vellmarch;

/// <summary>A saved game as the cloud copy stores it.</summary>
public sealed class StorageGameData
{
    public string? gameData;
    public string userId = "Unknown";
    public string userName = "Unknown";
    public string? updatedDate;
    public ComparisonData comparisonData = new();

    /// <summary>Further in the campaign, or as far with more experience.</summary>
    public bool IsNewerThan(StorageGameData? pOther) => pOther == null || Progress.CompareTo(pOther.Progress) > 0;

    private (int, int) Progress => (comparisonData.missionId, comparisonData.userExp);
}
