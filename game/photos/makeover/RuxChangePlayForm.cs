/*
 * Offers one chapter, with its last photo as a preview, to be started or skipped. The base class
 * chooses the start button and leads its click to Play, for one button by way of an advert. Play
 * and OnClick_Skip each store the answer in the service, which then offers no chapter until its
 * Reset.
 */
namespace Postcard.Game;

/// <summary>Offers the makeover that the last win unlocked, whose id is its open data.</summary>
public sealed class RuxChangePlayForm : RuxChangeOfferForm
{
    RuxPhotoVideoNode mPhoto = null!;
    PimChangeInfoMain mChangeInfoMain = null!;

    protected override string ButtonsPath => "ContentNode/Panel";

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mPhoto = Node.Get<RuxPhotoVideoNode>("ContentNode/Panel/Mask/Photo");
        mPhoto.Init(this);
        Node.Bind("ContentNode/Panel/Skip", OnClick_Skip);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // The id must belong to an existing chapter. The row is set before RefreshButton, which
        // chooses the button by it.
        mChangeInfoMain = Makeovers.GetChangeInfoMain((int)userData!)!;
        mPhoto.Play(RuxPhotoService.Instance.GetPhotoDataTable(mChangeInfoMain.Photos[^1]));
        RefreshButton();
        Push(RuxConstant.Notification.Change_RefreshState);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        mPhoto.Close();
        base.OnClose(isShutdown, userData);
    }

    protected override void RefreshButton() => ShowStartButton(mChangeInfoMain);

    protected override void Play()
    {
        Makeovers.UpdatePlay(true);
        MarkPaid(mChangeInfoMain);
        // The game starts from the first photo, whereas the preview shows the last.
        ChapterDeal.Start(RuxGameType.Change, mChangeInfoMain.Id, mChangeInfoMain.Photos[0]);
    }

    void OnClick_Skip()
    {
        Makeovers.UpdateSkip(true);
        Popups.Open(UIFormId.ChangeIconFlyForm);
        Close(true);
    }
}
