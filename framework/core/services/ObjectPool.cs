/*
 * Hands out components on clones of a template node. Get reuses a waiting one or creates one, and
 * Return switches it off and queues it again.
 */
namespace Postcard.Framework;

/// <summary>Copies of a template that are switched off and kept for the next use, first in, first out.</summary>
public class ObjectPool<T> where T : Component
{
    readonly Queue<T> pool = new();
    readonly Node template;
    readonly Node parent;

    public ObjectPool(Node template, Node parent, int initialSize = 0)
    {
        (this.template, this.parent) = (template, parent);
        // Prefilling goes through Return, so new copies queue up inactive like used ones.
        for (var i = 0; i < initialSize; i++) Return(Create());
    }

    public T Get()
    {
        var item = pool.TryDequeue(out var free) ? free : Create();
        item.Node.SetActive(true);
        return item;
    }

    public void Return(T? obj)
    {
        // Null and already destroyed components are dropped, not queued.
        if (obj is not { IsDestroyed: false }) return;
        obj.Node.SetActive(false);
        // Brings back an item its user had moved under another node.
        obj.Node.SetParent(parent);
        pool.Enqueue(obj);
    }

    public void Clear()
    {
        while (pool.TryDequeue(out var item))
            if (!item.IsDestroyed) item.Node.Destroy();
    }

    T Create()
    {
        var copy = template.Clone(parent);
        copy.SetActive(false);
        return copy.Get<T>();
    }
}
