/*
 * Takes a date pack through its three tiers: the first and third are free, the second is bought,
 * and they open strictly in that order. The tests press the Buy button of a tier, collect the
 * reward and check the coin balance. They also end the game in the middle of a reward and move the
 * clock towards the end of the pack.
 */
namespace Postcard.Tests;

public sealed class DatePackScreenTests : EventScreenTest
{
    const int FirstPhoto = 60001;

    static RuxDatePackService Packs => RuxDatePackService.Instance;

    [Fact]
    public void Three_tiers_are_taken_in_order_and_lead_to_the_photo_and_its_deal()
    {
        Coins = 0;
        OpenFromHome(RuxFunctionType.DatePack, UIFormId.DatePackForm);
        // The third tier is pressed too early, and the second while the first is still being
        // handed out; neither may bring up a purchase dialog.
        game.Tap(Buy(3));
        game.Tap(Buy(1));
        game.Tap(Buy(2));
        Assert.Null(game.Host.TopView);
        CollectTier();

        game.Tap(Buy(2));
        game.CancelPurchase();
        // The cancelled purchase pays nothing: the 100 coins are those of the first tier.
        Assert.Equal(100, Coins);
        game.Wait(3);
        game.Tap(Buy(2));
        game.ConfirmPurchase();
        CollectTier();
        game.Tap(Buy(3));
        CollectTier();
        Assert.Equal(1300, Coins);
        Assert.False(game.IsOpen(UIFormId.DatePackForm));

        game.Tap("DatePackRewardPhotoForm/Enjoy");
        game.WaitForDeal();
        Assert.Equal(RuxGameType.DatePack, game.Table.Data.GameData.GameType);
        game.WinQuickly();
        Assert.True(Owns(FirstPhoto) && Packs.GetDatePackItemDataById(FirstPhoto).Played);
    }

    [Fact]
    public void A_tier_keeps_its_items_when_the_game_ends_during_its_clip()
    {
        Coins = 0;
        game.Open(UIFormId.DatePackForm);
        game.Tap(Buy(1));
        // Crashes before the reward is collected; the coins and the taken state must already have
        // been stored.
        game.Restart(crash: true);
        game.Open(UIFormId.DatePackForm);
        Assert.Equal(100, Coins);
        Assert.False(game.IsShown(Buy(1)) || game.IsShown($"{Buy(2)}/Mask"));
    }

    [Fact]
    public void The_time_left_reads_in_days_then_as_a_clock_and_stops_at_zero()
    {
        Packs.NextDatePackId();
        game.Open(UIFormId.DatePackForm);
        // The times fall from row to row because the clock is moved forward. After the wait of 1.1
        // seconds, 86,403,000 ms is still just over a day, 86,399,000 ms reads about 23:59:57, and
        // a pack 5 seconds past its end shows zeros.
        foreach (var (millisLeft, text) in new[] { (86_403_000, "1d "), (86_399_000, "23:59:5"), (-5000, "00:00:00") })
        {
            game.Skip(TimeSpan.FromMilliseconds(Packs.GetEndTime() - millisLeft - PimTimeUtils.CurrentTimeMillis()));
            game.Wait(1.1);
            Assert.StartsWith($"Ends in {text}", game.TextOf("DatePackForm/Time/Text"));
        }
    }

    static string Buy(int tier) => $"DatePackForm/Item{tier}/obj/Buy";

    void CollectTier()
    {
        game.CollectReward();
        game.Wait(0.7);
    }
}
