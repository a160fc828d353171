/*
 * Checks the treasure chests, which are filled by wins in a row within a cycle of one day. Wins
 * and losses are reported by OnLevelWin and OnLevelLose, ClaimReward empties a full chest and
 * moves to the next stage, and the cycle's end is kept in the saved record.
 */
namespace Postcard.Tests;

public sealed class StreakServiceTests : ServiceRig
{
    static RuxTreasureService Chests => RuxTreasureService.Instance;

    [Fact]
    public void Wins_fill_a_chest_and_a_loss_empties_it_unless_it_is_full()
    {
        SetParam("Game_Success_Streak_Key_Num", 2);
        // Below the required level a win leaves no record at all.
        Chests.OnLevelWin();
        Assert.Null(Stored("Rux_Treasure_SaveData"));

        ReachLevel(30);
        Chests.OnLevelWin();
        // One win has filled the first chest, so this loss takes nothing; the second claim finds
        // no reward, and 50 coins are paid once.
        Chests.OnLevelLose();
        Chests.ClaimReward();
        Chests.ClaimReward();
        Assert.Equal([(1001, 50)], ShownReward());
        Chests.OnLevelWin();
        Chests.OnLevelLose();
        Assert.Equal((350, 2, 0), (Coins, Chests.GetCurrentStage(), Chests.GetCurrentKeys()));
        for (var i = 0; i < 3; i++) Chests.OnLevelWin();
        // The ticks are one day after Start, the moment of the first win that counted.
        Assert.Equal("""{"ExpireTimeTicks":639082800000000000,"CurrentStage":2,"CurrentKeys":3,"HasUnclaimedReward":true}""",
            Stored("Rux_Treasure_SaveData"));
    }

    [Fact]
    public void A_cycle_lasts_a_day_and_the_next_starts_afresh_with_the_rules()
    {
        ReachLevel(30);
        Chests.OnLevelWin();
        Chests.CheckIsFirstEnter();
        Restart(Start.AddDays(1) - Second);
        Chests.CheckIsFirstEnter();
        Assert.Equal((true, 1, 0), (Chests.CheckOpen(), Chests.GetTimeLeftSeconds(), Opened(UIFormId.TreasureRuleForm).Length));
        At(Start.AddDays(1));
        Assert.False(Chests.CheckOpen());
        Chests.OnLevelWin();
        Chests.CheckIsFirstEnter();
        // One key and not two: the old cycle's key is gone, and the rules are shown once more.
        Assert.Equal((1, 1), (Chests.GetCurrentKeys(), Opened(UIFormId.TreasureRuleForm).Length));
    }
}
