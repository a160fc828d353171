namespace Postcard.Game;

/// <summary>One file to fetch from the server, known by its full address.</summary>
public sealed class RuxDownloadResModel(string resPath, ResType resType, int photoType, int infoId)
{
    public string ResPath = resPath;
    public ResType ResType = resType;
    public int PhotoType = photoType;

    /// <summary>The photo, or the row of the feature that the file belongs to.</summary>
    public int InfoId = infoId;
}

/// <summary>Opens the download dialog.</summary>
public sealed class RuxDownloadResourceFormData
{
    public Action? OnClickDown;
    public Action? OnOpenAndDownFinish;
    public List<RuxDownloadResModel> NeedHandDownLoadList = [];
}
