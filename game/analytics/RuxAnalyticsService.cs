/*
 * Turns things that happen in the game into named analytics events and user properties. An event
 * method starts a new data object, directly or through one of the small builders at the end of the
 * class, adds its values and hands it to Track, which sends it on with one fixed track type. User
 * properties take the other path: they go straight to UserSetData with a value read from the
 * player, change or item service at that moment. The class keeps no state of its own, so calls
 * need no order among themselves, but level_end relies on the data node that holds the current
 * level.
 */
namespace Postcard.Game;

/// <summary>
/// The game's analytics events, one operation each. Names and keys are shared with the back ends, mixed case and all.
/// </summary>
public sealed class RuxAnalyticsService : PimInstance<RuxAnalyticsService>
{
    /// <summary>
    /// Sets the A/B group once at start, so that it does not wait for the first level.
    /// </summary>
    public override void InitData() => SendUserPropertyAB();

    public void SendAdsRewardOpen() => Track("AdsReward_open", Fresh);
    public void SendChangeOpen() => Track("Change_open", Fresh);
    public void SendShowOpen() => Track("Show_open", Fresh);
    public void SendDateOpen() => Track("Date_open", Fresh);
    public void SendHolidayOpen() => Track("Holiday_open", Fresh);
    public void SendFreeBonusGet() => Track("FreeBonus_get", Fresh);
    /// <summary>
    /// Method names and event names differ in places, as here, where the event is Time_open. Search
    /// for the event text when tracing a report back to its call.
    /// </summary>
    public void SendLimitArtisticShow() => Track("Time_open", Fresh);
    public void SendLimitArtisticBuy() => Track("Time_buy", Fresh);
    public void SendJourneyOpen() => Track("Story_open", Fresh);
    public void SendTimeThemeOpen() => Track("TimeTheme_open", Fresh);
    public void SendTimeThemeBuy() => Track("TimeTheme_buy", Fresh);
    public void SendPackOpen() => Track("Pack_open", Fresh);
    public void SendLoginRewardOpen() => Track("LoginReward_open", Fresh);
    public void SendTaskOpen() => Track("Task_open", Fresh);
    public void SendClickTelemetry() => Track("Click_GM", Fresh);
    public void SendAccRechargeOpen() => Track("AccRecharge_open", Fresh);
    public void SendThemeOpen() => Track("Theme_open", Fresh);
    public void SendLoopOpen() => Track("Loop_open", Fresh);
    public void SendLuckyDrawOpen() => Track("LuckyDraw_open", Fresh);
    public void SendTreasureOpen() => Track("Treasure_open", Fresh);

    /// <summary>
    /// In this group the id travels under the key vy_type, while the group that starts at
    /// SendRecallOpen puts its number under value. The back ends tell the two keys apart, so choose
    /// the builder by key, not by what the number means.
    /// </summary>
    public void SendAdsRewardGet(int id) => Track("AdsReward_get", OfType(id));
    public void SendLoginGiftGain(int id) => Track("LoginReward_get", OfType(id));
    public void SendTaskMilestone(int milestoneId) => Track("Task_milestone", OfType(milestoneId));
    public void SendAccRechargeGet(int id) => Track("AccRecharge_get", OfType(id));
    public void SendTreasureReward(int stage) => Track("Treasure_reward", OfType(stage));
    /// <summary>
    /// The only event of this group with two numbers: the task goes under vy_type and the day under
    /// value.
    /// </summary>
    public void SendTaskReward(int taskId, int day) => Track("Task_reward", OfType(taskId).SetValue("value", day));

    public void SendRecallOpen(int level) => Track("Recall_open", OfValue(level));
    public void SendDateBuy(int packId) => Track("Date_buy", OfValue(packId));
    public void SendHodidayBuy(int roleId) => Track("Holiday_buy", OfValue(roleId));
    public void SendPackFull(int themeId) => Track("Pack_Full", OfValue(themeId));

