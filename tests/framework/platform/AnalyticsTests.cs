/*
 * Pins down the texts that the analytics object hands to the host. A test calls it, then takes the
 * recorded calls from the rig's spy host by method name and compares them as whole strings. Member
 * order, value types and left-out members therefore all count, and a harmless-looking change to
 * the JSON fails here.
 */
namespace Postcard.Tests;

public sealed class AnalyticsTests : PlatformRig
{
    readonly PimAnalyticsBase analytics = PimAnalyticsBase.Create();

    [Fact]
    public void Events_leave_out_what_they_do_not_know_and_keep_their_types()
    {
        // OnEventCount carries values as texts: 5 and true arrive as "5" and "True". A zero time
        // and a false success are left out altogether.
        analytics.LevelEnd("7", 0, false);
        analytics.LevelEnd("7", 5, true);
        analytics.SendEvent(3);
        // OnTrack keeps JSON types, so success is sent even when false. Only the zero time is left
        // out, and 42 arrives as 42.0.
        analytics.TrackLevelEnd("7", 0, false);
        analytics.TrackLevelEnd("7", 42, true);
        analytics.Track("bare", null, TrackType.FB);
        analytics.TrackTimerStart("clock");
        analytics.OnResourceAction("coin", 0, "kind", "id");
        Assert.Equal(
            [
                """OnEventCount level_end {"level_name":"7"}""",
                """OnEventCount level_end {"level_name":"7","success_bool":"True","vy_time_long":"5"}""",
                "OnEventCount Event3 ",
                """OnTrack level_end {"level_name":"7","success":false,"TrackType":7}""",
                """OnTrack level_end {"level_name":"7","success":true,"vy_time":42.0,"TrackType":7}""",
                "OnTrack bare ",
                """OnTrackTimer clock {"TrackTimerAction":"trackTimerStart","TrackType":3}""",
                "OnResourceAction 2 coin 0 kind id",
            ],
            Spy.Take("OnEventCount", "OnTrack", "OnTrackTimer", "OnResourceAction"));
    }

    [Fact]
    public void Only_the_first_ten_steps_of_a_new_player_are_sent()
    {
        // Eleven steps go in and ten events come out. The tenth carries the joined path a to j,
        // and k sends nothing.
        foreach (var step in "abcdefghijk") analytics.NewPlayerStep($"{step}");
        var sent = Spy.Take("OnEventCount");
        Assert.Equal((10, """OnEventCount step {"step":"a|b|c|d|e|f|g|h|i|j"}"""), (sent.Length, sent[^1]));
    }

    [Fact]
    public void User_properties_wait_in_separate_batches_until_flushed()
    {
        // The last argument says whether to send at once. So a waits and leaves with b, c goes
        // alone, and the flush finds nothing left to send. The text set by UserSet sits in another
        // batch and leaves with "more", while the sum from UserAdd is never flushed and must not
        // show up.
        analytics.UserSetData("a", 1, false);
        analytics.UserSet("text", "t", false);
        analytics.UserAdd("sum", 2, false);
        analytics.UserSetData("b", true, true);
        analytics.UserSetData("c", "x", true);
        analytics.FlushUserSetData();
        analytics.UserSet("more", "u", true);
        Assert.Equal(
            [
                """OnUserProperty userSet {"a":1,"b":true}""",
                """OnUserProperty userSet {"c":"x"}""",
                """OnUserProperty userSet {"text":"t","more":"u"}""",
            ],
            Spy.Take("OnUserProperty"));
    }
}
