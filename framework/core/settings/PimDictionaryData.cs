/*
 * Stores settings as text under string keys and saves the whole set as one object in the settings
 * store. The typed getters and setters all pass through the string versions of GetValue and
 * SetValue. Load rebuilds the lookup from mList on first use of Instance, and from then on AddData
 * and CleanAllData keep the two in step.
 */
using System.Globalization;

namespace Postcard.Framework;

/// <summary>One key with its text.</summary>
public class PimDictionary(string key, string value)
{
    public string mKey = key;
    public string mValue = value;

    public PimDictionary() : this("", "") { }

    public string Key { get => mKey; set => mKey = value; }

    public string Value { get => mValue; set => mValue = value; }
}

/// <summary>Loose values by key, saved together as one record. Reading a new key stores its default.</summary>
public class PimDictionaryData
{
    public const string SaveDataKey = "PimDictionaryData";

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    static Lazy<PimDictionaryData?> instance = new(Load);

    public List<PimDictionary> mList = [];

    /// <summary>
    /// An index over the same entry objects as mList, so changing an entry's Value shows in both.
    /// </summary>
    readonly Dictionary<string, PimDictionary> mDictionary = [];

    /// <summary>
    /// Installs a fresh Lazy, because a used one would go on returning its first result.
    /// </summary>
    static PimDictionaryData() => Statics.OnReset(() => instance = new Lazy<PimDictionaryData?>(Load));

    /// <summary>Null for good when first asked for before there is a settings store.</summary>
    public static PimDictionaryData? Instance => instance.Value;

    public string GetValue(string key, string value)
    {
        if (GetDictionary(key) is { } entry) return entry.Value;
        AddData(new PimDictionary(key, value));
        return value;
    }

    public int GetInt(string key, int value = 0) => GetNumber(key, value);

    public long GetLong(string key, long value = 0) => GetNumber(key, value);

    public float GetFloat(string key, float value = 0) => GetNumber(key, value);

    /// <summary>
    /// Stored as 1 or 0, but any positive number reads as true.
    /// </summary>
    public bool GetBool(string key, bool value = false) => GetInt(key, value ? 1 : 0) > 0;

    public void SetValue(string key, string value)
    {
        // The new entry isn't saved at once, because the save below covers both branches.
        if (GetDictionary(key) is { } entry) entry.Value = value;
        else AddData(new PimDictionary(key, value), isSave: false);
        SaveData();
    }

    /// <summary>
    /// With isAdd, a stored 5 and a value of 3 give 8, and a missing key counts as 0. The cast to
    /// long selects the next overload; without it this method would call itself.
    /// </summary>
    public void SetValue(string key, int value, bool isAdd = false) => SetValue(key, (long)(isAdd ? value + GetInt(key) : value));

    public void SetValue(string key, long value) => SetValue(key, value.ToString(Invariant));

    public void SetValue(string key, float value) => SetValue(key, value.ToString(Invariant));

    public void SetValue(string key, bool value) => SetValue(key, value ? "1" : "0");

    public void SetList(string key, IEnumerable<string> texts) => SetValue(key, string.Join(',', texts));

    public void CleanAllData()
    {
        mList.Clear();
        mDictionary.Clear();
        SaveData();
    }

    public PimDictionary? GetDictionary(string key) => mDictionary.GetValueOrDefault(key);

    public void AddData(PimDictionary entry, bool isSave = true)
    {
        // Goes first because it throws on a key already present, before mList is touched.
        mDictionary.Add(entry.Key, entry);
        mList.Add(entry);
        if (isSave) SaveData();
    }

    public void SaveData() => PimGameEntryBase.Setting.SetObject(SaveDataKey, this);

    /// <summary>
    /// The default is written and the text parsed in the invariant culture, so a saved 1.5 reads
    /// the same on every device. Text that doesn't fit T throws, as GetInt does on 1.5.
    /// </summary>
    T GetNumber<T>(string key, T value) where T : INumber<T> =>
        T.Parse(GetValue(key, value.ToString(null, Invariant)), Invariant);

    static PimDictionaryData? Load()
    {
        var data = PimGameEntryBase.Setting?.GetObject<PimDictionaryData>(SaveDataKey);
        // Assigning by index lets the last of several entries with the same key win, where Add
        // would throw.
        data?.mList.ForEach(entry => data.mDictionary[entry.Key] = entry);
        return data;
    }
}
