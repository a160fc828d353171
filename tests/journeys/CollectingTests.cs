/*
 * Plays from the home screen through a win to the claimed photo, and checks what home and the
 * album show afterwards. One test repeats its checks after a crash and a new launch; the other
 * wins level after level and notes which announcement follows which win. Both go through
 * StartLevel and ClaimPhoto, and a level can start only once home's popups are gone.
 */
namespace Postcard.Tests;

/// <summary>The loop of the game, by pointer: choose a photo, win it, and find it in the album.</summary>
public sealed class CollectingTests
{
    [Fact]
    public void A_won_photo_is_in_the_album_and_on_the_carousel_even_after_a_crash()
    {
        using var game = TestGame.AtHome(2);
        StartLevel(game);
        // Looked up while the deal is on, and kept for the comparisons before and after the crash.
        var photo = RuxPhotoService.Instance.GetPhotoDataTable(RuxGameService.Instance.GameData.PhotoId)!;
        game.PlaySolution();
        game.CollectWin();
        ClaimPhoto(game);
        var coins = RuxItemService.Instance.GetItemCount(ItemEnumType.Coin);
        game.Wait(1);
        AssertItIsAllThere();

        game.Stop(crash: true);
        game.Launch();
        game.WaitUntil(() => GameEntry.Procedure?.Current is ProcedureMain && game.IsOpen(UIFormId.HomeForm));
        game.Wait(1);
        AssertItIsAllThere();

        void AssertItIsAllThere()
        {
            Assert.Empty(game.HomePopups);
            // Card 0 is the level to play next, 3 after winning 2, and card -1 is the one just
            // won, labelled with its date.
            Assert.Equal(("Level 3", $"{coins}"), (game.HomeCard(0).Get<Label>("Text").Text, game.TextOf("HomeForm/CoinNode")));
            Assert.Equal("2026.12.16", game.HomeCard(-1).Get<Label>("Text").Text);
            Assert.True(Shows(game.HomeCard(-1)));
            game.TapTab(RuxFunctionType.Photo);
            Assert.True(Shows(game.Find("HomeForm/PhotoNode")));
        }

        // The sprite's name must be non-empty, because every string starts with an empty one and
        // any unnamed sprite would match.
        bool Shows(Node place) => place.Below<Image>(includeInactive: false)
            .Any(image => image.Sprite?.Name is [_, ..] name && Path.GetFileName(photo.SmallUrl).StartsWith(name));
    }

    [Fact]
    public void Each_win_brings_its_photo_and_then_at_most_one_announcement_or_offer()
    {
        using var game = TestGame.Launched();
        game.WaitUntil(() => RuxGameService.Instance.InGaming);
        game.WaitForDeal();
        game.WinQuickly();
        game.CollectWin();
        game.Wait(1);
        if (game.IsOpen(UIFormId.RewardPhotoForm)) ClaimPhoto(game);
        List<string> announced = [];
        for (var level = 1; level <= 13; level++)
        {
            // An offered makeover would take over the Play button, so it is skipped to get a main
            // level.
            if (game.IsShown("HomeForm/HomeNode/Play/Makeover")) RuxChangeService.Instance.UpdateSkip(true);
            game.Settle();
            StartLevel(game);
            game.WinQuickly();
            game.CollectWin();
            ClaimPhoto(game);
            Assert.InRange(game.HomePopups.Length, 0, 1);
            if (game.IsOpen(UIFormId.FunctionUnlockForm)) announced.Add($"{level} {TakeAnnouncement(game)}");
            Assert.Equal(level >= 10, game.IsShown("HomeForm/Toggle_Challenge/Background"));
            Assert.Equal(level >= 5, game.IsShown("HomeForm/HomeIcon_Change"));
            Assert.Equal(level >= 8, game.IsShown("HomeForm/HomeIcon_Journey/RedPoint"));
            // Whatever is still open is closed, or it would lie over the Play button in the next
            // round.
            foreach (var offer in game.HomePopups) GameEntry.UI.CloseUIForm(offer);
        }
        Assert.Equal(["8 Stories", "10 Challenge", "13 Seasons"], announced);
    }

    static void StartLevel(TestGame game) => game.StartLevelFromHome();

    static void ClaimPhoto(TestGame game)
    {
        game.WaitUntil(() => game.IsOpen(UIFormId.RewardPhotoForm));
        game.Wait(2);
        Assert.IsType<RuxRewardPhotoForm>(Assert.Single(game.HomePopups));
        game.ClaimPhoto();
    }

    /// <summary>
    /// The name is read before the tap that closes the form, and no further popup may follow.
    /// </summary>
    static string TakeAnnouncement(TestGame game)
    {
        var name = game.TextOf("FunctionUnlockForm/Func");
        game.Tap("FunctionUnlockForm/Button_Unlock");
        game.Wait(1.5);
        Assert.Empty(game.HomePopups);
        return name;
    }
}
