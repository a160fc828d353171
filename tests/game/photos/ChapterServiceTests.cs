/*
 * Tests the showtime chapters and the makeovers: how they are unlocked, how their files are
 * fetched ahead and which one is offered to the player. The tests work on the two services
 * directly, without screens, and read events and opened forms from the rig. Downloads are started
 * first and completed by Settle, so cached files are counted after it.
 */
namespace Postcard.Tests;

public sealed class ChapterServiceTests : ServiceRig
{
    static RuxShowtimeService Showtime => RuxShowtimeService.Instance;

    static RuxChangeService Makeovers => RuxChangeService.Instance;

    /// <summary>
    /// Runs the query again on each use, so it reflects what is cached at that moment.
    /// </summary>
    static IEnumerable<int> CachedShowtimes =>
        DesignRows.All<PimShowInfoMain>().Where(RuxShowtimeService.CheckResIsExist).Select(row => row.Id);

    [Fact]
    public void A_showtime_chapter_is_unlocked_for_nothing_for_advertisements_or_by_a_purchase()
    {
        Showtime.ToPay(Showtime.GetShowtimeData(1)!);
        for (var i = 0; i < 2; i++)
        {
            Showtime.ToPay(Showtime.GetShowtimeData(2)!);
            Watch("sp_007");
        }
        Showtime.ToPay(Showtime.GetShowtimeData(5)!);
        Pay(951);
        // The first advertisement for chapter 2 reports a new count; the second one unlocks it and
        // reports the buy state instead.
        Assert.Equal([2], Heard("Showtime_RefreshAdCount"));
        Assert.Equal([1, 2, 5], Heard("Showtime_RefreshBuyState"));
        Restart();
        Assert.Equal([true, true, false, false, true], Showtime.ShowtimeDataList.Select(chapter => chapter.Unlock));
    }

    [Fact]
    public void Showtime_fetches_as_many_chapters_as_asked_and_tempts_only_with_one_that_is_ready()
    {
        ReachLevel(14);
        // The level is high enough, but no chapter is cached yet, so there is nothing to offer.
        Assert.Equal(0, Showtime.GetNewContentId());
        Showtime.SilentDownLoadRes(2);
        Settle();
        Assert.Equal([1, 2], CachedShowtimes);
        Assert.Equal(40014, Showtime.GetNewContentId());
        Showtime.CompleteShowtimeLevel(1);
        // Chapter 2 is cached too, yet it is not offered once chapter 1 is completed.
        Assert.Equal(0, Showtime.GetNewContentId());
        // Zero sets no limit and fetches the remaining chapters.
        Showtime.SilentDownLoadRes(0);
        Settle();
        Assert.Equal([1, 2, 3, 4, 5], CachedShowtimes);
    }

    [Fact]
    public void A_makeover_opens_only_after_the_dialog_has_fetched_its_files()
    {
        Makeovers.CheckAndOpenChangeListForm(2);
        var dialog = (RuxDownloadResourceFormData)Assert.Single(Opened(UIFormId.DownloadResourceForm))!;
        // The makeover's own file comes first, followed by two files for each of its three photos.
        Assert.Equal([2, 30021, 30021, 30022, 30022, 30023, 30023], dialog.NeedHandDownLoadList.Select(file => file.InfoId));
        Assert.Empty(Opened(UIFormId.ChangePlayForm));

        // Does the dialog's work by hand: fetches the files and then calls the callback, which
        // opens the makeover.
        RuxResourceLoaderService.Instance.SilentDownLoadRes(dialog.NeedHandDownLoadList);
        Settle();
        dialog.OnOpenAndDownFinish!();
        Assert.Equal([2], Opened(UIFormId.ChangePlayForm));
    }

    [Fact]
    public void Makeovers_are_fetched_one_at_a_time_and_no_more_than_three_locked_ones()
    {
        ReachLevel(6);
        // Each round adds one makeover until the fifth adds none: one unlocked at level 6 and
        // three locked ones make four.
        foreach (var expected in new[] { 1, 2, 3, 4, 4 })
        {
            Makeovers.SilentDownLoadRes(0);
            Settle();
            Assert.Equal(expected, Makeovers.GetAllChangeInfoMain().Count(RuxChangeService.CheckResIsExist));
        }
    }

    [Fact]
    public void The_home_screen_offers_a_makeover_only_on_the_level_that_unlocks_it_and_until_skipped()
    {
        Player.SetUserABState(isB: true);
        ReachLevel(18);
        Assert.Equal(2, Makeovers.GetCurMainLevelHasChangeLevel());
        Makeovers.UpdateSkip(true);
        // The skip must outlast a restart; Reset then lifts it.
        Restart();
        Assert.Equal(0, Makeovers.GetCurMainLevelHasChangeLevel());
        Makeovers.Reset();
        Assert.Equal(2, Makeovers.GetCurMainLevelHasChangeLevel());
        ReachLevel(19);
        Assert.Equal(0, Makeovers.GetCurMainLevelHasChangeLevel());
    }

    [Fact]
    public void The_list_opens_on_the_newest_unfinished_makeover_else_the_newest_else_the_first()
    {
        Assert.Equal(1, Makeovers.GetShowChangeId());
        ReachLevel(21);
        // Finishing 2 leaves 1 as the newest unfinished one, and finishing it again changes
        // nothing. With both finished the newest, 2, is shown.
        foreach (var (finished, shown) in new[] { (2, 1), (2, 1), (1, 2) })
        {
            Makeovers.AddChangeLevelFinish(finished);
            Assert.Equal(shown, Makeovers.GetShowChangeId());
        }
        Makeovers.UseFreeTimes();
        // Three calls finished two different makeovers, so the repeated one is counted once.
        Assert.Equal((2, "Change.FreeBtn(1/2)"), (Makeovers.GetCompletedChangeNum(), Makeovers.GetFreeText()));
        Makeovers.UseFreeTimes();
        Assert.False(Makeovers.HaveFreeTimes());
    }
}
