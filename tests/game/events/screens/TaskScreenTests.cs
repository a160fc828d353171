/*
 * Tests the daily task screen with its day tabs, task rows, reward ladder and chest tips. Progress
 * is fed to the task service directly, and the screen is then opened to claim it. Claims pay coins
 * and add to a total that unlocks ladder rewards; what is left unclaimed when the round ends is
 * handed out at the next opening.
 */
namespace Postcard.Tests;

public sealed class TaskScreenTests : EventScreenTest
{
    static RuxTaskService Tasks => RuxTaskService.Instance;

    [Fact]
    public void Claimed_tasks_fill_the_ladder_and_unclaimed_ones_are_carried_over_once()
    {
        Coins = 0;
        Tasks.SetTaskType(RuxTaskType.MainLevel, 4);
        // Moves on to the second day, so that there are claimable tasks under two tabs.
        game.Skip(TimeSpan.FromDays(1));
        OpenFromHome(RuxFunctionType.DailyTask, UIFormId.TaskForm);
        Assert.Equal("1", game.TextOf("TaskForm/Day2/NumBg"));

        game.Tap("TaskForm/Task1/ClaimNode");
        game.CollectReward();
        Assert.False(game.IsShown("TaskForm/Day2/NumBg"));
        Assert.True(game.IsShown("TaskForm/Task5/ClaimOK"));
        game.Tap("TaskForm/Day1");
        game.Tap("TaskForm/Task1/ClaimNode");
        game.CollectReward();
        // This claim brings the total to 40 and so reaches the first ladder reward, which has to
        // be collected as well.
        game.CollectReward();
        Assert.Equal("40", game.TextOf("TaskForm/TotalNum/Num"));
        Assert.True(game.IsShown("TaskForm/Reward1/OKIcon"));
        Assert.Equal(50 + 50 + 80, Coins);
        Close(UIFormId.TaskForm);

        // Completes a task without claiming it, and then the round runs out while the game is
        // closed.
        Tasks.SetTaskType(RuxTaskType.CategoryElimination, 1);
        game.Restart(away: TimeSpan.FromDays(7));
        OpenFromHome(RuxFunctionType.DailyTask, UIFormId.TaskForm);
        game.CollectReward();
        Close(UIFormId.TaskForm);
        // The second opening must not pay again: the balance stays at 180 plus the 40 carried
        // over.
        OpenFromHome(RuxFunctionType.DailyTask, UIFormId.TaskForm);
        Assert.False(game.IsOpen(UIFormId.RewardForm));
        Assert.Equal(180 + 40, Coins);
        Assert.Equal("0", game.TextOf("TaskForm/TotalNum/Num"));
    }

    [Fact]
    public void Later_days_show_locked_tasks_and_hasty_clicks_leave_the_tabs_in_line()
    {
        Tasks.SetTaskType(RuxTaskType.MainLevel, 4);
        game.Open(UIFormId.TaskForm);
        // Taps without waiting, so that the tab movements overlap; in the end the fifth tab alone
        // may be shifted.
        foreach (var day in (int[])[2, 1, 2, 3, 1, 5]) game.Tap($"TaskForm/Day{day}");
        game.Wait(0.3);
        Assert.Equal([0, 0, 0, 0, -19.5f, 0, 0], game.Find("TaskForm/TaskDayList").Children.Select(tab => tab.Shift.Y));
        Assert.True(game.IsShown("TaskForm/Day5/LockImage") && game.IsShown("TaskForm/Task1/LockMask"));
        // A locked task already counts the levels played.
        Assert.Equal("4/13", game.TextOf("TaskForm/Task1/TaskProgress/ProgressText"));
    }

    [Fact]
    public void A_chest_shows_what_is_in_it_until_it_or_its_tip_is_pressed()
    {
        game.Open(UIFormId.TaskForm);
        // Null stands for no visible tip. Another chest replaces the tip, while the same chest or
        // the tip itself closes it.
        foreach (var (press, tip) in
            new[] { ("RewardBox", "+200"), ("BoxIcon", "+500"), ("BoxIcon", null), ("RewardBox", "+200"), ("ItemList", null) })
        {
            game.Tap($"TaskForm/{press}");
            Assert.Equal(tip, game.IsShown("TaskForm/RewardTipNode") ? game.TextOf("TaskForm/RewardTipNode") : null);
        }
    }
}
