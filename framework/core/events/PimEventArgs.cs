/*
 * Carries an event's id, name and optional payload to its handlers. Create takes an instance from
 * the pool and fills it through RestStatus; Clear empties it through the same method, so a reused
 * object brings nothing along from its last event. A reference kept past Clear shows id 0 and
 * nulls.
 */
namespace Postcard.Framework;

/// <summary>A named event with one payload.</summary>
public class PimEventArgs : PimGameEventArgs
{
    int m_eventId;

    public PimEventArgs() { }

    public PimEventArgs(string eventType) => EventType = eventType;

    public PimEventArgs(int eventId, string eventType, object? userData) => RestStatus(eventId, eventType, userData);

    public override int Id => m_eventId;

    public object? UserData { get; private set; }

    /// <summary>The event's name; null only while the object rests in the pool.</summary>
    public string EventType { get; private set; } = null!;

    public static PimEventArgs Create(int eventId, string eventType, object? userData = null)
    {
        var e = Pool.Take<PimEventArgs>();
        e.RestStatus(eventId, eventType, userData);
        return e;
    }

    public static int GetEventId(int id) => id;

    public override void Clear() => RestStatus(0, null!, null);

    /// <summary>
    /// A new field must join this tuple, or its old value would survive into the next use.
    /// </summary>
    void RestStatus(int eventId, string eventType, object? userData) =>
        (m_eventId, EventType, UserData) = (eventId, eventType, userData);
}
