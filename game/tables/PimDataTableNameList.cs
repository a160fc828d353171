/*
 * Names what start-up loads: the design tables, then three lists of assets to fetch ahead.
 * DataTableExtension.LoadDataTable turns a table's name into a row class by putting the configured
 * prefix before it, so a name added here needs a class to match.
 */
namespace Postcard.Game;

/// <summary>The design tables, in the order in which start-up asks for them.</summary>
public static class PimDataTableNameList
{
    /// <summary>
    /// None of these names has an underscore, at which LoadDataTable would cut off a variant. A
    /// misspelt name does not stop the load with an exception there; it only logs a warning, and
    /// the table is not created.
    /// </summary>
    public static readonly IReadOnlyList<string> DataTableNames =
    [
        "AdsRewardInfo", "CommonParamInfo", "EntityInfo", "FunctionInfo", "FunctionPreviewInfo", "LanguageTypeInfo",
        "LevelInfo", "PurchaseInfo", "SceneInfo", "ShopInfo", "SoundInfo", "UIFormInfo",
        "ChallengeInfoWeek", "ChallengeInfoPhoto", "ChallengeInfoReward",
        "ChangeInfoMain", "ChangeInfoPhoto",
        "DatePackInfoMain", "DatePackInfoPhoto",
        "GiftPhotoInfoFreeBonusPhoto", "GiftPhotoInfoNewPackPhoto",
        "HolidayGiftMain", "HolidayGiftRole", "HolidayGiftPhoto",
        "ItemInfo", "ItemBuffInfo", "ItemInfoStreakBroken",
        "JourneyActor201", "JourneyStory201", "JourneyA201", "JourneyB201",
        "LimitArtisticB320", "LimitArtisticLimit320B", "LimitThemeB330", "LimitThemeLimitTheme330B",
        "LoginGiftsMain", "LoginGiftsReward", "LoginGiftsPhoto",
        "PackInfoTheme", "PackInfoPhoto",
        "PhotoInfoMainA", "PhotoInfoJPMainB", "PhotoInfoUSMainB",
        "ShowInfoMain", "ShowInfoPhoto",
        "TaskInfoCategory", "TaskInfoMileStone", "TreasureInfo",
        "VIPInfoMain", "VIPInfoBenefits",
    ];
}

/// <summary>The assets that start-up loads after the tables. This game needs none ahead of time.</summary>
public static class PimPreloadingData
{
    public static readonly IReadOnlyList<string> PreloadingUIPrefabs = [];
    public static readonly IReadOnlyList<string> PreloadingEntitys = [];
    public static readonly IReadOnlyList<string> PreloadingAtlas = [];
}
