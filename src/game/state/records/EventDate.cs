namespace Vellmarch;

/// <summary>When a seasonal event runs. Events order by their start.</summary>
public sealed class EventDate : IComparable<EventDate>
{
    public int eventId;
    public DateTime start;
    public DateTime end;

    public int CompareTo(EventDate? other) => start.CompareTo(other?.start);
}
