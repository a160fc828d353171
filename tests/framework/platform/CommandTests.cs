/*
 * Runs the command service and the network probe against real HTTP servers on loopback. Send
 * builds a request whose callback adds to the shared answers list, hands it to the service, and
 * the test then winds frames until an answer is there. Server replies go out compressed through
 * Answering, as the service expects them. The probe tests read the order of tries from the paths
 * that the server saw.
 */
using System.Web;
using static Postcard.Framework.CallBackStatus;

namespace Postcard.Tests;

public sealed class CommandTests : PlatformRig
{
    /// <summary>
    /// Filled by the callback made in Send. The test framework makes a new instance for each test,
    /// so the list starts empty.
    /// </summary>
    readonly List<(CallBackStatus Status, object? Data)> answers = [];

    [Fact]
    public void The_time_command_makes_the_round_trip_as_a_packed_form()
    {
        PimCommandDelegate.Delegate = new PimCommandDelegate();
        using var server = Answering("""{"mCommand":"time","mTimestamp":"1","mData":{"mValue":"noon"}}""");
        // With IsToJson off, the message travels as a form whose requestMsg field holds the
        // compressed JSON. The answer here is the bare message, without the responseMsg wrapper
        // used in the next test.
        Send(server, "time", request => request.IsToJson = false);
        RunUntil(() => answers.Count > 0);

        Assert.Equal("noon", Assert.IsType<PimStringValue>(answers[0].Data).Value);
        var sent = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/time.action", "libKesmorZip"), (sent.Method, sent.Path, sent.Encoding));
        Assert.Equal(
            """{"mCommand":"time","mTimestamp":"1","mChannelId":"","mData":{},"mDeviceId":"","mPlayerId":"","mAreaId":"0","""
            + "\"mVersion\":\"1.0.0\",\"mGameId\":1}",
            PimStringUtils.DecompressString(HttpUtility.ParseQueryString(sent.Body)["requestMsg"]!));
    }

    /// <summary>
    /// The mError of the server is passed on, here 12. An answer with another timestamp than the
    /// request's "1", an error that is no number, or a message of the wrong shape gives -404.
    /// </summary>
    [Theory]
    [InlineData("""{"responseMsg":{"mCommand":"mail","mTimestamp":"1","mData":{"mError":12}}}""", 12)]
    [InlineData("""{"responseMsg":{"mCommand":"mail","mTimestamp":"2","mData":{}}}""", -404)]
    [InlineData("""{"responseMsg":{"mCommand":"mail","mTimestamp":"1","mData":{"mError":"x"}}}""", -404)]
    [InlineData("""{"responseMsg":[]}""", -404)]
    public void A_server_error_or_a_senseless_answer_fails_the_request(string answer, int errorCode)
    {
        using var server = Answering(answer);
        var request = Send(server, "mail");
        RunUntil(() => answers.Count > 0);
        // On failure the callback gets the request itself as its data, which is where the error
        // code is read from.
        Assert.Equal([(CALL_FALIED, request)], answers);
        Assert.Equal(errorCode, request.ErrorCode);
    }

    [Fact]
    public void A_fresh_duplicate_is_refused_and_time_outs_come_one_a_tick()
    {
        // The script returns null, so the server stays silent and the requests can end only by
        // timing out.
        using var server = new ScriptedServer(_ => null);
        foreach (var command in new[] { "time", "time", "a", "b" })
            Send(server, command, request => request.RequestConnectType = ERequestConnectType.RCT_SocketIO);
        Frame();
        var counts = new List<int>();
        for (var tick = 0; tick < 4; tick++)
        {
            // Eleven seconds are enough for a request to be overdue. Of the four commands the
            // second "time" is refused, so three time-outs arrive on three ticks and the fourth
            // tick adds none.
            Frame(11);
            counts.Add(answers.Count);
        }
        Assert.Equal([1, 2, 3, 3], counts);
    }

    /// <summary>
    /// With four failures, /a uses up its three tries, /b fails once and then answers: five
    /// requests. Six failures in a row are enough to call the network unreachable.
    /// </summary>
    [Theory]
    [InlineData(0, "/a", true)]
    [InlineData(4, "/a /a /a /b /b", true)]
    [InlineData(9, "/a /a /a /b /b /b", false)]
    public void The_probe_tries_each_address_three_times_and_takes_an_empty_page_for_an_answer(
        int failures, string tried, bool reachable)
    {
        using var server = new ScriptedServer(_ => (failures-- > 0 ? 503 : 200, ""));
        Configure("custom", new { CheckNetUrls = $"{server.Url}a {server.Url}b" });
        var results = new List<bool>();
        PimCheckPimNetService.Instance.StartDoCheckNet(results.Add);
        // A start during a running check adds neither requests nor a second result.
        PimCheckPimNetService.Instance.StartDoCheckNet(results.Add);
        RunUntil(() => results.Count > 0);
        Assert.Equal([reachable], results);
        Assert.Equal(tried, string.Join(' ', server.Requests.Select(request => request.Path)));
    }

    [Fact]
    public void A_stopped_check_tries_no_more_and_the_next_one_starts_afresh_at_the_first_address()
    {
        using var server = new ScriptedServer(_ => (503, ""));
        Configure("custom", new { CheckNetUrls = $"{server.Url}a {server.Url}b" });
        var probe = PimCheckPimNetService.Instance;
        var results = new List<string>();
        probe.StartDoCheckNet(reachable => results.Add($"first {reachable}"));
        // The first check has sent one request by now. That makes four times /a in the end: one
        // from it and three from the second check.
        probe.StopCheckNet();
        probe.StartDoCheckNet(reachable => results.Add($"second {reachable}"));
        RunUntil(() => results.Count > 0);
        // These extra frames give the stopped check time to report or try again if it were still
        // alive.
        for (var frame = 0; frame < 60; frame++)
        {
            Stage.Background.WaitForJobs(TimeSpan.FromSeconds(5));
            Frame();
        }

        Assert.Equal(["second False"], results);
        Assert.Equal("/a /a /a /a /b /b /b", string.Join(' ', server.Requests.Select(request => request.Path)));
    }

    [Fact]
    public void A_network_that_leads_nowhere_is_checked_again_ten_times_a_minute_apart()
    {
        // With no address to try, a check cannot succeed. The first is followed by ten more a
        // minute apart, so fifteen further minutes end at 11 checks and not at 16.
        Configure("custom", new { OpenCheckNet = true, CheckNetUrls = "" });
        int Checks() => Logged.Count(line => line.Contains("starts checking"));
        Platform.Receive("RecoveryCheckNetWork", "");
        Assert.False(Platform.GetNetWorkIsOpen());
        Run(59);
        Assert.Equal(1, Checks());
        Run(15 * 60);
        Assert.Equal(11, Checks());
    }

    static ScriptedServer Answering(string json) => new(_ => (200, PimStringUtils.CompressString(json)));

    PimNetData Send(ScriptedServer server, string command, Action<PimNetData>? adjust = null)
    {
        var request = new PimNetData(command, null, (status, data) => answers.Add((status, data))) { UrlStr = server.Url };
        // Adjustments are made before the request is added, so the service sees them from the
        // start.
        adjust?.Invoke(request);
        PimCommandService.Instance.AddCommand(request);
        return request;
    }
}
