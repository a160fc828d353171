namespace Postcard.Framework;

public static class PimSerializableDictionary
{
    /// <summary>Wraps a value, which is then stored as {"data":value}.</summary>
    public class Storage<T> : PimSerializableDictionaryBase.Storage
    {
        public T data = default!;
    }
}

/// <summary>A saved map whose values are stored as they are.</summary>
public class PimSerializableDictionary<TKey, TValue> : PimSerializableDictionaryBase<TKey, TValue, TValue> where TKey : notnull
{
    public PimSerializableDictionary() { }

    public PimSerializableDictionary(IDictionary<TKey, TValue> map) : base(map) { }

    protected override void SetValue(TValue[] storage, int index, TValue value) => storage[index] = value;

    protected override TValue GetValue(TValue[] storage, int index) => storage[index];
}

/// <summary>A saved map whose values are stored each in a wrapper.</summary>
public class PimSerializableDictionary<TKey, TValue, TValueStorage> : PimSerializableDictionaryBase<TKey, TValue, TValueStorage>
    where TKey : notnull
    where TValueStorage : PimSerializableDictionary.Storage<TValue>, new()
{
    public PimSerializableDictionary() { }

    public PimSerializableDictionary(IDictionary<TKey, TValue> map) : base(map) { }

    protected override void SetValue(TValueStorage[] storage, int index, TValue value) => storage[index] = new() { data = value };

    protected override TValue GetValue(TValueStorage[] storage, int index) => storage[index].data;
}

/// <summary>A map filled from two authored lists. Changes to the map are not written back.</summary>
public class PimListSerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, ISerializationHooks where TKey : notnull
{
    [Saved] readonly List<TKey> _keys = [];
    [Saved] readonly List<TValue> _values = [];

    public void OnBeforeWrite() { }

    public void OnAfterRead()
    {
        Clear();
        foreach (var (key, value) in _keys.Zip(_values)) Add(key, value);
    }
}
