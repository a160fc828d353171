/*
 * Starts the game from launch to the first playable screen under good and bad conditions, and
 * checks what survives quitting, crashing and restarting. Launched leaves the test to wait for the
 * procedures itself, whereas the tests using Loaded or AtLevel go straight on with a running game.
 * Broken content is written into a private ContentCopy before launch, since tables are read during
 * preload. Tests that run into the tutorial replace the heavy game screens with blank ones through
 * WithoutGameScreens and end in WaitForTutorial.
 */
using System.Text;

namespace Postcard.Tests;

public class StartUpTests
{
    [Fact]
    public void A_first_start_waits_for_the_privacy_answer_then_deals_the_tutorial_and_the_next_start_does_not_ask()
    {
        using var game = TestGame.Launched(new() { AnswersPrivacy = false, BeforeLaunch = WithoutGameScreens });
        game.Wait(5);
        // Five seconds without an answer must not move the start past its first procedure.
        Assert.IsType<ProcedureLaunch>(GameEntry.Procedure.Current);

        // Refusing also lets the player in; the answer is kept, and it reads back as 0 after the
        // restart.
        game.Tap("Privacy/Btns/Refuse");
        WaitForTutorial(game);
        Assert.False(game.IsShown("LoadingLayer"));
        Assert.Equal(InitVideoState.Done, InitVideoLayer.State);

        game.Restart();
        Assert.Equal(0, GameEntry.Platform.GetAgreeToPrivacyState());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("<html>502 Bad Gateway</html>")]
    [InlineData("e30=")]
    [InlineData("eyJyZWxlYXNlIjpbMV19")]
    public void A_dead_or_babbling_server_still_leads_to_the_tutorial(string? garbage)
    {
        var server = new TamperedServer { IsDead = garbage is null, Garbage = garbage };
        using var game = TestGame.Launched(new() { Http = server, BeforeLaunch = WithoutGameScreens });
        WaitForTutorial(game);
    }

    [Fact]
    public void A_returning_player_is_led_home_when_the_bar_is_full()
    {
        using var game = TestGame.AtLevel(5);
        game.Stop();
        game.Launch();
        game.WaitUntil(() => game.IsOpen(UIFormId.HomeForm));

        // Read at the moment the home screen opens, while the loading layer may still be fading,
        // to show that the bar was full by then.
        Assert.Equal("100%", game.Find("LoadingLayer/LoadSlider/Text").Get<Label>().Text);
        game.WaitUntil(() => !game.IsShown("LoadingLayer"), limitSeconds: 1);
    }

    [Theory]
    [InlineData("pt-PT", null, Language.PortugueseBrazil)]
    [InlineData("it", null, Language.English)]
    [InlineData("zh-TW", null, Language.ChineseTraditional)]
    [InlineData("de", "French", Language.French)]
    [InlineData("de", "Klingon", Language.English)]
    [InlineData("de", "18", Language.English)]
    public void The_stored_language_wins_over_the_devices(string device, string? stored, Language expected)
    {
        using var game = TestGame.Loaded(new()
        {
            LanguageTag = device,
            BeforeLaunch = _ => GameEntry.Setting.SetString(ProcedureLaunch.LanguageKey, stored ?? ""),
        });
        Assert.Equal(expected, GameEntry.Localization.Language);
        // A missing setting is filled with the language chosen, but a stored one is left as it
        // was, even "Klingon".
        Assert.Equal(stored ?? expected.ToString(), GameEntry.Setting.GetString(ProcedureLaunch.LanguageKey, ""));
    }

    [Fact]
    public void A_broken_table_keeps_the_loading_layer_and_is_named_once()
    {
        using var content = new ContentCopy();
        File.WriteAllBytes(content.PathOf("tables/ShopInfo.bytes"), [9, 1, 2]);
        using var game = TestGame.Launched(new() { ContentFolder = content.Folder });
        game.ExpectErrors("Can not load data table");
        game.Wait(8);

        Assert.IsType<ProcedurePreload>(GameEntry.Procedure.Current);
        // Eight seconds pass before this, so a loader that retried and reported the table again
        // would fail Assert.Single.
        Assert.Contains("ShopInfo", Assert.Single(game.Errors));
        Assert.True(game.IsShown("LoadingLayer/Failure"));
        Assert.Contains("ShopInfo", game.TextOf("LoadingLayer/Failure"));
    }

