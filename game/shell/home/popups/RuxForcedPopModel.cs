namespace Postcard.Game;

/// <summary>What may greet the player on the home screen, in the order in which it does.</summary>
public enum RuxForcedPopType
{
    RewardPhoto = 1,
    ChangeList = 2,
    Showtime = 3,
    LoopPack = 4,

    /// <summary>No screen of its own: looks for a feature to announce or to promote.</summary>
    FunctionCheck = 5,
}

/// <summary>One waiting pop-up.</summary>
public sealed class RuxForcedPopModel
{
    public RuxForcedPopType ForcedPopType;
    public UIFormId UIFormId;
    public object? UserData;
}

/// <summary>The saved history of one feature's pop-ups.</summary>
public sealed class RuxPopupData
{
    public long LastPopTime;
    public int LastPopLevel;
    public int LastPopAdInterstitial;
    public int PopTimes;

    /// <summary>The feature has been announced, or needed no announcement.</summary>
    public bool FunctionPopUnlocked;
}
