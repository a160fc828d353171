/*
 * Forwards to the game's event manager, which is looked up afresh on each call. Handlers are added
 * under an event id; a push wraps its data in a pooled PimEventArgs, which Push queues and PushNow
 * gives to Send instead. The Subscribe and Unsubscribe names are synonyms for Add and Remove.
 */
namespace Postcard.Framework;

/// <summary>The channel of named events through which screens and services talk.</summary>
public static class PimNotification
{
    static EventManager Events => PimGameEntryBase.Event;

    public static void AddNotification(int eventId, GameEventHandler handler)
    {
        // Adding the same handler twice for one id leaves a single subscription.
        if (!Events.IsSubscribed(eventId, handler)) Events.Subscribe(eventId, handler);
    }

    public static void SubscribeNotification(int eventId, GameEventHandler handler) => AddNotification(eventId, handler);

    /// <summary>
    /// Does nothing when there is no event manager, whereas adding or pushing then throws.
    /// </summary>
    public static void RemoveNotification(int eventId, GameEventHandler handler) => Events?.Unsubscribe(eventId, handler);

    public static void UnsubscribeNotification(int eventId, GameEventHandler handler) => RemoveNotification(eventId, handler);

    /// <summary>Queues the event; no handler runs before this returns.</summary>
    public static void Push(object? sender, int eventId, string name, object? payload = null) =>
        Events.Post(sender, PimEventArgs.Create(eventId, name, payload));

    public static void PushNow(object? sender, int eventId, string name, object? payload = null) =>
        Events.Send(sender, PimEventArgs.Create(eventId, name, payload));
}
