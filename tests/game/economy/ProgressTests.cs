/*
 * Covers how the player moves on and what that opens up: levels per game type, chapters, the A/B
 * group, table parameters, and which features are shown or carry a red dot. The rig sets the
 * level, the clock and remote values, and a restart reloads the services from storage where
 * persistence matters.
 */
namespace Postcard.Tests;

public sealed class ProgressTests : ServiceRig
{
    /// <summary>
    /// Main goes from 100 to 101 and then stays there. A stored 0 counts as not started, so Change
    /// lands on 2002. The step is not plain addition: ShowTime goes from 4018 to 4021.
    /// </summary>
    [Theory]
    [InlineData(RuxGameType.Main, 1, 2)]
    [InlineData(RuxGameType.Main, 100, 101)]
    [InlineData(RuxGameType.Main, 101, 101)]
    [InlineData(RuxGameType.Change, 0, 2002)]
    [InlineData(RuxGameType.ShowTime, 0, 4005)]
    [InlineData(RuxGameType.ShowTime, 4018, 4021)]
    [InlineData(RuxGameType.Challenge, 3005, 3006)]
    [InlineData(RuxGameType.DatePack, 7001, 7002)]
    public void A_win_moves_on_but_never_beyond_one_past_the_last_level(RuxGameType type, int before, int after)
    {
        Player.SetGameLevel(type, before);
        Player.UpGameLevel(type);
        Restart();
        Assert.Equal(after, Player.GetGameLevel(type));
    }

    [Fact]
    public void The_tutorial_is_a_flag_and_only_the_first_login_is_kept()
    {
        Player.SetLoginTime();
        Player.UpGameLevel(RuxGameType.Newbie);
        Restart(Midnight);
        Player.SetLoginTime();
        Assert.Equal((true, 5001), (Player.IsNewbieFinish(), Player.GetGameLevel(RuxGameType.Newbie)));
        // The creation time stays at the first login, while LoginTime follows the second one,
        // after midnight.
        Assert.Equal((Millis(Start), Millis(Midnight)), (Player.GetCreateTime(), Player.LoginTime));
    }

    [Fact]
    public void Chapters_hold_ten_levels_and_end_with_the_last()
    {
        // Level 101, past the last, still shows as the final place of chapter 10 and doesn't open
        // an eleventh.
        foreach (var (level, chapter, index) in new[] { (1, 1, 0), (10, 1, 9), (11, 2, 0), (101, 10, 9) })
        {
            ReachLevel(level);
            Assert.Equal((chapter, index), (Player.GetCurChapter(), Player.GetCurChapterIndex()));
        }
    }

    [Fact]
    public void The_group_is_fixed_above_the_remote_level_and_group_A_later_sees_content_B()
    {
        SetRemote("ab_fixed_level", "5");
        ReachLevel(5);
        Assert.Equal(0, Player.GetUserABState());
        // Past the fixed level of 5 the group is settled: asking for B has no effect, and state 1
        // reads as not B.
        ReachLevel(6);
        Player.SetUserABState(isB: true);
        Assert.Equal(("1", false), (Stored("UserABState"), Player.IsB()));

        ReachLevel(10);
        Assert.Equal((1, 9), (Photos.GetTypeId(), Features.GetFunctionUnlockLevel(RuxFunctionType.NewPack)));
        ReachLevel(11);
        // From level 11 the content type and the unlock levels are B's, NewPack's dropping from 9
        // to 6, while the base picture below remains A's.
        Assert.Equal((2, 6), (Photos.GetTypeId(), Features.GetFunctionUnlockLevel(RuxFunctionType.NewPack)));
        Assert.Equal("Common/Images/Base_A_1.jpg", Photos.GetBasePhoto(0));
    }

    [Fact]
    public void Parameters_keep_the_last_row_of_each_type_and_read_nonsense_as_zero()
    {
        // The pattern matches the end of the table, so these rows are appended. DrawCoin appears
        // as int and as string, and the two are kept apart by type.
        EditTable("CommonParamInfo", @"\z", "\t91\tint\tDrawCoin\t7\n\t92\tstring\tDrawCoin\tseven\n"
            + "\t93\tint\tInit_Gold\tabc\n\t94\tbool\tFlag\t1\n\t95\tfloat\tShare\t0.5\n");
        var parameters = RuxCommonParamService.Instance;
        Assert.Equal((7, "seven"), (parameters.GetIntValue("DrawCoin"), parameters.GetStringValue("DrawCoin")));
        // Init_Gold can't be parsed and gives zero starting coins. Flag is a bool row, so asking
        // for it as an int also gives 0.
        Assert.Equal((0, 0, 0.5f), (Coins, parameters.GetIntValue("Flag"), parameters.GetFloatValue("Share")));
        Assert.Equal(["CommonInfo ParseData Error key:Init_Gold"], TakeErrors());
    }

    [Fact]
    public void A_feature_shows_after_its_level_unless_the_store_is_reviewing_it()
    {
        ReachLevel(19);
        Assert.False(Features.GetFunctionShowState(RuxFunctionType.LoginGifts));
        Assert.False(Features.GetFunctionRedPointState(RuxFunctionType.LoginGifts));
        ReachLevel(20);
        Assert.True(Features.GetFunctionRedPointState(RuxFunctionType.LoginGifts));
        Assert.False(Features.CheckFunctionUnlock(RuxFunctionType.AdsReward));
        // Review mode hides LoginGifts even though its level has been reached, but leaves Vip on
        // show.
        SetRemote("review", "true");
        Assert.False(Features.GetFunctionShowState(RuxFunctionType.LoginGifts));
        Assert.True(Features.GetFunctionShowState(RuxFunctionType.Vip));
    }

    [Fact]
    public void At_the_last_level_the_shipped_features_are_shown_and_dotted_by_their_own_rules()
    {
        ReachLevel(100);
        var all = Enum.GetValues<RuxFunctionType>();
        Assert.Equal("Change AdsReward TreasureChallenge",
            string.Join(' ', all.Where(type => !Features.GetFunctionShowState(type))));
        // With each feature entered, the dots still left come from a rule other than the first
        // visit.
        foreach (var type in all) Features.SetEnteredFunctionState(type, true);
        Assert.Equal("DatePack Journey MusePack", string.Join(' ', all.Where(Features.GetFunctionRedPointState)));
    }

    [Fact]
    public void A_daily_red_dot_comes_back_at_midnight_and_a_first_visit_dot_never()
    {
        ReachLevel(3);
        foreach (var type in new[] { RuxFunctionType.Shop, RuxFunctionType.Shop, RuxFunctionType.Vip, RuxFunctionType.Home })
            Features.SetEnteredFunctionState(type, true);
        // The second visit to Shop sends no further refresh, and Home, which is not stored either,
        // sends none.
        Assert.Equal([RuxFunctionType.Shop, RuxFunctionType.Vip], Heard("FunctionRedPointRefresh"));
        Assert.EndsWith("""[3,4],"m_values":[{"FunType":3,"EnteredState":true},{"FunType":4,"EnteredState":true}]}}""",
            Stored("FunctionDataKey"));

        Restart(Midnight - Second);
        Assert.False(Features.GetFunctionRedPointState(RuxFunctionType.Shop));
        // The clock moves without a restart, so the daily dot has to return in a running game.
        At(Midnight);
        Assert.True(Features.GetFunctionRedPointState(RuxFunctionType.Shop));
        Assert.False(Features.GetFunctionRedPointState(RuxFunctionType.Vip));
    }
}
