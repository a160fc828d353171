/*
 * Checks the tabs of the home screen: which page opens, how a page slides in, and how locks, dots
 * and languages show. The pages lie side by side under RootNode, so changing tabs moves that node
 * by whole stage widths. Most tests open home at a chosen level and tap; the exceptions first
 * close an earlier home or alter the table of features, which has to happen before home opens.
 */
using static Postcard.Game.RuxFunctionType;

namespace Postcard.Tests;

public sealed class HomeTabTests
{
    /// <summary>
    /// A value of 0 and a feature without a page of its own, such as Journey, both fall back to
    /// Home.
    /// </summary>
    [Theory]
    [InlineData((RuxFunctionType)0, Home)]
    [InlineData(Journey, Home)]
    [InlineData(Photo, Photo)]
    [InlineData(Challenge, Challenge)]
    public void Home_opens_with_the_wanted_page_in_place_each_time(RuxFunctionType wanted, RuxFunctionType shown)
    {
        using var game = TestGame.AtLevel(13);
        // Home is first opened on another page and closed, so that a position left over from that
        // visit would show up in the checks below.
        game.OpenHome(Photo);
        GameEntry.UI.CloseUIForm(UIFormId.HomeForm);
        game.Frame(2);

        GameEntry.UI.OpenUIForm(UIFormId.HomeForm, new RuxHomeFormData { MenuType = wanted });
        game.WaitUntil(() => game.IsOpen(UIFormId.HomeForm));
        Assert.Equal(0, game.Find($"HomeForm/{shown}Node").Position.X);
        // Comparing the whole list also proves that no second tab is checked.
        Assert.Equal([shown],
            RuxHomeForm.Tabs.Where(tab => game.Find($"HomeForm/Image_Bg/ToggleGroup/Toggle_{tab}/Checkmark").ActiveSelf));
    }

    [Fact]
    public void A_tab_slides_its_page_in_and_loses_its_dot_until_tomorrow()
    {
        using var game = TestGame.AtLevel(13);
        game.OpenHome();
        Assert.True(game.IsShown("HomeForm/Toggle_Shop/RedPoint"));
        game.Tap("HomeForm/Image_Bg/ToggleGroup/Toggle_Photo");
        game.Wait(0.1);
        // After 0.1 seconds the root is on its way to the left, neither at rest at 0 nor arrived.
        Assert.InRange(game.Find("HomeForm/RootNode").LocalPosition.X, -1000, -80);

        game.TapTab(Shop);
        // Tapping the selected tab again must change nothing: the shop stays two pages to the
        // side.
        game.TapTab(Shop);
        Assert.Equal(2 * Stage.Width, game.Find("HomeForm/RootNode").LocalPosition.X);
        Assert.True(game.IsShown("HomeForm/Toggle_Shop/Checkmark"));
        Assert.False(game.IsShown("HomeForm/Toggle_Shop/RedPoint"));

        game.Skip(TimeSpan.FromDays(1));
        // A day has passed by the clock; the short wait gives the open screen time to notice it.
        game.Wait(1.1);
        Assert.True(game.IsShown("HomeForm/Toggle_Shop/RedPoint"));
    }

    [Fact]
    public void A_locked_tab_tells_its_level_and_opens_once_that_is_won()
    {
        using var game = TestGame.AtLevel(10);
        game.OpenHome();
        Assert.Equal("Lv.10", game.TextOf("HomeForm/Toggle_Challenge/Lock/Lock/Text"));
        game.Tap("HomeForm/Toggle_Challenge/Lock/Lock");
        game.Wait(0.4);
        Assert.Equal("Win level 10 to unlock", game.Screen(UIFormId.MsgDialog).Node.Below<Label>()[0].Text);
        // The tap on the lock only gives the message, and the page stays where it was.
        Assert.True(game.IsShown("HomeForm/Toggle_Home/Checkmark"));

        game.ReachLevel(11);
        game.WaitUntil(() => !game.IsOpen(UIFormId.MsgDialog));
        Assert.True(game.IsShown("HomeForm/Toggle_Challenge/RedPoint"));
        game.TapTab(Challenge);
        Assert.True(game.IsShown("HomeForm/Toggle_Challenge/Checkmark"));
    }

    [Fact]
    public void A_tab_that_never_unlocks_is_not_there()
    {
        using var game = TestGame.AtLevel(13);
        var rows = File.ReadAllText(Path.Combine(TestOptions.RepositoryFolder, "content", "tables", "FunctionInfo.txt"));
        // Replace does nothing if the row's text in the table differs. The tab would then stay
        // visible and the last check fail.
        rows = rows.Replace("Feature.Vip\t1\tfalse\t2\t2", "Feature.Vip\t1\tfalse\t-1\t-1");
        GameEntry.DataTable.Get<PimFunctionInfo>().Parse("FunctionInfo.txt", System.Text.Encoding.UTF8.GetBytes(rows));
        game.OpenHome();
        Assert.Equal([Vip], RuxHomeForm.Tabs.Where(tab => !game.IsShown($"HomeForm/Image_Bg/ToggleGroup/Toggle_{tab}")));
    }

    [Fact]
    public void Changing_the_language_redraws_tabs_icons_cards_and_the_play_button()
    {
        using var game = TestGame.AtLevel(13);
        game.OpenHome();
        game.Tap("HomeForm/HomeNode/Button_Setting");
        game.Wait(0.4);
        game.Tap("SettingForm/Language");
        game.Wait(0.4);
        var names = game.Screen(UIFormId.LanguageForm).Node.Below<Label>(includeInactive: false);
        game.Tap(names.First(label => label.Text == "Deutsch").Node);
        game.Settle();

        // Goes with the German texts below by position; a path added here needs its text there.
        string[] paths = ["Toggle_Home", "HomeIcon_Journey", "Preview/Hint", "Preview/Text", "Chapter", "HomeNode/Play"];
        Assert.Equal(
            ["Start", "Storys", "Demnächst", "Jahreslauf", "Kapitel 2", "Spielen"],
            paths.Select(path => game.TextOf($"HomeForm/{path}")));
        Assert.Equal("Gesperrt", game.HomeCard(1).Get<Label>("Text").Text);
    }
}
