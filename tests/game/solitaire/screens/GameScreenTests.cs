/*
 * Tests the bars around the board and the dialogs reached from them, by pressing nodes named by
 * path, such as "GameForm/Undo", and reading their texts, pictures and visibility. Most tests
 * start a game in a given deal or at a level, press their way through one or more screens and then
 * compare what is shown with the state of the table. Several depend on game time: the clock, the
 * countdown sound and the change of a special card are checked at chosen moments, so the lengths
 * of the waits matter.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Tests;

/// <summary>The bars over the board, and the dialogs that they open.</summary>
public sealed class GameScreenTests : InGameTest
{
    /// <summary>
    /// The tests read this task counter as the number of boosters that have acted; it belongs to
    /// the task service, not to the table.
    /// </summary>
    static int BoostersCounted => RuxTaskService.Instance.GetTaskTypeCount(RuxTaskType.CategoryElimination);

    [Fact]
    public void The_bar_follows_moves_time_and_undo_and_a_restart_clears_them()
    {
        Game = TestGame.InDeal(Deals.InOrder);
        var undo = Game.Find("GameForm/Undo").Get<Image>("Image");
        // With nothing to undo the button is dimmed to 0.6; a move brings it to 1.
        Assert.Equal(0.6f, undo.Alpha);

        Game.Tap(Card.TwoOfHearts);
        Game.Wait(65);
        Assert.Equal(("01:05", "1", 1), (Game.TextOf("GameForm/Time/Text"), Game.TextOf("GameForm/Move/Text"), undo.Alpha));

        Press("GameForm/Undo");
        // Undo counts as a move of its own, so the bar goes from 1 to 2 although the card is back.
        Assert.Equal(("2", 0.6f), (Game.TextOf("GameForm/Move/Text"), undo.Alpha));

        Press("GameForm/Retry", "GameRestartForm/Replay");
        Game.WaitForDeal();
        // The clock still shows zero when the new deal lies ready, and it must run again once the
        // stock is tapped.
        Assert.Equal(("00:00", "0"), (Game.TextOf("GameForm/Time/Text"), Game.TextOf("GameForm/Move/Text")));
        Game.TapStock();
        Assert.True(ClockRuns());
    }

    [Fact]
    public void A_new_game_on_the_same_table_brings_its_own_title_and_buttons()
    {
        Game = TestGame.AtLevel(13);
        Game.StartDeal();
        Assert.Equal(("Level 13", true, true), Seen());

        // Started over the running deal, so whatever the bar kept from the level before would show
        // up here.
        Game.StartDeal(RuxGameType.Challenge);
        Assert.Equal(("Challenge", false, false), Seen());

        (string, bool, bool) Seen() =>
            (Game.TextOf("GameForm/Name"), Game.IsShown("GameForm/Hints"), Game.IsShown("GameForm/Retry"));
    }

    [Fact]
    public void The_settings_move_and_hide_the_buttons_and_the_backdrop_button_goes_round()
    {
        Game = TestGame.InDeal(Deals.InOrder);
        foreach (var icon in (string[])["Day", "Night", "Image"])
        {
            Press("GameForm/AutoBack");
            // Single also fails when two icons are shown at once or none is.
            Assert.Equal(icon, Game.Find("GameForm/AutoBack").Children.Single(TestGame.IsShown).Name);
        }
        Assert.Equal([true, true, false], OnTheRight());

        Press("GameForm/Setting", "SettingForm/LeftHand/Switch");
        Assert.Equal([false, false, true], OnTheRight());

        // The settings are still open from the step before, so their switches can be pressed
        // without going through the bar again.
        Press("SettingForm/MagicWand/Switch", "SettingForm/AutoBackdrop/Switch");
        Assert.False(Game.IsShown("GameForm/Magic") || Game.IsShown("GameForm/AutoBack"));

        // The middle of the screen is at X = 0, so the sign tells the side.
        bool[] OnTheRight() =>
            [.. ((string[])["Undo", "Magic", "AutoBack"]).Select(name => Game.Find($"GameForm/{name}").Position.X > 0)];
    }

    [Fact]
    public void A_tap_on_the_picture_puts_the_menu_away_and_the_next_brings_it_back()
    {
        Game = TestGame.InDeal(Deals.InOrder);
        Game.TapAt(new(540, 520));
        Game.Wait(0.4);
        Assert.Equal((false, true), (Game.IsShown("GameForm/Pause"), Game.IsShown("GameForm/MenuHandle")));

        Game.TapAt(Stage.WorldToScreen(Game.Find("GameForm/MenuHandle/Icon").Position));
        Game.Wait(0.4);
        // The tap on the handle must only bring the bar back, not press through to the pause
        // button and open its menu.
        Assert.Equal((true, false), (Game.IsShown("GameForm/Pause"), Game.IsOpen(UIFormId.GameMenuForm)));
    }

    [Fact]
    public void A_free_use_is_spent_and_counted_only_when_the_booster_acts()
    {
        Game = TestGame.InDeal(Deals.InOrder);
        // Refresh gets one free use and Magic two held ones, so the two ways of paying can be told
        // apart. The notification makes the buttons show these counts.
        Game.Table.AddBuff((int)ItemEnumType.Refresh, 1);
        Hold(ItemEnumType.Magic, 2);
        Game.Send(Game_UpdateItemShowState);

        Press("GameForm/Magic");
        Assert.True(Game.Table.IsUsingSkill);
        // Pressed while Magic is still at work, so it must do nothing: the free mark stays and
        // only Magic is counted, with one of its two left.
        Press("GameForm/Refresh");
        Game.WaitForCards();
        Assert.Equal(("1", true, 1), (Game.TextOf("GameForm/Magic/Num"), Game.IsShown("GameForm/Refresh/Free"), BoostersCounted));

        Press("GameForm/Refresh");
        // Now it acts. The free use is gone and none is held, so the button changes to its add
        // sign.
        Assert.Equal((true, 2), (Game.IsShown("GameForm/Refresh/Add"), BoostersCounted));
    }

    [Fact]
    public void The_last_ten_seconds_tick_unless_the_deal_is_paused()
    {
        // From 12 seconds the sound must be silent at 00:11 and have started by 00:08.
        PlayAgainstTheClock(12);
        Game.WaitUntil(() => Game.TextOf("GameForm/Time/Text") == "00:11");
        Assert.Equal(0, Ticking());

        Game.Wait(3);
        Press("GameForm/Pause");
        Assert.Equal((1, "00:08"), (Ticking(), Game.TextOf("GameForm/Time/Text")));

        Press("GameMenuForm/Resume");
        // The sound is started once for the countdown, not once a second, so the second start
        // comes from resuming after the pause.
        Assert.Equal(2, Ticking());

        int Ticking() => Game.Sounds.Count(sound => sound.Contains("countdown"));
    }

    /// <summary>
    /// The shop closes straight back to the deal, but the question about leaving returns to the
    /// pause menu, so that row needs a second press.
    /// </summary>
    [Theory]
    [InlineData("Shop", UIFormId.ExternalShopForm, "ExternalShopForm/Button_Close")]
    [InlineData("ExitLevel", UIFormId.GameBackHomeForm, "GameBackHomeForm/Close", "GameMenuForm/Close")]
    public void The_clock_stands_under_whatever_the_pause_menu_leads_to(string button, UIFormId screen, params string[] waysBack)
    {
        PlayAgainstTheClock(100);
        Press("GameForm/Pause");
        // Taken after the pause, so any time that passes while the screens change shows as a
        // difference.
        var used = Game.Table.Data.UseTime;

        Press($"GameMenuForm/{button}");
        Assert.Equal((true, false), (Game.IsOpen(screen), Game.IsOpen(UIFormId.GameMenuForm)));
        Assert.Equal(used, Game.Table.Data.UseTime);

        Press(waysBack);
        Assert.True(ClockRuns());
    }

    [Fact]
    public void The_pause_menu_leads_home_except_in_the_tutorial()
    {
        Game = TestGame.Loaded();
        Game.StartDeal(RuxGameType.Newbie);
        Game.ClearTheWay();
        // In the tutorial both buttons only give the locked message and leave the menu open, which
        // is why Shop can be pressed after Home and Close after that.
        Press("GameForm/Pause", "GameMenuForm/Home", "GameMenuForm/Shop");
        Assert.Equal(Popups.Text("Game.LockTips"), Game.TextOf("MsgDialog/MessageTxt"));
        Press("GameMenuForm/Close");
        Assert.False(Game.IsShown("GameForm/Refresh"));

        Game.ReachLevel(1);
        Game.StartDeal();
        Press("GameForm/Pause", "GameMenuForm/Home", "GameBackHomeForm/OK");
        Assert.Equal((true, false), (Game.IsOpen(UIFormId.HomeForm), Game.IsOpen(UIFormId.GameForm)));
    }

    [Fact]
    public void The_give_up_question_with_no_deal_under_it_only_closes()
    {
        Game = TestGame.AtHome(13);
        // Opened from home, where no table stands behind it, so OK has no deal to give up and must
        // leave the home screen alone.
        Game.Open(UIFormId.GameBackHomeForm);

        Press("GameBackHomeForm/OK");
        Assert.Equal((false, true), (Game.IsOpen(UIFormId.GameBackHomeForm), Game.IsOpen(UIFormId.HomeForm)));
    }

    [Fact]
    public void A_deal_that_auto_collect_wins_under_a_dialog_takes_the_dialog_away()
    {
        Game = TestGame.AtLevel(13);
        // Off while the solution is played, so that the last cards are still there to be collected
        // under the dialog.
        GameEntry.Setting.SetBool(RuxConstant.Setting.AutoCollect, false);
        Game.StartDeal(levelId: 1);
        // Stops with at least 49 cards on the foundations, so three at most remain for auto
        // collect.
        Game.PlaySolution(until: () =>
            Game.Table.FoundationContainer.Sum(pile => pile.GetChildCardsWithSelfList(false).Count) >= 49);
        GameEntry.Setting.SetBool(RuxConstant.Setting.AutoCollect, true);
        Game.Table.AutoCollectCard();
        // The dialog must be open before the last card lands; the assert below makes sure the win
        // really comes under it.
        Press("GameForm/Retry");
        Assert.True(Game.IsOpen(UIFormId.GameRestartForm));

        Game.WaitForSettlement();
        Assert.False(Game.IsOpen(UIFormId.GameRestartForm));
    }

    [Fact]
    public void A_special_card_is_taken_once_and_holds_the_deal_until_its_picture_has_changed()
    {
        TurnUpSpecialCard(RuxGameType.Change, levelId: null, photoId: 1);
        Game.Wait(0.6);
        Assert.Contains("makeover_1_2_s", Game.Find("GameChangePopForm/Mask/Image").Get<Image>().Sprite!.Name);

        // The place is remembered before the first tap, so the second hits the same spot even if
        // the button has gone by then.
        var get = Game.PlaceOf(Game.Find("GameChangePopForm/Get"));
        Game.TapAt(get);
        Game.TapAt(get);
        // Still paused after 3.6 seconds and free 0.4 later, which pins the end of the picture's
        // change between the two.
        Game.Wait(3.6);
        Assert.Equal((1, true), (Heard(Game_CollectChangeCard_Complete), Game.Table.IsGamePause));

        Game.Wait(0.4);
        Assert.Equal((false, true), (Game.Table.IsGamePause, Game.IsShown("GameForm/Pause")));
    }

    [Fact]
    public void A_special_card_taken_after_its_deal_was_dealt_again_changes_no_picture()
    {
        TurnUpSpecialCard(RuxGameType.Newbie, levelId: 0);
        // The deal is replaced while the card's dialog is still open, so the dialog now refers to
        // a card of a deal that is gone.
        RuxGameService.Instance.Restart();
        Game.Wait(3);
        GameEntry.UI.CloseUIForm(UIFormId.GameGuideForm);
        Game.Wait(0.5);

        Game.Tap("GameChangePopForm/Get");
        // Longer than the change of a picture takes in the test above, so a late effect on the new
        // deal would be seen.
        Game.Wait(4.5);
        Assert.Equal((0, false), (Game.Table.GetChangeLevelCompleteCardsCount(), Game.Table.IsGamePause));
    }

    /// <summary>Deals a game of that type and turns up the first of its special cards.</summary>
    void TurnUpSpecialCard(RuxGameType type, int? levelId, int photoId = 0)
    {
        Game = TestGame.AtLevel(13);
        Game.StartDeal(type, levelId, photoId);
        Game.ClearTheWay();
        // Hands the card over directly instead of playing until it turns up. The deal must have at
        // least one trigger card.
        Game.Table.AddChangeLevelCompleteList(Game.Table.FindCardItem(Game.Table.Data.TriggerChangeCardIds[0])!);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_a_dead_end_a_booster_that_is_held_or_free_is_offered_and_used(bool free)
    {
        Game = TestGame.InDeal(Deals.DeadEnd);
        if (free) Game.Table.AddBuff((int)ItemEnumType.Magic, 1);
        else Hold(ItemEnumType.Magic, 1);
        // The offer comes by itself after a while without a move, so the test only waits.
        Game.Wait(11);
        Press("GameUseItemForm/Use");
        Game.WaitForCards();
        // Both rows must end alike: the held booster is used up, or the free use is, and nothing
        // is left over. The booster counts as one move.
        Assert.Equal((0, 1, false), (Items.GetItemCount(ItemEnumType.Magic), Game.Moves, Game.Table.IsGamePause));
        Assert.Null(Game.Table.GetBuffData((int)ItemEnumType.Magic));
    }

    [Fact]
    public void Rule_pages_turn_one_at_a_time_and_reopen_at_the_first()
    {
        Game = TestGame.Loaded();
        Game.Open(UIFormId.GameRuleForm);
        // A single long drag must turn just one page, so page 2 is expected.
        Game.Drag("GameRuleForm/ScrollView", new(-500, 0));
        Game.Wait(0.6);
        AssertPage(2, "Next");

        Press("GameRuleForm/Next", "GameRuleForm/Next");
        AssertPage(4, "Got it");
        // On the last page the button closes the rules, and opening them again must not resume at
        // page 4.
        Press("GameRuleForm/Next");
        Game.Open(UIFormId.GameRuleForm);
        AssertPage(1, "Next");

        void AssertPage(int page, string button)
        {
            Assert.Equal((Popups.Text($"GameRule_{page}"), button),
                (Game.TextOf("GameRuleForm/ContentNode/Text"), Game.TextOf("GameRuleForm/Next")));
            // Page numbers match sibling indexes here, so page 1 has the dot at index 1, while
            // CellAt below counts from zero.
            Assert.Equal(page,
                Game.Find("GameRuleForm/DotsRoot").Children.Single(dot => TestGame.IsShown(dot.Find("DotSelect"))).SiblingIndex);
            var cell = Game.Find("GameRuleForm/ScrollView").Get<RecyclingList>().CellAt(page - 1)!;
            Assert.Contains($"ui_Rule_icon_{page}", cell.Node.Get<Image>("Image").Sprite!.Name);
        }
    }
}
