/*
 * Turns a fixed table of daily reminders, and one more for full idle rewards, into local
 * notifications of Backends.Notifications. The start and each gain of focus lead to InitChannels
 * until the service reports itself initialized; the channels are registered there first, then the
 * reminders. A pause registers again, which reaches just the channels still missing. The scheduled
 * set makes these repeated calls harmless, because SendNotification drops a channel that is
 * already in it.
 */
namespace Vellmarch.Services;

/// <summary>Schedules the four daily reminders and the one for full idle rewards, each at most once in a run.</summary>
public sealed class MobileNotificationManager : LastingComponent<MobileNotificationManager>
{
    public const string APP_ICON_SMALL = "icon_small";
    public const string APP_ICON_LARGE = "truck";

    /// <summary>
    /// The ids come from nameof and SendNotification passes channelId.ToString(), so both give the
    /// same text, such as "DailyQuest". A reminder needs its channel listed here.
    /// </summary>
    private static readonly NotificationChannelInfo[] channels =
    [
        new(nameof(NotificationChannel.AutoBattleReward), "Auto Battle Rewards", "Auto battle rewards notifications"),
        new(nameof(NotificationChannel.DailyQuest), "Daily Quests", "Daily quests notifications"),
        new(nameof(NotificationChannel.DailyDinner), "Daily Dinner Rewards", "Daily Dinner rewards notifications"),
        new(nameof(NotificationChannel.DailyNoon), "Daily Noon Rewards", "Daily Noon rewards notifications"),
        new(nameof(NotificationChannel.DailyReward), "Daily Rewards", "Daily rewards notifications"),
    ];

    private static readonly (NotificationChannel Channel, int Hour, string Title, string Body)[] dailyReminders =
    [
        (
            NotificationChannel.DailyQuest,
            9,
            "🔥🔥Daily Quest Available!🔥🔥",
            "🔥Daily Quest is available now! Login to complete all quests!🔥"
        ),
        (
            NotificationChannel.DailyNoon,
            12,
            "🔥🔥Comeback and take free treasure! We need you🔥🔥",
            "🔥Comeback and take free gem! We need you now!🔥"
        ),
        (
            NotificationChannel.DailyDinner,
            20,
            "🔥🔥Comeback and take diner! We need you🔥🔥",
            "🔥Comeback and take 100k gold and 100 gem🔥"
        ),
        (
            NotificationChannel.DailyReward,
            7,
            "🔥🔥All Daily Reward reset !🔥🔥",
            "🔥Comeback and collect resource now !🔥"
        ),
    ];

    private readonly HashSet<NotificationChannel> scheduled = [];

    private static INotifications Service => Backends.Notifications;

    public void InitChannels()
    {
        Service.Initialize(channels);
        RegisterNotification();
    }

    public void RegisterNotification()
    {
        // Returning before anything enters the set leaves the channels open, so a later pause can
        // still schedule them once the setting is on.
        if (!GameData.Instance.GameConfigGroup.EnableNotification)
            return;
        DateTime now = Clock.SteadyNow;
        foreach ((NotificationChannel channel, int hour, string title, string body) in dailyReminders)
        {
            DateTime today = now.Date.AddHours(hour);
            // The cast cuts to whole seconds. For the 9 o'clock reminder, 08:00 gives -3600 and
            // keeps today, 09:00:00.5 gives 0 and also keeps today, and 09:00:01 gives 1 and moves
            // it to tomorrow.
            bool passed = (int)(now - today).TotalSeconds > 0;
            SendNotification(title, body, passed ? today.AddDays(1) : today, channel);
        }
        // The remaining idle time is read as seconds from now, at the first registration; later
        // calls do not move the reminder.
        SendNotification(
            "🔥🔥 All resource from Afk is full!🔥🔥",
            "🔥Comeback and take it now Captain !🔥",
            now.AddSeconds(GameData.Instance.MissionsGroup.GetRemainTimeAFK()),
            NotificationChannel.AutoBattleReward
        );
    }

    public void SendNotification(
        string title,
        string body,
        DateTime deliveryTime,
        NotificationChannel channelId,
        int? badgeNumber = null,
        bool reschedule = true,
        string smallIcon = APP_ICON_SMALL,
        string largeIcon = APP_ICON_LARGE
    )
    {
        // Add tests and marks in one step: it returns false for a channel already present, even if
        // the text or time differs.
        if (!scheduled.Add(channelId))
            return;
        // The notification's number is the enum value, 1 for DailyQuest, so reordering the enum
        // changes the numbers.
        Service.Schedule(
            new LocalNotification((int)channelId, channelId.ToString(), title, body, deliveryTime)
            {
                RepeatInterval = TimeSpan.FromDays(1),
                BadgeNumber = badgeNumber,
                Reschedule = reschedule,
                SmallIcon = smallIcon,
                LargeIcon = largeIcon,
            }
        );
    }

    protected override void OnStart() => OnFocus(true);

    protected override void OnFocus(bool focused)
    {
        if (focused && !Service.IsInitialized)
            InitChannels();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Log.Info("RegisterNotification");
            RegisterNotification();
        }
        else if (Service.IsInitialized)
        {
            // Only the line: each reminder is scheduled once in a run, so a cancelled one would not come back.
            Log.Info("CancelAllNotifications");
        }
    }
}
