/*
 * OK closes the dialog first and then resets the consent through the platform, while Close is
 * bound to the inherited handler.
 */
namespace Postcard.Game;

/// <summary>Asks before the privacy answer is taken back.</summary>
public sealed class RuxCMPCancelForm : VuiForm
{
    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Close", OnClick_Close);
        Node.Bind("ContentNode/OK", OnClick_OK);
    }

    void OnClick_OK()
    {
        Close(true);
        GameEntry.Platform.CMPPolicyReset();
    }
}
