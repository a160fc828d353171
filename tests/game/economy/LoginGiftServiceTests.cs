/*
 * Buys login passes and collects their daily rewards while the clock moves over midnight. A pass
 * has to be paid for before GainReward gives anything, and CheckMoveNextGifts switches to the
 * following pass once the current one is used up.
 */
namespace Postcard.Tests;

public sealed class LoginGiftServiceTests : ServiceRig
{
    static RuxLoginGiftsService Gifts => RuxLoginGiftsService.Instance;

    [Fact]
    public void A_bought_pass_pays_once_a_day_and_missed_days_cost_nothing()
    {
        Assert.False(Gifts.CanGainReward());
        Gifts.BuyGifts();
        Pay(901);
        Gifts.GainReward();
        Assert.Equal([(1001, 600)], ShownReward());

        Restart(Midnight.AddSeconds(-30));
        // The second collection on the same day adds nothing: 300 plus 600 is still 900.
        Gifts.GainReward();
        Assert.Equal((900, 30), (Coins, Gifts.GetSecondsToNextDay()));
        At(Midnight);
        Assert.True(Gifts.GetRedPointState());
        // Ten missed days later the second reward comes, not a later one: DayIndex counts
        // collections, not calendar days.
        At(Midnight.AddDays(10));
        Gifts.GainReward();
        Assert.Equal(340001, ((RuxRewardPhotoItemData)Assert.Single(Opened(UIFormId.RewardPhotoForm))!).PhotoId);
        Assert.True(Photos.IsPhotoCollect(340001));
        Assert.Equal("""{"CurrentGiftId":1,"UnlockGifts":true,"DayIndex":2,"LastLoginDate":20260315}""",
            Stored("LoginGifts_SaveData"));
    }

    [Fact]
    public void The_next_pass_must_be_bought_again_and_after_the_last_the_feature_ends()
    {
        var today = Start;
        foreach (var payId in new[] { 901, 902 })
        {
            Gifts.CheckMoveNextGifts();
            Assert.Equal((false, false), (Gifts.UnlockGifts, Gifts.AllGiftsGained()));
            Gifts.BuyGifts();
            Pay(payId);
            for (var day = 0; day < 7; day++)
            {
                // Day 0 doesn't move the clock, so the second pass pays on the very day the first
                // one ended.
                if (day > 0) At(today = today.AddDays(1));
                Gifts.GainReward();
            }
        }
        Gifts.CheckMoveNextGifts();
        At(today.AddDays(1));
        Assert.Equal((true, false, 5900), (Gifts.AllGiftsGained(), Gifts.CanGainReward(), Coins));
    }
}
