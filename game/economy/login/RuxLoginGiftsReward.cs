/*
 * Displays the gift of the selected day, and for a photo waits until its files are present.
 * ShowReward switches between the item and photo nodes and remembers the photo's table row.
 * ShowPhoto then plays it, or shows the download state and requests what is missing. Each finished
 * download of that photo leads back to ShowPhoto through OnDownloaded.
 */
namespace Postcard.Game;

/// <summary>The large view of one day's gift: an item with its amount, or a photo.</summary>
public sealed class RuxLoginGiftsReward : DownloadListener
{
    RuxLoginGiftsForm mForm = null!;
    RuxPhotoVideoNode mPhotoVideoNode = null!;
    RuxPhotoDownNode mPhotoDownNode = null!;
    RuxPhotoDataTable? mPhotoDataTable;

    public void Init(RuxLoginGiftsForm form)
    {
        mForm = form;
        mPhotoDownNode = Node.Get<RuxPhotoDownNode>("Photo/PhotoDownNode");
        mPhotoVideoNode = Node.Get<RuxPhotoVideoNode>("Photo/PhotoVideoNode");
        mPhotoDownNode.Init();
        mPhotoVideoNode.Init(form);
    }

    public void ShowReward(PimLoginGiftsReward reward)
    {
        // The previous day's photo or video is stopped and cleared first, as the new day may be an
        // item or a photo still to be downloaded.
        mPhotoVideoNode.Close();
        mPhotoVideoNode.ClearPhoto();
        var isPhoto = reward.ResReward > 0;
        Node.Find("Photo").SetActive(isPhoto);
        Node.Find("Tag").SetActive(isPhoto);
        Node.Find("Reward").SetActive(!isPhoto);
        Node.Get<Label>("Reward/Bg/Num").Text = $"x{reward.Count}";
        // Null for an item or an unknown photo; ShowPhoto and OnDownloaded then do nothing.
        mPhotoDataTable = isPhoto ? RuxPhotoService.Instance.GetPhotoDataTable(reward.ResReward) : null;
        ShowPhoto();
        Node.Get<Rig>("Mask").Play("Idle", loop: true);
        UIUtils.ReplaceImageSpriteAsset(mForm, Node.Get<Image>("Bg"), "LoginGifts", $"ui_Series_box_bg{reward.DayIndex}");
        UIUtils.ReplaceImageSpriteAsset(mForm, Node.Get<Image>("Bg2"), "LoginGifts", $"ui_Series_box_banner{reward.DayIndex}");
    }

    /// <summary>
    /// Safe to repeat, because it checks the files anew each time. With two files missing, the
    /// first arrival still finds one absent and keeps waiting; the second starts playback.
    /// </summary>
    public void ShowPhoto()
    {
        if (mPhotoDataTable is null) return;
        mPhotoDownNode.Init();
        var missing = RuxActivityUtility.GetDownloadResModelList(mPhotoDataTable, RuxPhotoType.LoginGifts);
        if (missing.Count == 0)
        {
            mPhotoVideoNode.Play(mPhotoDataTable);
            return;
        }
        mPhotoDownNode.AddState(RuxPhotoDownState.All, autoDowning: true);
        RuxResourceLoaderService.Instance.SilentDownLoadRes(missing);
    }

    public void ShowTips(string text) => Node.Get<Label>("Text").Text = text;

    public void Clear() => mPhotoVideoNode.Close();

    protected override void OnDownloaded(RuxDownloadResModel file)
    {
        // Downloads for other photos, such as a day selected earlier, are ignored.
        if (mPhotoDataTable != null && RuxActivityUtility.CheckDownloadResModel(file, mPhotoDataTable)) ShowPhoto();
    }
}
