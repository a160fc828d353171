/*
 * Stages the album, the photo viewer, downloads, the photo choice and the photo rewards. The album
 * and viewer pictures fetch their photos first and then open a form, through Fill and OpenAlbum or
 * through View, whereas the download and reward pictures leave the files unfetched. Present serves
 * the rewards and shapes the form's data by the number of ids. State in the services and settings
 * is changed before the form opens, so that the form can start from it.
 */
namespace Postcard.Dev;

static class PhotoScreens
{
    [Screen("RuxExternalPhotoForm")]
    static void Album(TestGame game) => OpenAlbum(game, RuxPhotoNode.PicturePage, TestGame.MainPhotos(11));

    [Screen("RuxHomeForm-album")]
    static void Videos(TestGame game)
    {
        // The last of the eight videos is collected without a Fetch, unlike the ids that go
        // through Fill below.
        game.Collect(TestGame.MainPhotos(8, video: true)[^1]);
        var unplayed = DesignRows.All<PimDatePackInfoMain>()[^1].PhotoId;
        Fill(game, RuxPhotoNode.VideoPage, [.. TestGame.MainPhotos(7, video: true), unplayed]);
        game.OpenHome(RuxFunctionType.Photo);
    }

    /// <summary>
    /// With no ids, Fill has nothing to fetch or collect and in effect just selects the liked page.
    /// </summary>
    [Screen("RuxExternalPhotoForm-empty")]
    static void NothingLiked(TestGame game) => OpenAlbum(game, RuxPhotoNode.LikedPage, []);

    [Screen("RuxPhotoShowForm")]
    static void Viewer(TestGame game) => View(game, TestGame.MainPhotos(2)[^1]);

    /// <summary>
    /// The like and the background choice are stored before View opens the form, so the viewer
    /// starts with both set.
    /// </summary>
    [Screen("RuxPhotoShowForm-video")]
    static void LikedVideo(TestGame game)
    {
        var id = TestGame.MainPhotos(1, video: true)[0];
        RuxPhotoService.Instance.SetPhotoLikeState(id, true);
        RuxPhotoService.Instance.SetBgPhotoId(id);
        View(game, id);
    }

    [Screen("RuxScreenShotForm")]
    static void Saving(TestGame game)
    {
        var id = TestGame.MainPhotos(3)[^1];
        game.Fetch(id);
        game.Open(UIFormId.ScreenshotForm, new RuxScreenShotFormData { PhotoModel = ModelOf(id), ResType = ResType.Image });
        game.Wait(0.75);
    }

    [Screen("RuxDownloadResourceForm")]
    static void Download(TestGame game) => game.Open(UIFormId.DownloadResourceForm,
        new RuxDownloadResourceFormData { NeedHandDownLoadList = [.. MissingFiles.Of(TestGame.MainPhotos(20))] });

    /// <summary>
    /// Goes on from the Download picture and waits for the slider to leave 0, so the picture shows
    /// progress however long the first bytes take.
    /// </summary>
    [Screen("RuxDownloadResourceForm-busy")]
    static void Downloading(TestGame game)
    {
        Download(game);
        game.Tap("DownloadResourceForm/Btn_Ok");
        game.WaitUntil(() => game.Find("DownloadResourceForm/Slider").Get<Slider>().Value > 0);
    }

    [Screen("RuxSelectPhotoForm")]
    static void Choice(TestGame game)
    {
        game.Open(UIFormId.SelectPhotoForm);
        game.Wait(0.4);
    }

    [Screen("RuxSelectPhotoForm-free")]
    static void FreeChoice(TestGame game)
    {
        GameEntry.Setting.SetInt("SelectPhotoIndex", 1);
        Choice(game);
    }

    /// <summary>
    /// Uses up the free choices one at a time until the count in SelectPhotoFree2 is reached; a
    /// value of 2 gives two calls, and 0 gives none. FreeChoice then opens the same form as before,
    /// now with no free use left from that count.
    /// </summary>
    [Screen("RuxSelectPhotoForm-ad")]
    static void ChoiceForAnAd(TestGame game)
    {
        for (var used = 0; used < RuxCommonParamService.Instance.GetIntValue("SelectPhotoFree2"); used++)
            RuxMainLevelService.Instance.AddUseFreeTimes(1);
        FreeChoice(game);
    }

    [Screen("RuxRewardPhotoForm")]
    static void Reward(TestGame game) => Present(game, UIFormId.RewardPhotoForm, TestGame.MainPhotos(4)[^1]);

    [Screen("RuxRewardPhotoForm-video")]
    static void VideoReward(TestGame game) => Present(game, UIFormId.RewardPhotoForm, TestGame.MainPhotos(2, video: true)[^1]);

    /// <summary>
    /// The network is reported as gone before the form opens, and the photo is not fetched here, so
    /// the reward has to wait for its file.
    /// </summary>
    [Screen("RuxRewardPhotoForm-waiting", Level = 2)]
    static void RewardWhileOffline(TestGame game)
    {
        Device.Reachability = () => PimEnumNetWorkState.No;
        Present(game, UIFormId.RewardPhotoForm, TestGame.MainPhotos(40)[^1]);
    }

    [Screen("RuxPackRewardPhotoForm")]
    static void PackReward(TestGame game) => Present(game, UIFormId.PackRewardPhotoForm, TestGame.MainPhotos(5)[^1]);

    [Screen("RuxRewardMutiplePhotoForm")]
    static void ThreeRewards(TestGame game) => Present(game, UIFormId.RewardMutiplePhotoForm, TestGame.MainPhotos(3));

    [Screen("RuxRewardMutiplePhotoForm-six")]
    static void SixRewards(TestGame game) => Present(game, UIFormId.RewardMutiplePhotoForm, TestGame.MainPhotos(6, video: true));

    /// <summary>
    /// The id must be one that the photo service knows, since a missing model is not checked for.
    /// </summary>
    static RuxPhotoModel ModelOf(int id) => RuxPhotoService.Instance.GetPhotoModel(id)!;

    static void OpenAlbum(TestGame game, int page, int[] photoIds)
    {
        Fill(game, page, photoIds);
        game.Open(UIFormId.ExternalPhotoForm);
    }

    /// <summary>
    /// The page index is set before either caller opens its screen, which then comes up on that
    /// page.
    /// </summary>
    static void Fill(TestGame game, int page, int[] photoIds)
    {
        game.Fetch(photoIds);
        game.Collect(photoIds);
        RuxPhotoService.Instance.CurrentSelectedPageIndex = page;
    }

    static void View(TestGame game, int id)
    {
        game.Fetch(id);
        game.Open(UIFormId.PhotoShowForm, new RuxPhotoShowData { PhotoModel = ModelOf(id) });
    }

    /// <summary>
    /// A single id is wrapped in RuxRewardPhotoItemData, while two or more go to the form as the
    /// bare array. MainPhotos(3) therefore arrives as an array, but MainPhotos(4)[^1] arrives
    /// wrapped.
    /// </summary>
    static void Present(TestGame game, UIFormId form, params int[] photoIds)
    {
        game.Open(form, photoIds is [var only] ? new RuxRewardPhotoItemData { PhotoId = only } : photoIds);
        game.Wait(0.9);
    }
}
