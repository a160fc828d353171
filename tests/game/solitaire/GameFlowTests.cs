/*
 * Checks the course of a game: the start, the clock, the reveal of the photo, the settlement and
 * the way home. Load prepares a game, if needed with a server that has no videos, and StartDeal
 * then begins a deal of some type, level and photo; Deal starts from given cards at once. From
 * there the tests win, restart, pause or quit through Table and RuxGameService, and compare the
 * events heard, the data of the open forms and the photo shown.
 */
using System.Net;
using System.Threading;
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Tests;

/// <summary>A game from its start through the reveal to its settlement, and the ways out of it.</summary>
public sealed class GameFlowTests : TableTest
{
    static RuxGameService Service => RuxGameService.Instance;

    static RuxPhotoDataTable VideoPhoto => RuxPhotoService.Instance.GetPhotoDataTable(TestGame.MainPhoto(video: true))!;

    /// <summary>
    /// Single also demands that exactly one photo is on the board, so a leftover one from an
    /// earlier stage fails here.
    /// </summary>
    static Sprite? ShownPhoto => Shown<RuxScreenPhoto>().Single().Node.Get<BoardSprite>("Sprite").Sprite;

    [Theory]
    [InlineData(RuxGameType.Main, false, UIFormId.GameSuccessForm)]
    [InlineData(RuxGameType.Main, true, UIFormId.GameSuccessForm)]
    [InlineData(RuxGameType.Newbie, false, UIFormId.GameSuccessForm)]
    [InlineData(RuxGameType.Challenge, true, UIFormId.GameSuccessForm)]
    [InlineData(RuxGameType.DatePack, false, UIFormId.GameSuccessForm)]
    [InlineData(RuxGameType.Change, false, UIFormId.ChangeSuccessForm)]
    [InlineData(RuxGameType.ShowTime, false, UIFormId.ShowtimeSuccessForm)]
    public void A_win_opens_its_settlement_once(RuxGameType type, bool video, UIFormId settlement)
    {
        Load();
        var hasChapters = type is RuxGameType.Change or RuxGameType.ShowTime;
        // Makeover and showtime take a chapter, here 1; the newbie game gets 0 and the other types
        // a real photo.
        Game.StartDeal(type, photoId: hasChapters ? 1 : type == RuxGameType.Newbie ? 0 : TestGame.MainPhoto(video));
        Assert.NotNull(ShownPhoto);

        Game.WinQuickly();
        Assert.True(Game.IsOpen(settlement));
        GameEntry.UI.CloseUIForm(settlement);
        // Long enough for a second settlement to open after the first was closed, which must not
        // happen.
        Game.Wait(9);

        Assert.False(Game.IsSettling);
        // With a video the end of the animation is heard more than once, with a picture at most
        // once. Types with chapters are left out of this comparison.
        Assert.Equal(video, Heard(Game_SuccessAnimEnd) > 1 && !hasChapters);
    }

    [Fact]
    public void A_won_deal_takes_no_more_input_and_gives_no_more_hints()
    {
        ReachAutoComplete();
        Table.StartAutoComplete();
        Game.WaitUntil(() => Table.isGameComplete);
        Game.Wait(0.25);
        var won = (Layout(), Game.Moves);

        Game.TapAt(Stage.WorldToScreen(Table.FindCardItem(Foundation(0))!.Node.Position));
        Table.OnUndoPressed();
        // Asking again still gives true, but must not report the win anew: one success is expected
        // at the end.
        Assert.True(Table.CheckGameComplete());
        Assert.Equal(won, (Layout(), Game.Moves));
        Game.WaitForSettlement();
        Game.Send(Game_UseItem, new RuxGameUseItemData { Item = ItemEnumType.Magic });
        Game.Send(Game_ClickBg);
        // Beyond the ten idle seconds after which a game in progress would give a hint.
        Game.Wait(11);

        Assert.Equal((1, 0), (Heard(Game_Success), Heard(Game_ShowHint)));
    }

    [Fact]
    public void A_video_that_cannot_be_had_is_revealed_as_a_picture()
    {
        Load(new() { Http = new ServerWithoutVideos() });
        Game.StartDeal(photoId: TestGame.MainPhoto(video: true));
        Table.DirectPass();
        // The short limit shows that the missing video is not waited for.
        Game.WaitUntil(() => Game.IsSettling, limitSeconds: 1.2);
    }

    /// <summary>
    /// Nothing may have moved on after the first time, and both events must have come once by the
    /// second. Without the video the wipe ends sooner, at 4 to 4.5 seconds instead of 6 to 7.5.
    /// </summary>
    [Theory]
    [InlineData(true, 6, 7.5)]
    [InlineData(false, 4, 4.5)]
    public void The_showtime_wipe_plays_its_video_out_or_goes_on_without_it(bool available, double least, double most)
    {
        Load(new() { Http = available ? null : new ServerWithoutVideos() });
        GameEntry.Entity.ShowSlideScreenPhoto(VideoPhoto, 0);
        Game.Wait(least);
        Assert.Equal(0, Heard(Game_NextStage));
        Game.Wait(most - least);
        Assert.Equal((1, 1), (Heard(Game_ChangeBg), Heard(Game_NextStage)));
    }

