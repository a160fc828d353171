/*
 * Checks which icons the home screen shows at a level, where they lead, and how their dots,
 * countdowns and offers change. Icons joins two lists from RuxHomeNode, and PathOf turns a type
 * into the path under HomeForm by which its icon is found. Most tests start through AtHome; the
 * card pack test instead saves its state first and restarts the game before opening home. State is
 * changed through the services' shared instances and then read back from the screen after Settle
 * or Wait.
 */
using static Postcard.Game.RuxFunctionType;

namespace Postcard.Tests;

public sealed class HomeIconTests
{
    static readonly RuxFunctionType[] Icons = [.. RuxHomeNode.PlayIcons, .. RuxHomeNode.OfferIcons];

    [Theory]
    [InlineData(1, "", "Makeover")]
    [InlineData(5, "DailyTask NoAds", "Makeover")]
    [InlineData(6, "DailyTask Change NoAds", "Stories")]
    [InlineData(14, "DailyTask Change Journey Show NoAds NewPack FreeBonus", "Card Packs")]
    [InlineData(29, "DailyTask Change Journey Show MusePack Holiday "
        + "NoAds NewPack FreeBonus LoginGifts DatePack LimitArtistic LimitTheme", null)]
    public void Icons_and_the_preview_follow_the_level(int level, string icons, string? preview)
    {
        using var game = AtHome(level);
        // The visible types are joined in the order of Icons, so a missing and an unexpected icon
        // both fail; with none shown, as at level 1, the string is empty.
        Assert.Equal(icons, string.Join(' ', Icons.Where(type => game.IsShown(PathOf(type)))));
        Assert.Equal(preview, game.IsShown("HomeForm/Preview") ? game.TextOf("HomeForm/Preview/Text") : null);
        // Without a preview the icon group takes over its room and is 185 units higher.
        Assert.Equal(preview is null ? 1485 : 1300, game.Find("HomeForm/HomeIconGroup").Height);
    }

    [Fact]
    public void The_preview_tells_when_its_feature_unlocks()
    {
        using var game = AtHome(7);
        game.Tap("HomeForm/Preview");
        game.Wait(0.3);
        Assert.Equal("Win level 8 to unlock", game.TextOf("JourneyPreviewForm/UnlockLevel"));
        game.Tap("JourneyPreviewForm/Close");
        game.WaitUntil(() => !game.IsOpen(UIFormId.JourneyPreviewForm));
    }

    [Fact]
    public void All_icons_fit_above_the_carousel_and_each_leads_to_its_screen()
    {
        // Zip pairs these with Icons by position, so the order must match. It stops at the shorter
        // list, so an icon without a screen here would go unchecked.
        UIFormId[] screens =
        [
            UIFormId.TaskForm, UIFormId.ChangeListForm, UIFormId.JourneyForm, UIFormId.ShowtimeForm, UIFormId.MusePackListForm,
            UIFormId.HolidayRoleForm, UIFormId.NoAdsGiftForm, UIFormId.NewPackGiftForm, UIFormId.FreeGiftForm,
            UIFormId.LoginGiftsForm, UIFormId.DatePackForm, UIFormId.LimitArtisticForm, UIFormId.LimitThemeGiftForm,
            UIFormId.TreasureForm,
        ];
        using var game = AtHome(30);
        game.StandIn(screens);
        RuxTreasureService.Instance.StartNewCycle();
        game.Settle();
        foreach (var (type, screen) in Icons.Zip(screens))
        {
            Assert.True(game.Find(PathOf(type)).WorldRect.Y > game.Find("HomeForm/Chapter").WorldRect.Top, $"{type} is too low");
            game.Tap(PathOf(type));
            game.Wait(0.3);
            // A tap may bring up the download form first; it is confirmed, and the wait below
            // demands that it has gone again.
            if (game.IsOpen(UIFormId.DownloadResourceForm)) game.Tap("DownloadResourceForm/Btn_Ok");
            game.WaitUntil(() => game.IsOpen(screen) && !game.IsOpen(UIFormId.DownloadResourceForm), what: $"{screen}");
            GameEntry.UI.CloseUIForm(screen);
        }
        game.Settle();
        Assert.DoesNotContain([Change, Show, Holiday, NoAds, NewPack], type => game.IsShown(PathOf(type) + "/RedPoint"));
    }

    [Fact]
    public void A_limited_offer_counts_down_once_seen_and_goes_when_its_time_is_up()
    {
        using var game = AtHome(30);
        var icon = PathOf(LimitArtistic);
        Assert.Equal("Gallery", game.TextOf(icon));
        RuxLimitArtisticService.Instance.StartLimitArtisticTime();
        game.Settle();
        // Leaves 5 seconds on the offer. After 1.1 more about 3.9 remain, hence the pattern of 3
        // to 5; the next 5.5 seconds overrun the end by about 1.6.
        game.Skip(TimeSpan.FromSeconds(RuxCommonParamService.Instance.GetIntValue("LimitedArtisticShowTime") - 5));
        game.Wait(1.1);
        Assert.Matches("^00:0[345]$", game.TextOf(icon));
        game.Wait(5.5);
        Assert.False(game.IsShown(icon));
    }

    [Fact]
    public void The_card_pack_dot_follows_the_coins_and_a_bought_offer_loses_its_icon()
    {
        using var game = TestGame.AtLevel(30);
        GameEntry.Setting.SetBool(RuxConstant.DataNote.MusePackFirstDraw, false);
        // Adding the negative of the balance brings the coins to exactly zero, whatever the game
        // started with.
        RuxItemService.Instance.AddItem(ItemEnumType.Coin, -RuxItemService.Instance.GetItemCount(ItemEnumType.Coin));
        var justDrawn = new RuxMusePackData { CurSelectThemeId = 1, LastAdDrawTime = PimTimeUtils.CurrentTimeMillis() };
        // The record has to be saved before the restart, after which the dot is judged from it.
        SavedRecord.Save(RuxMusePackService.MusePackDataKey, justDrawn);
        game.Restart();
        game.OpenHome();
        Assert.False(game.IsShown(PathOf(MusePack) + "/RedPoint"));
        RuxItemService.Instance.AddItem(ItemEnumType.Coin, 5000);
        game.Settle();
        Assert.True(game.IsShown(PathOf(MusePack) + "/RedPoint"));

        RuxShopService.Instance.ToPay(RuxShopService.Instance.GetAppShopData(RuxShopService.NewPackId));
        game.ConfirmPurchase();
        // Only the icon of the bought pack goes; the other offer must stay.
        Assert.Equal((false, true), (game.IsShown(PathOf(NewPack)), game.IsShown(PathOf(NoAds))));
    }

    static string PathOf(RuxFunctionType type) => $"HomeForm/{RuxHomeNode.IconName(type)}";

    static TestGame AtHome(int level)
    {
        var game = TestGame.AtLevel(level);
        // Requested before home opens, and Settle comes in between, so that the icons are met in a
        // settled state.
        RuxChangeService.Instance.SilentDownLoadRes(0);
        game.Settle();
        game.OpenHome();
        return game;
    }
}
