/*
 * Pins the exact JSON that the services save on a first start, so that a change of the saved
 * format is noticed. Records pairs a settings key with a use of its service and the expected text,
 * and AssertFirstRecords goes through them in order, first using the service and then comparing
 * what is stored. The rig's clock stands at Start and a Restart does not move it, which is why the
 * texts can hold fixed times. The tests run this on empty settings, after a restart and over
 * damaged records.
 */
namespace Postcard.Tests;

public sealed class SavedRecordTests : ServiceRig
{
    /// <summary>
    /// A dictionary is saved as two lists matched by position: item 1001 with a count of 300
    /// becomes m_keys [1001] and m_values [300].
    /// </summary>
    const string NoEntries = """{"m_keys":[],"m_values":[]}""";
    /// <summary>
    /// Shared by the artistic and the theme offer, whose records start out alike.
    /// </summary>
    const string NoOffer =
        """{"IsPay":false,"CoolTime":0,"EndTime":0,"CurType":1,"ArtisticLists":[],"BuyLists":[],"IsStartTime":false}""";

    /// <summary>Each key, a use of its service, and the text that a first start leaves. Line breaks do not count.</summary>
    static readonly (string Key, Func<object> Use, string Text)[] Records =
    [
        ("ItemStorageKey", () => Items, """{"m_keys":[1001],"m_values":[300]}"""),
        ("ItemBuffStorageKey", () => Items, NoEntries),
        ("UserDataKey", () => Player.GetLevel(), """
            {"mLevel":1,"mChallengeLevel":0,"mChangeLevel":0,"mLoopPackLevel":0,"mShowtimeLevel":0,"mDatePackLevel":0,
            "mCreateTime":0,"mNewbieFinish":false}
            """),
        ("FunctionDataKey", () => Features, $$"""{"LastTime":1772596800000,"FunctionPointDataDic":{{NoEntries}}}"""),
        ("FunctionUnlockStorageKey", () => RuxForcedPopupService.Instance, NoEntries),
        ("PurchaseDataKey", () => RuxPurchaseService.Instance, """{"AccumulatePurchaseNum":0,"AccumulatePurchaseIntegral":0}"""),
        ("AdsRewardKey", () => RuxAdsRewardService.Instance, """{"LastLoginTime":1772596800000,"AdCount":0,"Claimed":[]}"""),
        ("VipListDataKey", () => RuxVipService.Instance, """
            {"VipList":[{"VipType":2,"SubTime":0,"ExpirationTime":0},{"VipType":3,"SubTime":0,"ExpirationTime":0},
            {"VipType":4,"SubTime":0,"ExpirationTime":0}]}
            """),
        ("LimitArtisticKey", () => RuxLimitArtisticService.Instance, NoOffer),
        ("LimitThemeKey", () => RuxLimitThemeService.Instance, NoOffer),
        ("LoginGifts_SaveData", () => RuxLoginGiftsService.Instance,
            """{"CurrentGiftId":1,"UnlockGifts":false,"DayIndex":0,"LastLoginDate":0}"""),
        ("PhotoStorageKey", () => Photos, """{"BgPhotoId":0,"MainLevelPhotoId":0,"PhotoList":[]}"""),
        ("JourneyDataKey2", () => RuxJourneyService.Instance, $$"""
            {"SelectId":0,"IsBuyAll":false,"AdCount":0,"isFirstEnter":true,"InfoDataList":[{{Each([1, 2, 3], """
            {"Id":#,"IsUnlock":false,"Unlimit":false,"UnlockAdCount":0,"PassMaxLevel":0,"UnlockMaxLevel":0,"VisitedChapters":[]}
            """)}}]}
            """),
        ("ShowtimeStorageKey1", () => RuxShowtimeService.Instance, """{"AdCount":0,"Unlock":false,"IsCompleted":false}"""),
        ("ChangeStorageKey", () => RuxChangeService.Instance,
            """{"UseFreeTimes":0,"Skip":false,"Play":false,"FreeLevelIds":[],"FinishLevelIds":[]}"""),
        ("TaskDataKey", () => RuxTaskService.Instance, $$"""
            {"StartTime":1772553600000,"EndTime":1773158400000,
            "TaskTypeDataDic":{"m_keys":[0,1,2,3,4],"m_values":[{{Each([0, 1, 2, 3, 4], """{"Type":#,"Value":0}""")}}]},
            "CurrentExp":0,"ClaimedVirtualTaskIds":[],"ClaimedMilestoneIds":[],"LastPeriodUnclaimedRewards":[],
            "LastPeriodUnclaimedVirtualTaskIds":[],"MaxActiveDay":1}
            """),
        ("ChallengeDataKey", () => RuxChallengeService.Instance, $$"""
            {"CurWeekData":{"ActiveDate":{"Year":2026,"Month":3,"Day":4},"DayDatas":[
            {{Each([1, 2, 3, 4, 5, 6, 0], """{"DayOfWeek":#,"RewardState":0,"BattleCount":0,"PhotoId":0}""")}}]},"BuyDateList":[]}
            """),
        ("HolidayStorageKey", () => RuxHolidayService.Instance, """{"UnlockRoles":[]}"""),
        ("MusePackDataKey", () => RuxMusePackService.Instance,
            """{"CurSelectThemeId":1,"AccumulatedDrawCardNum":0,"LastAdDrawTime":0,"CurAdDrawNum":0,"ThemeDataList":[]}"""),
        ("DatePackStorageKey", () => RuxDatePackService.Instance, $$"""
            {"IsOpen":false,"CurPackId":1,"EndTime":0,
            "DatePackItemDatas":[{{Each([1, 2, 3], """{"PackId":#,"GetState":0,"Played":false}""")}}]}
            """),
    ];

    [Fact]
    public void A_first_start_writes_every_record_and_a_restart_reads_it_back_unchanged()
    {
        AssertFirstRecords();
        Restart();
        // Asked before the services are used again below, so those uses cannot write a record that
        // the restart had lost.
        Assert.All(Records, record => Assert.NotNull(Stored(record.Key)));
        // Reading a record back and using its service must not alter it, down to the order of its
        // fields.
        AssertFirstRecords();
    }

    /// <summary>
    /// The three kinds of damage are JSON that breaks off, valid JSON of the wrong shape, and a
    /// null that parses but yields no record.
    /// </summary>
    [Theory]
    [InlineData("{\"cut off")]
    [InlineData("[1]")]
    [InlineData("null")]
    public void An_unreadable_record_is_logged_put_aside_and_replaced(string damage)
    {
        // The damage has to be in place before the services are used, as it is then that they meet
        // their records.
        foreach (var record in Records) Settings.SetString(record.Key, damage);
        AssertFirstRecords();
        // Taking the errors also clears them. Left in place, they would fail the test in Dispose.
        var errors = TakeErrors();
        Assert.All(Records, record =>
        {
            Assert.Equal(damage, Stored(record.Key + ".Damaged"));
            // The quotes make the whole key match, and one error per record rules out both silence
            // and repeated reports.
            Assert.Single(errors, error => error.Contains($"'{record.Key}'"));
        });
    }

    /// <summary>
    /// Puts each number in place of # and joins the entries with bare commas: [0, 1] with
    /// {"Type":#} gives {"Type":0},{"Type":1}. The order of the numbers is the order expected in
    /// the saved text.
    /// </summary>
    static string Each(int[] numbers, string entry) =>
        string.Join(',', numbers.Select(number => entry.Replace("#", $"{number}")));

    /// <summary>
    /// The times in the texts follow from Start: 1772596800000 is Start itself in Unix
    /// milliseconds, 1772553600000 is the midnight twelve hours before it, and 1773158400000 lies
    /// seven days after that midnight.
    /// </summary>
    static void AssertFirstRecords()
    {
        foreach (var (key, use, text) in Records)
        {
            use();
            // Only line breaks are taken out, so a space at a wrapped place in the expected text
            // would count as a difference. A record that was not written reads as null and fails
            // here too.
            Assert.Equal(text.ReplaceLineEndings(""), Stored(key));
        }
    }
}
