namespace Postcard.Game;

/// <summary>The catalogue of all photos, and the player's state of each. Only this service grants a photo.</summary>
public sealed partial class RuxPhotoService : GameService<RuxPhotoService>
{
    public const string PhotoStorageKey = "PhotoStorageKey";

    /// <summary>The album page to show next: 1 pictures, 2 videos, 3 liked.</summary>
    public int CurrentSelectedPageIndex = 1;

    readonly Dictionary<(int PhotoType, int Id), RuxPhotoModel> mModels = [];
    OrderedDictionary<int, RuxPhotoDataTable> mPhotoDataTableDic = [];
    RuxPhotoData mPhotoData = new();

    RuxPhotoService() { }

    public override void InitData()
    {
        InitArea();
        SaveVideoCostNum = IntParam("VideoDownload");
        SavePhotoAdNum = IntParam("PhotoDownload");
        InitCfData();
        InitPhotoData();
    }

    void InitCfData() => mPhotoDataTableDic = PhotoCatalogue.Merge();

    public void SavePhotoData() => SavedRecord.Save(PhotoStorageKey, mPhotoData);

    public RuxPhotoDataTable? GetPhotoDataTable(int id)
    {
        if (mPhotoDataTableDic.TryGetValue(id, out var photo)) return photo;
        PimDebug.Log($"PhotoTable error id{id}");
        return null;
    }

    /// <summary>The photos of those ids that the catalogue holds.</summary>
    public IEnumerable<RuxPhotoDataTable> GetPhotoDataTables(IEnumerable<int> ids) =>
        ids.Select(GetPhotoDataTable).OfType<RuxPhotoDataTable>();

    /// <summary>With <paramref name="isAB"/>, only the photos of the player's variant.</summary>
    public List<RuxPhotoDataTable> GetPhotoDataTableList(int photoType, bool isAB)
    {
        var variant = GetTypeId();
        return [.. mPhotoDataTableDic.Values.Where(photo => photo.PhotoType == photoType && (!isAB || photo.ABType == variant))];
    }

    /// <summary>Empty for an unknown photo.</summary>
    public string GetPhotoFullPath(int id, bool isBg) =>
        GetPhotoDataTable(id) is not { } photo ? "" : isBg ? photo.BigUrl : photo.SmallUrl;

    public ResType GetBgResType(int photoResType) => photoResType == RuxPhotoResType.Picture ? ResType.Image : ResType.Video;

    public bool IsResExist(int id, bool isBg) =>
        GetPhotoDataTable(id) is { } photo && !(isBg ? MissingFiles.Big(photo) : MissingFiles.Small(photo)).Any();

    public bool HasBothFiles(int id) => IsResExist(id, isBg: false) && IsResExist(id, isBg: true);

    public bool IsAlbumShowType(int photoType) =>
        photoType is RuxPhotoType.Main or RuxPhotoType.Challenge or RuxPhotoType.DatePack or RuxPhotoType.LoopPack
            or RuxPhotoType.NewPack or RuxPhotoType.FreeBonus or RuxPhotoType.LimitArtistic320 or RuxPhotoType.LimitTheme330
            or RuxPhotoType.LoginGifts;

    public RuxPhotoModel? GetPhotoModel(int id) =>
        GetPhotoDataTable(id) is { } photo ? GetPhotoDataInfo(photo.PhotoType, id) : null;

    /// <summary>A state that is made here is written with the next save.</summary>
    public RuxPhotoModel GetPhotoDataInfo(int photoType, int id)
    {
        if (mModels.TryGetValue((photoType, id), out var model)) return model;
        model = new RuxPhotoModel { Id = id, PhotoType = photoType };
        mPhotoData.PhotoList.Add(model);
        return mModels[(photoType, id)] = model;
    }

