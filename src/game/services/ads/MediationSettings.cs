namespace Vellmarch.Services;

/// <summary>The settings of the mediation service. A placement that is set replaces the one the game names.</summary>
public sealed class MediationSettings() : AdSettings("IS")
{
    public enum MediationBannerType
    {
        Banner,
        LargeBanner,
        RectangleBanner,
        SmartBanner,
    }

    public int age { get; init; }
    public string gender { get; init; } = "";
    public AdId appId { get; init; } = new(androidId: AppSettings.Instance.adAppKey);
    public AdId defaultBannerPlacement { get; init; } = new();
    public AdId defaultInterstitialPlacement { get; init; } = new();
    public AdId defaultRewardedPlacement { get; init; } = new();
    public bool UseAdvancedSetting { get; init; }
    public SegmentSettings? Segments { get; init; }

    /// <summary>The audience that a player belongs to. <see cref="iapt"/> is what they have spent in all.</summary>
    public sealed record SegmentSettings(
        int age,
        string gender,
        int level,
        bool isPaying,
        long userCreationDate,
        double iapt,
        string segmentName,
        IReadOnlyDictionary<string, string> customParams
    );
}
