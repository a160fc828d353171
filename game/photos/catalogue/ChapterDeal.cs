namespace Postcard.Game;

/// <summary>The way from a list of chapters to the table.</summary>
public static class ChapterDeal
{
    /// <summary>Deals the player's next level of that type, behind a transition that shows the photo.</summary>
    public static void Start(RuxGameType type, int chapterId, int firstPhotoId) => RuxFormService.Instance.OpenTransition(
        firstPhotoId, AdsType.None,
        () => RuxGameService.Instance.Init(type, RuxPlayerService.Instance.GetGameLevel(type), chapterId, false, false));
}
