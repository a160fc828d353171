namespace Postcard.Game;

/// <summary>One main level: the picture and the video that it offers, the player's choice, and when it was won.</summary>
public sealed class MainLevelCellData
{
    public int LevelId;
    public int ImageId;
    public int VideoId;

    /// <summary>0 before the choice, then a <see cref="RuxPhotoResType"/>.</summary>
    public int SelectedIndex;

    /// <summary>One bit for each <see cref="RuxPhotoResType"/>, the picture's first.</summary>
    public int Unlocked;

    public long PassTime;

    public bool HasCandidates => ImageId != 0 && VideoId != 0;
}
