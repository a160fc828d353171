/*
 * Collects a message and a reply address and passes them to the platform's mail call with a few
 * facts about the player. Submitting stops at the first failed check with a toast and keeps what
 * was typed, so the player can correct it. The fields are emptied on opening and after a
 * successful send.
 */
namespace Postcard.Game;

/// <summary>A message and the player's address, sent to the developers by mail.</summary>
public sealed class RuxFeedbackForm : VuiForm
{
    Button mBtn_Close = null!, mBtn_Submit = null!;
    TextField mInputField_FeedBack = null!, mInputField_Email = null!;

    /// <summary>
    /// Ignores its argument and passes true, so this form closes without the fade whoever asks.
    /// </summary>
    public override void Close(bool ignoreFade) => base.Close(true);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mBtn_Close = Node.Bind("ContentNode/Close", OnClick_Close);
        mBtn_Submit = Node.Bind("ContentNode/Button_Submit", OnClick_Submit);
        mInputField_FeedBack = Node.Get<TextField>("ContentNode/InputField_FeedBack");
        mInputField_Email = Node.Get<TextField>("ContentNode/InputField_Email");
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        EmptyFields();
    }

    /// <summary>
    /// Gives three lines for the mail, for example LANGUAGE:English, Level:12 and ChangeNum:3.
    /// </summary>
    static string CustomTags()
    {
        var (language, player) = (GameEntry.Localization.SystemLanguage, RuxPlayerService.Instance);
        return $"LANGUAGE:{language}\nLevel:{player.GetLevel()}\nChangeNum:{player.GetGameLevel(RuxGameType.Change)}";
    }

    void OnClick_Submit()
    {
        var (message, address) = (mInputField_FeedBack.Text, mInputField_Email.Text);
        if (message.Length == 0) Popups.Toast("Freeback.NoMessage");
        else if (address.Length == 0) Popups.Toast("Freeback.NoEmail");
        else if (address.IndexOf('@') < 1) Popups.Toast("Freeback.ErrorEmail");
        else if (!GameEntry.Platform.SendEmail("", message, CustomTags(), address)) Popups.Toast("Freeback.NotSent");
        else
        {
            Popups.Toast("Freeback.Thanks");
            EmptyFields();
            Close(true);
        }
    }

    void EmptyFields() => mInputField_FeedBack.Text = mInputField_Email.Text = "";
}