    public void SendShowBuy(int packId, string source) => Track("Show_buy", Bought(packId, source));
    public void SendJourneyUnlock(int actorId, string source) => Track("StoryRole_buy", Bought(actorId, source));
    public void SendJourneyOptionUnlock(int option, string source) => Track("StoryOption_buy", Bought(option, source));
    public void SendThemeBuy(int id, string source) => Track("Theme_buy", Bought(id, source));
    public void SendLoopBuy(int id, string source) => Track("Loop_buy", Bought(id, source));

    public void SendLuckyDrawGet(string source, int rewardId) =>
        Track("LuckyDraw_get", Fresh.SetValue("source", source).SetValue("vy_type", rewardId));

    /// <summary>
    /// Only 0 and 1 have names of their own; any other draw type, a negative one included, is
    /// reported as "ad".
    /// </summary>
    public void SendPackSpin(int drawType) =>
        Track("Pack_Spin", Fresh.SetValue("source", drawType switch { 0 => "free", 1 => "Coin", _ => "ad" }));

    public void SendCollectPicEvent(int photoId) => Track("Photo_get", OfPhoto(photoId));
    public void SendDownSavePicEvent(int photoId) => Track("Photo_download", OfPhoto(photoId));
    public void SendLikePicEvent(int photoId) => Track("Photo_like", OfPhoto(photoId));

    public void SendLevelStartEvent(int levelId, RuxGameType gameType)
    {
        // The group is sent again before the event, so that the property is brought up to date
        // ahead of each level_start.
        SendUserPropertyAB();
        Track("level_start", OfLevel(levelId).SetValue("level_type", (int)gameType));
    }

    public void SendLevelEndEvent(RuxGameType gameType, long time, bool success)
    {
        // The level is not passed in but read from the data node, so call this while the node
        // still holds the level that ended. Without a value the level is reported as 0.
        var levelId = PimGameEntryBase.DataNode.GetInt32Value("CurrentLevelId", 0);
        var data = OfLevel(levelId).SetValue("success", success).SetValue("level_type", (int)gameType);
        // A time of zero or less leaves vy_time out instead of sending a false duration: 95 is
        // sent as 95.0, 0 not at all.
        Track("level_end", time > 0 ? data.SetValue("vy_time", (double)time) : data);
    }

    public void SendUserPropertyAB() => Analytics.UserSetData("img_ab", RuxPlayerService.Instance.IsB() ? "B" : "A", true);

    /// <summary>
    /// Sends one less than the player's level: a player at level 12 is reported as 11, one at level
    /// 1 as 0.
    /// </summary>
    public void SendUserPropertyLevel() => Analytics.UserSetData("lv_max", RuxPlayerService.Instance.GetLevel() - 1, true);

    public void SendUserPropertyChangeNum() =>
        Analytics.UserSetData("change_num", RuxChangeService.Instance.GetCompletedChangeNum(), true);

    public void SendUserPropertyCoinNum() =>
        Analytics.UserSetData("gold", RuxItemService.Instance.GetItemCount(ItemEnumType.Coin), true);

    static PimAnalyticsBase Analytics => GameEntry.Analytics;

    /// <summary>
    /// Each read of this property creates another data object, so values set for one event cannot
    /// leak into the next.
    /// </summary>
    static PimAnalyticsData Fresh => PimAnalyticsData.Create();

    static PimAnalyticsData OfType(int type) => Fresh.SetValue("vy_type", type);

    static PimAnalyticsData OfValue(int value) => Fresh.SetValue("value", value);

    /// <summary>
    /// The level is sent as text, so 12 becomes "12", unlike the ids of the other builders, which
    /// stay numbers.
    /// </summary>
    static PimAnalyticsData OfLevel(int levelId) => Fresh.SetValue("level_name", $"{levelId}");

    static PimAnalyticsData Bought(int id, string source) => OfValue(id).SetValue("source", source);

    /// <summary>
    /// A photo without a table row is still reported, with an empty name and type 0.
    /// </summary>
    static PimAnalyticsData OfPhoto(int photoId)
    {
        var row = RuxPhotoService.Instance.GetPhotoDataTable(photoId);
        return Fresh.SetValue("vy_name", row?.BgPic ?? "").SetValue("vy_type", row?.PhotoType ?? 0);
    }

    static void Track(string eventName, PimAnalyticsData data) => Analytics.Track(eventName, data, TrackType.FB_SS_DT);
}
