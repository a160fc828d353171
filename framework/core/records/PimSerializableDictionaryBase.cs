/*
 * Keeps a live dictionary and turns it into two parallel arrays for storage. OnBeforeWrite fills
 * the arrays from the dictionary, and OnAfterRead rebuilds the dictionary from them and drops
 * them. Subclasses decide through SetValue and GetValue how one value sits in its storage slot.
 * All other members forward to the dictionary, so edits reach the arrays only at the next
 * OnBeforeWrite.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Postcard.Framework;

public abstract class PimSerializableDictionaryBase
{
    /// <summary>The base of value wrappers.</summary>
    public abstract class Storage;
}

/// <summary>A map that is stored as the parallel arrays "m_keys" and "m_values".</summary>
public abstract class PimSerializableDictionaryBase<TKey, TValue, TValueStorage>(IDictionary<TKey, TValue>? source = null)
    : PimSerializableDictionaryBase, IDictionary<TKey, TValue>, IDictionary, ISerializationHooks where TKey : notnull
{
    /// <summary>
    /// A given source is copied, so later changes to it don't show up here.
    /// </summary>
    readonly Dictionary<TKey, TValue> m_dict = source == null ? [] : new Dictionary<TKey, TValue>(source);
    [Saved] TKey[]? m_keys;
    [Saved] TValueStorage[]? m_values;

    public int Count => m_dict.Count;

    public ICollection<TKey> Keys => m_dict.Keys;

    public ICollection<TValue> Values => m_dict.Values;

    public bool IsReadOnly => false;

    public bool IsFixedSize => false;

    public bool IsSynchronized => false;

    public object SyncRoot => Untyped.SyncRoot;

    ICollection IDictionary.Keys => m_dict.Keys;

    ICollection IDictionary.Values => m_dict.Values;

    /// <summary>
    /// Dictionary implements the pair-based methods explicitly, so they can be reached only through
    /// this interface view.
    /// </summary>
    ICollection<KeyValuePair<TKey, TValue>> Pairs => m_dict;

    IDictionary Untyped => m_dict;

    public TValue this[TKey key] { get => m_dict[key]; set => m_dict[key] = value; }

    /// <summary>
    /// Reading a missing key gives null here, while the typed indexer throws KeyNotFoundException.
    /// Setting a key or value of the wrong type throws ArgumentException.
    /// </summary>
    object? IDictionary.this[object key] { get => Untyped[key]; set => Untyped[key] = value; }

    public void CopyFrom(IDictionary<TKey, TValue> map)
    {
        m_dict.Clear();
        foreach (var (key, value) in map) m_dict[key] = value;
    }

    public void OnBeforeWrite()
    {
        m_keys = [.. m_dict.Keys];
        m_values = new TValueStorage[Count];
        var index = 0;
        // Keys and Values enumerate in the same order, which keeps slot i of both arrays together:
        // {a:1, b:2} gives keys [a, b] with the values for 1 and 2 in slots 0 and 1.
        foreach (var value in m_dict.Values) SetValue(m_values, index++, value);
    }

    public void OnAfterRead()
    {
        // Missing arrays or unequal lengths can't be paired, so the current map is kept as it is.
        if (m_keys == null || m_keys.Length != m_values?.Length) return;
        m_dict.Clear();
        // The indexer lets a repeated key overwrite where Add would throw: keys [a, a] with values
        // 1 and 2 end as a = 2.
        for (var i = 0; i < m_keys.Length; i++) m_dict[m_keys[i]] = GetValue(m_values, i);
        (m_keys, m_values) = (null, null);
    }

    public void Add(TKey key, TValue value) => m_dict.Add(key, value);

    public void Add(KeyValuePair<TKey, TValue> item) => Pairs.Add(item);

    public bool ContainsKey(TKey key) => m_dict.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> item) => Pairs.Contains(item);

    public bool Contains(object key) => Untyped.Contains(key);

    public bool Remove(TKey key) => m_dict.Remove(key);

    /// <summary>
    /// Removes the entry only when its value matches as well as its key.
    /// </summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Pairs.Remove(item);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => m_dict.TryGetValue(key, out value);

    public void Clear() => m_dict.Clear();

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => Pairs.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => m_dict.GetEnumerator();

    void IDictionary.Add(object key, object? value) => Untyped.Add(key, value);

    void IDictionary.Remove(object key) => Untyped.Remove(key);

    void ICollection.CopyTo(Array array, int index) => Untyped.CopyTo(array, index);

    IDictionaryEnumerator IDictionary.GetEnumerator() => Untyped.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Must fill the slot itself, because the array arrives with default elements; GetValue has to
    /// undo exactly what this stores.
    /// </summary>
    protected abstract void SetValue(TValueStorage[] storage, int index, TValue value);

    protected abstract TValue GetValue(TValueStorage[] storage, int index);
}
