namespace Postcard.Game;

/// <summary>Picks the photos that a level offers, and those to fetch ahead so that there always are some.</summary>
public sealed partial class RuxMainLevelService
{
    public const int PictureSlot = 11;
    public const int VideoSlot = 12;
    const string UsedCandidatesKey = "StorageKey_MainLevelFillPhoto";

    UsedCandidates mUsed = new();
    List<int> mMainPhotoIds = [];
    int mCachePoolMax = 100;

    /// <summary>Makes sure that the level has its two photos, and that their files are here or on their way.</summary>
    public void CheckMainLevelPhoto(int levelId)
    {
        var cell = GetMainLevelCellData(levelId);
        if (CheckCacheVaild(cell)) return;
        if (cell.HasCandidates) SilentDownLoadMainLevelRes(cell);
        else Fill(levelId);
    }

    public void SilentDownLoadMainLevelRes(MainLevelCellData cell) => Download([cell.ImageId, cell.VideoId]);

    /// <summary>The photos to fetch next. With <paramref name="extra"/>, the kind just chosen is restocked first.</summary>
    public List<int> GetPreloadList(bool extra)
    {
        var stock = DownloadedAndUnowned();
        List<int> ids = [];
        if (extra && GetLockPhotoResType() is (RuxPhotoResType.Picture or RuxPhotoResType.Video) and var choice)
            Restock(choice == RuxPhotoResType.Picture ? PictureSlot : VideoSlot);
        Restock(PictureSlot);
        Restock(VideoSlot);
        return ids;

        void Restock(int slot)
        {
            if (stock.Concat(ids).Count(id => SlotOf(id) == slot) >= mCachePoolMax) return;
            if (GetPreDownloadPhotoId(slot, ids) is > 0 and var next) ids.Add(next);
        }
    }

    /// <summary>The next unseen photo of the slot that still lacks a file, from the player's area if possible; else 0.</summary>
    public int GetPreDownloadPhotoId(int slot, List<int> exclude)
    {
        var firstOfEachCountry = FirstWorthFetchingByCountry(slot, exclude);
        foreach (var area in (int[])[Photos.GetArea(-1), RuxPhotoService.FirstArea, RuxPhotoService.SecondArea])
        {
            if (firstOfEachCountry.Find(photo => photo.Country == area) is { } local) return local.Id;
        }
        return firstOfEachCountry.FirstOrDefault()?.Id ?? 0;
    }

    static int SlotOf(int photoId) => Photos.GetPhotoDataTable(photoId)?.Pos ?? 0;

    static List<int> DownloadedAndUnowned() =>
        Photos.GetCachedNotHavePhotoList(RuxPhotoType.Main, isAB: true).ConvertAll(photo => photo.Id);

    static void Download(List<int> photoIds)
    {
        List<RuxDownloadResModel> missing = [];
        foreach (var photo in Photos.GetPhotoDataTables(photoIds)) CheckAndAddToDownloadResModelList(photo, missing);
        RuxResourceLoaderService.Instance.SilentDownLoadRes(missing);
    }

    static void CheckAndAddToDownloadResModelList(RuxPhotoDataTable photo, List<RuxDownloadResModel> list) =>
        list.AddRange(MissingFiles.Of(photo));

    void InitCandidates()
    {
        mCachePoolMax = IntParam("MainLevelSaveNum");
        mUsed = SavedRecord.Find<UsedCandidates>(UsedCandidatesKey) is { Items: not null } stored ? stored : new();
        mMainPhotoIds =
        [
            .. DesignRows.All<PimPhotoInfoMainA>().Select(row => row.Id),
            .. DesignRows.All<PimPhotoInfoJPMainB>().Select(row => row.Id),
            .. DesignRows.All<PimPhotoInfoUSMainB>().Select(row => row.Id),
        ];
    }

    void Fill(int levelId)
    {
        var fresh = DownloadedAndUnowned().Except(mUsed.Items).ToList();
        List<int> toFetch = [];
        var imageId = PickCandidate(PictureSlot, fresh, toFetch);
        var videoId = PickCandidate(VideoSlot, fresh, toFetch);
        if (imageId == 0 || videoId == 0)
        {
            PimDebug.Error($"Level {levelId} stays without photos: slot {(imageId == 0 ? PictureSlot : VideoSlot)} has none.");
            return;
        }
        Change(levelId, cell => (cell.ImageId, cell.VideoId) = (imageId, videoId));
        mUsed.Items = [.. mUsed.Items.Union([imageId, videoId])];
        SavedRecord.Save(UsedCandidatesKey, mUsed);
        Download(toFetch);
    }

    /// <summary>Best is a new photo that is here, then a new one to fetch, then one the player has, then any at all.</summary>
    int PickCandidate(int slot, List<int> fresh, List<int> toFetch)
    {
        if (fresh.FindAll(id => SlotOf(id) == slot) is [_, ..] ready) return PickRandom(ready);
        var next = GetPreDownloadPhotoId(slot, toFetch);
        if (next == 0)
        {
            if (Photos.GetMainHaveList(slot, needDownload: true) is [_, ..] ownedHere) return PickRandom(ownedHere).Id;
            if (Photos.GetMainHaveList(slot, needDownload: false) is [_, ..] owned) return PickRandom(owned).Id;
            next = AnyPhotoOf(slot);
        }
        if (next != 0) toFetch.Add(next);
        return next;
    }

    int AnyPhotoOf(int slot)
    {
        var all = mMainPhotoIds.FindAll(id => SlotOf(id) == slot);
        var variant = Photos.GetTypeId();
        if (all.FindAll(id => Photos.GetPhotoDataTable(id)?.ABType == variant) is [_, ..] ofVariant) return PickRandom(ofVariant);
        return all.Count > 0 ? PickRandom(all) : 0;
    }

    List<RuxPhotoDataTable> FirstWorthFetchingByCountry(int slot, List<int> exclude)
    {
        var variant = Photos.GetTypeId();
        List<RuxPhotoDataTable> found = [];
        foreach (var photo in Photos.GetPhotoDataTables(mMainPhotoIds.Except(exclude).Except(mUsed.Items)))
        {
            if (photo.Pos != slot || photo.ABType != variant || found.Exists(other => other.Country == photo.Country)) continue;
            // Asking also gives the photo its saved state, without which it would never count as downloaded stock.
            if (Photos.IsPhotoCollect(photo.Id) || Photos.HasBothFiles(photo.Id)) continue;
            found.Add(photo);
            if (found.Count == 2) break;
        }
        return found;
    }

    /// <summary>Every photo that a level has ever offered.</summary>
    sealed class UsedCandidates
    {
        public List<int> Items = [];
    }
}
