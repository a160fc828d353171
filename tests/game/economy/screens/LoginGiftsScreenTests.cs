/*
 * Plays the login gifts screen through its nodes, from the purchase of the pass to the gift of the
 * second day, and then with a shortened reward table. The tests tap and read the screen through
 * TestGame and compare it with RuxLoginGiftsService and the coin count. The clock is moved by
 * hand, so a new day comes only when a test skips to it.
 */
namespace Postcard.Tests;

public sealed class LoginGiftsScreenTests
{
    const string Screen = "LoginGiftsForm/ContentNode";

    static RuxLoginGiftsService Gifts => RuxLoginGiftsService.Instance;

    static int Coins => RuxItemService.Instance.GetItemCount(ItemEnumType.Coin);

    [Fact]
    public void The_pass_is_bought_by_clicks_and_each_new_day_that_it_is_opened_pays_the_next_gift()
    {
        using var game = TestGame.AtLevel(30);
        game.OpenHome();
        var coins = Coins;
        game.OpenFromHome(RuxFunctionType.LoginGifts, UIFormId.LoginGiftsForm);
        Assert.Equal((true, false, "Day 1"), (game.IsShown($"{Screen}/Btns/Buy"), game.IsShown($"{Screen}/Btns/Time"), SelectedDay(game)));
        Assert.Equal(Popups.Text("LoginGifts.Tips1") + "\n" + Popups.Text("LoginGifts.Tips2"), game.TextOf($"{Screen}/Rewards/Text"));

        // A cancelled purchase comes first, to show that it neither unlocks the gifts nor pays
        // coins and leaves the button in place for the second try.
        game.Tap($"{Screen}/Btns/Buy");
        game.CancelPurchase();
        Assert.Equal((false, true, coins), (Gifts.UnlockGifts, game.IsShown($"{Screen}/Btns/Buy"), Coins));

        game.Tap($"{Screen}/Btns/Buy");
        game.ConfirmPurchase();
        game.CollectReward();
        // Day 1 is paid with the purchase itself: 600 coins, after which the selection moves on to
        // day 2 and the time takes the place of the buy button.
        Assert.Equal((1, coins + 600), (Gifts.DayIndex, Coins));
        Assert.Equal((false, true, "Day 2"), (game.IsShown($"{Screen}/Btns/Buy"), game.IsShown($"{Screen}/Btns/Time"), SelectedDay(game)));
        Assert.True(game.IsShown($"{Screen}/DayBtn/Day1/Gained"));

        game.Tap($"{Screen}/DayBtn/Day6");
        Assert.Equal(("Day 6", "x1500"), (SelectedDay(game), game.TextOf($"{Screen}/Rewards/Reward/Bg/Num")));
        game.Tap($"{Screen}/Close");
        game.WaitUntil(() => !game.IsOpen(UIFormId.LoginGiftsForm));

        game.OpenFromHome(RuxFunctionType.LoginGifts, UIFormId.LoginGiftsForm);
        // Opening the screen again on the same day must not pay a second gift.
        Assert.Equal(1, Gifts.DayIndex);
        // The extra second carries the clock past the change of day and not just up to it.
        game.Skip(TimeSpan.FromSeconds(Gifts.GetSecondsToNextDay() + 1));
        game.Tap($"{Screen}/Close");
        game.WaitUntil(() => !game.IsOpen(UIFormId.LoginGiftsForm));
        // After the crash only saved state is left, so the second gift has to follow from the
        // stored day.
        game.Restart(crash: true);
        game.OpenHome();
        game.OpenFromHome(RuxFunctionType.LoginGifts, UIFormId.LoginGiftsForm);
        game.WaitForScreen(UIFormId.RewardPhotoForm);
        Assert.Equal(2, Gifts.DayIndex);
        Assert.True(RuxPhotoService.Instance.IsPhotoCollect(340001));
    }

    [Fact]
    public void A_short_gift_fills_only_its_days_and_an_item_day_names_no_photo()
    {
        using var game = TestGame.AtLevel(30);
        // The columns after the row id are item, count, photo and day: 600 of item 1001 on day 1,
        // 4 of item 3001 on day 2, photo 340001 on day 3.
        GameEntry.DataTable.Get<PimLoginGiftsReward>().Parse("LoginGiftsReward.txt",
            "\t11\t1001\t600\t0\t1\t1\n\t12\t3001\t4\t0\t2\t1\n\t13\t0\t0\t340001\t3\t1"u8.ToArray());
        // Must come after Parse, so that the service works from the three new rows.
        Gifts.InitData();
        game.Open(UIFormId.LoginGiftsForm);
        Assert.Equal(["Day1", "Day2", "Day3"],
            game.Find($"{Screen}/DayBtn").Children.Where(day => day.ActiveSelf && day.Name.StartsWith("Day")).Select(day => day.Name));
        Assert.Equal(("", "x4"), (game.Find($"{Screen}/DayBtn/Day2/Photo/Tag/Text").Get<Label>().Text, game.TextOf($"{Screen}/DayBtn/Day2/Item")));
        game.Tap($"{Screen}/DayBtn/Day2");
        Assert.Equal((false, false, true), (game.IsShown($"{Screen}/Rewards/Photo"), game.IsShown($"{Screen}/Rewards/Tag"), game.IsShown($"{Screen}/Rewards/Reward")));
        game.Tap($"{Screen}/DayBtn/Day3");
        Assert.Equal((true, true), (game.IsShown($"{Screen}/Rewards/Photo"), game.IsShown($"{Screen}/Rewards/Tag")));
    }

    /// <summary>
    /// Single makes this fail when no day or more than one is marked, and TryFind lets children
    /// without a Select node pass.
    /// </summary>
    static string SelectedDay(TestGame game) =>
        game.Find($"{Screen}/DayBtn").Children.Single(day => day.TryFind("Select")?.ActiveSelf == true).Get<Label>("Text").Text;
}
