namespace Postcard.Framework;

/// <summary>A list of records with a type code, as the host and the command server send it.</summary>
public class PimArray<T>(IEnumerable<T>? list) : PimValue
{
    public int mType;
    public List<T>? mValue = [.. list ?? []];

    public PimArray() : this(null) { }

    public List<T>? Value => mValue;

    public int Type => mType;

    public int Count => mValue?.Count ?? 0;

    public T this[int index] => (mValue ?? [])[index];
}

/// <summary>One key with its value.</summary>
public class PimKeyValue<T1, T2>(T1 key, T2 value) : PimValue
{
    public T1 mKey = key;
    public T2 mValue = value;

    public T1 Key => mKey;

    public T2 Value => mValue;
}

/// <summary>A payload with its type code.</summary>
public class PimUploadData<T>(int type, T data)
{
    public int mType = type;
    public T mData = data;

    public int Type { get => mType; set => mType = value; }

    public T Data { get => mData; set => mData = value; }
}