    /// <summary>Gives the photo to the player. Giving it again moves it to the end of the album.</summary>
    public void SetPhotoCollectTimeData(int id, bool freeDownload = false)
    {
        if (GetPhotoModel(id) is not { } model) return;
        if (!model.IsCollected) RuxAnalyticsService.Instance.SendCollectPicEvent(id);
        model.CollectTime = Now;
        model.Downloaded |= freeDownload;
        if (model.PhotoType == RuxPhotoType.Main) mPhotoData.MainLevelPhotoId = id;
        SavePhotoData();
        Push(RuxConstant.Notification.PhotoDataUpdateGet);
    }

    public void Grant(IEnumerable<int> photoIds)
    {
        foreach (var id in photoIds) SetPhotoCollectTimeData(id);
    }

    public bool IsPhotoCollect(int id) => GetPhotoModel(id) is { IsCollected: true };

    /// <summary>The player's photos, oldest first.</summary>
    public List<RuxPhotoModel> GetAllHavePhotoList() =>
        [.. Models((model, _) => model.IsCollected).OrderBy(model => model.CollectTime)];

    public List<RuxPhotoModel> GetHavePhotoList(int photoType) =>
        Models((model, _) => model.PhotoType == photoType && model.IsCollected);

    public List<RuxPhotoModel> GetCachedNotHavePhotoList(int photoType, bool isAB)
    {
        var variant = GetTypeId();
        return Models((model, photo) =>
            model.PhotoType == photoType && !model.IsCollected && (!isAB || photo.ABType == variant) && HasBothFiles(photo.Id));
    }

    /// <summary>The player's main photos that fit a slot, leaving out those of the other variant.</summary>
    public List<RuxPhotoModel> GetMainHaveList(int indexId, bool needDownload)
    {
        var otherVariant = GetTypeId() == VariantA ? VariantB : VariantA;
        return Models((model, photo) =>
            model is { PhotoType: RuxPhotoType.Main, IsCollected: true } && photo.Pos == indexId && photo.ABType != otherVariant
            && (!needDownload || HasBothFiles(photo.Id)));
    }

    public int GetMainLevelPhotoId() => mPhotoData.MainLevelPhotoId;

    public int GetBgPhotoId() => mPhotoData.BgPhotoId;

    /// <summary>Choosing a background turns the automatic one off; 0 turns it on again.</summary>
    public void SetBgPhotoId(int id)
    {
        mPhotoData.BgPhotoId = id;
        SavePhotoData();
        Settings.SetBool(RuxConstant.Setting.AtuoBackdrop, id == 0);
        Push(RuxConstant.Notification.PhotoSetBg);
    }

    public void SetPhotoLikeState(int id, bool isLike) => SetPhotoLikeState(GetPhotoModel(id), isLike);

    public void SetPhotoLikeState(RuxPhotoModel? photoModel, bool isLike)
    {
        if (photoModel is null || photoModel.IsLike == isLike) return;
        photoModel.IsLike = isLike;
        SavePhotoData();
        Push(RuxConstant.Notification.PhotoDataUpdateLike, photoModel.Id);
        if (isLike) RuxAnalyticsService.Instance.SendLikePicEvent(photoModel.Id);
    }

    /// <summary>The states that pass the test, among those whose photo is still in the catalogue.</summary>
    List<RuxPhotoModel> Models(Func<RuxPhotoModel, RuxPhotoDataTable, bool> test) =>
        mPhotoData.PhotoList.FindAll(model => mPhotoDataTableDic.TryGetValue(model.Id, out var photo) && test(model, photo));

    void InitPhotoData()
    {
        var stored = SavedRecord.Find<RuxPhotoData>(PhotoStorageKey);
        mPhotoData = stored ?? new();
        foreach (var model in mPhotoData.PhotoList) mModels.TryAdd((model.PhotoType, model.Id), model);
        if (stored is not null) return;
        foreach (var id in mPhotoDataTableDic.Keys.Where(HasBothFiles)) GetPhotoModel(id);
        SavePhotoData();
    }
}
