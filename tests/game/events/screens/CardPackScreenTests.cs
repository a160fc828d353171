/*
 * Plays the card pack screen through a running game: a free draw, draws for advertisements up to a
 * pause, draws for coins, repeats, page turning and missing pictures. The tests tap nodes by path
 * and then compare the screen with the pack service, the coin balance and the recorded draw
 * notifications. A draw passes through the draw form, where the pack is torn, and the reward form,
 * which must close before the list can be tapped again; TearAndTake covers that stretch.
 */
namespace Postcard.Tests;

public sealed class CardPackScreenTests : EventScreenTest
{
    const string AdButton = "MusePackListForm/AdButton", CoinButton = "MusePackListForm/CoinButton";

    static RuxMusePackService Packs => RuxMusePackService.Instance;

    static int[] Cards => Packs.PackInfoThemes[0].Cards;

    /// <summary>
    /// Recounts the recorded notifications on every read, so it gives the number of draws made up
    /// to that moment.
    /// </summary>
    int Draws => game.Events.Count(news => news.Name == RuxConstant.Notification.MusePack_Draw);

    [Fact]
    public void Packs_open_for_free_then_for_advertisements_until_the_pause_and_for_coins()
    {
        OpenFromHome(RuxFunctionType.MusePack, UIFormId.MusePackListForm);
        game.Tap(AdButton);
        TearAndTake();
        // Exactly one card of the first theme may be owned after the free draw; Assert.Single
        // returns it, so that the slot can be checked for whichever card was rolled.
        var card = Assert.Single(Cards, Owns);
        var slot = ((RuxMusePackListForm)game.Screen(UIFormId.MusePackListForm)).GetTargetCardTransform(card)!;
        Assert.Contains("theme_coast", slot.Get<Image>("Photo").Sprite!.Name);
        Assert.True(slot.Find("E_NewCard_1").ActiveSelf || slot.Find("E_NewCard_2").ActiveSelf);

        for (var i = 0; i < Packs.AdDrawNum; i++)
        {
            game.Tap(AdButton);
            game.WatchAd();
            TearAndTake();
        }
        // One tap beyond AdDrawNum: no advertisement may open, and a countdown of just under four
        // hours has to show. The seconds are left out of the comparison because the clock is
        // running.
        game.Tap(AdButton);
        Assert.False(game.IsOpen(UIFormId.AdLoadingForm));
        Assert.StartsWith("Again in 03:59:", game.TextOf("MusePackListForm/AdTime"));

        // Setting the balance to exactly one price, whatever earlier repeats have paid, makes the
        // next check possible: a new card leaves 0, while a repeat gives coins back and leaves
        // more.
        Coins = 150;
        game.Tap(CoinButton);
        Assert.Equal(Packs.IsDrawNewCard, Coins == 0);
        TearAndTake();
        // One free draw and one for coins leave three of the five for the advertisement loop.
        Assert.Equal(5, Draws);

        // Five hours outlast the pause of about four, and the wait gives the open screen over a
        // second to show that it has ended.
        game.Skip(TimeSpan.FromHours(5));
        game.Wait(1.1);
        Assert.True(game.IsShown($"{AdButton}/Tag") && !game.IsShown("MusePackListForm/AdTime"));
    }

    [Fact]
    public void A_free_repeat_becomes_coins_and_the_button_stops_promising_a_free_draw()
    {
        // A picture is rolled for far more often than the one video that is left.
        RuxPhotoService.Instance.Grant(Cards[..^1]);
        // From zero, the whole balance after the draw is what the repeat paid, so it can be
        // compared with the amount on the reward form.
        Coins = 0;
        game.Open(UIFormId.MusePackListForm);
        game.Tap(AdButton);
        game.TearPack();
        Assert.False(Packs.IsDrawNewCard || game.IsShown("MusePackRewardForm/NewImg"));
        Assert.Equal($"+{Coins}", game.TextOf("MusePackRewardForm/Reward/Count"));
        game.Tap("MusePackRewardForm/Download");
        // The caption still reads Free once the free draw is used; the icon beside it is what
        // tells the two states apart.
        Assert.Equal("Free", game.TextOf(AdButton));
        Assert.True(game.IsShown($"{AdButton}/Icon"));
    }

