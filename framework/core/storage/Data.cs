namespace Postcard.Framework;

public interface IData
{
    void Save();
}

/// <summary>A single record kept in the engine's preferences, loaded on first use.</summary>
public abstract class Data<T> : IData where T : Data<T>, new()
{
    static T? m_Instance;

    static Data() => Statics.OnReset(() => m_Instance = null);

    public static T Instance => m_Instance ??= Load();

    /// <summary>The record's key in the preferences.</summary>
    public abstract string name { get; }

    public void Save() => Preferences.File.Table.Set(name, FieldJson.Write(m_Instance ?? this));

    /// <summary>Forgets the record, so that the next use loads it again.</summary>
    public void Reset()
    {
        if (m_Instance != null) DataManager.Instance.datas.Remove(m_Instance);
        m_Instance = null;
    }

    static T Load()
    {
        var fresh = new T();
        var record = FieldJson.Read<T>(Preferences.File.Table.Find(fresh.name)) ?? fresh;
        DataManager.Instance.datas.Add(record);
        return record;
    }
}

/// <summary>Knows every loaded <see cref="Data{T}"/>.</summary>
public class DataManager : PimSingleton<DataManager>
{
    public List<IData> datas { get; } = [];
}

/// <summary>Saves every loaded record and the settings store when the application pauses or quits.</summary>
public class PimGamePlayerData : Component
{
    public void SavePlayerData()
    {
        DataManager.Instance.datas.ForEach(record => record.Save());
        Preferences.SaveChanges();
        PimGameEntryBase.Setting?.Save();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) SavePlayerData();
    }

    protected override void OnAppQuit() => SavePlayerData();
}
