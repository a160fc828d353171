/*
 * Hosts the album panel in a form of its own and hands on to it the opening, updates, events,
 * language changes and closing. OnInit finds the panel and sets it up, which the other calls rely
 * on.
 */
namespace Postcard.Game;

/// <summary>The album as a screen of its own.</summary>
public sealed class RuxExternalPhotoForm : VuiForm
{
    RuxPhotoNode mPhotoNode = null!;

    public override void Localization()
    {
        base.Localization();
        mPhotoNode.Localization();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mPhotoNode = Node.Get<RuxPhotoNode>("ContentNode/PhotoNode");
        // Must precede Open, which uses the toggles and the list that Init looks up.
        mPhotoNode.Init(this);
        Node.Bind("ContentNode/Button_Close", OnClick_Close);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        mPhotoNode.Open(userData);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) =>
        mPhotoNode.OnUpdate(elapseSeconds, realElapseSeconds);

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e) => mPhotoNode.OnDevEventHandle(sender, e);

    protected override void OnClose(bool isShutdown, object? userData)
    {
        // Closes the panel while its form is still open, in the reverse order of OnOpen.
        mPhotoNode.Close();
        base.OnClose(isShutdown, userData);
    }
}
