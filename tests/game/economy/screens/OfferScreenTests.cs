/*
 * Checks the two limited photo sets on their screens: buying one from its home icon, and letting
 * go of the pictures when a screen closes. The purchase test runs once per feature and reaches the
 * matching service through ILimitedOffer, so both sets are held to the same rules.
 */
namespace Postcard.Tests;

public sealed class OfferScreenTests
{
    static RuxPhotoService Photos => RuxPhotoService.Instance;

    [Theory]
    [InlineData(RuxFunctionType.LimitArtistic, UIFormId.LimitArtisticForm, 6)]
    [InlineData(RuxFunctionType.LimitTheme, UIFormId.LimitThemeGiftForm, 4)]
    public void A_limited_set_is_bought_from_its_icon_and_all_its_photos_are_kept(RuxFunctionType feature, UIFormId screen, int size)
    {
        using var game = TestGame.AtLevel(30);
        game.OpenHome();
        game.OpenFromHome(feature, screen);
        // The ids are copied before the purchase, so the same list can be checked after the
        // service has sold the set and the game has restarted.
        var set = Offer(feature).PhotoIds.ToArray();
        Assert.Equal(size, set.Length);
        Assert.Matches(@"^\d\d:\d\d$", game.TextOf($"{screen}/ContentNode/TimeNode/Time"));

        game.Tap($"{screen}/ContentNode/Buy");
        game.CancelPurchase();
        Assert.True(game.IsOpen(screen));
        Assert.DoesNotContain(set, Photos.IsPhotoCollect);

        game.Tap($"{screen}/ContentNode/Buy");
        game.ConfirmPurchase();
        game.WaitUntil(() => !game.IsOpen(screen));
        game.WaitForScreen(UIFormId.RewardMutiplePhotoForm);
        // The crash comes while the reward screen is still open, so the photos must have been
        // saved by then and not when that screen is closed.
        game.Restart(crash: true);
        Assert.All(set, id => Assert.True(Photos.IsPhotoCollect(id)));
        game.OpenHome();
        Assert.False(game.IsShown($"HomeForm/{RuxHomeNode.IconName(feature)}"));
    }

    [Fact]
    public void The_pictures_of_a_set_belong_to_its_screen_and_go_with_it()
    {
        using var game = TestGame.AtLevel(30);
        // The offer is started by hand here, because the screen is opened directly and not from
        // the home page.
        RuxLimitThemeService.Instance.CheckOpen(isBuild: true);
        var screen = game.Open(UIFormId.LimitThemeGiftForm);
        // The pictures arrive some time after the screen opens; without this wait, the null check
        // at the end could pass on pictures that never loaded.
        game.WaitUntil(() => Pictures(screen).All(picture => picture.Sprite != null));
        game.Tap("LimitThemeGiftForm/ContentNode/Btn_Close");
        game.WaitUntil(() => !game.IsOpen(UIFormId.LimitThemeGiftForm));
        Assert.All(Pictures(screen), picture => Assert.Null(picture.Sprite));
    }

    static Image[] Pictures(VuiForm screen) =>
        [.. screen.Node.Find("ContentNode/Image/ListNode").Children.Select(card => card.Get<Image>("Mask/Photo"))];

    static ILimitedOffer Offer(RuxFunctionType feature) =>
        feature == RuxFunctionType.LimitArtistic ? RuxLimitArtisticService.Instance : RuxLimitThemeService.Instance;
}
