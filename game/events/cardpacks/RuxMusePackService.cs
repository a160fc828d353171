/*
 * Holds the rules and saved progress of the card packs: which card a draw gives, what a repeat
 * pays, and when advertisements give draws again. InitData must run first, as it loads the
 * parameters, the themes and the saved record and starts the timer. Draw picks a card, notes
 * whether it is new, updates the counters, sends its news and lastly grants the card; the caller
 * settles the price. The list and reward forms read the state left behind, above all
 * FreeAdRemainingTime and IsDrawNewCard.
 */
namespace Postcard.Game;

/// <summary>Draws cards from themed packs. A repeat pays coins, and a long run of repeats ends in a new card.</summary>
public sealed class RuxMusePackService : GameService<RuxMusePackService>
{
    public const string MusePackDataKey = "MusePackDataKey";
    /// <summary>
    /// The end of the pause is announced for a short while, so one late tick cannot miss it. With
    /// ticks a second apart and 400 milliseconds left, the ticks at -600, -1600 and -2600 send news
    /// and the one at -3600 is silent.
    /// </summary>
    const int CoolDownNoticeMillis = 2999;

    RuxMusePackData mMusePackData = new();
    Timer? mTimer;
    Dictionary<int, PimPackInfoTheme> mPackInfoThemeDic = [];

    /// <summary>The range of a draw's roll: a card is a video above the picture share.</summary>
    int mTotalProbability;

    RuxMusePackService() { }

    /// <summary>The pause after <see cref="AdDrawNum"/> draws for advertisements, in milliseconds.</summary>
    public long AdDrawCDTime { get; private set; }

    public int AdDrawNum { get; private set; }

    public int DrawNotGetNewCardNum { get; private set; }

    public int PhotoProbability { get; private set; }

    public int Mp4Probability { get; private set; }

    public int PhotoConversionCoin { get; private set; }

    public int Mp4ConversionCoin { get; private set; }

    public PimPackInfoTheme[] PackInfoThemes { get; private set; } = [];

    /// <summary>Milliseconds until an advertisement gives a draw again; 0 or less when it does.</summary>
    public long FreeAdRemainingTime { get; private set; }

    /// <summary>
    /// Describes the latest draw and keeps its value until the next one.
    /// </summary>
    public bool IsDrawNewCard { get; private set; }

    public int CurSelectThemeId => mMusePackData.CurSelectThemeId;

    public override void InitData()
    {
        // The parameter is in minutes: 30 becomes 1,800,000 milliseconds.
        AdDrawCDTime = IntParam("AdDrawCDTime") * TimeSpan.MillisecondsPerMinute;
        AdDrawNum = IntParam("AdDrawNum");
        DrawNotGetNewCardNum = IntParam("DrawNotGetNewCardNum");
        PhotoProbability = IntParam("PhotoProbability");
        Mp4Probability = IntParam("Mp4Probability");
        mTotalProbability = PhotoProbability + Mp4Probability + 1;
        PhotoConversionCoin = IntParam("PhotoConversionCoin");
        Mp4ConversionCoin = IntParam("Mp4ConversionCoin");
        PackInfoThemes = DesignRows.All<PimPackInfoTheme>();
        // The first row with an id wins; without DistinctBy, a repeated id would make ToDictionary
        // throw.
        mPackInfoThemeDic = PackInfoThemes.DistinctBy(theme => theme.Id).ToDictionary(theme => theme.Id);
        // The themes must be loaded by now, because a fresh record starts on the first of them.
        mMusePackData = SavedRecord.Load(MusePackDataKey, () => new RuxMusePackData { CurSelectThemeId = PackInfoThemes[0].Id });
        DownCount();
        mTimer = Timer.Every(1, DownCount);
    }

    public override void DoDestroy()
    {
        mMusePackData = new();
        PackInfoThemes = [];
        mPackInfoThemeDic = [];
        mTimer?.Cancel();
    }

    public void SaveData() => SavedRecord.Save(MusePackDataKey, mMusePackData);

    public void DownCount()
    {
        // Zero means that no pause has ever begun, so the remaining time keeps its initial 0 and
        // draws are open.
        if (mMusePackData.LastAdDrawTime == 0) return;
        FreeAdRemainingTime = mMusePackData.LastAdDrawTime + AdDrawCDTime - Now;
        if (FreeAdRemainingTime is >= -CoolDownNoticeMillis and <= 0) Push(RuxConstant.Notification.MusePack_CountDownRefresh);
    }

    public PimPackInfoTheme GetPackInfoTheme(int themeId) => mPackInfoThemeDic[themeId];

    /// <summary>
    /// The level must be passed, not just reached: an unlock level of 10 opens the theme at level
    /// 11.
    /// </summary>
    public bool IsUnlock(int themeId) => MainLevel > GetPackInfoTheme(themeId).UnlockLevel;

    public List<RuxPhotoDataTable> ThemeCardList(int themeId) =>
        [.. RuxPhotoService.Instance.GetPhotoDataTables(GetPackInfoTheme(themeId).Cards)];

    public bool IsGetCard(int photoId) => RuxPhotoService.Instance.IsPhotoCollect(photoId);

