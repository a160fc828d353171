namespace Postcard.Game;

/// <summary>How one automatic play ended.</summary>
public sealed class AutoPlayData
{
    public bool Success;
}

/// <summary>What the developer panel keeps: a picture for the board, and levels to play automatically.</summary>
public sealed class RuxGMService : GameService<RuxGMService>
{
    const float AutoPlaySpeed = 8;

    public string mGreenPath = "";
    public Texture? mGreenTexture;
    public Sprite? mGreenImage;
    public bool isUploadBg;

    public bool AutoPlayAll;
    public int TotalTimes;
    public Queue<int> LevelIds = [];
    public int curLevel, curTimes;
    public List<AutoPlayData> successAutoPlayDatas = [], failedAutoPlayDatas = [];

    RuxGMService() { }

    /// <summary>Null brings the level's own photo back.</summary>
    public void SetBoardPicture(Texture? picture)
    {
        (mGreenTexture, mGreenImage, isUploadBg) = (picture, picture is null ? null : new Sprite(picture), picture != null);
        Push(RuxConstant.Notification.Game_ChangeBg);
    }

    public void StartAutoPlay()
    {
        var hasNext = LevelIds.TryDequeue(out var next);
        GameEntry.Base.GameSpeed = hasNext ? AutoPlaySpeed : 1;
        if (!hasNext) return;
        (curLevel, curTimes, successAutoPlayDatas, failedAutoPlayDatas) = (next, 0, [], []);
        GameEntry.DataNode.SetInt32Value(RuxConstant.DataNote.CustomLevelId, curLevel);
    }
}