    [Theory]
    [InlineData("RuxHomeForm", "RuxHomeFxrm")]
    [InlineData("Default", "Dxfault")]
    public void A_screens_table_that_reads_but_names_what_is_not_there_is_named_on_the_loading_layer(string good, string bad)
    {
        using var content = new ContentCopy();
        var table = content.PathOf("tables/UIFormInfo.bytes");
        var bytes = File.ReadAllBytes(table);
        // The bad name has as many bytes as the good one, so overwriting it in place keeps the
        // table's layout intact and it still parses. If the good name were absent, IndexOf would
        // give -1 and the slice would throw.
        Encoding.UTF8.GetBytes(bad).CopyTo(bytes.AsSpan(bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(good))));
        File.WriteAllBytes(table, bytes);
        using var game = TestGame.Launched(new() { ContentFolder = content.Folder });
        game.ExpectErrors("Can not load data table");
        game.Wait(8);

        Assert.True(game.IsShown("LoadingLayer/Failure"));
        Assert.Contains($"UIFormInfo", game.TextOf("LoadingLayer/Failure"));
        Assert.Contains(bad, game.TextOf("LoadingLayer/Failure"));
    }

    [Fact]
    public void Quitting_notes_the_time_and_a_crash_keeps_the_progress()
    {
        using var game = TestGame.AtLevel(7);
        game.Restart(crash: true);
        Assert.Equal(7, RuxPlayerService.Instance.GetLevel());
        // A crash skips the quitting steps, so no time has been noted, though the level was
        // already saved.
        Assert.Null(PimDictionaryData.Instance!.GetDictionary("OffLineData"));

        var now = PimTimeUtils.CurrentTime(showMillis: true);
        // The value expected is the time of quitting, taken before the restart, not the time of
        // coming back a day later.
        game.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal(now, PimDictionaryData.Instance!.GetValue("OffLineData", ""));
    }

    [Fact]
    public void A_second_confirm_dialog_takes_the_place_of_the_first()
    {
        using var game = TestGame.Loaded();
        var pressed = new List<string>();
        ConfirmForm.OpenForm("First", "a", "OK", _ => pressed.Add("first"));
        ConfirmForm.OpenForm("Second", "b", "OK", _ => pressed.Add("second"));
        Assert.Equal("Second", game.TextOf("ConfirmForm/Main/Text_Title"));

        game.Tap("ConfirmForm/Main/Btn_OK");
        Assert.Equal(["second"], pressed);
        // The first dialog must be gone from the tree, not merely covered by the second.
        Assert.Empty(Stage.Root.Below<ConfirmForm>());
    }

    [Fact]
    public void Shutting_down_to_restart_loads_the_game_anew()
    {
        using var game = TestGame.AtLevel(7);
        var before = GameEntry.UI;
        GameEntry.Shutdown(ShutdownType.Restart);
        // ProcedureMain is already current before the shutdown, so waiting for it alone would end
        // at once; a changed UI object shows that loading has really begun anew.
        game.WaitUntil(() => GameEntry.UI != before && GameEntry.Procedure.Current is ProcedureMain);
        game.Open(UIFormId.AdLoadingForm);
    }

    static void WithoutGameScreens(TestGame game)
    {
        foreach (var name in new[] { "RuxGameForm", "RuxGameGuideForm" })
            LayoutCatalog.Add(name, () => new Node().With<BlankScreen>());
    }

    static void WaitForTutorial(TestGame game)
    {
        game.WaitUntil(() => GameEntry.Procedure.Current is ProcedureMain);
        // The logic can report a started game while the transition still covers it, so both are
        // awaited.
        game.WaitUntil(() => RuxGameService.Instance.GetGameLogic() is { isGameStart: true }
            && !game.IsOpen(UIFormId.TransitionForm));
        Assert.Equal(RuxGameType.Newbie, RuxGameService.Instance.GameData!.GameType);
    }
}
