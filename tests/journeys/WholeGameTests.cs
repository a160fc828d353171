namespace Postcard.Tests;

/// <summary>
/// The whole game played through by pointer, on the shipped content, over weeks of the game's clock: the tutorial, every
/// level, endless play, and each feature tried once the level that opens it is won.
/// </summary>
public sealed class WholeGameTests() : JourneyTest(TestGame.Launched(new() { AnswersPrivacy = false }))
{
    const int MainLevels = 100;

    int liked;

    static int[] StarterPhotos => RuxShopService.Instance.GetAppShopData(RuxShopService.NewPackId).PhotoIds;

    static readonly RuxFunctionType[] Tabs = [RuxFunctionType.Photo, RuxFunctionType.Shop, RuxFunctionType.Vip, RuxFunctionType.Challenge];

    [Fact]
    public void A_new_player_wins_the_tutorial_and_every_level_uses_each_feature_as_it_opens_and_plays_on_past_the_last()
    {
        game.AnswerHost("Accept");
        game.WaitForDeal();
        game.ReadTheRules();
        PlayToTheEnd();
        game.CollectWin();
        game.Wait(1);
        if (game.IsOpen(UIFormId.RewardPhotoForm)) game.ClaimPhoto();
        ClearHome();

        while (Level <= MainLevels)
        {
            var level = Level;
            if (Uses.TryGetValue(level, out var use)) use();
            // Eight hours between two levels wind the clock through five weeks.
            game.Skip(TimeSpan.FromHours(8));
            if (level % 25 == 0) Restart(away: TimeSpan.FromDays(1), crash: level % 50 == 0);
            if (level % 10 == 0) VisitTheTabs();
            WinMainLevel();
            Assert.Equal(level + 1, Level);
        }
        Assert.True(RuxPlayerService.Instance.SeesContentB());

        for (var endless = 0; endless < 3; endless++)
        {
            game.Skip(TimeSpan.FromHours(8));
            if (endless == 1) Restart(away: TimeSpan.FromDays(1), crash: true);
            var coins = Coins;
            WinMainLevel();
            Assert.Equal(MainLevels + 1, Level);
            Assert.True(Coins > coins);
        }
        AssertWhatWasDoneIsKept();
        // A missing text or sprite is logged as an error, a picture or sound that fails to load as a warning.
        Assert.Empty(game.Errors);
        Assert.All(game.Warnings, warning => Assert.Contains("GameEntry OnDestroy", warning));
    }

    /// <summary>What the player does, as soon as the level before is won, before the level of that number: what that win opened.</summary>
    Dictionary<int, Action> Uses => new()
    {
        [2] = () =>
        {
            UseTheAlbum();
            ChangeTheSettings();
            BuyCoins();
        },
        [3] = BecomeVip,
        [6] = () =>
        {
            ClaimTasks();
            PlayAMakeover();
        },
        [8] = LookAtTheAdRemoval,
        [9] = ReadABoughtStory,
        [10] = BuyTheStarterPack,
        [11] = PlayTheChallenge,
        [12] = TakeTheFreeGift,
        [14] = () =>
        {
            WinTheSeasons();
            ReplayAPastLevel();
        },
        [17] = () => Assert.InRange(TearPacks(), 1, 3),
        [20] = BuyTheLoginPass,
        [21] = BuyAHolidayRole,
        [23] = () => Assert.True(TakeTheDatedPack() > 0),
        [26] = () => BuyALimitedSet(RuxFunctionType.LimitArtistic, UIFormId.LimitArtisticForm),
        [29] = () => BuyALimitedSet(RuxFunctionType.LimitTheme, UIFormId.LimitThemeGiftForm),
        [30] = TakeTheNextLoginGift,
        // The last day of the second task period: its won levels fill the first two chests.
        [38] = () =>
        {
            ClaimTasks();
            Assert.Equal([TaskState.Claimed, TaskState.Claimed], new[] { 1, 2 }.Select(RuxTaskService.Instance.GetMilestoneState));
        },
        [60] = PlayTheChallenge,
    };

