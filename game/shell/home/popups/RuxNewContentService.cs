namespace Postcard.Game;

/// <summary>A photo to announce, and the screen on which it can be won.</summary>
public sealed class RuxNewContentData
{
    public UIFormId OpenFormId;
    public int PhotoId;
}

/// <summary>Finds something that the player has not played yet.</summary>
public sealed class RuxNewContentService : GameService<RuxNewContentService>
{
    RuxNewContentService() { }

    public RuxNewContentData? GetNewContentData() => RuxShowtimeService.Instance.GetNewContentId() is > 0 and var photoId
        ? new RuxNewContentData { OpenFormId = UIFormId.ShowtimeForm, PhotoId = photoId }
        : null;
}
