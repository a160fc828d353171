namespace Postcard.Game;

/// <summary>What every row that stands for a photo tells: its source, its kind and its two files.</summary>
public interface IPhotoFileRow
{
    int Id { get; }
    int PhotoType { get; }

    /// <summary>1 for a picture, 2 for a video.</summary>
    int ResType { get; }

    /// <summary>The thumbnail's file name.</summary>
    string PhotoPic { get; }

    /// <summary>The file name of the full picture or the video.</summary>
    string BgPic { get; }

    /// <summary>The folder of both files on the content server.</summary>
    string Res { get; }
}

/// <summary>The columns that the fourteen photo tables share.</summary>
public abstract class PhotoRow : TableRow, IPhotoFileRow
{
    public int Pos { get; private set; }
    public int ABType { get; private set; }
    public int Country { get; private set; }
    public int No { get; private set; }
    public int PhotoType { get; private set; }
    public int ResType { get; private set; }
    public string PhotoPic { get; private set; } = "";
    public string BgPic { get; private set; } = "";
    public string Res { get; private set; } = "";
}

/// <summary>A main-level photo of group A.</summary>
public sealed class PimPhotoInfoMainA : PhotoRow;

/// <summary>A main-level photo of group B, first area.</summary>
public sealed class PimPhotoInfoJPMainB : PhotoRow;

/// <summary>A main-level photo of group B, second area.</summary>
public sealed class PimPhotoInfoUSMainB : PhotoRow;

/// <summary>A photo of the weekly challenge, with the clip that introduces it.</summary>
public sealed class PimChallengeInfoPhoto : PhotoRow
{
    public string DisplayPic { get; private set; } = "";
}

/// <summary>A photo of a makeover chapter.</summary>
public sealed class PimChangeInfoPhoto : PhotoRow;

/// <summary>A photo of a showtime chapter.</summary>
public sealed class PimShowInfoPhoto : PhotoRow;

/// <summary>The photo of a dated pack.</summary>
public sealed class PimDatePackInfoPhoto : PhotoRow;

/// <summary>A photo of the shop's free bonus.</summary>
public sealed class PimGiftPhotoInfoFreeBonusPhoto : PhotoRow;

/// <summary>A photo of the shop's starter pack.</summary>
public sealed class PimGiftPhotoInfoNewPackPhoto : PhotoRow;

/// <summary>A photo of a holiday role.</summary>
public sealed class PimHolidayGiftPhoto : PhotoRow
{
    public int PhotoGroup { get; private set; }
}

/// <summary>A photo of the limited photo offer.</summary>
public sealed class PimLimitArtisticLimit320B : PhotoRow;

/// <summary>A photo of the limited theme offer.</summary>
public sealed class PimLimitThemeLimitTheme330B : PhotoRow;

/// <summary>A photo of a login pass.</summary>
public sealed class PimLoginGiftsPhoto : PhotoRow;

/// <summary>A card of the card packs.</summary>
public sealed class PimPackInfoPhoto : PhotoRow;

/// <summary>The columns of the two tables of story photos.</summary>
[Remarks(4)]
public abstract class JourneyPhotoRow : TableRow, IPhotoFileRow
{
    public int PhotoType { get; private set; }
    public int ResType { get; private set; }
    public string PhotoPic { get; private set; } = "";
    public string BgPic { get; private set; } = "";
    public string Res { get; private set; } = "";
}

/// <summary>A story photo of the first table.</summary>
public sealed class PimJourneyA201 : JourneyPhotoRow;

/// <summary>A story photo of the second table.</summary>
public sealed class PimJourneyB201 : JourneyPhotoRow;