    /// <summary>Weeks and three restarts, one of them a crash, after the features were used.</summary>
    void AssertWhatWasDoneIsKept()
    {
        var photos = RuxPhotoService.Instance;
        Assert.Equal((liked, true), (photos.GetBgPhotoId(), photos.GetPhotoModel(liked)!.IsLike));
        Assert.True(RuxChangeService.Instance.GetChangeLevelIsFinish(1));
        Assert.True(RuxShowtimeService.Instance.ShowtimeDataList[0] is { Unlock: true, IsCompleted: true });
        Assert.Equal(2, RuxLoginGiftsService.Instance.DayIndex);
        Assert.All(StarterPhotos, id => Assert.True(photos.IsPhotoCollect(id)));
        Assert.True(RuxPurchaseService.Instance.AccumulatePurchaseNum > 0);
    }

    /// <summary>Each stage is played out with the pointer from the stored solution, and auto-complete ends it.</summary>
    protected override void PlayToTheEnd()
    {
        while (!game.IsSettling)
        {
            PlayTheStage();
            game.WaitUntil(() => game.IsSettling || RuxGameService.Instance.GetGameLogic() is { isGameStart: true, isGameComplete: false });
            if (!game.IsSettling) game.WaitForDeal();
        }
    }

    protected override void PlayTheStage()
    {
        game.PlaySolution(until: () => game.Table.ShowAutoCompleted);
        if (!game.Table.isGameComplete) game.FinishDeal();
    }

    /// <summary>Opens each page of the home screen that has been unlocked, and comes back home.</summary>
    void VisitTheTabs()
    {
        foreach (var tab in Tabs.Where(tab => !game.IsShown($"HomeForm/Image_Bg/ToggleGroup/Toggle_{tab}/Lock")))
        {
            game.TapTab(tab);
            ClearHome();
        }
        game.TapTab(RuxFunctionType.Home);
    }

    /// <summary>Views the newest photo in the album, likes it, makes it the background, and finds it among the liked.</summary>
    void UseTheAlbum()
    {
        game.TapTab(RuxFunctionType.Photo);
        var newest = AlbumCells[0];
        Press(newest.Node.Find("Button"));
        Fetch();
        game.WaitForScreen(UIFormId.PhotoShowForm);
        Press("PhotoShowForm/Button_SetLike");
        Press("PhotoShowForm/Button_SetBg");
        Press("PhotoShowForm/Button_Close");
        liked = newest.PhotoDataTable.Id;
        Assert.Equal(liked, RuxPhotoService.Instance.GetBgPhotoId());
        Press("HomeForm/Toggle_Like");
        Assert.Equal(newest.PhotoDataTable.Id, Assert.Single(AlbumCells).PhotoDataTable.Id);
        game.TapTab(RuxFunctionType.Home);
    }

    RuxPhotoItem[] AlbumCells =>
        [.. game.Find("HomeForm/PhotoNode").Below<RuxPhotoItem>(includeInactive: false).OrderBy(cell => cell.Idx)];

    /// <summary>Turns the sound off and on, and reads the settings in German before going back to English.</summary>
    void ChangeTheSettings()
    {
        Press("HomeForm/HomeNode/Button_Setting");
        foreach (var muted in new[] { true, false })
        {
            game.Tap("SettingForm/Sound/Switch");
            Assert.Equal(muted, GameEntry.Setting.GetBool(RuxConstant.Setting.SoundMuted, !muted));
            game.WaitUntil(() => !game.IsOpen(UIFormId.MsgDialog));
        }
        Press("SettingForm/Language");
        game.ChooseLanguage("Deutsch");
        Assert.Equal("Einstellungen", game.TextOf("SettingForm/Title"));
        game.ChooseLanguage("English");
        Assert.Equal("Settings", game.TextOf("SettingForm/Title"));
        Close(UIFormId.LanguageForm, "ContentNode/Close");
        Close(UIFormId.SettingForm);
    }

    /// <summary>Takes the free coins for an advertisement, and buys a coin pack through the host.</summary>
    void BuyCoins()
    {
        game.TapTab(RuxFunctionType.Shop);
        var coins = Coins;
        game.TapShopOffer(RuxShopService.FreeCoinsId);
        game.WatchAd();
        game.CollectReward();
        game.TapShopOffer(3001);
        game.ConfirmPurchase();
        game.Settle();
        if (game.IsOpen(UIFormId.RewardForm)) game.CollectReward();
        Assert.Equal(coins + 1060, Coins);
        game.TapTab(RuxFunctionType.Home);
    }

