namespace Postcard.Game;

/// <summary>The player's saved way through the stories.</summary>
public sealed class RuxJourneyData
{
    /// <summary>The actor whose chapters are shown; 0 for the list of actors.</summary>
    public int SelectId;

    public bool IsBuyAll;

    /// <summary>Watched advertisements that can still be spent on choices.</summary>
    public int AdCount;

    public bool isFirstEnter = true;
    public List<RuxJourneyInfoData> InfoDataList = [];
}

/// <summary>The player's state of one actor.</summary>
public sealed class RuxJourneyInfoData
{
    public int Id;
    public bool IsUnlock;

    /// <summary>Every chapter is open and every choice free.</summary>
    public bool Unlimit;

    public int UnlockAdCount;
    public int PassMaxLevel;
    public int UnlockMaxLevel;
    public List<int> VisitedChapters = [];
}

/// <summary>How an actor is unlocked.</summary>
public static class JourneyUnlockType
{
    public const int Free = 0;
    public const int Coins = 1;
    public const int Ads = 2;
    public const int Purchase = 3;
    public const int Level = 4;
}
