/*
 * Keeps a live hash set and stores it as a plain array of its members. OnBeforeWrite copies the
 * set into m_keys, and OnAfterRead loads m_keys back through CopyFrom and clears the field. The
 * set operations forward to the live set, so a change reaches m_keys only at the next
 * OnBeforeWrite.
 */
using System.Collections;
using System.Runtime.Serialization;

namespace Postcard.Framework;

public abstract class PimSerializableHashSetBase
{
    /// <summary>The base of member wrappers.</summary>
    public abstract class Storage;

    /// <summary>The live set behind a saved set.</summary>
    protected class HashSet<T> : System.Collections.Generic.HashSet<T>
    {
        public HashSet() { }

        /// <summary>
        /// Copies the members and compares them by the default equality of T, whatever comparer the
        /// given set uses.
        /// </summary>
        public HashSet(ISet<T> set) : base(set) { }

#pragma warning disable SYSLIB0051
        protected HashSet(SerializationInfo info, StreamingContext context) : base(info, context) { }
#pragma warning restore SYSLIB0051
    }
}

/// <summary>A set that is stored as {"m_keys":[...]}.</summary>
public class VySerializableHashSet<T> : PimSerializableHashSetBase, ISet<T>, ISerializationHooks
{
    readonly HashSet<T> m_hashSet;
    /// <summary>
    /// Filled by OnBeforeWrite or by a read; it isn't updated by Add or Remove in between.
    /// </summary>
    [Saved] T[]? m_keys;

    public VySerializableHashSet() => m_hashSet = [];

    public VySerializableHashSet(ISet<T> set) => m_hashSet = new(set);

    public int Count => m_hashSet.Count;

    public bool IsReadOnly => false;

    public void CopyFrom(IEnumerable<T> set)
    {
        // The members are copied out before the clear, because the argument may be this very set
        // or a lazy query over it, which would otherwise be empty by the time it is read.
        var members = set.ToArray();
        m_hashSet.Clear();
        m_hashSet.UnionWith(members);
    }

    public void OnBeforeWrite() => m_keys = [.. m_hashSet];

    public void OnAfterRead()
    {
        // With no stored array the present members stay; otherwise they are replaced, and repeated
        // entries collapse into one.
        if (m_keys != null) CopyFrom(m_keys);
        m_keys = null;
    }

    public bool Add(T item) => m_hashSet.Add(item);

    /// <summary>
    /// The interface method returns nothing, so a duplicate is ignored silently here; the public
    /// Add reports it with false.
    /// </summary>
    void ICollection<T>.Add(T item) => m_hashSet.Add(item);

    public bool Remove(T item) => m_hashSet.Remove(item);

    public bool Contains(T item) => m_hashSet.Contains(item);

    public void Clear() => m_hashSet.Clear();

    public void CopyTo(T[] array, int arrayIndex) => m_hashSet.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => m_hashSet.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void UnionWith(IEnumerable<T> other) => m_hashSet.UnionWith(other);

    public void IntersectWith(IEnumerable<T> other) => m_hashSet.IntersectWith(other);

    public void ExceptWith(IEnumerable<T> other) => m_hashSet.ExceptWith(other);

    public void SymmetricExceptWith(IEnumerable<T> other) => m_hashSet.SymmetricExceptWith(other);

    public bool IsSubsetOf(IEnumerable<T> other) => m_hashSet.IsSubsetOf(other);

    public bool IsProperSubsetOf(IEnumerable<T> other) => m_hashSet.IsProperSubsetOf(other);

    public bool IsSupersetOf(IEnumerable<T> other) => m_hashSet.IsSupersetOf(other);

    public bool IsProperSupersetOf(IEnumerable<T> other) => m_hashSet.IsProperSupersetOf(other);

    public bool Overlaps(IEnumerable<T> other) => m_hashSet.Overlaps(other);

    public bool SetEquals(IEnumerable<T> other) => m_hashSet.SetEquals(other);
}
