/*
 * Funnels app events into SendIfReady, which passes them to Backends.Social if it is initialized
 * and otherwise drops them; nothing is queued for later. SocialManager forwards its own LogEvent
 * and LogPurchase calls here, and borrows the parameter builders at the end for events that it
 * sends directly.
 */
namespace Vellmarch.Services;

/// <summary>The app events and the purchase log of the social network, sent only once it has started.</summary>
public static class SocialServices
{
    private static ISocialNetwork Network => Backends.Social;

    public static void LogEvent(string pEventName) => SendIfReady(pEventName, null);

    /// <summary>
    /// The number becomes the event's value to sum, not a named parameter; the overloads with
    /// parameters pass null in its place.
    /// </summary>
    public static void LogEvent(string pEventName, float pValue) => SendIfReady(pEventName, pValue);

    public static void LogEvent(string pEventName, string pParamName, string pParamValue) =>
        SendIfReady(pEventName, null, new EventParameter(pParamName, pParamValue));

    public static void LogEvent(string pEventName, string pParamName, long pParamValue) =>
        SendIfReady(pEventName, null, new EventParameter(pParamName, pParamValue));

    public static void LogEvent(string pEventName, string pParamName, double pParamValue) =>
        SendIfReady(pEventName, null, new EventParameter(pParamName, pParamValue));

    /// <summary>
    /// The ints are widened to long before pairing, the whole-number type that EventParameter is
    /// also given elsewhere.
    /// </summary>
    public static void LogEvent(string pEventName, string[] pParamNames, int[] pParamValues) =>
        SendIfReady(pEventName, null, EventParameter.Pair(pParamNames, pParamValues.Select(value => (long)value)));

    public static void LogEvent(string pEventName, string[] pParamNames, string[] pParamValues) =>
        SendIfReady(pEventName, null, EventParameter.Pair(pParamNames, pParamValues));

    /// <summary>
    /// Has its own check because a purchase goes to LogPurchase rather than LogAppEvent.
    /// </summary>
    public static void LogPurchase(float pLogPurchase, string pCurrency)
    {
        if (Network.IsInitialized)
            Network.LogPurchase(pLogPurchase, pCurrency);
    }

    private static void SendIfReady(string name, float? valueToSum, params EventParameter[] parameters)
    {
        if (Network.IsInitialized)
            Network.LogAppEvent(name, valueToSum, parameters);
    }

    /// <summary>
    /// These four keep the parameter names in one place, so purchase and cart events describe an
    /// item with the same keys.
    /// </summary>
    internal static EventParameter Items(long count) => new("social_num_items", count);

    internal static EventParameter ContentType(string type) => new("social_content_type", type);

    internal static EventParameter ContentId(string id) => new("social_content_id", id);

    internal static EventParameter Currency(string code) => new("social_currency", code);
}
