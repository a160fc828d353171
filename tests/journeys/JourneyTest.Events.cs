namespace Postcard.Tests;

// The events around the levels: tasks, the weekly challenge, card packs, holidays and dated packs.
public abstract partial class JourneyTest
{
    const string AdDraw = "MusePackListForm/AdButton", CoinDraw = "MusePackListForm/CoinButton";
    protected const int Monday = 1;

    protected static RuxChallengeService Challenge => RuxChallengeService.Instance;

    /// <summary>Today, as a day of the week.</summary>
    protected static int Today => Challenge.GetToDayData()!.DayOfWeek;

    /// <summary>Gets a booster for an advertisement, and uses it.</summary>
    protected void UseABooster()
    {
        game.ClearTheWay();
        Press("GameForm/Magic");
        Press("BuyItemForm/Ad");
        game.WatchAd();
        game.Wait(0.3);
        Press("GameForm/Magic");
        game.WaitForCards();
    }

    /// <summary>The first pack is free, the next one costs an advertisement and the third coins. Answers how many cards of the first theme are owned.</summary>
    protected int TearPacks()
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
        Assert.True(Coins < coins);
        Close(UIFormId.MusePackListForm);
        return cards.Count(RuxPhotoService.Instance.IsPhotoCollect);
    }

    void TearAndTake()
    {
        game.TearPack();
        game.Tap("MusePackRewardForm/Download");
        game.WaitUntil(() => !game.IsOpen(UIFormId.MusePackRewardForm));
        game.Settle();
    }

    /// <summary>Claims every task that is done, day by day, and the milestone chests that their experience fills, and answers the coins won.</summary>
    protected int ClaimTheTasks()
    {
        OpenFromHome(RuxFunctionType.DailyTask, UIFormId.TaskForm);
        var coins = Coins;
        // What the last period left unclaimed is paid as the screen opens.
        if (game.IsOpen(UIFormId.RewardForm)) game.CollectReward();
        for (var day = 1; day <= RuxTaskService.Instance.GetCurrentDay(); day++)
        {
            game.Tap($"TaskForm/TaskDayList/Day{day}");
            while (game.IsShown("TaskForm/Task1/ClaimNode"))
            {
                game.Tap("TaskForm/Task1/ClaimNode");
                game.CollectReward();
            }
            if (game.IsOpen(UIFormId.RewardForm)) game.CollectReward();
        }
        return Coins - coins;
    }

    /// <summary>Plays today for free, swaps the photo of an earlier day, buys the gift, plays that day on it and takes its specials.</summary>
    protected void PlayTheChallengeWeek(int earlier)
    {
        OpenChallenge();
        var today = Today;
        PlayDay(today);
        Assert.True(game.IsShown($"{Day(today)}/FreeState"));

        game.Tap(Day(earlier));
        var photo = Challenge.GetDayData(earlier)!.PhotoId;
        game.Tap("HomeForm/Button_Refresh");
        Assert.NotEqual(photo, Challenge.GetDayData(earlier)!.PhotoId);
        game.Wait(3);

        game.Tap("HomeForm/Gift/Button_Buy");
        game.ConfirmPurchase();
        game.Wait(3);
        PlayDay(earlier);
        var specials = DesignRows.Find<PimChallengeInfoReward>(earlier)!;
        var item = (ItemEnumType)specials.SpecialsItem;
        var before = RuxItemService.Instance.GetItemCount(item);
        game.Tap($"{Day(earlier)}/Btn_WeekSpecialsClaimReward");
        game.CollectReward();
        Assert.Equal(before + specials.SpecialsGoldNum, RuxItemService.Instance.GetItemCount(item));
    }

    protected void PlayDay(int day)
    {
        game.Tap(Day(day));
        game.Tap("HomeForm/Button_Play");
        Fetch();
        Win();
        if (game.IsOpen(UIFormId.RewardForm)) game.CollectReward();
        game.Settle();
    }

    /// <summary>Buys the second role of the holiday, watches its pictures, and turns to the first holiday of the list.</summary>
    protected void BuyAHolidayRole()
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

    /// <summary>Takes the free tier, pays for the second and takes the third, and plays the pack's deal; answers the coins won.</summary>
    protected int TakeTheDatedPack()
    {
        var coins = Coins;
        OpenFromHome(RuxFunctionType.DatePack, UIFormId.DatePackForm);
        var photo = RuxDatePackService.Instance.GetDatePackInfo(RuxDatePackService.Instance.CurPackId)!.PhotoId;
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
        var won = Coins - coins;
        game.Tap("DatePackRewardPhotoForm/Enjoy");
        Win();
        Assert.True(RuxDatePackService.Instance.GetDatePackItemDataById(photo).Played);
        ClearHome();
        return won;
    }

    static string Tier(int tier) => $"DatePackForm/Item{tier}/obj/Buy";

    /// <summary>The challenge's cell of that day of the week, whose week begins on Monday.</summary>
    protected static string Day(int day) => (day + 6) % 7 is var place and > 0 ? $"HomeForm/ChallengeItem ({place})" : "HomeForm/ChallengeItem";

    protected void OpenChallenge() => game.TapTab(RuxFunctionType.Challenge);
}
