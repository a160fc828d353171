/*
 * Plays through the season, makeover and past-level screens from press to result. A test prepares
 * the player's progress and files, opens a form, presses its buttons, and compares what is shown
 * with what the services hold. Where a deal is played, WinAndRestart wins it and restarts the
 * game, so later checks see saved progress and forms have to be opened again. Makeovers and
 * Seasons look up the current service on each use.
 */
namespace Postcard.Tests;

/// <summary>The seasons, the makeovers, and the look back over past levels.</summary>
public sealed class ChapterScreenTests : PhotoScreenTest
{
    static RuxChangeService Makeovers => RuxChangeService.Instance;

    static List<RuxShowtimeData> Seasons => RuxShowtimeService.Instance.ShowtimeDataList;

    [Fact]
    public void A_player_unlocks_and_wins_the_four_seasons_and_only_then_may_open_their_photos()
    {
        game.ReachLevel(14);
        game.OpenHome();
        Press("HomeForm/HomeIcon_Show");
        if (game.IsOpen(UIFormId.DownloadResourceForm)) Press("DownloadResourceForm/Btn_Ok");
        // The tap has to fail here: PhotoListMask lies over the photos until the season is won,
        // and the refusal names what was in the way.
        var refusal = Assert.Throws<TestGameException>(() => game.Tap("ShowtimeForm/0/PhotoList/spring"));
        Assert.Contains("PhotoListMask", refusal.Message);
        Assert.Equal("Opens after level 23", game.TextOf("ShowtimeForm/1/Unopen"));

        DoubleClick("ShowtimeForm/0/Unlock/BuyBtn");
        game.Wait(0.3);
        Assert.False(game.IsShown("ShowtimeForm/0/Unlock"));
        Assert.Equal(0, game.Find("ShowtimeForm/Content/0/Mask").Get<Image>().Alpha);
        Press("ShowtimeForm/0/PlayBtn");
        WinAndRestart();

        game.Open(UIFormId.ShowtimeForm);
        Assert.False(game.IsShown("ShowtimeForm/0/PlayBtn"));
        Press("ShowtimeForm/0/PhotoList/winter");
        Assert.Contains("seasons_1_4", PicturesOn(UIFormId.PhotoShowForm));
    }

    [Fact]
    public void A_seasons_chapter_counts_its_advertisements_up_to_the_play_button()
    {
        game.ReachLevel(24);
        game.Fetch(Seasons[0].ShowtimeInfo.PhotoList);
        game.Open(UIFormId.ShowtimeForm);
        Assert.True(game.IsShown("ShowtimeForm/2/Download"));
        // The button is read before each advertisement: 0/2, then 1/2. After the second one the
        // play button is shown, so 2/2 is not expected as a text.
        foreach (var count in (string[])["0/2", "1/2"])
        {
            Assert.Equal(count, game.TextOf("ShowtimeForm/1/Unlock/AdBtn"));
            Press("ShowtimeForm/1/Unlock/AdBtn");
            game.WatchAd();
            game.Wait(0.6);
        }
        Assert.Equal((true, false), (game.IsShown("ShowtimeForm/1/PlayBtn"), game.IsShown("ShowtimeForm/0/PlayBtn")));
    }

    [Fact]
    public void The_seasons_gift_is_kept_and_redraws_the_open_screen_without_offering_itself()
    {
        game.ReachLevel(14);
        game.Fetch(Seasons[0].ShowtimeInfo.PhotoList);
        game.Open(UIFormId.ShowtimeForm);
        // The gift is bought through the service while the form is open, so the form has to redraw
        // without being reopened.
        RuxShowtimeService.Instance.BuyGift();
        game.Settle();
        Assert.False(game.IsShown("ShowtimeForm/Btn_Gift"));
        Assert.Equal(Popups.Text("Show.Free"), game.TextOf("ShowtimeForm/0/Unlock/BuyBtn"));

        game.Restart();
        Assert.True(RuxShowtimeService.Instance.ShowtimeGift);
    }

    [Fact]
    public void A_recycled_slot_forgets_the_photo_of_its_last_chapter()
    {
        game.ReachLevel(14);
        Seasons[0].Buy();
        Seasons[0].Complete();
        game.Open(UIFormId.ShowtimeForm);
        var cell = game.Find("ShowtimeForm/Content/0");
        Assert.Equal("seasons_1_4_s", PictureIn(cell.Find("PhotoList/winter/Mask/photo")));

        // Handing the cell other data does what recycling does in a scrolled list. Seasons[4] has
        // not been completed here, so the winter photo of Seasons[0] must not stay behind the
        // button.
        cell.Get<RuxShowtimeItemCell>().SetData(game.Screen(UIFormId.ShowtimeForm).Name, Seasons[4]);
        // The mask would catch the press before it reached the photo, so it is taken away to test
        // the photo's own answer.
        cell.Find("PhotoListMask").SetActive(false);
        Press(cell.Find("PhotoList/winter"));
        Assert.False(game.IsOpen(UIFormId.PhotoShowForm));
    }