    public List<RuxPhotoDataTable> ThemeNotGetCardList(int themeId) =>
        ThemeCardList(themeId).FindAll(card => !IsGetCard(card.Id));

    public int ThemeNotGetCardCount(int themeId) => ThemeNotGetCardList(themeId).Count;

    /// <summary>
    /// Creates and saves the record on first request. The caller gets the very object in the saved
    /// list, so its changes are written by the next SaveData.
    /// </summary>
    public RuxMusePackThemeData GetMusePackThemeData(int themeId)
    {
        if (mMusePackData.ThemeDataList.Find(theme => theme.Id == themeId) is { } known) return known;
        var added = new RuxMusePackThemeData { Id = themeId };
        mMusePackData.ThemeDataList.Add(added);
        SaveData();
        return added;
    }

    public void SetCurSelectThemeId(int themeId)
    {
        mMusePackData.CurSelectThemeId = themeId;
        SaveData();
    }

    /// <summary>Draws and grants a card. Null when there is none: nothing is counted, and nothing is to be paid.</summary>
    public RuxPhotoDataTable? Draw(int themeId, int drawType)
    {
        RuxAnalyticsService.Instance.SendPackSpin(drawType);
        var theme = GetMusePackThemeData(themeId);
        // With a limit of 5, the count must reach 6, so six repeats in a row make the seventh draw
        // pick from cards not yet owned. If none are left, the draw gives null.
        var isOwedNewCard = theme.AccumulatedNotDrawNewCardNum > DrawNotGetNewCardNum;
        var card = Pick(isOwedNewCard ? ThemeNotGetCardList(themeId) : ThemeCardList(themeId));
        // This has to be settled before GetCard, which makes the card owned, and before CountDraw,
        // which reads it.
        IsDrawNewCard = card is not null && !IsGetCard(card.Id);
        if (card is not null) CountDraw(theme, drawType);
        // Sent after counting, so that listeners already see a pause begun by this draw.
        Push(RuxConstant.Notification.MusePack_Draw);
        if (card is null) return null;
        GetCard(card);
        if (ThemeNotGetCardCount(themeId) == 0) RuxAnalyticsService.Instance.SendPackFull(themeId);
        return card;
    }

    public void GetCard(RuxPhotoDataTable row)
    {
        if (IsGetCard(row.Id))
        {
            var coins = row.IsVideo ? Mp4ConversionCoin : PhotoConversionCoin;
            // No news is sent for these coins, so the balance on show does not give the repeat
            // away before the reward screen.
            RuxItemService.Instance.AddItem(ItemEnumType.Coin, coins, push: false);
            return;
        }
        RuxPhotoService.Instance.SetPhotoCollectTimeData(row.Id);
        Push(RuxConstant.Notification.MusePack_GetReward);
    }

    public void SilentDownLoadRes() => RuxResourceLoaderService.Instance.SilentDownLoadRes(MissingCardPictures(PackInfoThemes));

    /// <summary>
    /// Locked themes do not hold up the opening; the list form asks for their pictures once it is
    /// open.
    /// </summary>
    public void CheckAndOpenForm() => RuxResourceLoaderService.Instance.OpenWhenDownloaded(
        MissingCardPictures(PackInfoThemes.Where(theme => IsUnlock(theme.Id))), UIFormId.MusePackListForm);

    IEnumerable<RuxDownloadResModel> MissingCardPictures(IEnumerable<PimPackInfoTheme> themes) =>
        themes.SelectMany(theme => ThemeCardList(theme.Id)).SelectMany(MissingFiles.Small);

    /// <summary>Rolls for picture or video first, then picks among the cards of that kind.</summary>
    RuxPhotoDataTable? Pick(List<RuxPhotoDataTable> pool)
    {
        var pictures = pool.FindAll(card => card.ResType == RuxPhotoResType.Picture);
        var videos = pool.FindAll(card => card.IsVideo);
        // Next excludes its upper bound. With shares of 80 and 20 the total is 101, so rolls run
        // from 0 to 100: 81 to 100 are the twenty video rolls, and 0 to 80 mean a picture.
        var rolledVideo = Surroundings.Current.Random.Next(mTotalProbability) > PhotoProbability;
        // A kind with no cards gives way to the other, and the draw fails just when both are
        // empty.
        var side = pictures.Count == 0 || rolledVideo && videos.Count > 0 ? videos : pictures;
        return side.Count > 0 ? PickRandom(side) : null;
    }

    void CountDraw(RuxMusePackThemeData theme, int drawType)
    {
        mMusePackData.AccumulatedDrawCardNum++;
        // The counter rises for advertisement draws alone, since && skips the increment otherwise.
        // With AdDrawNum at 3, the third such draw starts the pause and resets the count.
        if (drawType == RuxMusePackDrawData.AdDraw && ++mMusePackData.CurAdDrawNum >= AdDrawNum)
        {
            mMusePackData.LastAdDrawTime = Now;
            mMusePackData.CurAdDrawNum = 0;
        }
        theme.AccumulatedNotDrawNewCardNum = IsDrawNewCard ? 0 : theme.AccumulatedNotDrawNewCardNum + 1;
        // Brings the remaining time up to date at once instead of at the next tick.
        DownCount();
        SaveData();
    }
}
