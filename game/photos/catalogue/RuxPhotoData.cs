namespace Postcard.Game;

/// <summary>What the player has done with one photo.</summary>
public sealed class RuxPhotoModel
{
    public int Id;
    public int PhotoType;
    public bool IsLike;
    public bool IsNew = true;

    /// <summary>The last grant, in Unix milliseconds; 0 while the photo is not the player's.</summary>
    public long CollectTime;

    /// <summary>Saving to the gallery has been paid for.</summary>
    public bool Downloaded;

    public bool IsCollected => CollectTime > 0;
}

/// <summary>The saved state of every photo that the game has looked at.</summary>
public sealed class RuxPhotoData
{
    public int BgPhotoId;
    public int MainLevelPhotoId;
    public List<RuxPhotoModel> PhotoList = [];
}

/// <summary>Opens the full-screen viewer.</summary>
public sealed class RuxPhotoShowData
{
    public required RuxPhotoModel PhotoModel;
    public bool ShowLike = true;
}

/// <summary>Opens the screen during which a photo is written to the gallery.</summary>
public sealed class RuxScreenShotFormData
{
    public required RuxPhotoModel PhotoModel;
    public ResType ResType;
    public string? VideoLoaclPath;
}

/// <summary>Opens a pop-up that presents one photo.</summary>
public sealed class RuxRewardPhotoItemData
{
    public int PhotoId;
    public Action? CloseCallback;
}
