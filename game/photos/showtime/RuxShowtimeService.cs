/*
 * Owns the showtime chapters and carries them from locked to bought, telling the screens by
 * notifications. InitData must run first, since it builds the list that the other methods search.
 * ToPay chooses the way to unlock by the kind in the chapter's row, and the free, advertisement
 * and purchase ways all end in OnBuySuccessCallback. Downloads are worked out from the files that
 * MissingFiles reports for a chapter's photos.
 */
namespace Postcard.Game;

/// <summary>Unlocks, completes and fetches the showtime chapters: four photos, won in four deals on end.</summary>
public sealed class RuxShowtimeService : GameService<RuxShowtimeService>
{
    public const string ShowtimeGiftStorageKey = "ShowtimeGiftStorageKey";

    RuxShowtimeService() { }

    public List<RuxShowtimeData> ShowtimeDataList { get; private set; } = [];

    public bool ShowtimeGift => Settings.GetBool(ShowtimeGiftStorageKey, false);

    public static bool CheckResIsExist(PimShowInfoMain row) => !MissingFiles.Of(row.PhotoList).Any();

    public override void InitData() =>
        ShowtimeDataList = [.. DesignRows.All<PimShowInfoMain>().Select(row => new RuxShowtimeData(row))];

    public PimShowInfoMain? GetShowInfoMain(int id) => DesignRows.Find<PimShowInfoMain>(id);

    /// <summary>
    /// Gives null for an unknown id, which CompleteShowtimeLevel passes over silently.
    /// </summary>
    public RuxShowtimeData? GetShowtimeData(int id) => ShowtimeDataList.Find(chapter => chapter.ShowtimeInfo.Id == id);

    public void CompleteShowtimeLevel(int id) => GetShowtimeData(id)?.Complete();

    /// <summary>The screen needs the files of its first chapter.</summary>
    public void CheckAndOpenShowtimeForm() => RuxResourceLoaderService.Instance.OpenWhenDownloaded(
        MissingFiles.Of(ShowtimeDataList[0].ShowtimeInfo.PhotoList), UIFormId.ShowtimeForm,
        afterDialog: CheckAndOpenShowtimeForm);

    public List<RuxDownloadResModel> GetDownloadResModeList(int id) => [.. MissingFiles.Of(GetShowInfoMain(id)?.PhotoList ?? [])];

    /// <summary>Fetches that many incomplete chapters; 0 fetches all.</summary>
    public void SilentDownLoadRes(int downloadCount)
    {
        var missing = ShowtimeDataList.Select(chapter => MissingFiles.Of(chapter.ShowtimeInfo.PhotoList));
        // Chapters with all their files are dropped before Take counts. With a count of 2 and only
        // the first chapter on the device, the second and third are fetched.
        foreach (var files in missing.Where(Enumerable.Any).Take(downloadCount > 0 ? downloadCount : int.MaxValue))
            RuxResourceLoaderService.Instance.SilentDownLoadRes(files);
    }

    public void ToPay(RuxShowtimeData chapter)
    {
        // A kind that is not listed does nothing. UnlockParam depends on the kind: the number of
        // advertisements to watch, or the id of the product to buy.
        switch (chapter.ShowtimeInfo.Unlock)
        {
            case RuxShowtimeData.UnlockFree:
                OnBuySuccessCallback(chapter, "free");
                break;
            case RuxShowtimeData.UnlockByAds:
                RuxAdService.Instance.WatchFor(AdPlacement.Showtime, () => CountAd(chapter));
                break;
            case RuxShowtimeData.UnlockByPurchase:
                RuxPurchaseService.Instance.ToPay(chapter.ShowtimeInfo.UnlockParam, result => OnPayResult(chapter, result));
                break;
        }
    }

    public void OnBuySuccessCallback(RuxShowtimeData chapter, string source)
    {
        // The chapter is changed before the push, so a listener that reads it already finds it
        // bought.
        chapter.Buy();
        Push(RuxConstant.Notification.Showtime_RefreshBuyState, chapter.ShowtimeInfo.Id);
        RuxAnalyticsService.Instance.SendShowBuy(chapter.ShowtimeInfo.Id, source);
    }

    public void BuyGift()
    {
        Settings.SetBool(ShowtimeGiftStorageKey, true);
        Push(RuxConstant.Notification.Showtime_BuyGift);
    }

    /// <summary>The last photo of some chapter that is ready to be played, to tempt the player with; else 0.</summary>
    public int GetNewContentId()
    {
        if (!RuxFunctionService.Instance.CheckFunctionUnlock(RuxFunctionType.Show)) return 0;
        // The filter asks for open, not for unlocked, so a chapter that must still be bought can
        // be picked too.
        var ready = ShowtimeDataList.FindAll(
            chapter => !chapter.IsCompleted && chapter.CheckOpen() && CheckResIsExist(chapter.ShowtimeInfo));
        return ready.Count == 0 ? 0 : PickRandom(ready).ShowtimeInfo.PhotoList[^1];
    }

    /// <summary>
    /// An empty list gives true, so the answer means something only after InitData.
    /// </summary>
    public bool IsAllUnlock() => ShowtimeDataList.TrueForAll(chapter => chapter.Unlock);

    void CountAd(RuxShowtimeData chapter)
    {
        // The new count decides which notification goes out, never both. With an UnlockParam of 3,
        // counts of 1 and 2 refresh the text on the button, and 3 unlocks the chapter.
        chapter.AddAdCount();
        if (chapter.AdCount >= chapter.ShowtimeInfo.UnlockParam) OnBuySuccessCallback(chapter, "ad");
        else Push(RuxConstant.Notification.Showtime_RefreshAdCount, chapter.ShowtimeInfo.Id);
    }

    void OnPayResult(RuxShowtimeData chapter, PimPayData result)
    {
        PimDebug.Log(">>> ToPay callbreak");
        // An unpaid result leaves the chapter as it was and sends no notification.
        if (RuxPurchaseService.IsPaid(result)) OnBuySuccessCallback(chapter, "buy");
    }
}