    [Fact]
    public void A_player_is_offered_a_makeover_wins_it_and_looks_at_its_steps()
    {
        game.ReachLevel(6);
        game.OpenHome();
        Press("HomeForm/Play");
        if (game.IsOpen(UIFormId.DownloadResourceForm)) Press("DownloadResourceForm/Btn_Ok");
        // Two clicks may spend one free turn only: the text checked below ends in 1/2 and not in
        // 0/2.
        DoubleClick("ChangePlayForm/Free");
        WinAndRestart();
        Assert.EndsWith("(1/2)", Makeovers.GetFreeText());

        game.OpenHome();
        Press("HomeForm/HomeIcon_Change");
        Press("ChangeListForm/Enjoy");
        Press("ChangePhotoForm/Photo3");
        Assert.Equal("makeover_1_3", PictureIn(game.Find("ChangePhotoForm/PhotoVideoNode/Image")));

        // The spot is noted while the button is still shown. With the controls hidden, a tap there
        // has to bring them back; if it closed the form, the last check would fail.
        var close = game.PlaceOf(game.Find("ChangePhotoForm/Close"));
        Press("ChangePhotoForm/Hide");
        Assert.False(game.IsShown("ChangePhotoForm/Photos"));
        game.TapAt(close);
        game.Wait(0.3);
        Assert.True(game.IsShown("ChangePhotoForm/Photos"));
    }

    [Fact]
    public void The_list_follows_a_swipe_leads_back_and_keeps_a_chapter_paid_whose_files_are_late()
    {
        // One refused file keeps the chapter incomplete, and the loop spends the free turns so
        // that the form offers AdPlay.
        refused.Add(RowOf(Makeovers.GetChangeInfoMain(1)!.Photos[0]).BigUrl);
        while (Makeovers.HaveFreeTimes()) Makeovers.UseFreeTimes();
        game.Open(UIFormId.ChangeListForm);
        game.DragBetween(new(800, 1000), new(450, 1000));
        game.Wait(1);
        Assert.Equal(["Back"], ShownButtons());

        Press("ChangeListForm/Back");
        Press("ChangeListForm/AdPlay");
        game.WatchAd();
        AssertToast("Game.LaterTips");
        // The advertisement was watched but the deal could not start, so the chapter stays paid
        // and offers Play instead of AdPlay.
        Assert.Equal(["Play"], ShownButtons());

        IEnumerable<string> ShownButtons() =>
            game.Find("ChangeListForm/Btns").Children.Where(TestGame.IsShown).Select(button => button.Name);
    }

    [Fact]
    public void Skipping_the_offer_hides_it_and_pays_for_nothing()
    {
        game.ReachLevel(6);
        game.OpenHome();
        game.Open(UIFormId.ChangePlayForm, 1);
        Press("ChangePlayForm/Skip");
        Assert.Equal((0, false), (Makeovers.GetCurMainLevelHasChangeLevel(), Makeovers.GetChangeLevelIsFree(1)));
    }

    [Fact]
    public void A_makeovers_video_is_neither_saved_for_the_next_video_nor_shown_over_the_next_picture()
    {
        // The chapter's first three photos are replaced in place by two videos and a picture, so
        // index 1 is v2 and index 2 is p1. The form is given this same object.
        var chapter = Makeovers.GetChangeInfoMain(1)!;
        ((int[])[v1, v2, p1]).CopyTo(chapter.Photos, 0);
        game.Fetch(chapter.Photos);
        game.Open(UIFormId.ChangePhotoForm, chapter);
        var coins = Coins;

        // Within one frame, so that the second video has not been read yet.
        Select(1);
        game.Find("ChangePhotoForm/Download").Get<Button>().Click();
        Select(2);
        game.Wait(2);
        // Saving while v2 is still unread could only hand out the file of v1, so nothing is
        // charged and nothing written.
        Assert.Equal((coins, 0), (Coins, Saved().Length));
        Assert.False(game.Find("ChangePhotoForm/VideoPlayer").Get<VideoPlayer>().IsPrepared);

        // Delivers queued events at once instead of waiting for a frame, which keeps both
        // selections inside one frame.
        void Select(int index)
        {
            game.Find($"ChangePhotoForm/Photo{index + 1}").Get<Button>().Click();
            GameEntry.Event.DeliverQueued();
        }
    }

    [Fact]
    public void A_past_level_is_replayed_for_its_video_without_raising_the_level()
    {
        game.RecordPastLevels();
        game.OpenHome();
        Press(game.Screen(UIFormId.HomeForm).Node.Below<RuxHomeMainPhotoItem>(includeInactive: false)
            .Select(item => item.Node.Find("Root/Button")).Last(TestGame.IsShown));
        Assert.Equal(999, game.Find("BackTrackForm/Line/Progress").Height);
        Press(Level(2).Find("Photo1"));
        Assert.Equal("Lock", Level(2).Get<Rig>("Photo1/Lock").Current()!.Name);

        Press(Level(1).Find("Photo2"));
        game.WatchAd();
        game.Wait(0.3);
        Press(Level(1).Find("Photo2/Play"));
        WinAndRestart();

        Assert.Equal(13, RuxPlayerService.Instance.GetLevel());
        game.Open(UIFormId.BackTrackForm);
        Press(Level(1).Find("Photo2"));
        Press("PhotoShowForm/Button_Close");
        Press(game.Find("BackTrackForm/ChapterList").Get<RecyclingList>().CellAt(0)!.Node.Find("Button"));
        Assert.Equal("01", Level(0).Get<Label>("Text").Text);

        // Finds the row anew on each call, since a restart rebuilds the form and scrolling may
        // give a cell to another level.
        Node Level(int index) => game.Find("BackTrackForm/PhotoList").Get<RecyclingList>().CellAt(index)!.Node;
    }

    IEnumerable<string?> PicturesOn(UIFormId screen) =>
        game.Screen(screen).Node.Below<Image>(includeInactive: false).Select(image => PictureIn(image.Node));

    /// <summary>
    /// Needs a deal that is starting or already started. Nodes found before the call belong to the
    /// game before the restart, so look them up again afterwards.
    /// </summary>
    void WinAndRestart()
    {
        game.WaitForDeal();
        game.WinQuickly();
        game.Wait(1);
        game.Restart();
    }
}
