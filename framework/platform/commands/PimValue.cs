namespace Postcard.Framework;

/// <summary>The base of the values that a command server answers with.</summary>
public abstract class PimValue
{
    public int mError;

    public int Error { get => mError; set => mError = value; }
}

/// <summary>A list of records with a type code.</summary>
public class PimArray<T>() : PimValue
{
    public int mType;
    public List<T>? mValue = [];

    public PimArray(IEnumerable<T>? items) : this() => mValue = [.. items ?? []];

    public List<T>? Value => mValue;

    public int Type => mType;

    public int Count => mValue?.Count ?? 0;

    public T this[int index] => (mValue ?? [])[index];
}

/// <summary>One key with its value.</summary>
public class PimKeyValue<TKey, TValue>(TKey key, TValue value) : PimValue
{
    public TKey mKey = key;
    public TValue mValue = value;

    public TKey Key => mKey;

    public TValue Value => mValue;
}

/// <summary>A payload with a type code, on its way to a server.</summary>
public class PimUploadData<T>(int type, T data)
{
    public int mType = type;
    public T mData = data;

    public int Type { get => mType; set => mType = value; }

    public T Data { get => mData; set => mData = value; }
}
