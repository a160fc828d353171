namespace Postcard.Framework;

/// <summary>A pooled record with an id.</summary>
public abstract class PimDataBase<TKey> : IPooled
{
    public TKey mId = default!;

    public TKey Id { get => mId; set => mId = value; }

    public bool IsAcquire { get; set; }

    public virtual void Clear() { }
}

/// <summary>A list of records kept under one setting name, with an index by id.</summary>
public class PimDataDictionary<TKey, TValue> where TKey : notnull where TValue : PimDataBase<TKey>
{
    public List<TValue> mValue;

    readonly Dictionary<TKey, TValue> mListDic;
    readonly string mSettingName;

    public PimDataDictionary(string? settingName)
    {
        mSettingName = settingName ?? "";
        mValue = mSettingName == "" ? [] : PimGameEntryBase.Setting.GetObject<List<TValue>>(mSettingName);
        mListDic = mValue.ToDictionary(record => record.Id);
    }

    public TValue this[TKey id] => mListDic[id];

    public int Count() => mValue.Count;

    public void Add(TValue record)
    {
        // The index goes first: it refuses a repeated id, which in the list would make the save unreadable.
        mListDic.Add(record.Id, record);
        mValue.Add(record);
    }

    public void Remove(TValue record)
    {
        if (mValue.Remove(record)) mListDic.Remove(record.Id);
    }

    public bool ContainsKey(TKey id) => mListDic.ContainsKey(id);

    public void SaveData() => PimGameEntryBase.Setting.SetObject(mSettingName, mValue);

    public void CleanAlData(bool isRecycle)
    {
        if (isRecycle) mValue.ForEach(Pool.Return);
        mValue.Clear();
        mListDic.Clear();
    }
}
