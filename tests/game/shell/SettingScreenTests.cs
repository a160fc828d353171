/*
 * Drives the settings, language and feedback screens through a running test game: a test opens a
 * form, taps or types by node path, then reads the stored setting, the heard events or the shown
 * nodes. Each test makes its own game and disposes it at the end, so state outlives a screen here
 * just through an explicit restart. The switch test and the language choice look at both
 * GameEntry.Setting and the screen, since either could change without the other.
 */
namespace Postcard.Tests;

public sealed class SettingScreenTests
{
    /// <summary>
    /// A row holds the node name, the setting key, the value expected under that key after one tap,
    /// and the event that must be heard; null means no event is checked.
    /// </summary>
    [Theory]
    [InlineData("Sound", "Setting.SoundMuted", true, null)]
    [InlineData("AutoBackdrop", "Setting.AtuoBackdrop", false, "Game_UpdateAutoBack")]
    [InlineData("Hint", "Setting.Hint", false, "Game_UpdateHintState")]
    [InlineData("Draw3", "Setting.IsOneCardSet", false, null)]
    [InlineData("MagicWand", "Setting.Magic", false, "Game_UpdateItemShowState")]
    [InlineData("QuickMode", "Setting.AutoCollect", false, null)]
    [InlineData("LeftHand", "Setting.LeftHandSet", true, "Game_ChangeLeftHandMode")]
    public void A_switch_is_stored_announced_and_shown_after_a_crash(string name, string key, bool stored, string? news)
    {
        using var game = TestGame.AtLevel(13);
        game.Open(UIFormId.SettingForm);
        var wasOn = game.IsShown($"SettingForm/{name}/Switch/On");
        game.Tap($"SettingForm/{name}/Switch");
        Assert.True(game.IsOpen(UIFormId.MsgDialog));
        if (news != null) Assert.Contains(game.Events, heard => heard.Name == news);

        game.Restart(crash: true);
        game.Open(UIFormId.SettingForm);
        // The fallback is the opposite of the expected value, so a key that was not written fails
        // here instead of passing by default.
        Assert.Equal((stored, !wasOn), (GameEntry.Setting.GetBool(key, !stored), game.IsShown($"SettingForm/{name}/Switch/On")));
    }

    [Fact]
    public void Choosing_a_language_redraws_the_open_screens_and_moves_the_tick()
    {
        using var game = TestGame.AtLevel(13);
        game.Open(UIFormId.SettingForm);
        game.Tap("SettingForm/Language");
        game.Wait(0.4);
        game.ChooseLanguage("Deutsch");
        Assert.Equal("Einstellungen", game.TextOf("SettingForm/Title"));
        Assert.True(game.LanguageButton("Deutsch").Find("Image_Select").ActiveSelf);
        Assert.Equal("German", GameEntry.Setting.GetString("Setting.Language", ""));
    }

    [Fact]
    public void An_unknown_language_is_not_stored()
    {
        using var game = TestGame.AtLevel(13);
        // The row must be in the table before the form opens, so that the form has a language to
        // offer which the game does not know.
        GameEntry.DataTable.Get<PimLanguageTypeInfo>().Parse("LanguageTypeInfo.txt", "\t1\tElvish\tElvish"u8.ToArray());
        game.Open(UIFormId.LanguageForm);
        game.Tap("LanguageForm/Button_Toggle");
        Assert.Equal("English", GameEntry.Setting.GetString("Setting.Language", ""));
    }

    [Fact]
    public void The_remove_ads_row_goes_once_ads_are_removed()
    {
        using var game = TestGame.AtLevel(30);
        game.StandIn(UIFormId.RewardForm);
        game.Open(UIFormId.SettingForm);
        // Without this check a row missing from the start would pass the last assertion.
        Assert.True(game.IsShown("SettingForm/RemoveAds"));
        RuxShopService.Instance.ToPay(RuxShopService.Instance.GetAppShopData(RuxShopService.NoAdsId));
        game.ConfirmPurchase();
        Assert.False(game.IsShown("SettingForm/RemoveAds"));
    }

    [Theory]
    [InlineData("", "me@example.org", "Freeback.NoMessage")]
    [InlineData("Hello", "", "Freeback.NoEmail")]
    [InlineData("Hello", "@example.org", "Freeback.ErrorEmail")]
    [InlineData("Hello", "me@example.org", "Freeback.NotSent")]
    public void Feedback_that_is_not_sent_says_why_and_keeps_what_was_written(string message, string address, string answer)
    {
        using var game = TestGame.AtLevel(13);
        game.Open(UIFormId.FeedbackForm);
        game.Type("FeedbackForm/InputField_FeedBack", message);
        game.Type("FeedbackForm/InputField_Email", address);
        game.Tap("FeedbackForm/Button_Submit");
        game.Wait(0.5);
        Assert.Contains(game.Screen(UIFormId.MsgDialog).Node.Below<Label>(), label => label.Text == Popups.Text(answer));
        Assert.Equal(message, game.Find("FeedbackForm/InputField_FeedBack").Get<TextField>().Text);
    }
}