    [Fact]
    public void A_video_that_arrives_after_the_win_is_played_then()
    {
        Load();
        Game.StartDeal();
        GameEntry.Entity.ShowVideoPlayer(VideoPhoto, Shown<RuxScreenPhoto>()[0].Id);
        Game.WaitUntil(() => Shown<RuxScreenVideoPlayer>().Count == 1);
        var video = Shown<RuxScreenVideoPlayer>()[0].Node.Get<VideoPlayer>();
        // No address yet means that the video has not arrived; the win is announced in this state,
        // and playing must start later without another signal.
        Assert.Null(video.Url);

        PimNotification.PushNow(this, EventId, Game_PlaySuccessAnim);

        Game.WaitUntil(() => video.Time > 1, limitSeconds: 2);
    }

    [Fact]
    public void Each_special_card_of_a_makeover_reveals_a_photo_and_the_third_wins()
    {
        Load();
        Game.StartDeal(RuxGameType.Change, photoId: 1);
        var first = ShownPhoto;
        // The special cards start face down, so each is revealed in the course of play and not at
        // the deal.
        Assert.All(Table.Data.TriggerChangeCardIds, id => Assert.False(Table.FindCardItem(id)!.isOppened));

        // Stops at the first change of photo; the short wait lets the change finish before photo
        // and opacity are read.
        Game.PlaySolution(until: () => Heard(Game_HideChangeScreenPhoto) > 0);
        Game.Wait(0.2);
        Assert.NotSame(first, ShownPhoto);
        Assert.Equal(1, Table.GroupMaterial.Alpha);

        Service.Restart();
        Game.WaitForDeal();
        // A restart takes back the photos already revealed, so all three have to be won again.
        Assert.Same(first, ShownPhoto);
        Game.PlaySolution();
        Game.WaitForSettlement();
        Assert.Equal(3, Table.GetChangeLevelCompleteCardsCount());
    }

    [Fact]
    public void A_showtime_plays_one_level_a_stage_and_a_new_game_starts_at_its_first()
    {
        Load();
        Game.StartDeal(RuxGameType.ShowTime, 4001, photoId: 1);
        var first = ShownPhoto;
        Game.PlaySolution();
        Game.WaitForDeal();
        Service.Restart();
        Game.WaitForDeal();
        // Winning the first stage leads to level 4002, and a restart stays at this stage instead
        // of going back to 4001.
        Assert.Equal(4002, Table.Data.LevelId);
        Assert.NotSame(first, ShownPhoto);

        Game.StartDeal(RuxGameType.ShowTime, 4005, photoId: 1);

        Assert.Equal(4005, Table.Data.LevelId);
        // The level asked for is the fifth, yet the first photo shows: a new game counts its
        // stages from the start.
        Assert.Same(first, ShownPhoto);
        Assert.Same(Service.GameData, Game.Events.FindLast(news => news.Name == Game_RefreshGameForm).Payload);
    }

    [Fact]
    public void The_clock_starts_with_the_first_move_and_stands_while_any_screen_pauses_it()
    {
        Deal(Deals.InOrder);
        Game.Wait(1);
        Assert.Equal(0, Table.Data.UseTime);
        Game.Tap(Card.AceOfSpades);
        Game.Send(Game_Pause, true, "menu");
        // Pauses are kept by name. Ending "menu" leaves "shop" in force, and ending a name that
        // never paused must not release it either.
        Game.Send(Game_Pause, true, "shop");
        var paused = Table.Data.UseTime;

        Game.Send(Game_Pause, false, "menu");
        Game.Send(Game_Pause, false, "a screen that never paused");
        Assert.Equal(paused, Table.Data.UseTime);

        Game.Send(Game_Pause, false, "shop");
        Game.Wait(10);
        Assert.Equal(13, Table.Data.Score);
    }

    [Fact]
    public void A_time_out_offers_more_time_and_turning_it_down_goes_home()
    {
        Load();
        // The limit is two seconds and the clock starts with the tap on the stock, so the offer is
        // due within 2.1.
        Game.StartDeal(RuxGameType.Challenge, TestGame.AddLevel(Deals.InOrder, seconds: 2));
        Game.TapStock();
        Game.WaitUntil(() => Game.IsOpen(UIFormId.BuyItemForm), limitSeconds: 2.1);
        var offer = OpenDataOf<RuxBuyItemFormData>(UIFormId.BuyItemForm);
        Assert.Equal(((int)ItemEnumType.AddTime, false), (offer.ItemId, Table.IsStartTime));

        Game.Send(Game_AddTime);
        // The time is added to the old limit, not put in its place, and the clock runs again.
        Assert.Equal(
            (2 + RuxCommonParamService.Instance.GetIntValue("DailyAddTime"), true), (Table.Data.LimitTime, Table.IsStartTime));

        // Calls what the form would call on being closed, which stands for turning the offer down.
        offer.CloseCallback!();
        Game.Settle();
        Assert.Equal(RuxFunctionType.Challenge, OpenDataOf<RuxHomeFormData>(UIFormId.HomeForm).MenuType);
    }

