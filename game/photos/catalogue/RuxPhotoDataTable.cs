namespace Postcard.Game;

/// <summary>Where a photo comes from.</summary>
public static class RuxPhotoType
{
    public const int Main = 1;
    public const int Challenge = 2;
    public const int Change = 3;
    public const int Show = 4;
    public const int Theme = 5;
    public const int DatePack = 6;
    public const int LoopPack = 7;
    public const int NewPack = 8;
    public const int FreeBonus = 9;
    public const int Holiday = 10;
    public const int Journey = 201;
    public const int LimitArtistic320 = 320;
    public const int LimitTheme330 = 330;
    public const int LoginGifts = 340;
    public const int PackInfo = 350;
}

/// <summary>What a photo's big file is, as the tables number it. The loader's <see cref="ResType"/> counts differently.</summary>
public static class RuxPhotoResType
{
    public const int Picture = 1;
    public const int Video = 2;
}

/// <summary>One photo of the catalogue: a small picture and a big picture or video, in a folder of the server.</summary>
public sealed record RuxPhotoDataTable
{
    public int Id { get; init; }

    /// <summary>The slot of a main level that the photo fits.</summary>
    public int Pos { get; init; }

    public int ABType { get; init; }

    public int Country { get; init; }

    public int No { get; init; }

    public int PhotoType { get; init; }

    public int ResType { get; init; }

    public string PhotoPic { get; init; } = "";

    public string BgPic { get; init; } = "";

    public string ResPath { get; init; } = "";

    /// <summary>The short clip of a challenge photo.</summary>
    public string DisplayPic { get; init; } = "";

    /// <summary>The group of a holiday photo.</summary>
    public int ThemeType { get; init; }

    public bool IsVideo => ResType == RuxPhotoResType.Video;

    public string SmallUrl => RuxResourceLoaderService.Instance.GetFullPath(ResPath, PhotoPic);

    public string BigUrl => RuxResourceLoaderService.Instance.GetFullPath(ResPath, BgPic);
}
