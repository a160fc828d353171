/*
 * Lends out lists for short use, with a separate stack for each element type.
 */
namespace Postcard.Framework;

/// <summary>Temporary lists, last in, first out.</summary>
public static class PimListPool<T>
{
    static readonly Stack<List<T>> Pool = new();

    static PimListPool() => Statics.OnReset(Recycle);

    public static int Count => Pool.Count;

    public static List<T> Spawn() => Pool.TryPop(out var list) ? list : [];

    /// <summary>
    /// The caller must give up the list and return it only once, or two later Spawn calls would
    /// share it.
    /// </summary>
    public static void Despawn(List<T> list)
    {
        Pool.Push(list);
        list.Clear();
    }

    public static void Recycle() => Pool.Clear();
}

public static class PimListPool
{
    public static List<T> Spawn<T>() => PimListPool<T>.Spawn();

    public static void Despawn<T>(List<T> list) => PimListPool<T>.Despawn(list);
}
