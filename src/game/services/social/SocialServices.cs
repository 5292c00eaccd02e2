namespace Vellmarch.Services;

/// <summary>The app events and purchase logs of the social network.</summary>
public static class SocialServices
{
    private static ISocialNetwork Network => Backends.Social;

    public static void LogEvent(string pEventName) => SendIfReady(pEventName, null);

    public static void LogEvent(string pEventName, float pValue) => SendIfReady(pEventName, pValue);

    public static void LogEvent(string pEventName, string pParamName, string pParamValue) =>
        SendIfReady(pEventName, null, new EventParameter(pParamName, pParamValue));

    public static void LogEvent(string pEventName, string pParamName, long pParamValue) =>
        SendIfReady(pEventName, null, new EventParameter(pParamName, pParamValue));

    public static void LogEvent(string pEventName, string pParamName, double pParamValue) =>
        SendIfReady(pEventName, null, new EventParameter(pParamName, pParamValue));

    public static void LogEvent(string pEventName, string[] pParamNames, int[] pParamValues) =>
        SendIfReady(pEventName, null, EventParameter.Pair(pParamNames, pParamValues.Select(value => (long)value)));

    public static void LogEvent(string pEventName, string[] pParamNames, string[] pParamValues) =>
        SendIfReady(pEventName, null, EventParameter.Pair(pParamNames, pParamValues));

    public static void LogPurchase(float pLogPurchase, string pCurrency)
    {
        if (Network.IsInitialized)
            Network.LogPurchase(pLogPurchase, pCurrency);
    }

    public static void LogPurchasedEvent(
        int numItems,
        string contentType,
        string contentId,
        string currency,
        float price
    )
    {
        Network.LogPurchase(
            price,
            currency,
            Items(numItems),
            ContentType(contentType),
            ContentId(contentId),
            Currency(currency)
        );
        Log.Info("LogPurchasedEvent");
    }

    public static void LogAddedToCartEvent(
        int numItems,
        string contentId,
        string contentType,
        string currency,
        double price
    )
    {
        Network.LogAppEvent(
            "social_mobile_add_to_cart",
            (float)price,
            Items(numItems),
            ContentId(contentId),
            ContentType(contentType),
            Currency(currency)
        );
        Log.Info("LogAddedToCartEvent");
    }

    public static void LogCancerPurchaseEvent(string contentType, float valToSum) =>
        Network.LogAppEvent("Cancer Buy Purchase", valToSum, ContentType(contentType));

    public static void LogAds_VideoRewarded(string contentType, float valToSum) =>
        Network.LogAppEvent("Ads_Video_Rewarded", valToSum, ContentType(contentType));

    public static void LogAds_VideoFullAds(string contentType, float valToSum) =>
        Network.LogAppEvent("Ads_Full_Video", valToSum, ContentType(contentType));

    public static void LogFinishBuyPurchased(string name, float valToSum) => LogEventWithName(name, valToSum);

    public static void LogEventWithName(string nameEvent, float valTosum) => Network.LogAppEvent(nameEvent, valTosum);

    private static void SendIfReady(string name, float? valueToSum, params EventParameter[] parameters)
    {
        if (Network.IsInitialized)
            Network.LogAppEvent(name, valueToSum, parameters);
    }

    private static EventParameter Items(long count) => new("social_num_items", count);

    private static EventParameter ContentType(string type) => new("social_content_type", type);

    private static EventParameter ContentId(string id) => new("social_content_id", id);

    private static EventParameter Currency(string code) => new("social_currency", code);
}
