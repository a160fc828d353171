/*
 * Opens the settings, language, feedback and consent forms straight from the game with no
 * preparation, then scrolls or types where a picture needs it.
 */
namespace Postcard.Dev;

static class SettingScreens
{
    [Screen("RuxSettingForm", Level = 13)]
    static void Settings(TestGame game) => game.Open(UIFormId.SettingForm);

    /// <summary>
    /// Progress runs to 1 at the end of the list, so this shows the rows below those of the first
    /// settings picture.
    /// </summary>
    [Screen("RuxSettingForm-end", Level = 13)]
    static void EndOfSettings(TestGame game) => game.Open(UIFormId.SettingForm).Node.Get<ScrollView>("ContentNode/Scroll View").Progress = 1;

    [Screen("RuxLanguageForm")]
    static void Languages(TestGame game) => game.Open(UIFormId.LanguageForm);

    [Screen("RuxFeedbackForm")]
    static void Feedback(TestGame game)
    {
        game.Open(UIFormId.FeedbackForm);
        game.Type("FeedbackForm/InputField_FeedBack", "Greetings from level 13! The lighthouse is my favourite so far.");
    }

    [Screen("RuxCMPCancelForm")]
    static void Consent(TestGame game) => game.Open(UIFormId.CMPCancelForm);
}
