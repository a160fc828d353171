/*
 * Tests the photo service and the loader that fetches its files. One half covers the album:
 * grants, likes, order, stored form, the first start and the check of the photo tables. The other
 * half follows downloads through success, failure and lost network by the events they raise.
 * Restart reloads the services from the stored settings, which shows what outlasts a session.
 */
namespace Postcard.Tests;

public sealed class PhotoServiceTests : ServiceRig
{
    const int Picture = 10001;
    const int Video = 10501;

    static RuxResourceLoaderService Downloads => RuxResourceLoaderService.Instance;

    [Fact]
    public void A_second_grant_moves_a_photo_to_the_end_of_the_album_and_is_reported_once()
    {
        Photos.SetPhotoCollectTimeData(Picture, freeDownload: true);
        // The id 999 is in no table and must be passed over without stopping the grant.
        Photos.Grant([20001, 999]);
        // The second grant comes a second later and renews CollectTime, which puts the photo
        // behind 20001 in the album.
        At(Start + Second);
        Photos.SetPhotoCollectTimeData(Picture, freeDownload: false);
        Photos.SetPhotoLikeState(Picture, true);
        Photos.SetPhotoLikeState(Picture, true);
        Photos.SetBgPhotoId(20001);
        Assert.Equal([Picture], Heard("PhotoDataUpdateLike"));
        // One report for each of the two photos; the repeated grant adds none.
        Assert.Equal(2, Host.Calls.Count(call => call.StartsWith("OnTrack Photo_get")));

        Restart();
        Assert.Equal([20001, Picture], Photos.GetAllHavePhotoList().Select(photo => photo.Id));
        Assert.False(Settings.GetBool("Setting.AtuoBackdrop", true));
        // The stored list keeps the order of the first grants, unlike the album. Downloaded stays
        // true although the second grant passed false.
        Assert.Equal("""
            {"BgPhotoId":20001,"MainLevelPhotoId":10001,"PhotoList":[
            {"Id":10001,"PhotoType":1,"IsLike":true,"IsNew":true,"CollectTime":1772596801000,"Downloaded":true},
            {"Id":20001,"PhotoType":2,"IsLike":false,"IsNew":true,"CollectTime":1772596800000,"Downloaded":false}]}
            """.ReplaceLineEndings(""), Stored("PhotoStorageKey"));

        // A stored photo whose table row is gone is left out of the album.
        EditTable("ChallengeInfoPhoto", @"^\t20001\t.*\n", "");
        Assert.Equal(Picture, Assert.Single(Photos.GetAllHavePhotoList()).Id);
    }

    [Fact]
    public void A_first_start_takes_stock_of_the_photos_that_are_wholly_cached()
    {
        Download(Video);
        // The picture gets its small file alone, so it does not count as cached.
        Downloads.SilentDownLoadRes(MissingFiles.Small(Photos.GetPhotoDataTable(Picture)!));
        // Without stored photo data the restart counts as a first start.
        Settings.RemoveSetting("PhotoStorageKey");
        Restart();
        Assert.Equal([Video], Photos.GetCachedNotHavePhotoList(RuxPhotoType.Main, isAB: true).Select(photo => photo.Id));
    }

    [Theory]
    [InlineData("ja", "Common/Images/JP_Base_B_1.jpg")]
    [InlineData("de", "Common/Images/US_Base_B_1.jpg")]
    public void The_area_follows_the_devices_language_at_the_first_start_only(string language, string basePhoto)
    {
        DeviceLanguage = language;
        Restart();
        Player.SetUserABState(isB: true);
        Assert.Equal(basePhoto, Photos.GetBasePhoto(0));
        // Changes the language after the area has been stored; the base photo must stay the same.
        DeviceLanguage = language == "ja" ? "de" : "ja";
        Restart();
        Assert.Equal(basePhoto, Photos.GetBasePhoto(0));
    }

    [Fact]
    public void A_photo_id_that_two_tables_share_is_refused_by_name()
    {
        EditTable("LoginGiftsPhoto", "340001", "10001");
        // The tables are checked when the service is first used, so reading Photos is enough to
        // throw.
        Assert.Equal("Table LoginGiftsPhoto repeats the photo id 10001.",
            Assert.Throws<InvalidDataException>(() => Photos).Message);
    }

    [Fact]
    public void Every_download_ends_in_one_event_also_when_the_file_is_on_its_way_or_here()
    {
        var file = MissingFiles.Big(Photos.GetPhotoDataTable(Video)!).Single();
        Assert.StartsWith("https://content.postcard.invalid/resources/postcards/live_", file.ResPath);
        Assert.Equal(ResType.Video, file.ResType);
        // Puts the file on its way before the loader service asks for it.
        GameEntry.ResourceLoader.PreDownload(file.ResPath, file.ResType);
        Downloads.ResDownload(file, 0);
        // Has the same path but another info id; the two requests must share one list entry and
        // one event.
        Downloads.ResDownload(new(file.ResPath, file.ResType, 0, 0), 0);
        Assert.Equal([file], Downloads.GetCurDownList(RuxPhotoType.Main));
        Assert.Equal([file], Heard("DownLoadResSuccess"));

        // The file is already here, and the request must still be answered with an event.
        Downloads.ResDownload(file, 0);
        Assert.Equal([file], Heard("DownLoadResSuccess"));
        Assert.Empty(Downloads.GetCurDownList(0));
    }

    [Fact]
    public void A_failed_file_is_announced_and_can_be_asked_for_again_but_not_while_offline()
    {
        Server.IsDown = true;
        Download(Picture);
        // A photo has a small and a big file, and each failure is announced.
        Assert.Equal(2, Heard("DownLoadResFail").Length);
        Server.IsDown = false;
        // The server is up again, so it is the lost network alone that stops this request.
        Device.Reachability = () => PimEnumNetWorkState.No;
        Download(Picture);
        Assert.False(Photos.IsResExist(Picture, isBg: false));
        Device.Reachability = () => PimEnumNetWorkState.Wifi;
        Download(Picture);
        Assert.True(Photos.HasBothFiles(Picture));
    }
}
