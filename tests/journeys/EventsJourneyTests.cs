namespace Postcard.Tests;

/// <summary>
/// Three weeks of the events, by pointer on one game: the seven-day tasks and their chests, the weekly challenge and
/// its gift, a holiday role, card packs and a dated pack.
/// </summary>
public sealed class EventsJourneyTests() : JourneyTest(level: 30)
{
    const string AdDraw = "MusePackListForm/AdButton", CoinDraw = "MusePackListForm/CoinButton";
    const int Monday = 1, Tuesday = 2, Wednesday = 3;

    static RuxChallengeService Challenge => RuxChallengeService.Instance;

    [Fact]
    public void Three_weeks_of_tasks_challenges_a_holiday_and_packs()
    {
        ClearHome();
        Assert.Equal(DayOfWeek.Wednesday, game.Clock.UtcNow.DayOfWeek);
        WinMainLevel(UseABooster);
        WinMainLevel();
        TearPacks();
        ClaimTheFirstDaysTasks();
        PlayTheChallengeWeek();
        BuyAHolidayRole();
        TakeTheDatedPack();

        // The second day's level task is done but left unclaimed when the period ends, and is paid at the next visit;
        // the gift's specials of the days won and not claimed are paid when the next week begins.
        game.Skip(TimeSpan.FromDays(1));
        WinMainLevel();
        WinMainLevel();
        var coins = Coins;
        Restart(away: TimeSpan.FromDays(6));
        Assert.Equal(coins + SpecialsOf(Monday) + SpecialsOf(Wednesday), Coins);
        coins = Coins;
        OpenFromHome(RuxFunctionType.DailyTask, UIFormId.TaskForm);
        game.CollectReward();
        Assert.Equal(coins + 50, Coins);
        Assert.Equal("0", game.TextOf("TaskForm/TotalNum/Num"));
        Close(UIFormId.TaskForm);

        // The second week: the challenge begins again with seven new days.
        OpenChallenge();
        Assert.False(game.IsShown($"{Day(Wednesday)}/FreeState"));
        PlayDay(Wednesday);
        Assert.True(game.IsShown($"{Day(Wednesday)}/FreeState"));

        // The third week comes while the challenge is shown.
        game.Skip(TimeSpan.FromDays(7));
        game.Settle();
        Assert.False(game.IsShown($"{Day(Wednesday)}/FreeState"));
        PlayDay(Wednesday);
        WinMainLevel();
        WinMainLevel();
        OpenFromHome(RuxFunctionType.DailyTask, UIFormId.TaskForm);
        game.Tap("TaskForm/Task1/ClaimNode");
        game.CollectReward();
        Assert.Equal("20", game.TextOf("TaskForm/TotalNum/Num"));
    }

    /// <summary>Gets a booster for an advertisement, and uses it.</summary>
    void UseABooster()
    {
        game.ClearTheWay();
        Press("GameForm/Magic");
        Press("BuyItemForm/Ad");
        game.WatchAd();
        game.Wait(0.3);
        Press("GameForm/Magic");
        game.WaitForCards();
    }

    /// <summary>The first pack is free, the next one costs an advertisement and the third coins.</summary>
    void TearPacks()
    {
        OpenFromHome(RuxFunctionType.MusePack, UIFormId.MusePackListForm);
        var cards = RuxMusePackService.Instance.PackInfoThemes[0].Cards;
        game.Tap(AdDraw);
        TearAndTake();
        game.Tap(AdDraw);
        game.WatchAd();
        TearAndTake();
        var coins = Coins;
        game.Tap(CoinDraw);
        TearAndTake();
        Assert.Equal(3, cards.Count(RuxPhotoService.Instance.IsPhotoCollect));
        Assert.True(Coins < coins);
        Close(UIFormId.MusePackListForm);
    }

    void TearAndTake()
    {
        game.TearPack();
        game.Tap("MusePackRewardForm/Download");
        game.WaitUntil(() => !game.IsOpen(UIFormId.MusePackRewardForm));
        game.Settle();
    }

    /// <summary>Two won levels, a booster and an advertisement fill the first day's tasks, and their experience the first chest.</summary>
    void ClaimTheFirstDaysTasks()
    {
        OpenFromHome(RuxFunctionType.DailyTask, UIFormId.TaskForm);
        var coins = Coins;
        while (game.IsShown("TaskForm/Task1/ClaimNode"))
        {
            game.Tap("TaskForm/Task1/ClaimNode");
            game.CollectReward();
        }
        if (game.IsOpen(UIFormId.RewardForm)) game.CollectReward();
        Assert.Equal("40", game.TextOf("TaskForm/TotalNum/Num"));
        Assert.True(game.IsShown("TaskForm/Reward1/OKIcon"));
        Assert.True(Coins > coins);
        Close(UIFormId.TaskForm);
    }

