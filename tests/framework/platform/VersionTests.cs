/*
 * Checks how the platform component asks a server for version information and turns the reply into
 * a build name, flags for the host and a settings overlay. A test scripts the replies and calls
 * Fetch, which steps the run until Note has added to the answers list. The silence test makes the
 * request itself, because there the passing of time is what it measures.
 */
using System.Text;
using System.Text.Json.Nodes;
using static Postcard.Framework.CallBackStatus;

namespace Postcard.Tests;

public sealed class VersionTests : PlatformRig
{
    readonly List<(CallBackStatus Status, string? Build)> answers = [];

    /// <summary>
    /// A list that is not an array counts as empty, and entries for another device or of another
    /// type are passed over. In the last case gm_debug comes twice and the later false is reported,
    /// while debug_res picks the debug build without being passed on as a flag.
    /// </summary>
    [Theory]
    [InlineData("[]", "release", "{}", false)]
    [InlineData("7", "release", "{}", false)]
    [InlineData("""[{"gaid":"other","gm_debug":true,"debug_res":true},3]""", "release", "{}", false)]
    [InlineData("""[{"gaid":"me","gm_filter_track":true}]""", "release", """{"gm_filter_track":true}""", true)]
    [InlineData("""[{"gaid":"me","gm_debug":true},{"gaid":"me","gm_debug":false,"debug_res":true}]""",
        "debug", """{"gm_debug":false}""", true)]
    public void The_list_of_allowed_devices_picks_the_build_and_the_flags(
        string allowed, string build, string flags, bool isAllowed)
    {
        Spy.Answers["UniqueIdentifier"] = _ => "me";
        using var server = new ScriptedServer(
            _ => (200, Base64($$"""{"allowed":{{allowed}},"release":"release","debug":"debug"}""")));
        Fetch(server);
        Assert.Equal([(CALL_SUCCESS, build)], answers);
        Assert.Equal([$"OnPushRemoteConfigData {flags}"], Spy.Take("OnPushRemoteConfigData"));
        Assert.Equal(isAllowed, PimGameEntryBase.PimConfig.Isallowed);
    }

    /// <summary>
    /// The fraction 1.5 is of no supported kind, so its key is left out and named in one log line.
    /// The reply names no build, hence the null.
    /// </summary>
    [Fact]
    public void Remote_settings_of_known_kinds_enter_the_overlay()
    {
        using var server = new ScriptedServer(
            _ => (200, Base64("""{"config":{"on":true,"n":4,"s":"é","o":{"a":1},"real":1.5}}""")));
        Fetch(server);
        var config = PimGameEntryBase.PimConfig;
        Assert.Equal([(CALL_SUCCESS, null)], answers);
        Assert.Equal((true, 4), (config.RemoteBoolValue("on"), config.RemoteConfigDic["n"].Int));
        Assert.Equal(["é", """{"a":1}""", null], new[] { "s", "o", "real" }.Select(config.RemoteStringValue));
        Assert.Single(Logged, line => line.Contains("Config key 'real'"));
    }

    /// <summary>
    /// The budget of repeats is shared between requests. The first takes 500, 404 and 200, using
    /// two repeats; the second fails twice, using the last; the third fails on its only try. That
    /// makes 3 + 2 + 1 = 6 requests.
    /// </summary>
    [Fact]
    public void Three_repeats_serve_the_whole_run()
    {
        var statuses = new Queue<int>([500, 404, 200, 500, 500, 500]);
        using var server = new ScriptedServer(_ => (statuses.Dequeue(), Base64("{}")));
        for (var request = 0; request < 3; request++) Fetch(server);
        Assert.Equal([CALL_SUCCESS, CALL_FALIED, CALL_FALIED], answers.Select(answer => answer.Status));
        Assert.Equal(6, server.Requests.Count);
    }

    /// <summary>
    /// The status is 200 throughout, so only the body can cause the failure.
    /// </summary>
    [Theory]
    [InlineData("<html>Please log in</html>")]
    [InlineData("")]
    [InlineData("WzEsMl0=")]
    [InlineData("eyJhIjoxLCJhIjoyfQ==")]
    public void Garbage_fails_with_one_warning(string body)
    {
        using var server = new ScriptedServer(_ => (200, body));
        Fetch(server);
        Assert.Equal([(CALL_FALIED, null)], answers);
        Assert.Single(Logged, line => line.Contains("version information"));
    }

    /// <summary>
    /// One try and three repeats of ten seconds end at 40, between the checks at 39 and 42.
    /// </summary>
    [Fact]
    public void Silence_fails_after_four_waits_of_ten_seconds()
    {
        using var server = new ScriptedServer(_ => null);
        Platform.RequestConfigPimVersionInfo(server.Url, Note);
        Run(39);
        Assert.Empty(answers);
        Run(3);
        Assert.Equal([(CALL_FALIED, null)], answers);
    }

    static string Base64(string json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json));

    void Note(CallBackStatus status, JsonNode? build) => answers.Add((status, build?.ToString()));

    /// <summary>
    /// Comparing with the count from before the request lets a test fetch several times in a row.
    /// </summary>
    void Fetch(ScriptedServer server)
    {
        var before = answers.Count;
        Platform.RequestConfigPimVersionInfo(server.Url + "version_1_0_0/app_version_info.txt", Note);
        RunUntil(() => answers.Count > before);
    }
}
