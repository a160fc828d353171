namespace Postcard.Game;

/// <summary>The ids by which the host knows the places where the game shows advertisements.</summary>
public static class AdPlacement
{
    public const string RefreshWand = "sp_001";
    public const string MagicWand = "sp_002";
    public const string LevelCoins = "sp_003";
    public const string SavePhoto = "sp_004";
    public const string Shop = "sp_005";
    public const string UnlockPhoto = "sp_006";
    public const string Showtime = "sp_007";
    public const string Makeover = "sp_008";
    public const string ExtraTime = "sp_009";
    public const string Challenge = "sp_010";
    public const string StoryActor = "sp_011";
    public const string StoryChoice = "sp_012";
    public const string CardPack = "sp_013";
    public const string BetweenLevels = "cp_001";
}

/// <summary>What the host is told about the level during which an advertisement is asked for.</summary>
public sealed class RuxAdCustomJsonData
{
    public int level_name;
}

/// <summary>Room for saved advertisement state; the two counters have keys of their own.</summary>
public sealed class RuxAdData;
