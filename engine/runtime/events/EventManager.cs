namespace Postcard.Engine;

/// <summary>Carries events to the handlers of their id, at once or in posting order during the next frame.</summary>
public sealed class EventManager : Manager
{
    // Each list is replaced, never changed, so a delivery can walk it while its handlers come and go.
    readonly Dictionary<int, GameEventHandler[]> handlers = [];
    readonly Queue<(object? Sender, PimGameEventArgs Event)> queue = new();

    public int QueuedCount
    {
        get { lock (queue) return queue.Count; }
    }

    /// <summary>How many handlers listen, over all ids; it stays level unless something forgets to unsubscribe.</summary>
    public int HandlerCount => handlers.Values.Sum(list => list.Length);

    public bool IsSubscribed(int id, GameEventHandler handler) => Array.IndexOf(HandlersOf(id), handler) >= 0;

    public void Subscribe(int id, GameEventHandler handler)
    {
        if (IsSubscribed(id, handler)) throw new FrameworkException($"Event {id} already has the handler {handler.Method.Name}.");
        handlers[id] = [.. HandlersOf(id), handler];
    }

    public void Unsubscribe(int id, GameEventHandler handler) => handlers[id] = Array.FindAll(HandlersOf(id), h => h != handler);

    /// <summary>Queues the event; safe from any thread.</summary>
    public void Post(object? sender, PimGameEventArgs e)
    {
        lock (queue) queue.Enqueue((sender, e));
    }

    /// <summary>Delivers the event before returning. A handler that throws is logged and the others still hear it.</summary>
    public void Send(object? sender, PimGameEventArgs e)
    {
        var id = e.Id;
        var listeners = HandlersOf(id);
        foreach (var handler in listeners)
        {
            if (listeners != HandlersOf(id) && !IsSubscribed(id, handler)) continue;
            Log.Guard((handler, sender, e), static call => call.handler(call.sender!, call.e));
        }
        Pool.Return(e);
    }

    /// <summary>Empties the queue, including what the handlers post meanwhile.</summary>
    public void DeliverQueued()
    {
        while (TryDequeue(out var next)) Send(next.Sender, next.Event);
    }

    public override void Tick(float elapsed, float realElapsed) => DeliverQueued();

    public override void Shutdown()
    {
        handlers.Clear();
        lock (queue) queue.Clear();
    }

    GameEventHandler[] HandlersOf(int id) => handlers.GetValueOrDefault(id) ?? [];

    bool TryDequeue(out (object? Sender, PimGameEventArgs Event) next)
    {
        lock (queue) return queue.TryDequeue(out next);
    }
}
