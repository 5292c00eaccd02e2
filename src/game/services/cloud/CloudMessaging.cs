/*
 * Defines the data of push messages and an inert service for them. CloudManager calls Initialize
 * while starting, but nothing here invokes the two callbacks.
 */
namespace Vellmarch.Services;

/// <summary>Push messages. No service is connected, so none ever arrives.</summary>
public sealed class CloudMessaging
{
    public static CloudMessaging Instance { get; } = new();

    /// <summary>
    /// A plain delegate property, not an event: assigning with = replaces earlier handlers, while
    /// += keeps them.
    /// </summary>
    public Action<CloudMessage>? onRecievedNotification { get; set; }
    public Action<string>? onRecivedToken { get; set; }
    public CloudNotification? Notification => null;

    /// <summary>
    /// Called before CloudManager reports success, so an exception thrown here would keep its
    /// initialized flag from being set.
    /// </summary>
    public void Initialize() { }
}

/// <summary>The visible part of a push message.</summary>
public sealed record CloudNotification(
    string Title,
    string Body,
    string Icon,
    string Sound,
    string Badge,
    string Tag,
    string Color,
    string ClickAction,
    string BodyLocalizationKey,
    IReadOnlyList<string> BodyLocalizationArgs,
    string TitleLocalizationKey,
    IReadOnlyList<string> TitleLocalizationArgs
);

/// <summary>A push message.</summary>
public sealed record CloudMessage(
    string ErrorDescription,
    string Error,
    string Priority,
    string MessageType,
    string MessageId,
    string RawData,
    IReadOnlyDictionary<string, string> Data,
    string CollapseKey,
    string To,
    string From,
    Uri? Link,
    CloudNotification? Notification,
    TimeSpan TimeToLive,
    bool NotificationOpened
);
