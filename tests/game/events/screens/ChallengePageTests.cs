/*
 * Plays the weekly challenge page on the home screen: choosing a day, playing it, claiming its
 * rewards, swapping its photo and starting a new week. The tests open the page through its tab,
 * act on day items by path and compare the result with the challenge service. The base class sets
 * the clock to a Wednesday, so Monday and Tuesday are past days and Thursday is still locked. Win
 * carries a started deal back to the home screen with its rewards collected.
 */
namespace Postcard.Tests;

public sealed class ChallengePageTests : EventScreenTest
{
    const int Monday = 1, Tuesday = 2, Wednesday = 3;

    static RuxChallengeService Challenge => RuxChallengeService.Instance;

    [Fact]
    public void A_picture_day_is_played_for_an_advertisement_and_pays_on_return()
    {
        OpenPage();
        game.Tap(Day(Monday));
        var photo = PhotoOf(Monday);
        // An empty DisplayPic marks a day with a picture and no video.
        Assert.Equal("", photo.DisplayPic);
        game.Tap("HomeForm/Button_Play");
        game.WatchAd();
        Win();

        Assert.True(Owns(photo.Id) && game.IsShown($"{Day(Monday)}/Select") && game.IsShown($"{Day(Monday)}/FreeState"));
        Assert.Equal(1, Challenge.GetToDayBattleCount());
        // Once the day is won, the same button leads to the photo instead of another deal.
        game.Tap("HomeForm/Button_Play");
        game.WaitForScreen(UIFormId.PhotoShowForm);
    }

    [Fact]
    public void The_gift_lifts_the_limit_and_pays_the_specials_of_won_days()
    {
        // Three battles use up the day's limit, which hides both buttons until the gift is bought.
        for (var i = 0; i < 3; i++) Challenge.AddToDatBattleCount();
        OpenPage();
        Assert.False(game.IsShown("HomeForm/Button_Play") || game.IsShown("HomeForm/Button_Refresh"));
        game.Tap("HomeForm/Gift/Button_Buy");
        game.ConfirmPurchase();
        game.Wait(3);
        game.Tap(Day(Tuesday));
        game.Tap("HomeForm/Button_Play");
        Win();

        // Read after the purchase and the win, so that the difference of 5 comes from the claim
        // alone.
        var shuffles = Held(ItemEnumType.Refresh);
        game.Tap($"{Day(Tuesday)}/Btn_WeekSpecialsClaimReward");
        game.CollectReward();
        Assert.Equal(shuffles + 5, Held(ItemEnumType.Refresh));
        Assert.False(game.IsShown($"{Day(Tuesday)}/Btn_WeekSpecialsClaimReward"));
    }

    [Fact]
    public void Swapping_costs_coins_and_without_them_leads_to_the_shop()
    {
        // Exactly the price of one swap: the first press leaves 0, and the second has to open the
        // shop and keep the swapped photo.
        Coins = 60;
        OpenPage();
        var week = Challenge.GetWeekBinIdList();
        game.Tap("HomeForm/Button_Refresh");
        // No day has been tapped, so the swap applies to Wednesday, the day on which the page
        // opens.
        var swapped = PhotoOf(Wednesday);
        Assert.DoesNotContain(swapped.Id, week);
        game.Wait(3);
        game.Tap("HomeForm/Button_Refresh");
        game.WaitForScreen(UIFormId.ExternalShopForm);
        Assert.Equal((0, swapped), (Coins, PhotoOf(Wednesday)));
    }

    [Fact]
    public void A_video_does_not_stay_over_a_picture_day_and_a_later_day_cannot_be_chosen()
    {
        OpenPage();
        var video = game.Find("HomeForm/ChallengeNode").Get<VideoPlayer>("Image_Bg/PhotoVideoNode/VideoPlayer");
        game.WaitUntil(() => video.IsPlaying);
        game.Tap(Day(Monday));
        // Tapping Thursday must change nothing; the background checked below is still Monday's.
        game.Tap(Day(Wednesday + 1));
        game.Wait(0.3);
        Assert.False(video.IsPlaying);
        Assert.Equal(0, video.Node.Get<Image>().Alpha);
        Assert.Contains(Path.GetFileNameWithoutExtension(PhotoOf(Monday).BgPic),
            SpriteOf("ChallengeNode/Image_Bg/PhotoVideoNode/Image"));
    }

    [Fact]
    public void The_page_is_rebuilt_for_each_week_that_begins_while_it_is_shown()
    {
        OpenPage();
        // Five days lead from Wednesday to the next Monday and seven more to the one after, so a
        // week begins twice under the open page.
        foreach (var days in (int[])[5, 7])
        {
            // Marks the old Monday as paid, so a page that was not rebuilt would still show
            // FreeState and fail.
            Challenge.SetDayState(Monday, RuxChallengeDayData.FreeRewardGranted);
            game.Skip(TimeSpan.FromDays(days));
            game.Settle();
            Assert.Equal(7, Challenge.GetWeekBinIdList().Count);
            Assert.True(game.IsShown($"{Day(Monday)}/Select") && game.IsShown($"{Day(Tuesday)}/Lock"));
            Assert.False(game.IsShown($"{Day(Monday)}/FreeState"));
        }
        game.Tap("HomeForm/Button_Play");
        Win();
    }

    /// <summary>
    /// The first item has no number in its name and the others count from 1, so Tuesday is
    /// "ChallengeItem (1)".
    /// </summary>
    static string Day(int day) => day == Monday ? "HomeForm/ChallengeItem" : $"HomeForm/ChallengeItem ({day - 1})";

    /// <summary>
    /// Looks the photo up anew on each call, so after a swap it returns the new one.
    /// </summary>
    static RuxPhotoDataTable PhotoOf(int day) => RuxPhotoService.Instance.GetPhotoDataTable(Challenge.GetDayData(day)!.PhotoId)!;

    void OpenPage()
    {
        game.OpenHome();
        game.TapTab(RuxFunctionType.Challenge);
    }

    void Win()
    {
        // The download dialog can come up before the deal, so it has to be answered before waiting
        // for the cards.
        FetchIfAsked();
        game.WaitForDeal();
        game.WinQuickly();
        game.CollectWin();
        game.WaitForScreen(UIFormId.HomeForm, 2);
        game.CollectReward();
    }
}