    [Fact]
    public void One_draw_is_presented_at_a_time_and_only_a_swipe_to_the_right_tears()
    {
        Coins = 1000;
        game.Open(UIFormId.MusePackListForm);
        // Clicks the buttons directly, with no waiting between them, so that the second and third
        // arrive while the first draw is being opened. One draw at 150 coins leaves 850 of the
        // 1000.
        foreach (var button in (string[])[CoinButton, CoinButton, AdButton]) game.Find(button).Get<Button>().Click();
        game.WaitForScreen(UIFormId.MusePackDrawForm);
        Assert.Equal((1, 850), (Draws, Coins));
        // A long drag to the left and a drag of 140 to the right must both leave the pack whole;
        // the missing sound proves it.
        game.Drag("MusePackDrawForm/TouchNode", new(-300, 0));
        game.Drag("MusePackDrawForm/TouchNode", new(140, 0));
        Assert.DoesNotContain("pack_tear", game.Sounds);
        game.TearPack();
        Assert.Contains("pack_tear", game.Sounds);
    }

    [Fact]
    public void Without_coins_the_shop_opens_and_nothing_is_drawn()
    {
        // One coin short of the price of 150.
        Coins = 149;
        game.Open(UIFormId.MusePackListForm);
        game.Tap(CoinButton);
        game.WaitForScreen(UIFormId.ExternalShopForm);
        Assert.Equal((0, 149), (Draws, Coins));
    }

    [Fact]
    public void Pages_turn_by_arrow_and_fling_and_the_last_one_seen_opens_again()
    {
        game.Open(UIFormId.MusePackListForm);
        Assert.Equal(("Page 1/3", false), (game.TextOf("MusePackListForm/PageText"), game.IsShown("MusePackListForm/LeftBtn")));
        game.Tap("MusePackListForm/RightBtn");
        game.Wait(1);
        // Dragging to the left turns to the next page, here from the second to the third.
        game.Drag("MusePackListForm/ScrollView", new(-200, 0));
        game.Wait(1);
        Close(UIFormId.MusePackListForm);
        game.Open(UIFormId.MusePackListForm);
        Assert.Equal(("Page 3/3", "Starry Nights"),
            (game.TextOf("MusePackListForm/PageText"), game.TextOf("MusePackListForm/TitleText")));
        Assert.True(game.IsShown("MusePackListForm/UnlockText") && !game.IsShown(CoinButton));
    }

    [Fact]
    public void Nothing_can_be_drawn_until_the_pictures_of_the_page_have_arrived()
    {
        // Set before the screen opens, so that the screen cannot fetch the nine pictures by
        // itself.
        Device.Reachability = () => PimEnumNetWorkState.No;
        game.Open(UIFormId.MusePackListForm);
        Assert.Equal("Fetching cards: 0/9", game.TextOf("MusePackListForm/ResLoadingText"));
        Assert.False(game.IsShown(AdButton));
        // Asks the loader for the files directly; the device still reports no network at this
        // point.
        foreach (var file in Packs.ThemeCardList(1).SelectMany(MissingFiles.Small))
            RuxResourceLoaderService.Instance.ResDownload(file);
        game.Settle();
        Assert.True(game.IsShown(AdButton) && !game.IsShown("MusePackListForm/ResLoadingText"));
    }

    void TearAndTake()
    {
        game.TearPack();
        game.Tap("MusePackRewardForm/Download");
        game.WaitUntil(() => !game.IsOpen(UIFormId.MusePackRewardForm));
        game.Settle();
    }
}
