namespace Postcard.Engine;

public delegate void GameEventHandler(object sender, PimGameEventArgs e);

/// <summary>The base of every event. It goes back to the pool after delivery, so a handler must not keep it.</summary>
public abstract class PimGameEventArgs : EventArgs, IPooled
{
    public abstract int Id { get; }

    public abstract void Clear();
}

/// <summary>An event whose class has an id of its own.</summary>
public abstract class GameEvent<TSelf> : PimGameEventArgs where TSelf : GameEvent<TSelf>
{
    public static readonly int EventId = EventIds.Next();

    public override int Id => EventId;
}

/// <summary>Hands out negative ids, which cannot meet the numbered channels of the game.</summary>
static class EventIds
{
    static int last;

    public static int Next() => System.Threading.Interlocked.Decrement(ref last);
}
