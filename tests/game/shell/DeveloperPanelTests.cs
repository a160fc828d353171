/*
 * Exercises the developer panel, GMForm, which changes coins, diamonds and levels, deals a chosen
 * level, wins a deal and swaps the background picture. Enter fills a row's field and taps its
 * Start button, and the effect is then read from the services or from the table. The later tests
 * open the panel over a running deal, because pausing, dealing and the board's background need
 * one.
 */
namespace Postcard.Tests;

public sealed class DeveloperPanelTests
{
    static (int Coins, int Diamonds, int Level) Progress => (
        RuxItemService.Instance.GetItemCount(ItemEnumType.Coin), RuxItemService.Instance.GetItemCount(ItemEnumType.Diamond),
        RuxPlayerService.Instance.GetLevel());

    /// <summary>
    /// Text that is no integer must change nothing. 99999999999 consists of digits but lies above
    /// 2147483647, the largest 32-bit integer, so it is refused like "2x".
    /// </summary>
    [Theory]
    [InlineData("25", true)]
    [InlineData("", false)]
    [InlineData("2x", false)]
    [InlineData("99999999999", false)]
    public void Number_fields_act_only_on_integers(string text, bool acts)
    {
        using var game = TestGame.AtLevel(13);
        // Skip is switched on so that a jump leaves a trace: the stored flag is gone after the
        // accepted number and still there after the refused ones.
        RuxChangeService.Instance.UpdateSkip(true);
        var before = Progress;
        game.Open(UIFormId.GMForm);
        foreach (var row in (string[])["AddCoin", "AddDiamond", "JumpLevel"]) Enter(game, row, text);
        // Coins and diamonds grow by 25, whereas the level is set to 25. Starting from 13, an
        // addition would give 38.
        Assert.Equal(acts ? (before.Coins + 25, before.Diamonds + 25, 25) : before, Progress);
        Assert.Equal(!acts, GameEntry.Setting.GetString(RuxChangeService.ChangeStorageKey, "").Contains("\"Skip\":true"));
    }

    [Fact]
    public void A_level_row_that_exists_is_dealt_and_the_deal_can_be_declared_won()
    {
        using var game = TestGame.InDeal(Deals.InOrder);
        game.Open(UIFormId.GameMenuForm);
        game.Open(UIFormId.GMForm);
        Enter(game, "SetLevelId", "one");
        // No level has this id, so a message appears. It has to be gone before the next entry is
        // made.
        Enter(game, "SetLevelId", "777");
        game.Wait(0.3);
        Assert.Equal("Level Id does not exist", game.Screen(UIFormId.MsgDialog).Node.Below<Label>()[0].Text);
        game.WaitUntil(() => !game.IsOpen(UIFormId.MsgDialog));

        Enter(game, "SetLevelId", "42");
        game.WaitForDeal();
        // Dealing the level also closes the menu that was open beneath the panel and ends the
        // pause, or the new deal could not be played.
        Assert.Equal((42, false, false), (game.Table.Data.LevelId, game.IsOpen(UIFormId.GameMenuForm), game.Table.IsGamePause));
        game.Open(UIFormId.GMForm);
        game.Tap("GMForm/DirectPass");
        game.WaitForSettlement();
    }

    [Fact]
    public void The_deal_stays_paused_from_the_settings_through_the_panel_until_the_panel_closes()
    {
        var options = new TestOptions { BeforeLaunch = _ => GameEntry.PimConfig.AddCustomData("IsGM", true) };
        using var game = TestGame.InDeal(Deals.InOrder, options);
        game.Open(UIFormId.SettingForm);
        game.Tap("SettingForm/ContentNode/GM");
        game.WaitUntil(() => !game.IsOpen(UIFormId.SettingForm));
        game.Settle();
        // The settings have closed by now and the panel has taken over. The pause must survive
        // this change of screens and end when the panel itself closes.
        Assert.Equal((false, true, true), (game.IsOpen(UIFormId.SettingForm), game.IsOpen(UIFormId.GMForm), game.Table.IsGamePause));
        game.Tap("GMForm/ContentNode/Close");
        game.Settle();
        Assert.False(game.Table.IsGamePause);
    }

    [Fact]
    public void A_chosen_picture_lies_behind_the_board_until_it_is_cleared()
    {
        var options = new TestOptions { BeforeLaunch = _ => GameEntry.PimConfig.AddCustomData("IsGM", true) };
        var art = Path.Combine(options.ContentFolder, "packaged", "art", "Postcards");
        // One answer for each press of SetBG, in order: cancelled, a file that does not exist, a
        // real picture. The first two must leave the board's own picture in place. ClearBG asks
        // for none, and a fourth SetBG would fail on the empty queue.
        var picks = new Queue<string?>([null, Path.Combine(art, "missing.jpg"), Path.Combine(art, "sample_1.jpg")]);
        var picker = new DesktopServices { PickPicture = (_, done) => done(picks.Dequeue()) };
        using var game = TestGame.InDeal(Deals.InOrder, options with { Services = picker });
        // Just the active background counts here, and Single demands that there is exactly one.
        // The same sprite node is watched through all the steps.
        var board = Stage.Root.Below<RuxScreenPhoto>(includeInactive: false).Single().Node.Get<BoardSprite>("Sprite");
        var own = board.Sprite!.Name;
        game.Open(UIFormId.GMForm);

        (string Button, string Picture)[] steps = [("SetBG", own), ("SetBG", own), ("SetBG", "sample_1.jpg"), ("ClearBG", own)];
        foreach (var (button, picture) in steps)
        {
            game.Tap($"GMForm/{button}");
            game.Settle();
            game.WaitUntil(() => !game.IsOpen(UIFormId.MsgDialog));
            Assert.Equal(picture, board.Sprite!.Name);
        }
    }

    /// <summary>
    /// Empties the field before typing, so that "777" does not follow on the "one" of an earlier
    /// call. With an empty text, Start is tapped on an empty field.
    /// </summary>
    static void Enter(TestGame game, string row, string text)
    {
        game.Find($"GMForm/{row}").Get<RuxGMInputItem>().SetText("");
        game.Type($"GMForm/{row}/Input", text);
        game.Tap($"GMForm/{row}/Start");
    }
}
