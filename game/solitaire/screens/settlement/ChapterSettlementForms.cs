/*
 * Settles deals that finish a whole chapter. RecordWin lets the subclass mark the chapter as
 * completed through Complete, then raises the level, stamps each photo it got back and fills the
 * cells.
 */
namespace Postcard.Game;

/// <summary>Settles a chapter: all its photos are granted, and shown in a row.</summary>
public abstract class ChapterSettlementForm : SettlementForm
{
    List<RuxRewardPhotoItem> mPhotoItems = [];

    /// <summary>Records the chapter as completed, and answers its photos.</summary>
    protected abstract int[] Complete(int chapterId);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mPhotoItems = Node.Find("ContentNode/Reward/PhotoList").Below<RuxRewardPhotoItem>();
        mPhotoItems.ForEach(cell => cell.OnInit(this));
    }

    protected override void RecordWin()
    {
        // For these game types the deal's PhotoId is used as the chapter's id.
        var photoIds = Complete(Won.PhotoId);
        RuxPlayerService.Instance.UpGameLevel(Won.GameType);
        foreach (var id in photoIds) Photos.SetPhotoCollectTimeData(id);
        foreach (var (index, cell) in mPhotoItems.Index())
        {
            // Spare cells are hidden: with 3 photos and 4 cells the last one goes. Photos beyond
            // the number of cells are still granted above, just not shown.
            cell.Node.SetActive(index < photoIds.Length);
            if (index < photoIds.Length) cell.UpdateContent(photoIds[index]);
        }
    }
}

/// <summary>Settles a makeover.</summary>
public sealed class RuxChangeSuccessForm : ChapterSettlementForm
{
    protected override int[] Complete(int chapterId)
    {
        RuxChangeService.Instance.AddChangeLevelFinish(chapterId);
        return RuxChangeService.Instance.GetChangeInfoMain(chapterId)!.Photos;
    }
}

/// <summary>Settles a showtime chapter.</summary>
public sealed class RuxShowtimeSuccessForm : ChapterSettlementForm
{
    protected override int[] Complete(int chapterId)
    {
        RuxShowtimeService.Instance.CompleteShowtimeLevel(chapterId);
        return RuxShowtimeService.Instance.GetShowInfoMain(chapterId)!.PhotoList;
    }
}
