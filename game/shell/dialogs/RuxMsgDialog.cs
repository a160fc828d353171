namespace Postcard.Game;

/// <summary>A short message, given as the open data, that goes by itself and blocks nothing.</summary>
public sealed class RuxMsgDialog : VuiForm
{
    Label mMessageTxt = null!;

    public void OnMsgDialogEvent() => Close(true);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mMessageTxt = Node.Get<Label>("Image/MessageTxt");
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is not null) mMessageTxt.Text = userData.ToString() ?? "";
    }
}

/// <summary>Covers the wait for an advert.</summary>
public sealed class RuxAdLoadingForm : VuiForm;
