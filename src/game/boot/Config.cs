using Vellmarch.Online;
using Vellmarch.Services;
using static System.FormattableString;

namespace Vellmarch;

/// <summary>What one scene tells the next, the battle's geometry, and the game's door to analytics.</summary>
public static class Config
{
    public const int TYPE_MODE_NORMAL = 0;
    public const int TYPE_MODE_DISCOVERY = 1;
    public const int TYPE_MODE_PvP = 4;

    public const int MIN_LEVEL_INTERSTITIAL = 1005;
    public const double TIME_INTERSTITIAL_OPENING = 90;
    public const double TIME_INTERSTITIAL_AFTER_RV = 90;
    public const double TIME_INTERSTITIAL_AFTER_INTERSTITIAL = 90;

    public const float TIME_TUTORIAL_TEXT_RUN = 0.11f;
    public const float TIME_TUTORIAL_TEXT_WAIT = 0.65f;

    public const string TAG_HERO = "Hero";
    public const string TAG_ENEMY = "Enemy";

    /// <summary>The factor of an enemy's random attack threshold.</summary>
    public const float enemyMoveThreshold = 0.6f;
    public const float xRange = 0.8f;
    public const float MAX_X = 6f;

    /// <summary>A target higher on the field than this cannot be attacked.</summary>
    public const float LOWEST_Y = 7.6f;

    /// <summary>The height of the box that a hero's attack sweeps.</summary>
    public const float HERO_ATTACK_RANGE_Y = 13.6f;

    /// <summary>The radius in which heroes and cannons look for a target.</summary>
    public const float RANGE_MIN = 8.8f;

    private static PvPConfig? pvpConfig;

    static Config() =>
        Statics.OnRunEnd(() =>
        {
            (typeModeInGame, backToHomePanel) = (TYPE_MODE_NORMAL, SceneName.NONE);
            (showAdsTrap, isLoseToday, pvpConfig) = (false, false, null);
        });

    /// <summary>The mode of the next or current battle.</summary>
    public static int typeModeInGame { get; set; }

    /// <summary>The screen that the home scene opens first after a battle.</summary>
    public static SceneName backToHomePanel { get; set; }

    /// <summary>The next battle is entered by "next" or "retry", so it must open its start screen.</summary>
    public static bool showAdsTrap { get; set; }

    public static bool isLoseToday { get; set; }

    public static PvPConfig PvpConfig => pvpConfig ??= new PvPConfig();

    public static void LogEvent(string eventName)
    {
        Send(eventName);
        if (CloudManager.initialized && eventName.Contains("click_"))
            Backends.Analytics.SetUserProperty(TrackingConstants.USER_PROPERTY_LAST_FEATURE, eventName);
    }

    public static void LogEvent(string eventName, string paramName, string paramValue) =>
        Send(eventName, new EventParameter(paramName, paramValue));

    public static void LogEvent(string eventName, string paramName, long paramValue) =>
        Send(eventName, new EventParameter(paramName, paramValue));

    public static void LogEvent(
        string eventName,
        string paramName1,
        string paramValue1,
        string paramName2,
        long paramValue2
    ) => Send(eventName, new(paramName1, paramValue1), new(paramName2, paramValue2));

    public static void LogScene(string sceneName)
    {
        if (CloudManager.initialized)
            Backends.Analytics.LogEvent(
                IAnalytics.ScreenViewEvent,
                new EventParameter(IAnalytics.ScreenNameParameter, sceneName)
            );
    }

    public static void LogPurchaseEvent(float logPurchase, string currency)
    {
        if (CloudManager.initialized)
            SocialServices.LogPurchase(logPurchase, currency);
        Log.Info(Invariant($"LogPurchaseEvent: {logPurchase} {currency}"));
    }

    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) =>
        DateTime.UnixEpoch.AddSeconds(unixTimeStamp);

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>.</summary>
    public static int EasyRandom(int min, int max) => Rand.Range(min, max);

    /// <summary>Both ends are included.</summary>
    public static float EasyRandom(float min, float max) => Rand.Range(min, max);

    /// <summary>
    /// The angle of the line between two points in degrees, from -270 to 90, as the maths measures it: 0 points right
    /// and 90 up. It turns a picture drawn pointing right, as the map's lines are. A shot, which is drawn pointing up,
    /// turns by <see cref="Units.Util.GetZangleFromTwoPosition"/> instead.
    /// </summary>
    public static float GetZangleFromTwoPosition(Vector2 fromPos, Vector2 toPos)
    {
        float bearing = float.RadiansToDegrees(MathF.Atan2(toPos.X - fromPos.X, toPos.Y - fromPos.Y));
        return 90 - (bearing < 0 ? bearing + 360 : bearing);
    }

    /// <summary>"owned/cost", with the amount owned in green when it is enough and in red when not.</summary>
    public static string CurrencyAndCostToString(int currency, int cost) =>
        OwnedOverCost(currency >= cost, Invariant($"{currency}"), Invariant($"{cost}"));

    /// <summary><see cref="CurrencyAndCostToString"/> in K, M and B.</summary>
    public static string CurrencyAndCostToKKKString(int currency, int cost) =>
        OwnedOverCost(
            currency >= cost,
            BigNumberAlpha.Create(currency).GetKKKString(),
            BigNumberAlpha.Create(cost).GetKKKString()
        );

    private static string OwnedOverCost(bool enough, string owned, string cost) =>
        $"<color={(enough ? "#00FF00" : "#FF0000")}>{owned}</color>/{cost}";

    // Nothing is queued: an event from before the services are up only leaves its debug line.
    private static void Send(string eventName, params EventParameter[] parameters)
    {
        if (CloudManager.initialized)
            Backends.Analytics.LogEvent(eventName, parameters);
        Log.Info(
            $"LogEvent: {eventName}"
                + string.Concat(parameters.Select(each => Invariant($"\nParam: {each.Name} | {each.Value}")))
        );
    }
}
