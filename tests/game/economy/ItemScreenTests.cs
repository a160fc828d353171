/*
 * Runs the purchase pop-up for boosters and time, and the reward pop-up, by tapping a running
 * game. A purchase moves coins or plays an advertisement, then updates the booster count or the
 * clock; the clock stands still while a pop-up covers the deal. Waits between the taps let forms
 * open, close and animate before anything is read.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Tests;

/// <summary>Buying a booster or time during a deal, and the reward pop-up.</summary>
public sealed class ItemScreenTests : InGameTest
{
    [Fact]
    public void A_booster_is_bought_once_for_coins_or_for_an_advertisement_that_was_watched()
    {
        Game = TestGame.InDeal(Deals.InOrder);
        Press("GameForm/Magic");
        // The place is looked up before the first tap, so the second tap hits the same spot even
        // if the form is already closing.
        var price = Game.PlaceOf(Game.Find("BuyItemForm/Coin"));
        Game.TapAt(price);
        Game.TapAt(price);
        Game.Wait(0.3);
        // 300 coins less one price of 150: the second tap bought nothing.
        Assert.Equal((150, "1"), (Coins, Game.TextOf("GameForm/Magic/Num")));

        Game.Host.Faults = HostFaults.NoAd;
        Press("GameForm/Refresh", "BuyItemForm/Ad");
        Assert.Equal(0, Items.GetItemCount(ItemEnumType.Refresh));

        Game.Host.Faults = default;
        // Pressed without opening the form again, so the failed advertisement has to leave it
        // open.
        Press("BuyItemForm/Ad");
        Game.WatchAd();
        Game.Wait(0.3);
        Assert.Equal((150, "1", false), (Coins, Game.TextOf("GameForm/Refresh/Num"), Game.IsOpen(UIFormId.BuyItemForm)));
    }

    [Fact]
    public void Too_few_coins_lead_to_the_shop_and_the_deal_stays_paused_when_that_closes()
    {
        PlayAgainstTheClock(100);
        // One coin short of the price of 150.
        Hold(ItemEnumType.Coin, 149);
        Press("GameForm/Magic", "BuyItemForm/Coin", "ExternalShopForm/Button_Close");
        // Closing the shop returns to the purchase form, which still holds the clock; it runs
        // again once that form is closed too.
        Assert.Equal((149, 0, false), (Coins, Items.GetItemCount(ItemEnumType.Magic), ClockRuns()));

        Press("BuyItemForm/Close");
        Assert.True(ClockRuns());
    }

    [Fact]
    public void When_time_is_up_more_is_bought_and_the_challenge_won_or_it_is_given_up()
    {
        PlayAgainstTheClock(2);
        Game.Wait(2.5);
        Assert.Equal(("Time's up!", "00:00"), (Game.TextOf("BuyItemForm/Title"), Game.TextOf("GameForm/Time/Text")));
        Press("BuyItemForm/Coin");
        // 80 coins are spent and the limit grows from 2 to 122 seconds. The bought time goes
        // straight into the deal, so no AddTime item is left over.
        Assert.Equal((220, 122, 0, true),
            (Coins, Game.Table.Data.LimitTime, Items.GetItemCount(ItemEnumType.AddTime), ClockRuns()));
        Game.WinQuickly();
        Game.CollectWin();

        Game.Dispose();
        PlayAgainstTheClock(2);
        Game.Wait(2.5);
        Press("BuyItemForm/Close");
        Assert.Equal((300, true, false), (Coins, Game.IsOpen(UIFormId.HomeForm), RuxGameService.Instance.InGaming));
    }

    /// <summary>
    /// Five coins fly for each 1001 entry: one gives 5, two give 10. A 1002 entry adds none but
    /// doesn't hold the others back, while a 3001 entry stops them altogether.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1001 }, 5)]
    [InlineData(new[] { 1001, 1002, 1001 }, 10)]
    [InlineData(new[] { 1001, 3001 }, 0)]
    [InlineData(new[] { 1002, 1002 }, 0)]
    public void Rewards_show_last_first_and_coins_fly_only_when_all_is_money(int[] items, int flying)
    {
        Game = TestGame.Loaded();
        var closed = 0;
        // Each count is the item's position plus one, so three rewards must read x3, x2, x1 from
        // the top.
        Popups.Reward([.. items.Select((item, index) => new RuxRewardDataItem(item, index + 1))], () => closed++);
        Game.Wait(0.4);
        var counts = Game.Find("RewardForm/ItemList").Below<Label>(includeInactive: false).Select(label => label.Text);
        Assert.Equal(items.Select((_, index) => $"x{items.Length - index}"), counts);

        var (ok, counter) = (Game.PlaceOf(Game.Find("RewardForm/Button_OK")), Game.Find("RewardForm/Image_Icon"));
        Game.TapAt(ok);
        Game.TapAt(ok);
        Game.Wait(0.6);
        Assert.Equal((flying, flying > 0), (counter.Children.Count, Game.IsOpen(UIFormId.RewardForm)));

        Game.Wait(1);
        // Two taps on OK, yet the callback ran once, and the flying coins have been removed again.
        Assert.Equal((1, 0), (closed, counter.Children.Count));
        Assert.All(items, item => Assert.NotEqual(0, Heard(RefreshItemData, (ItemEnumType)item)));
    }
}