    /// <summary>Plays today for free, swaps a day's photo, buys the gift and plays an earlier day on it.</summary>
    void PlayTheChallengeWeek()
    {
        OpenChallenge();
        PlayDay(Wednesday);
        Assert.True(game.IsShown($"{Day(Wednesday)}/FreeState"));

        game.Tap(Day(Tuesday));
        var before = Challenge.GetDayData(Tuesday)!.PhotoId;
        game.Tap("HomeForm/Button_Refresh");
        Assert.NotEqual(before, Challenge.GetDayData(Tuesday)!.PhotoId);
        game.Wait(3);

        game.Tap("HomeForm/Gift/Button_Buy");
        game.ConfirmPurchase();
        game.Wait(3);
        PlayDay(Tuesday);
        var shuffles = RuxItemService.Instance.GetItemCount(ItemEnumType.Refresh);
        game.Tap($"{Day(Tuesday)}/Btn_WeekSpecialsClaimReward");
        game.CollectReward();
        Assert.Equal(shuffles + 5, RuxItemService.Instance.GetItemCount(ItemEnumType.Refresh));
        PlayDay(Monday);
        game.TapTab(RuxFunctionType.Home);
    }

    void PlayDay(int day)
    {
        game.Tap(Day(day));
        game.Tap("HomeForm/Button_Play");
        Fetch();
        Win();
        if (game.IsOpen(UIFormId.RewardForm)) game.CollectReward();
        game.Settle();
    }

    void BuyAHolidayRole()
    {
        OpenFromHome(RuxFunctionType.Holiday, UIFormId.HolidayRoleForm);
        var heads = game.Screen(UIFormId.HolidayRoleForm).Node.Below<RuxHolidayRoleHeadItem>()
            .Where(cell => cell.Node.ActiveInHierarchy).OrderBy(cell => cell.Idx).ToList();
        game.Tap(heads[1].Node.Find("Btn"));
        game.Tap("HolidayRoleForm/Buy");
        game.ConfirmPurchase();
        game.Settle();
        Assert.DoesNotContain(game.Screen(UIFormId.HolidayRoleForm).Node.Below<RuxHolidayRolePhotoItem>(),
            cell => cell.Node.ActiveInHierarchy && cell.Node.Find("Btn/Lock").ActiveSelf);
        game.Tap("HolidayRoleForm/Enjoy");
        game.WaitForScreen(UIFormId.PhotoShowForm);
        Press("PhotoShowForm/Button_Close");

        game.Tap("HolidayRoleForm/Holiday");
        game.WaitForScreen(UIFormId.HolidayListForm);
        game.Tap(game.Screen(UIFormId.HolidayListForm).Node.Below<RuxHolidayItem>(includeInactive: false)[0].Node.Find("Enjoy"));
        game.WaitUntil(() => !game.IsOpen(UIFormId.HolidayListForm));
        Assert.Equal("Blossom", game.TextOf("HolidayRoleForm/Title"));
        Close(UIFormId.HolidayRoleForm);
    }

    /// <summary>Takes the free tier, pays for the second and takes the third, and plays the pack's deal.</summary>
    void TakeTheDatedPack()
    {
        var coins = Coins;
        OpenFromHome(RuxFunctionType.DatePack, UIFormId.DatePackForm);
        game.Tap(Tier(1));
        game.CollectReward();
        game.Wait(0.7);
        game.Tap(Tier(2));
        game.ConfirmPurchase();
        game.CollectReward();
        game.Wait(0.7);
        game.Tap(Tier(3));
        game.CollectReward();
        game.Wait(0.7);
        Assert.Equal(coins + 1300, Coins);
        game.Tap("DatePackRewardPhotoForm/Enjoy");
        Win();
        Assert.True(RuxDatePackService.Instance.GetDatePackItemDataById(60001).Played);
        ClearHome();
    }

    static int SpecialsOf(int day) => DesignRows.Find<PimChallengeInfoReward>(day)!.SpecialsGoldNum;

    static string Tier(int tier) => $"DatePackForm/Item{tier}/obj/Buy";

    static string Day(int day) => day == Monday ? "HomeForm/ChallengeItem" : $"HomeForm/ChallengeItem ({day - 1})";

    void OpenChallenge() => game.TapTab(RuxFunctionType.Challenge);

    void OpenFromHome(RuxFunctionType feature, UIFormId screen)
    {
        game.TapTab(RuxFunctionType.Home);
        game.Tap($"HomeForm/{RuxHomeNode.IconName(feature)}");
        Fetch();
        game.WaitForScreen(screen);
    }

    void Close(UIFormId screen)
    {
        game.Tap($"{screen}/Close");
        game.WaitUntil(() => !game.IsOpen(screen));
        game.Settle();
    }
}
