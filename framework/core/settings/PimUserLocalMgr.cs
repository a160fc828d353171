/*
 * Holds one attribution record in memory: it loads from the settings store on first use, or again
 * at InitData, and goes back only through SavePimUserLocalData.
 */
namespace Postcard.Framework;

/// <summary>How this installation came about, as the host reported it.</summary>
public class PimUserLocalData : PimModelBase
{
    public bool mIsDeferred;
    public string mNetwork = "";
}

/// <summary>Keeps the attribution record.</summary>
public class PimUserLocalMgr : PimInstance<PimUserLocalMgr>
{
    PimUserLocalData? m_PimUserLocalData;

    PimUserLocalMgr() { }

    public PimUserLocalData PimUserLocalData => m_PimUserLocalData ??= Load();

    /// <summary>
    /// Replaces the cached record even when one is loaded, so changes not yet saved are dropped.
    /// </summary>
    public override void InitData() => m_PimUserLocalData = Load();

    public void SavePimUserLocalData()
    {
        PimGameEntryBase.Setting.SetObject(PimConstant.Player.PimUserLocalData, PimUserLocalData);
        PimGameEntryBase.Setting.Save();
    }

    static PimUserLocalData Load() => PimGameEntryBase.Setting.GetObject<PimUserLocalData>(PimConstant.Player.PimUserLocalData);
}
