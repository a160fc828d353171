namespace Postcard.Game;

/// <summary>The features of the home screen, by their ids in the function table.</summary>
public enum RuxFunctionType
{
    Home = 1,
    Photo = 2,
    Shop = 3,
    Vip = 4,
    Challenge = 5,
    Change = 6,
    AdsReward = 7,
    Show = 8,
    DatePack = 10,
    NoAds = 13,
    NewPack = 14,
    FreeBonus = 15,
    NewContent = 16,
    Rate = 17,
    Holiday = 18,
    Journey = 21,
    LoginGifts = 23,
    LimitArtistic = 320,
    LimitTheme = 330,
    MusePack = 350,
    DailyTask = 360,
    TreasureChallenge = 370,
}

/// <summary>Which features the player has opened, and when a new day was last noticed.</summary>
public sealed class RuxFunctionData
{
    public long LastTime;
    public PimSerializableDictionary<int, RuxFunctionPointData> FunctionPointDataDic = [];
}

/// <summary>Whether the player has opened one feature.</summary>
public sealed class RuxFunctionPointData
{
    public int FunType;
    public bool EnteredState;
}
