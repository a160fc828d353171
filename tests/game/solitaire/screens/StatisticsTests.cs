/*
 * Feeds finished deals to the statistics service and checks the streaks, totals and period tags it
 * derives, then tries two widgets on nodes built by hand. Dates come from the game's clock, which
 * a test winds forward between results.
 */
namespace Postcard.Tests;

/// <summary>The statistics of deals, and the widgets that could show them.</summary>
public sealed class StatisticsTests : InGameTest
{
    static RuxGameStatisticsService Stats => RuxGameStatisticsService.Instance;

    [Fact]
    public void Streaks_and_totals_start_afresh_from_junk_and_survive_a_restart()
    {
        Game = TestGame.Loaded();
        // Put in place before the first result, so the service has to get past unreadable
        // settings.
        GameEntry.Setting.SetString(RuxGameStatisticsService.FILE_NAME, "{junk");
        foreach (var seconds in (float[])[90, 60, 120]) Stats.RecordEnd(false, true, seconds, 100, 80);
        Assert.Equal(Period.All, Stats.GetBestStreakTags(false));
        Stats.RecordEnd(false, false, 30, 0, 0);
        Game.Restart();

        // Three wins in a row and then a loss: the current streak falls to 0, the best stays 3,
        // and two of the wins followed another win.
        Assert.Equal((3, 0, 3, 2L), (Stats.GetTotalStarts(false), Stats.GetCurrentStreak(false), Stats.GetBestStreak(false),
            Stats.GetAccumulatedStreakWins(false)));
        // The average covers the wins, (90 + 60 + 120) / 3 = 90, while the total adds the lost 30
        // seconds and makes 300.
        Assert.Equal((90, 300, Period.None),
            (Stats.GetAverageCompletionTime(false), Stats.GetTotalGameTime(false), Stats.GetBestStreakTags(false)));
        Assert.Null(Stats.GetBestTime(true, Period.All));
    }

    [Fact]
    public void A_result_is_tagged_with_the_widest_period_whose_best_it_beats()
    {
        Game = TestGame.Loaded(new() { UtcStart = new(2026, 11, 30, 4, 0, 0, DateTimeKind.Utc) });
        // In November, on Sunday the 13th, on the Monday after, and on the Sunday that ends its week.
        foreach (var (daysLater, result) in ((int, int)[])[(0, 10), (13, 20), (1, 30), (6, 40)])
        {
            // Days add up from one step to the next: 30 November, then 13, 14 and 20 December.
            // That leaves 10 as the best of all, 20 of the month, 30 of the week and 40 of today.
            Game.Clock.Wind(TimeSpan.FromDays(daysLater));
            Stats.RecordEnd(true, true, result, -result, result);
        }

        // A tie doesn't beat a best: 10 equals the overall best and so gets Month. Scores are
        // negated because there the higher one wins.
        foreach (var (result, tag) in ((int, Period)[])[(9, Period.All), (10, Period.Month), (25, Period.Week),
            (35, Period.Today), (40, Period.None)])
            Assert.All([Stats.GetBestTimeTags(true, result), Stats.GetBestStepsTags(true, result),
                Stats.GetBestScoreTags(true, -result)],
                found => Assert.Equal(tag, found));
        Assert.Equal(2, Stats.GetWinCountInPeriod(true, Period.Week));
        Assert.Equal(["01:05", "01:01:05", "1d 01h"], (string[])[RuxGameStatisticsService.FormatTime(3665),
            RuxGameStatisticsService.FormatTimeHMS(3665), RuxGameStatisticsService.FormatTimeHMS(90_000)]);
    }

    [Fact]
    public void One_tag_shows_at_a_time_and_the_finger_goes_by_itself_unless_it_holds()
    {
        Game = TestGame.Loaded();
        var tags = new Node("Tags").With<RuxGameSuccessShowTags>().Holding(new("Today"), new("Week"), new("Month"), new("All"));
        tags.Get<RuxGameSuccessShowTags>().SetTags(Period.Week);
        Assert.Equal("Week", tags.Children.Single(tag => tag.ActiveSelf).Name);

        var rig = new Rig { Animations = [new("Show", 1), new("Press", 0.2f), new("Hold", 0.5f)] };
        var finger = new Node("Finger").With(rig).Hidden().Add(new RuxGuideFingerItem());
        Stage.Interface.Holding(finger.Node);
        finger.ShowFinger(GuideFingerType.ShiftDeck);
        Game.Wait(1.1);
        Assert.False(finger.Node.ActiveSelf);

        // The hide of the first showing must not carry over to the second. Two seconds outlast the
        // 1.7 seconds of all three animations, so a finger still visible is really holding.
        finger.ShowFinger(GuideFingerType.ShiftDeck);
        finger.HideFinger();
        finger.ShowFinger(GuideFingerType.Undo);
        Game.Wait(2);
        Assert.Equal((true, "Hold"), (finger.Node.ActiveSelf, rig.Current()?.Name));
    }
}
