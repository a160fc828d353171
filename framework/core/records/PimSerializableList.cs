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

    List<T> Elements => (List<T>)Items;

    public void RemoveRange(int index, int count) => Elements.RemoveRange(index, count);

    void ISerializationHooks.OnBeforeWrite() => list = Elements;

    void ISerializationHooks.OnAfterRead() => Elements.AddRange(list ?? []);
}

/// <summary>A set that is stored as {"m_keys":[...]}.</summary>
public class VySerializableHashSet<T> : HashSet<T>, ISerializationHooks
{
    [Saved] T[]? m_keys;

    public VySerializableHashSet() { }

    public VySerializableHashSet(ISet<T> set) : base(set) { }

    public bool IsReadOnly => false;

    public void CopyFrom(IEnumerable<T> set)
    {
        var members = set.ToArray();
        Clear();
        UnionWith(members);
    }

    public void OnBeforeWrite() => m_keys = [.. this];

    public void OnAfterRead()
    {
        if (m_keys != null) CopyFrom(m_keys);
        m_keys = null;
    }
}
