namespace Postcard.Game;

/// <summary>The tiers taken of a pack or, under a photo's id, whether that photo's deal was won.</summary>
public sealed class RuxDatePackItemData
{
    public int PackId;
    public int GetState;
    public bool Played;

    public bool IsComplete => GetState >= RuxDatePackService.TierCount;
}

/// <summary>The saved state of the dated packs.</summary>
public sealed class RuxDatePackCacheData
{
    /// <summary>The player has seen the packs, so their clock runs.</summary>
    public bool IsOpen;

    public int CurPackId;
    public long EndTime;
    public List<RuxDatePackItemData> DatePackItemDatas = [];
}

/// <summary>Offers one pack of three tiers at a time. A pack whose time runs out keeps its tiers and comes round again.</summary>
public sealed class RuxDatePackService : GameService<RuxDatePackService>
{
    public const string DatePackStorageKey = "DatePackStorageKey";
    public const int TierCount = 3;

    PimDatePackInfoMain[] mPackList = [];
    RuxDatePackCacheData mDatePackCacheData = new();
    Timer? mTimer;

    RuxDatePackService() { }

    public bool IsOpen => mDatePackCacheData.IsOpen;

    public int CurPackId => mDatePackCacheData.CurPackId;

    PimDatePackInfoMain CurPack => GetDatePackInfo(CurPackId) ?? mPackList[0];

    public override void InitData()
    {
        mPackList = DesignRows.All<PimDatePackInfoMain>();
        mDatePackCacheData = SavedRecord.Load(DatePackStorageKey, () => new RuxDatePackCacheData
        {
            CurPackId = mPackList[0].Id,
            DatePackItemDatas = [.. mPackList.Select(pack => new RuxDatePackItemData { PackId = pack.Id })],
        });
        if (IsOpen) RefreshTime();
    }

    public void SaveData() => SavedRecord.Save(DatePackStorageKey, mDatePackCacheData);

    /// <summary>Starts the clock the first time that the player sees the packs.</summary>
    public void CheckOpen()
    {
        if (IsOpen) return;
        mDatePackCacheData.IsOpen = true;
        BeginCurPack(RuxConstant.Notification.DatePack_Open);
    }

    public PimDatePackInfoMain? GetDatePackInfo(int id) => DesignRows.Find<PimDatePackInfoMain>(id);

    public RuxDatePackItemData GetCurDatePackItemData() => GetDatePackItemDataById(CurPackId);

    public RuxDatePackItemData GetDatePackItemDataById(int id)
    {
        if (mDatePackCacheData.DatePackItemDatas.Find(entry => entry.PackId == id) is { } known) return known;
        var added = new RuxDatePackItemData { PackId = id };
        mDatePackCacheData.DatePackItemDatas.Add(added);
        SaveData();
        return added;
    }

    public void UpdateDatePackGetState(int id)
    {
        GetDatePackItemDataById(id).GetState++;
        AnnounceAndSave(RuxConstant.Notification.DatePack_Get);
    }

    public void SetDatePackPlayed(int id)
    {
        GetDatePackItemDataById(id).Played = true;
        SaveData();
    }

    public void CheckAndOpenForm() =>
        RuxResourceLoaderService.Instance.OpenWhenDownloaded(MissingFiles.Of([CurPack.PhotoId]), UIFormId.DatePackForm);

    public void SlientDownload() => RuxResourceLoaderService.Instance.SilentDownLoadFirst(mPackList.Select(pack => pack.PhotoId));

    public long GetEndTime() => mDatePackCacheData.EndTime;

    public bool IsAllGet() => mPackList.All(IsComplete);

    public void ChangeToNext()
    {
        mTimer?.Cancel();
        mDatePackCacheData.EndTime = 0;
        if (NextDatePackId()) BeginCurPack(RuxConstant.Notification.DatePack_ChangeId);
        else SaveData();
    }

    /// <summary>Moves to the next incomplete pack, wrapping around; the current one comes last.</summary>
    public bool NextDatePackId()
    {
        if (IsAllGet()) return false;
        var next = Array.IndexOf(mPackList, CurPack) + 1;
        mDatePackCacheData.CurPackId = mPackList[next..].Concat(mPackList[..next]).First(pack => !IsComplete(pack)).Id;
        return true;
    }

    public bool HasFreeReward() =>
        GetCurDatePackItemData().GetState is >= 0 and < TierCount and var tier && CurPack.GetPayIdAt(tier) == 0;

    public void RefreshTime()
    {
        mTimer?.Cancel();
        if (IsAllGet()) return;
        var secondsLeft = (GetEndTime() - Now) / 1000;
        if (secondsLeft <= 0) ChangeToNext();
        else StartTimer(secondsLeft);
    }

    bool IsComplete(PimDatePackInfoMain pack) => GetDatePackItemDataById(pack.Id).IsComplete;

    void BeginCurPack(string eventName)
    {
        mDatePackCacheData.EndTime = Now + CurPack.Time * 1000L;
        StartTimer(CurPack.Time);
        AnnounceAndSave(eventName);
    }

    void StartTimer(long seconds)
    {
        var progress = GetCurDatePackItemData();
        // The clock is asked as well, since it runs on while no frames do.
        mTimer = Timer.After(seconds, ChangeToNext, eachFrame: _ =>
        {
            if (progress.IsComplete || Now >= GetEndTime()) ChangeToNext();
        });
    }

    void AnnounceAndSave(string eventName)
    {
        RuxFunctionService.Instance.RefreshRedPoint(RuxFunctionType.DatePack);
        Push(eventName);
        SaveData();
    }
}
