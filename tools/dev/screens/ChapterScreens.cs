/*
 * Opens the makeover, season and past-level forms with the progress and photos that fill them.
 * Where a scene needs such data, it writes to the services or fetches the photos before it opens
 * the form, so that the form finds them there. ShowMakeover builds on MakeoverList and taps one
 * head in the list that is then open.
 */
namespace Postcard.Dev;

static class ChapterScreens
{
    static RuxChangeService Makeovers => RuxChangeService.Instance;

    static RuxShowtimeService Showtime => RuxShowtimeService.Instance;

    [Screen("RuxChangeRuleForm")]
    static void MakeoverRules(TestGame game)
    {
        game.Open(UIFormId.ChangeRuleForm);
        game.Wait(3);
    }

    [Screen("RuxChangeListForm", Level = 21)]
    static void MakeoverList(TestGame game)
    {
        game.Fetch([.. Makeovers.GetAllChangeInfoMain().Take(4).SelectMany(chapter => chapter.Photos)]);
        // The one finish recorded here is what sets the first chapter apart for WonMakeover and
        // LockedMakeover, which both start from this scene.
        Makeovers.AddChangeLevelFinish(1);
        game.Open(UIFormId.ChangeListForm);
    }

    [Screen("RuxChangeListForm-won", Level = 21)]
    static void WonMakeover(TestGame game) => ShowMakeover(game, 0);

    [Screen("RuxChangeListForm-locked", Level = 21)]
    static void LockedMakeover(TestGame game) => ShowMakeover(game, 2);

    [Screen("RuxChangePlayForm", Level = 6)]
    static void MakeoverOffer(TestGame game) => game.Open(UIFormId.ChangePlayForm, 1);

    [Screen("RuxChangePhotoForm")]
    static void MakeoverPhotos(TestGame game)
    {
        var chapter = Makeovers.GetChangeInfoMain(1)!;
        game.Fetch(chapter.Photos);
        game.Open(UIFormId.ChangePhotoForm, chapter);
        game.Tap("ChangePhotoForm/Photo3");
        game.Wait(0.3);
    }

    [Screen("RuxShowtimeForm", Level = 40)]
    static void Seasons(TestGame game)
    {
        Showtime.ShowtimeDataList[0].Buy();
        Showtime.ShowtimeDataList[0].Complete();
        // Bought but not completed, unlike the first season, so the list holds both states.
        Showtime.ShowtimeDataList[2].Buy();
        Showtime.SilentDownLoadRes(3);
        game.Settle();
        game.Open(UIFormId.ShowtimeForm);
    }

    [Screen("RuxShowtimeForm-new", Level = 14)]
    static void NewSeasons(TestGame game)
    {
        game.Fetch(Showtime.ShowtimeDataList[0].ShowtimeInfo.PhotoList);
        game.Open(UIFormId.ShowtimeForm);
    }

    [Screen("RuxBackTrackForm", Level = 24)]
    static void BackTrack(TestGame game)
    {
        game.RecordPastLevels();
        var levels = RuxMainLevelService.Instance;
        levels.SetMainLevelPhotoUnlock(23, RuxPhotoResType.Video);
        // Level 22 gets its picture and level 23 its video, to match the video unlocked above.
        RuxPhotoService.Instance.Grant([levels.GetMainLevelCellData(22).ImageId, levels.GetMainLevelCellData(23).VideoId]);
        game.Open(UIFormId.BackTrackForm);
        game.Find("BackTrackForm/PhotoList").Get<RecyclingList>().MoveTo(1);
        // Moving the list may ask for more photos, so the loads are waited out.
        game.Settle();
    }

    static void ShowMakeover(TestGame game, int index)
    {
        MakeoverList(game);
        // Cells count from 0, so index 2 is the third. The cell must already exist when it is
        // tapped.
        game.Tap(game.Find("ChangeListForm/HeadScroll").Get<RecyclingList>().CellAt(index)!.Node);
        game.Settle();
    }
}
