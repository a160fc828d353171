namespace Postcard.Game;

/// <summary>One theme's run of draws that gave a card the player already had.</summary>
public sealed class RuxMusePackThemeData
{
    public int Id;
    public int AccumulatedNotDrawNewCardNum;
}

/// <summary>The saved state of the card packs.</summary>
public sealed class RuxMusePackData
{
    public int CurSelectThemeId;
    public int AccumulatedDrawCardNum;

    /// <summary>When the last pause of draws for advertisements began, in Unix milliseconds.</summary>
    public long LastAdDrawTime;

    public int CurAdDrawNum;
    public List<RuxMusePackThemeData> ThemeDataList = [];
}

/// <summary>One draw, as handed to the screens that present it.</summary>
public sealed class RuxMusePackDrawData
{
    public const int FreeDraw = 0;
    public const int CoinDraw = 1;
    public const int AdDraw = 2;

    public int themeId;
    public int drawType;
    public required RuxPhotoDataTable photoDataTable;
}
