/*
 * Turns configuration rows into dated events and answers which one runs and how long until one
 * starts or ends. InitConfigs sorts the events, waits for a server date and picks one highlight,
 * the running or next event. The queries compare that highlight with the current time, so it does
 * not move on to a later event until another list is processed.
 */
namespace Vellmarch;

// The calendar of seasonal events, which comes with the configuration list.
public static partial class ServerManager
{
    /// <summary>
    /// The ids are positions in eventKeys plus 1, as ToEvent computes them, so both lists must keep
    /// the same order. 0 is kept for no event.
    /// </summary>
    public const int NewYear = 1;
    public const int Valentine = 2;
    public const int Easter = 3;
    public const int Halloween = 4;
    public const int Christmas = 5;

    private const double NoNextEvent = 300000;

    /// <summary>By event id, from 1.</summary>
    private static readonly string[] eventKeys =
    [
        "event_new_year",
        "event_valentine",
        "event_easter",
        "event_halloween",
        "event_christmas",
    ];

    private static List<EventDate> mEventDates = [];

    /// <summary>The event that was running, or next to come, when the list arrived.</summary>
    private static EventDate? mHighlightEvent;

    public static bool IsNewYear() => HasEvent(NewYear);

    public static bool IsValentine() => HasEvent(Valentine);

    public static bool IsEaster() => HasEvent(Easter);

    public static bool IsHalloween() => HasEvent(Halloween);

    public static bool IsChristmas() => HasEvent(Christmas);

    public static bool HasEvent() => GetCurrentEvent() != 0;

    /// <summary>
    /// Without the test for 0, asking for event 0 would be true whenever nothing runs.
    /// </summary>
    public static bool HasEvent(int pEventId) => pEventId != 0 && GetCurrentEvent() == pEventId;

    /// <summary>The id of the running event; 0 for none.</summary>
    public static int GetCurrentEvent() =>
        mHighlightEvent is { } running && GetCurrentTime() is { } now && running.start < now && now <= running.end
            ? running.eventId
            : 0;

    /// <summary>The seconds until an event ends; 0 when none is known.</summary>
    public static double GetCountdownOfEvent(int pEvent) => SecondsUntil(pEvent, date => date.end) ?? 0;

    /// <summary>The seconds until an event starts, negative for one that runs.</summary>
    public static double GetCountdownToNextEvent(int pEvent) => SecondsUntil(pEvent, date => date.start) ?? NoNextEvent;

    /// <summary>
    /// Null means that the time, the highlight or a matching event is missing. The highlight is
    /// preferred even after its start, which gives a negative count; otherwise the first future
    /// event with that id is taken. A start two minutes away gives 120.
    /// </summary>
    private static double? SecondsUntil(int eventId, Func<EventDate, DateTime> moment)
    {
        if (GetCurrentTime() is not { } now || mHighlightEvent == null)
            return null;
        EventDate? found =
            mHighlightEvent.eventId == eventId
                ? mHighlightEvent
                : mEventDates.Find(date => date.eventId == eventId && date.start > now);
        return found == null ? null : (moment(found) - now).TotalSeconds;
    }

    private static void InitConfigs(ConfigDefinition[] rows)
    {
        mEventDates = [.. rows.Select(ToEvent).OfType<EventDate>().Order()];
        // The highlight depends on the date, which may arrive after the list. Polling
        // GetCurrentTime also requests the date when none is known and no pause runs.
        WaitUtil.Start(
            () => GetCurrentTime() != null,
            () =>
            {
                DateTime? now = GetCurrentTime();
                // Takes the first event in sorted order that is running or still to come. On 5
                // January, one that ended on 2 January is passed over for one in February. If none
                // fits, the former highlight stays.
                mHighlightEvent =
                    mEventDates.Find(date => date.start < now && now < date.end || date.start > now) ?? mHighlightEvent;
                // Set only once the highlight is chosen, so listeners of onInitialized find the
                // events ready. If the date is not synced at this point, OnDate raises the event
                // later.
                SyncedConfiguration = true;
                if (SyncedTime)
                    onInitialized?.Invoke();
                Log.Info(
                    $"Events: {string.Join(", ", mEventDates.Select(date => $"{date.eventId} from {date.start:s}"))}"
                );
            }
        );
    }

    private static EventDate? ToEvent(ConfigDefinition? row)
    {
        if (row?.valueType != "event_datetime")
            return null;
        // FindIndex gives -1 for an unknown key, which becomes id 0 and drops the row. A key that
        // merely contains "event_easter" gets index 2, so id 3.
        var date = new EventDate { eventId = Array.FindIndex(eventKeys, row.key.Contains) + 1 };
        TimeHelper.TryParse(row.value1, out date.start);
        TimeHelper.TryParse(row.value2, out date.end);
        return date.eventId == 0 ? null : date;
    }
}
