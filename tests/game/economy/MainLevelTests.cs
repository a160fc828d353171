/*
 * Checks how each main level gets an image and a video, how their files are fetched ahead, and
 * when play may begin. CheckMainLevelPhoto fills a level's cell and stores it; later calls select,
 * unlock and pass that cell. Candidates come from the photo tables by slot, 11 for images and 12
 * for videos, and the player's group and area decide the order.
 */
namespace Postcard.Tests;

public sealed class MainLevelTests : ServiceRig
{
    static RuxMainLevelService Levels => RuxMainLevelService.Instance;

    [Fact]
    public void A_level_is_given_two_photos_whose_files_are_fetched_and_keeps_them()
    {
        Levels.CheckMainLevelPhoto(11);
        Levels.SetMainLevelPhotoUnlock(11, 2);
        Levels.SetMainLevelSelectResType(11, 2);
        Levels.SetMainLevelPass(11);
        Restart();
        // Asking again after a restart must keep the stored pair, not pick a new one.
        Levels.CheckMainLevelPhoto(11);

        Assert.Equal(
            """{"LevelId":11,"ImageId":10001,"VideoId":10501,"SelectedIndex":2,"Unlocked":2,"PassTime":1772596800000}""",
            Stored("StorageKey_MainLevel_11"));
        Assert.Equal("""{"Items":[10001,10501]}""", Stored("StorageKey_MainLevelFillPhoto"));
        // Chapter 2, index 0 is level 11, as a chapter holds ten levels.
        Assert.True(Levels.CheckCacheVaild(Levels.GetMainLevelCellData(chapter: 2, index: 0)));
        Assert.Equal("2026.03.04", Levels.GetMainLevelPassTime(11));
        Assert.Equal((true, false), (Levels.GetMainLevelPhotoUnlock(11, 2), Levels.GetMainLevelPhotoUnlock(12, 2)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_shipped_photos_last_for_every_level_without_a_repeat(bool isB)
    {
        // Without a network only photos shipped with the game can be offered.
        Device.Reachability = () => PimEnumNetWorkState.No;
        Player.SetUserABState(isB);
        HashSet<int> offered = [];
        for (var level = 1; level <= 100; level++)
        {
            ReachLevel(level);
            Levels.CheckMainLevelPhoto(level);
            var cell = Levels.GetMainLevelCellData(level);
            // Add returns false for an id seen before, so one repeat among the 200 ids fails the
            // test and names the level.
            Assert.True(cell.HasCandidates && offered.Add(cell.ImageId) && offered.Add(cell.VideoId), $"level {level}");
        }
    }

    [Fact]
    public void Photos_fetched_ahead_fill_the_stock_and_are_offered_first()
    {
        List<int> fetched = [];
        // Six ids fill the stock. The remaining rounds must add nothing, which shows that the list
        // stops by itself.
        for (var round = 0; round < 5; round++)
        {
            fetched.AddRange(Levels.GetPreloadList(extra: false));
            Download(fetched);
        }
        Assert.Equal([10001, 10501, 10002, 10502, 10003, 10503], fetched);

        Levels.CheckMainLevelPhoto(1);
        var cell = Levels.GetMainLevelCellData(1);
        Assert.True(Levels.CheckCacheVaild(cell));
        Levels.SetMainLevelSelectResType(1, RuxPhotoResType.Video);
        Photos.Grant([cell.VideoId, cell.ImageId]);
        // Level 1 took the first pair and the player now owns it, so the fourth pair is next; the
        // video is listed first.
        Assert.Equal([10504, 10004], Levels.GetPreloadList(extra: true));
    }

    [Fact]
    public void Group_B_is_offered_its_own_area_first()
    {
        Player.SetUserABState(isB: true);
        Assert.Equal(12001, Levels.GetPreDownloadPhotoId(11, []));
        Settings.SetInt("AreaKey", 1);
        Restart();
        Assert.Equal(11001, Levels.GetPreDownloadPhotoId(11, []));
    }

    [Fact]
    public void A_candidate_from_an_unknown_country_is_taken_when_it_is_the_only_one()
    {
        // Changes the fourth value of the matching slot 11 rows from 1 to 7; photo 10001 is still
        // found although its country matches nobody.
        EditTable("PhotoInfoMainA", @"^(\t\d+\t11\t1)\t1", "$1\t7");
        Assert.Equal(10001, Levels.GetPreDownloadPhotoId(11, []));
    }

    [Fact]
    public void With_nothing_new_and_nothing_owned_any_photo_of_the_slot_is_offered()
    {
        // Thirty levels use up the new photos while the player owns none, so the last video may
        // repeat but must still fit slot 12 and the group.
        for (var level = 1; level <= 30; level++) Levels.CheckMainLevelPhoto(level);
        var video = Photos.GetPhotoDataTable(Levels.GetMainLevelCellData(30).VideoId)!;
        Assert.Equal((12, 1), (video.Pos, video.ABType));

        // An owned photo is preferred to an arbitrary one as soon as there is one.
        Photos.Grant([10002]);
        Levels.CheckMainLevelPhoto(31);
        Assert.Equal(10002, Levels.GetMainLevelCellData(31).ImageId);
    }

    [Fact]
    public void A_slot_without_any_photo_is_logged_and_leaves_the_level_unfilled()
    {
        // Slot 12 is emptied in all three tables, as otherwise another group's photos could fill
        // it.
        foreach (var table in new[] { "PhotoInfoMainA", "PhotoInfoJPMainB", "PhotoInfoUSMainB" })
            EditTable(table, @"^\t\d+\t12\t.*\n", "");
        Levels.CheckMainLevelPhoto(1);
        Assert.Contains("slot 12", Assert.Single(TakeErrors()));
        // Nothing is stored, not even the image that slot 11 could have supplied.
        Assert.Null(Stored("StorageKey_MainLevel_1"));
    }

    [Fact]
    public void Play_asks_for_a_choice_until_one_is_made_and_its_files_are_here()
    {
        Levels.CheckMainLevelPhoto(1);
        Levels.CheckOpenSelectPhoto(1);
        Assert.Single(Opened(UIFormId.SelectPhotoForm));
        Levels.SetMainLevelSelectResType(1, RuxPhotoResType.Video);
        // A choice alone is not enough: with the chosen video gone from the disk cache, play opens
        // the selection again.
        File.Delete(MediaCourier.DiskCachePath(Photos.GetPhotoFullPath(10501, isBg: true), ResType.Video));
        Levels.CheckOpenSelectPhoto(1);
        Assert.Single(Opened(UIFormId.SelectPhotoForm));

        // Fetches the missing file again; Settle lets that finish before play is tried, and this
        // time the transition starts.
        Levels.CheckMainLevelPhoto(1);
        Settle();
        Levels.CheckOpenSelectPhoto(1);
        Assert.True(PimGameEntryBase.UI.IsLoadingUIForm(UIFormId.TransitionForm));
        Assert.False(PimGameEntryBase.UI.IsLoadingUIForm(UIFormId.SelectPhotoForm));
    }

    [Fact]
    public void Free_choices_count_only_videos_and_the_first_look_back_is_noted_once()
    {
        foreach (var index in new[] { 0, 1, 1 }) Levels.AddUseFreeTimes(index);
        foreach (var level in new[] { 25, 30 })
        {
            ReachLevel(level);
            Levels.SetBackTrackEnterLevel();
        }
        Assert.Equal((null, "2"), (Stored("SelectPhotoStorageKey_0"), Stored("SelectPhotoStorageKey_1")));
        // Level 25 is noted as 24, one less, and the visit at level 30 doesn't overwrite it.
        Assert.Equal("24", Stored("StorageKey_BackTrackEnterLevel"));
    }
}
