/*
 * Shows the reward photo named by the RuxRewardPhotoItemData it is opened with, and passes the
 * photo's id to the photo service. The two buttons share one closing flag, so only the first tap
 * counts: Enjoy starts a date pack game with the photo behind a transition, while Claim runs the
 * caller's callback and closes the form.
 */
namespace Postcard.Game;

/// <summary>Presents the photo of a completed pack, and offers its deal.</summary>
public sealed class RuxDatePackRewardPhotoForm : VuiForm
{
    const int PhotoSound = 5, RewardSound = 6;

    RuxRewardPhotoItem mPhotoItem = null!;
    RuxRewardPhotoItemData mData = new();
    bool mClose;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Enjoy", OnClick_Enjoy);
        Node.Bind("ContentNode/Claim", OnClick_Claim);
        mPhotoItem = Node.Get<RuxRewardPhotoItem>("ContentNode/Photo");
        mPhotoItem.OnInit(this);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        (mClose, mData) = (false, (RuxRewardPhotoItemData)userData!);
        GameEntry.Sound.PlaySoundById(RewardSound);
        mPhotoItem.UpdateContent(mData.PhotoId, false, false, false);
        RuxPhotoService.Instance.SetPhotoCollectTimeData(mData.PhotoId);
    }

    void OnClick_Enjoy()
    {
        if (mClose) return;
        mClose = true;
        // Both values are copied to locals, so the transition's callback doesn't depend on mData,
        // which the next OnOpen replaces.
        var (photoId, level) = (mData.PhotoId, RuxPlayerService.Instance.GetGameLevel(RuxGameType.DatePack));
        RuxFormService.Instance.OpenTransition(photoId, AdsType.AT_Banner_Top, () =>
            RuxGameService.Instance.Init(RuxGameType.DatePack, level, photoId));
    }

    void OnClick_Claim()
    {
        if (mClose) return;
        mClose = true;
        // Only this button runs the callback; Enjoy leaves it uncalled.
        mData.CloseCallback?.Invoke();
        GameEntry.Sound.PlaySoundById(PhotoSound);
        Close(true);
    }
}