    /// <summary>Claims the tasks that today's levels have done, and finds their experience counted.</summary>
    void ClaimTasks()
    {
        ClaimTheTasks();
        Assert.NotEqual("0", game.TextOf("TaskForm/TotalNum/Num"));
        Close(UIFormId.TaskForm);
    }

    void BecomeVip()
    {
        game.TapTab(RuxFunctionType.Vip);
        game.BuyVip("Vip1");
        Assert.True(RuxVipService.Instance.GetMaxEffectiveVIP() > 0);
        game.TapTab(RuxFunctionType.Home);
    }

    /// <summary>Plays today's challenge, and an earlier day of the week on the bought gift.</summary>
    void PlayTheChallenge()
    {
        // On a Monday no earlier day of the week can be played.
        if (Today == Monday) game.Skip(TimeSpan.FromDays(1));
        PlayTheChallengeWeek(earlier: (Today + 6) % 7);
        game.TapTab(RuxFunctionType.Home);
        ClearHome();
    }

    void BuyTheLoginPass()
    {
        OpenFromHome(RuxFunctionType.LoginGifts, UIFormId.LoginGiftsForm);
        var coins = Coins;
        game.Tap("LoginGiftsForm/ContentNode/Btns/Buy");
        game.ConfirmPurchase();
        game.CollectReward();
        Assert.True(Coins > coins);
        Close(UIFormId.LoginGiftsForm, "ContentNode/Close");
    }

    /// <summary>Opens the offer to remove advertisements, and declines it: the player goes on watching them.</summary>
    void LookAtTheAdRemoval()
    {
        OpenFromHome(RuxFunctionType.NoAds, UIFormId.NoAdsGiftForm);
        Close(UIFormId.NoAdsGiftForm, "Button_Close");
        Assert.False(RuxShopService.Instance.IsBuyRemoveAd());
    }

    void BuyTheStarterPack()
    {
        var coins = Coins;
        OpenFromHome(RuxFunctionType.NewPack, UIFormId.NewPackGiftForm);
        game.Tap("NewPackGiftForm/ContentNode/Button_Buy");
        game.ConfirmPurchase();
        game.WaitUntil(() => !game.IsOpen(UIFormId.NewPackGiftForm));
        game.CollectReward();
        game.WaitForScreen(UIFormId.RewardMutiplePhotoForm);
        ClearHome();
        Assert.True(Coins > coins);
        Assert.NotEmpty(StarterPhotos);
    }

    /// <summary>The thank-you gift leads to the shop.</summary>
    void TakeTheFreeGift()
    {
        OpenFromHome(RuxFunctionType.FreeBonus, UIFormId.FreeGiftForm);
        game.Tap("FreeGiftForm/ContentNode/Gift/Button_Go");
        game.WaitForScreen(UIFormId.ExternalShopForm);
        ClearHome();
    }

    /// <summary>On a later day, opening the pass pays its next gift, a photo or items.</summary>
    void TakeTheNextLoginGift()
    {
        var day = RuxLoginGiftsService.Instance.DayIndex;
        OpenFromHome(RuxFunctionType.LoginGifts, UIFormId.LoginGiftsForm);
        game.WaitUntil(() => game.IsOpen(UIFormId.RewardPhotoForm) || game.IsOpen(UIFormId.RewardForm));
        if (game.IsOpen(UIFormId.RewardPhotoForm)) game.ClaimPhoto();
        else game.CollectReward();
        Assert.Equal(day + 1, RuxLoginGiftsService.Instance.DayIndex);
        Close(UIFormId.LoginGiftsForm, "ContentNode/Close");
    }

    void BuyALimitedSet(RuxFunctionType feature, UIFormId screen)
    {
        OpenFromHome(feature, screen);
        game.Tap($"{screen}/ContentNode/Buy");
        game.ConfirmPurchase();
        game.WaitUntil(() => !game.IsOpen(screen));
        game.WaitForScreen(UIFormId.RewardMutiplePhotoForm);
        ClearHome();
    }
}
