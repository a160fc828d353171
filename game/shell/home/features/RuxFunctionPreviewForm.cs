namespace Postcard.Game;

/// <summary>Tells what a feature that is still locked will bring, and when.</summary>
public sealed class RuxFunctionPreviewForm : VuiForm
{
    public RuxFunctionType FunctionType;

    Label mText_UnlockLevel = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Close", OnClick_Close);
        mText_UnlockLevel = Node.Get<Label>("ContentNode/UnlockLevel");
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        mText_UnlockLevel.Text = FeatureLooks.UnlockTextOf(FunctionType);
    }
}
