namespace Postcard.Engine;

/// <summary>A record that can be emptied and used again.</summary>
public interface IPooled
{
    void Clear();
}

/// <summary>Keeps spent records by type, so that hot paths make no garbage.</summary>
public static class Pool
{
    static readonly Dictionary<Type, Stack<IPooled>> Free = [];
    static readonly HashSet<IPooled> Resting = new(ReferenceEqualityComparer.Instance);

    static Pool() => Statics.OnReset(Empty);

    public static T Take<T>() where T : class, IPooled, new()
    {
        lock (Free)
        {
            if (!Free.TryGetValue(typeof(T), out var free) || !free.TryPop(out var item)) return new T();
            Resting.Remove(item);
            return (T)item;
        }
    }

    /// <summary>Returning a record twice is harmless: it would otherwise be handed to two owners.</summary>
    public static void Return(IPooled item)
    {
        item.Clear();
        lock (Free)
        {
            if (!Resting.Add(item)) return;
            if (!Free.TryGetValue(item.GetType(), out var free)) Free[item.GetType()] = free = new Stack<IPooled>();
            free.Push(item);
        }
    }

    public static void Empty()
    {
        lock (Free)
        {
            Free.Clear();
            Resting.Clear();
        }
    }
}