    [Theory]
    [InlineData(RuxGameType.Main, RuxHomeSource.MainReturnOpen, RuxFunctionType.Home, default(UIFormId))]
    [InlineData(RuxGameType.Change, RuxHomeSource.MainReturnOpen, RuxFunctionType.Home, UIFormId.ChangeListForm)]
    [InlineData(RuxGameType.ShowTime, RuxHomeSource.MainReturnOpen, RuxFunctionType.Home, UIFormId.ShowtimeForm)]
    [InlineData(RuxGameType.DatePack, RuxHomeSource.Other, RuxFunctionType.Photo, default(UIFormId))]
    public void Leaving_leads_back_to_where_the_game_came_from(
        RuxGameType type, RuxHomeSource source, RuxFunctionType tab, UIFormId popup)
    {
        Load();
        Game.StartDeal(type, photoId: type is RuxGameType.Change or RuxGameType.ShowTime ? 1 : 0);
        Service.QuitGame();
        Game.Settle();

        var home = OpenDataOf<RuxHomeFormData>(UIFormId.HomeForm);
        // An empty queue gives the default value, which is what the rows without a popup expect.
        var queued = RuxForcedPopupService.Instance.GetFirstForcedPopModel()?.UIFormId ?? default;
        Assert.Equal((source, tab, popup), (home.HomeSource, home.MenuType, queued));
    }

    [Fact]
    public void Leaving_clears_the_board_away_and_its_cards_serve_a_table_that_is_new()
    {
        Deal(Deals.InOrder);
        var first = Table;
        Service.QuitGame();
        Game.Settle();
        // The board is cleared only when home reports that it is open, so the test gives that
        // report itself.
        OpenDataOf<RuxHomeFormData>(UIFormId.HomeForm).OnMenuFormOpenComplete!();
        Game.Frame();
        Assert.Equal((0, false), (GameEntry.Entity.Loaded.Length, Game.IsOpen(UIFormId.GameForm)));
        // Something else takes the spare table, so that the reused cards meet another.
        GameEntry.Entity.Show(1, typeof(RuxGameLogic), first.AssetName, "Game", null);
        // The spare table is shown without any data, which logs this error; it is expected here.
        Game.ExpectErrors("GameLogicData is null");

        Game.StartDeal(levelId: TestGame.AddLevel(Deals.InOrder));
        Game.Tap(Card.AceOfSpades);

        Assert.NotSame(first, Table);
        Assert.Equal("AS", Game.Pile(Foundation(0)));
    }

    [Fact]
    public void A_level_without_a_row_is_any_other_than_the_last_and_the_developers_choice_comes_first()
    {
        Load();
        Game.StartDeal(RuxGameType.DatePack, 7009);
        // The choice varies, so it is repeated. Each round names the current level as the last
        // one, which must then not be picked again from 7001 to 7008.
        for (var round = 0; round < 30; round++)
        {
            var last = Table.Data.LevelId;
            GameEntry.DataNode.SetInt32Value(RuxConstant.DataNote.LastLevelId, last);
            Table.Data.FillData();
            Assert.InRange(Table.Data.LevelId, 7001, 7008);
            Assert.NotEqual(last, Table.Data.LevelId);
        }
        GameEntry.DataNode.SetInt32Value(RuxConstant.DataNote.CustomLevelId, 42);
        Service.Restart();
        Game.WaitForDeal();
        Assert.Equal(42, Table.Data.LevelId);
    }

    [Fact]
    public void A_level_with_a_card_twice_is_logged_and_leads_home()
    {
        Load();
        Game.ExpectErrors("52 distinct cards");
        // Puts card 1 in front and drops the last card, so there are still 52 entries but one of
        // them twice.
        Service.Init(RuxGameType.Main, TestGame.AddLevel([1, .. Deals.InOrder[..^1]]), 0);
        Game.WaitUntil(() => Game.IsOpen(UIFormId.HomeForm));
        Assert.Single(Game.Errors);
        Assert.False(Service.InGaming);
    }

    /// <summary>
    /// Answers 404 only for paths ending in .mp4 and passes the rest on to the embedded content, so
    /// deals and pictures still load.
    /// </summary>
    sealed class ServerWithoutVideos() : DelegatingHandler(new EmbeddedContentHandler(new TestOptions().ContentFolder))
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop) =>
            request.RequestUri!.AbsolutePath.EndsWith(".mp4")
                ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound))
                : base.SendAsync(request, stop);
    }
}
