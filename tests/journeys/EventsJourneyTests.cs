namespace Postcard.Tests;

/// <summary>
/// Three weeks of the events, by pointer on one game: the seven-day tasks and their chests, the weekly challenge and
/// its gift, a holiday role, card packs and a dated pack.
/// </summary>
public sealed class EventsJourneyTests() : JourneyTest(level: 30)
{
    const int Tuesday = 2, Wednesday = 3;

    [Fact]
    public void Three_weeks_of_tasks_challenges_a_holiday_and_packs()
    {
        ClearHome();
        Assert.Equal(DayOfWeek.Wednesday, game.Clock.UtcNow.DayOfWeek);
        WinMainLevel(UseABooster);
        WinMainLevel();
        Assert.Equal(3, TearPacks());

        // Two won levels, a booster and an advertisement fill the first day's tasks, and their experience the first chest.
        Assert.True(ClaimTheTasks() > 0);
        Assert.Equal("40", game.TextOf("TaskForm/TotalNum/Num"));
        Assert.True(game.IsShown("TaskForm/Reward1/OKIcon"));
        Close(UIFormId.TaskForm);

        PlayTheChallengeWeek(earlier: Tuesday);
        PlayDay(Monday);
        game.TapTab(RuxFunctionType.Home);
        BuyAHolidayRole();
        Assert.Equal(1300, TakeTheDatedPack());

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

    static int SpecialsOf(int day) => DesignRows.Find<PimChallengeInfoReward>(day)!.SpecialsGoldNum;
}
