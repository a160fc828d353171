/*
 * Covers the weekly challenge: when a week ends, what is then paid, how deals are counted and
 * which photos the days receive. Days are numbered from 0 for Sunday, while the week itself runs
 * from Monday to Sunday midnight. CheckWeekRefresh is the call that closes an old week, and it
 * reports through its callback when it has finished.
 */
namespace Postcard.Tests;

public sealed class ChallengeServiceTests : ServiceRig
{
    static readonly DateTime NextMonday = new(2026, 3, 9);

    /// <summary>
    /// Starts at 0 for each test, since xUnit builds a new instance, and is kept when a test
    /// restarts the game.
    /// </summary>
    int checksFinished;

    static RuxChallengeService Challenge => RuxChallengeService.Instance;

    [Fact]
    public void A_week_lasts_until_Sunday_midnight_and_a_clock_set_back_begins_none()
    {
        Challenge.SetDayState(3, RuxChallengeDayData.Won);
        // The order matters: the clock goes back 30 days while the win is still stored, and only
        // the last step, Monday at 00:00, may clear it.
        foreach (var (time, state) in new[] { (NextMonday - Second, 1), (Start.AddDays(-30), 1), (NextMonday, 0) })
        {
            Restart(time);
            Challenge.CheckWeekRefresh(() => checksFinished++);
            Assert.Equal(state, Challenge.GetDayState(3));
        }
        Assert.Equal((3, 300), (checksFinished, Coins));
    }

    [Fact]
    public void Specials_that_were_bought_and_not_claimed_are_paid_when_the_week_ends()
    {
        foreach (var (day, state) in new[] { (0, 1), (1, 2), (2, 1), (3, 3) }) Challenge.SetDayState(day, state);
        Assert.False(Challenge.GetRedPointState());
        Challenge.BuyWeekGift();
        Pay(401);
        Challenge.BuyWeekGiftSuccess();
        Assert.Single(Heard("ChallengeBuyGift"));
        Assert.True(Challenge.GetRedPointState());

        Restart(NextMonday.AddDays(1));
        Challenge.CheckWeekRefresh(() => checksFinished++);
        // The coins are in the balance while the pop-up is still open: 300 + 1900 = 2200. The
        // callback waits until the pop-up has closed.
        Assert.Equal([(1001, 1900), (3002, 5)], ShownReward());
        Assert.Equal((0, false, 2200), (checksFinished, Challenge.IsBuyWeekGift(), Coins));
        Close(UIFormId.RewardForm);
        Assert.Equal(1, checksFinished);
    }

    [Fact]
    public void A_gift_paid_just_after_Sunday_midnight_belongs_to_the_new_week()
    {
        Challenge.SetDayState(3, RuxChallengeDayData.Won);
        At(NextMonday - Second);
        Challenge.BuyWeekGift();
        // The week turns between the order and the payment. The gift is booked under Monday the
        // 9th, and the win of the old week earns nothing, so the coins stay at 300.
        At(NextMonday + Second);
        Pay(401);
        Assert.Equal((true, 300), (Challenge.IsBuyWeekGift(), Coins));
        Assert.EndsWith("""BuyDateList":[{"Year":2026,"Month":3,"Day":9}]}""", Stored("ChallengeDataKey"));
    }

    [Fact]
    public void Deals_are_counted_up_to_the_days_limit()
    {
        for (var i = 0; i < 5; i++) Challenge.AddToDatBattleCount();
        // The two calls above the limit of 3 neither count nor raise an event.
        Assert.Equal((3, 3), (Challenge.GetToDayBattleCount(), Heard("ChallengeRefreshBattleCount").Length));
        At(Midnight);
        Assert.Equal(0, Challenge.GetToDayBattleCount());
    }

    [Fact]
    public void Days_take_downloaded_photos_first_and_never_one_that_is_owned_or_taken()
    {
        Photos.Grant([20001]);
        Download(Challenge.GetAvailablePhotoList()[^1].Id);
        // day % 7 binds Monday to Saturday as 1 to 6 and Sunday, 0, last, in the same order as the
        // list that is compared next.
        for (var day = 1; day <= 7; day++) Challenge.SetDayBindPhotoId(day % 7, isRandom: false);
        // The downloaded 20035 goes first although it stood last, and 20001 is missing because it
        // is owned.
        Assert.Equal([20035, 20002, 20003, 20004, 20005, 20006, 20007], Challenge.GetWeekBinIdList());

        Challenge.SilentDownLoadRes();
        Settle();
        Challenge.SilentDownLoadRes();
        Settle();
        Challenge.SetDayBindPhotoId(2, isRandom: true);
        Assert.Equal(20008, Challenge.GetDayData(2)!.PhotoId);
    }
}
