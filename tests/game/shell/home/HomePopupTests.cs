/*
 * Checks what pops up over the home screen: announcements that fly to their place, the queue of
 * forced popups, new content and the request for a rating. Each test starts a game at a level,
 * opens a form directly or through home, and then reads the screen, the recorded events or the
 * shared queue. The flight tests depend on exact waits, as they look at the target shortly before
 * and after the landing. Two tests restart the game to see what the saved state does to the next
 * start.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Tests;

public sealed class HomePopupTests
{
    static RuxForcedPopupService Queue => RuxForcedPopupService.Instance;

    [Theory]
    [InlineData(RuxFunctionType.Challenge, "Toggle_Challenge")]
    [InlineData(RuxFunctionType.Journey, "HomeIcon_Journey")]
    [InlineData(RuxFunctionType.Holiday, "HomeIcon_Holiday")]
    public void An_announced_feature_flies_once_to_its_place_which_appears_as_it_lands(RuxFunctionType feature, string place)
    {
        using var game = TestGame.AtLevel(11);
        game.OpenHome();
        var target = game.Find($"HomeForm/{place}");
        // The target may already be visible at this level, so its state is remembered rather than
        // assumed; until the landing it must not change.
        var wasShown = TestGame.IsShown(target);
        var flyer = game.Open(UIFormId.FunctionUnlockForm, (int)feature).Node.Find("ContentNode/Func");
        game.Tap("FunctionUnlockForm/Button_Unlock");
        // The second tap must not start another flight: further down, a single end event is
        // expected.
        game.Tap("FunctionUnlockForm/Button_Unlock");
        game.Wait(0.8);
        Assert.Equal(wasShown, TestGame.IsShown(target));

        // Now 0.95 seconds after the taps, the flyer has landed and the target shows; at 0.8 it
        // was still unchanged.
        game.Wait(0.15);
        Assert.True(TestGame.IsShown(target));
        Assert.InRange(Vector2.Distance(flyer.Position, target.Position), 0, 0.05f);
        game.Wait(0.5);
        Assert.Equal(feature, Assert.Single(game.Events, news => news.Name == FunctionUnlockPopShowEnd).Payload);

        game.Open(UIFormId.FunctionUnlockForm, (int)RuxFunctionType.Show);
        game.Wait(0.4);
        Assert.Equal("Seasons", game.TextOf("FunctionUnlockForm/Func"));
        // The flyer node was taken from the first opening, so this checks that reopening the form
        // undoes the flight: place and scale are back at their start.
        Assert.Equal((new Vector2(0, 148), Vector2.One), (flyer.AnchoredPosition, flyer.Scale));
        Assert.True(game.IsShown("FunctionUnlockForm/Func/Show/Text_Name") && game.IsShown("FunctionUnlockForm/Button_Unlock"));
    }

    [Fact]
    public void A_skipped_makeover_flies_to_its_icon_in_under_two_seconds()
    {
        using var game = TestGame.AtLevel(7);
        game.OpenHome();
        var card = game.Open(UIFormId.ChangeIconFlyForm).Node.Find("ContentNode/Card");
        game.Wait(1.4);
        Assert.InRange(Vector2.Distance(card.Position, game.Find("HomeForm/HomeIcon_Change").Position), 0, 0.05f);
        Assert.False(game.IsShown("HomeForm/HomeIcon_Change"));
        // At 1.4 seconds the card is on the icon's place while the icon is still hidden; at 1.65
        // the icon has replaced it and the form is closed.
        game.Wait(0.25);
        Assert.Equal((true, false), (game.IsShown("HomeForm/HomeIcon_Change"), game.IsOpen(UIFormId.ChangeIconFlyForm)));
    }

    /// <summary>
    /// Only a return from the main game to the Home tab greets with a popup, and a queued makeover
    /// list then comes before the unlock announcement. The other two rows expect none, even with a
    /// list queued.
    /// </summary>
    [Theory]
    [InlineData(RuxHomeSource.MainReturnOpen, RuxFunctionType.Home, false, nameof(RuxFunctionUnlockForm))]
    [InlineData(RuxHomeSource.MainReturnOpen, RuxFunctionType.Home, true, nameof(BlankScreen))]
    [InlineData(RuxHomeSource.Other, RuxFunctionType.Home, true, null)]
    [InlineData(RuxHomeSource.FirstOpen, RuxFunctionType.Photo, false, null)]
    public void What_greets_the_player_depends_on_the_way_home(
        RuxHomeSource source, RuxFunctionType tab, bool afterMakeover, string? popup)
    {
        using var game = TestGame.AtLevel(11);
        game.StandIn(UIFormId.ChangeListForm);
        if (afterMakeover)
            Queue.AddForcedPopModel(new() { ForcedPopType = RuxForcedPopType.ChangeList, UIFormId = UIFormId.ChangeListForm });
        game.Open(UIFormId.HomeForm, new RuxHomeFormData { HomeSource = source, MenuType = tab });
        // Sent only where a popup is expected; the rows without one must stay empty by themselves.
        if (popup != null) game.Send(ForcePopFormClose);
        game.Wait(0.5);
        Assert.Equal(popup is null ? [] : [popup], game.HomePopups.Select(form => form.GetType().Name));

        GameEntry.UI.CloseUIForm(UIFormId.HomeForm);
        // Closing home must leave nothing queued, also in the row where the added list was not
        // shown.
        Assert.Null(Queue.GetFirstForcedPopModel());
    }

    [Fact]
    public void A_damaged_history_does_not_block_the_way_home()
    {
        using var game = TestGame.AtLevel(9);
        // The JSON breaks off in the middle of an array. The restart must log this once and still
        // go on to the announcement due at level 9.
        GameEntry.Setting.SetString("FunctionUnlockStorageKey", "{\"m_keys\":[21,");
        game.ExpectErrors("FunctionUnlockStorageKey");
        game.Restart();
        game.Enter();
        Assert.Single(game.Errors);
        Assert.Equal("Stories", game.TextOf("FunctionUnlockForm/Func"));
    }

    [Theory]
    [InlineData("Go", true)]
    [InlineData("Close", false)]
    public void New_content_leads_to_its_screen_or_back_to_the_queue(string button, bool leadsOn)
    {
        using var game = TestGame.AtLevel(16);
        game.StandIn(UIFormId.ShowtimeForm);
        game.Open(UIFormId.NewContentForm,
            new RuxNewContentData { OpenFormId = UIFormId.ShowtimeForm, PhotoId = TestGame.MainPhoto(false) });
        Assert.NotNull(game.Find("NewContentForm/PhotoVideoNode/Image").Get<Image>().Sprite);
        game.Tap($"NewContentForm/{button}");
        game.WaitUntil(() => !game.IsOpen(UIFormId.NewContentForm));
        // With Go the screen is open and the queue is empty. With Close it is the other way round,
        // and the close event lets the queue move on.
        Assert.Equal((leadsOn, leadsOn), (game.IsOpen(UIFormId.ShowtimeForm), Queue.GetFirstForcedPopModel() is null));
        Assert.Equal(!leadsOn, game.Events.Any(news => news.Name == ForcePopFormClose));
    }

    [Theory]
    [InlineData("Star3", true, false)]
    [InlineData("Star4", false, true)]
    [InlineData("Close", false, false)]
    public void Few_stars_lead_to_feedback_many_to_the_store_and_either_ends_the_asking(string button, bool feedback, bool store)
    {
        using var game = TestGame.AtLevel(13);
        game.Open(UIFormId.RateForm);
        game.Tap($"RateForm/{button}");
        game.WaitUntil(() => !game.IsOpen(UIFormId.RateForm));
        Assert.Equal(feedback, game.IsOpen(UIFormId.FeedbackForm));
        // The path is taken before the restart, since the record to be read belongs to the game
        // that is about to end.
        var record = game.Host.Analytics.FilePath;
        game.Restart(crash: true);
        Assert.Equal(store, File.Exists(record) && File.ReadAllText(record).Contains("review\t4"));
        // Asked after the restart, so the answer must have been saved: a star ends the asking for
        // good, while Close leaves the form free to pop up again.
        Assert.Equal(button == "Close", Queue.TryPopUIForm((int)UIFormId.RateForm));
    }
}
