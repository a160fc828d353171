/*
 * Plays the photo named in the data it was opened with, and stops it on closing. The two ways out
 * differ: Close announces that a forced pop-up has ended, while Go opens the screen named in the
 * data and empties the queue.
 */
namespace Postcard.Game;

/// <summary>Shows a photo that the player has not won yet, and leads to where it can be.</summary>
public sealed class RuxNewContentForm : VuiForm
{
    RuxPhotoVideoNode mPhotoVideoNode = null!;
    RuxNewContentData mData = new();

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Close", OnClick_Close);
        Node.Bind("ContentNode/Go", OnClick_Go);
        mPhotoVideoNode = Node.Get<RuxPhotoVideoNode>("ContentNode/Photo/PhotoVideoNode");
        mPhotoVideoNode.Init(this);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Callers must pass a RuxNewContentData, as the promotion rules do; both the photo and the
        // target of Go come from it.
        mData = (RuxNewContentData)userData!;
        mPhotoVideoNode.Play(RuxPhotoService.Instance.GetPhotoDataTable(mData.PhotoId));
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        mPhotoVideoNode.Close();
        base.OnClose(isShutdown, userData);
    }

    protected override void OnClick_Close()
    {
        Close(true);
        Push(RuxConstant.Notification.ForcePopFormClose);
    }

    void OnClick_Go()
    {
        Close(true);
        Popups.Open(mData.OpenFormId);
        // The player is now on the way to another screen, so pop-ups still waiting for home are
        // dropped.
        RuxForcedPopupService.Instance.ClearForcedPopModelList();
    }
}
