/*
 * Shows one card of the photo choice: UpdateContent gives it its index and level data and draws
 * the photo, and UpdateSelected then marks or veils it. UpdateContent must come first, as both
 * other methods read what it stores.
 */
namespace Postcard.Game;

/// <summary>One of the two photos that a main level offers.</summary>
public sealed class RuxSelectPhotoItem : Component
{
    MainLevelCellData mData = null!;
    string mFormName = "";
    int mIndex;

    Node mObj_Selected => field ??= Node.Find("Select");

    /// <summary>The first card shows the level's picture, the other its video.</summary>
    public static int PhotoIdOf(MainLevelCellData cell, int index) => index == 0 ? cell.ImageId : cell.VideoId;

    public void UpdateContent(string formName, int index, MainLevelCellData cell)
    {
        (mFormName, mIndex, mData) = (formName, index, cell);
        UpdatePhoto();
    }

    public void UpdateSelected(int index)
    {
        mObj_Selected.SetActive(index == mIndex);
        Node.Find("Mask/Veil").SetActive(index != mIndex);
    }

    public void UpdatePhoto()
    {
        var photoId = PhotoIdOf(mData, mIndex);
        var row = RuxPhotoService.Instance.GetPhotoDataTable(photoId);
        // Only logged: the null row still goes to Show, and the video tag stays hidden because the
        // pattern fails on null.
        if (row is null) Log.Error($"PhotoDataTable is null, photoId: {photoId}");
        Node.Get<PhotoThumbnail>("Mask/Photo").Show(mFormName, row, Node.Get<RuxPhotoDownNode>("Mask/PhotoDownNode"), busy: true);
        Node.Find("VideoTag").SetActive(row is { IsVideo: true });
    }
}
