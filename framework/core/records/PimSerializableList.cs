/*
 * Behaves as an ordinary collection and exposes its backing list to the serializer through the
 * saved field only around a write or read.
 */
using System.Collections.ObjectModel;

namespace Postcard.Framework;

/// <summary>A list that is stored as {"list":[...]}.</summary>
public class PimSerializableList<T> : Collection<T>, ISerializationHooks
{
    [Saved] List<T>? list;

    public PimSerializableList() { }

    public PimSerializableList(IEnumerable<T> collection) : base([.. collection]) { }

    public PimSerializableList(int capacity) : base(new List<T>(capacity)) { }

    public bool IsReadOnly => false;

    /// <summary>
    /// The cast holds because every constructor leaves a List&lt;T&gt; as the backing store.
    /// </summary>
    List<T> Elements => (List<T>)Items;

    public void RemoveRange(int index, int count) => Elements.RemoveRange(index, count);

    void ISerializationHooks.OnBeforeWrite() => list = Elements;

    void ISerializationHooks.OnAfterRead() => Elements.AddRange(list ?? []);
}
