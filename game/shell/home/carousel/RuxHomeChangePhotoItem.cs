/*
 * Fills the makeover card from the level in its data: SetData looks up the chapter, and
 * UpdatePhoto shows its first photo blurred or, while its photos are awaited, requests a silent
 * download.
 */
namespace Postcard.Game;

/// <summary>The card of the makeover that the last win unlocked.</summary>
public sealed class RuxHomeChangePhotoItem : RuxHomePhotoItem
{
    PimChangeInfoMain? mChangeInfoMain;

    public override void SetData(PimVuiFormBase owner, HomeItemData? data)
    {
        base.SetData(owner, data);
        if (data is null) return;
        mChangeInfoMain = RuxChangeService.Instance.GetChangeInfoMain(data.LevelId);
        UpdatePhoto();
    }

    public override void UpdatePhoto()
    {
        // Without a chapter the card stays as it is.
        if (mChangeInfoMain is not { } chapter) return;
        mGo_PhotoTag.SetActive(false);
        if (!WaitsFor(chapter.Photos)) ShowPhoto(chapter.Photos[0], blurred: true);
        else RuxResourceLoaderService.Instance.SilentDownLoadRes(RuxChangeService.Instance.GetDownloadResModeList(chapter.Id));
    }
}
