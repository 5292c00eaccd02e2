namespace Vellmarch.Tools;

/// <summary>The constants that the build commands use: version, define symbols, output names and the menu.</summary>
public sealed class HarwelEditor : Component
{
    public const string BUILD_VERSIONNAME = "2.0.9";
    public const int BUILD_VERSIONCODE = 209;
    public const int PVP_VERSION = 197;
    public const string DEFINE_UNLOCKALL = "DEVELOPMENT";
    public const string BUILD_NAME_DEV = "brannock_{0}_dev";
    public const string BUILD_NAME_FINAL = "brannock_{0}_product_signed";
    public const string MENU_NAME = "(=^･ω･^=)";
    public const string ALT = "&";
    public const string SHIFT = "#";
    public const string CTRL = "%";

    /// <summary>The setting that holds the signing keystore's password.</summary>
    public const string BUILD_PASSWORD_SETTING = "VELLMARCH_BUILD_PASSWORD";

    /// <summary>The define symbols of a build: the tweening, services, social, ads and inspector packages, then the game's.</summary>
    public static readonly IReadOnlyList<string> DEFINE_BUILD =
    [
        "TWEENING",
        "SERVICES",
        "SERVICES_REMOTE_CONFIG",
        "SERVICES_CRASH_REPORTS",
        "SERVICES_ANALYTICS",
        "SOCIAL_SDK",
        "AD_MEDIATION",
        "INSPECTOR",
        "TUTORIAL",
        "NO_SKELETON_RUNTIME",
    ];

    /// <summary>The password of the signing keystore, from the build's configuration; none when it is not set.</summary>
    public static string? BUILD_PASSWORD => Environment.GetEnvironmentVariable(BUILD_PASSWORD_SETTING);
}

/// <summary>The iOS capabilities that a build may switch on.</summary>
public enum CapabilityTypeEnum
{
    ApplePay,
    SignInWithApple,
    AccessWiFiInformation,
    WirelessAccessoryConfiguration,
    Wallet,
    Siri,
    PushNotifications,
    PersonalVPN,
    KeychainSharing,
    InterAppAudio,
    Maps,
    iCloud,
    HomeKit,
    HealthKit,
    GameCenter,
    DataProtection,
    BackgroundModes,
    AssociatedDomains,
    AppGroups,
    InAppPurchase,
}

/// <summary>The switches of an iOS build, kept as an editor's settings record.</summary>
public sealed class HarwelEditorSetting
{
    public const string RESOURCES_NAME = "HarwelEditor_Setting.asset";

    public static HarwelEditorSetting? _instance;

    public string Test = "";
    public bool IOS_Build_SKAdNetworkItems = true;
    public int NetIDNumber;
    public bool IOS_Build_NSUserTrackingUsageDescriptions = true;
    public bool IOS_Build_NSCalendarsUsageDescription = true;
    public bool IOS_Build_enableBitcode;
    public List<CapabilityTypeEnum> CapabilityTypeList = [];
    public string BuildPath = "";
}
