/*
 * Exercises the platform component in both directions. Calls from the game are checked by what the
 * spy host recorded, and messages from the host are played in as texts, either through Receive or
 * by calling the handler itself. Much of it concerns callbacks: which one is kept, when it is used
 * up, and what happens when a new request is made from inside one. Malformed texts such as "junk"
 * are mixed in to show that they neither throw nor disturb the state.
 */
using static Postcard.Framework.PimConstant;

namespace Postcard.Tests;

public sealed class BridgeTests : PlatformRig
{
    [Fact]
    public void The_host_starts_once_for_each_type()
    {
        // The second 0 makes no host call, while the first 1 does, so the start is remembered by
        // type.
        foreach (var type in new[] { 0, 0, 1 }) Platform.InitSdk(type);
        Assert.Equal(["InitSdk 0", "InitSdk 1"], Spy.Take("InitSdk"));
    }

    [Fact]
    public void The_version_is_asked_for_until_the_host_knows_it()
    {
        // Only two answers are queued, and a third question to the host would throw on the empty
        // queue. The empty answer is thus not kept, but "1.2.3" is.
        var answers = new Queue<string>(["", "1.2.3"]);
        Spy.Answers["GetVersion"] = _ => answers.Dequeue();
        Assert.Equal(["", "1.2.3", "1.2.3"], [Platform.GetVersionName(), Platform.GetVersionName(), Platform.GetVersionName()]);
    }

    [Fact]
    public void A_named_callback_is_replaced_by_a_newer_one_and_runs_once()
    {
        var heard = new List<string>();
        Platform.CustomMethodByCallBack("a", "", "name", _ => heard.Add("first"));
        Platform.CustomMethodByCallBack("a", "", "name", _ => heard.Add("second"));
        // The first three texts name no callback and must leave the waiting one in place. The
        // fourth runs it and uses it up, so the fifth finds nothing. The first callback was
        // already replaced under the same name.
        foreach (var text in new[] { "junk", "[]", "{}", """{"callBackName":"name"}""", """{"callBackName":"name"}""" })
            Platform.Receive("PlatformCallBack", text);
        Assert.Equal(["second"], heard);
    }

    [Fact]
    public void Games_requests_send_their_members_as_texts_in_order()
    {
        // A null callback still gets a callBackName in the first two requests. The local
        // notification has none.
        Platform.LoadTopScores(2, "span", "all", 25, true, null);
        Platform.ResolvedSnapshot(false, null);
        Platform.LocalNotification("t", "c", 7, "");
        // The clock moves only with a frame, so the time read here is the one the requests saw.
        // Callback names end in the ticks, and the second ends in ticks + 1, which keeps names
        // made in the same instant apart.
        var ticks = Surroundings.Current.LocalNow.Ticks;
        Assert.Equal(
            [
                $"CustomMethod {ActionName.LoadTopScores} " + """{"type_int":"2","timeSpan":"span","collection":"all","""
                + $$"""
                  "maxResults_int":"25","forceReload_boolean":"True","callBackName":"{{ActionName.LoadTopScores}}_{{ticks}}"}
                  """,
                $"CustomMethod {ActionName.ResolvedSnapshot} "
                + $$"""{"isSaveConflict_boolean":"False","callBackName":"{{ActionName.WriteSnapshot}}_{{ticks + 1}}"}""",
                $"CustomMethod {ActionName.LocalNotification} "
                + """{"type":"PushContent","title":"t","content":"c","time_long":"7"}""",
            ],
            Spy.Take("CustomMethod"));
    }

    [Fact]
    public void A_pending_login_keeps_its_callback_and_one_made_inside_it_gets_its_own()
    {
        var heard = new List<string>();
        Platform.Login(player =>
        {
            heard.Add($"first {player is null}");
            // This login is made while the first callback is still running. It is kept only if the
            // pending callback is cleared before it is called, not after.
            Platform.Login(again => heard.Add($"inner {again!.OpenId} {again.mState}"));
        });
        // The first login is still waiting for its answer, so this one is dropped and "second" is
        // never heard.
        Platform.Login(_ => heard.Add("second"));
        // An empty text ends the pending login with a null player and leaves the player logged
        // out.
        Platform.LoginData("");
        Assert.False(Platform.IsGPLogin);
        Platform.LoginData("""{"openid":"me"}""");
        Assert.Equal(["first True", "inner me 1"], heard);
        Assert.True(Platform.IsGPLogin);
    }

    /// <summary>
    /// In the messages 1 pauses and 0 resumes. "1 1 0" shows that a second pause must not store the
    /// muted volumes as those to restore, and "0" that a resume without a pause changes nothing.
    /// </summary>
    [Theory]
    [InlineData("1 0")]
    [InlineData("1 1 0")]
    [InlineData("0")]
    [InlineData("1 0 0")]
    public void Simulated_pauses_in_any_order_leave_the_volumes_as_they_were(string messages)
    {
        var (music, sound) = (PimGameEntryBase.Sound.GetSoundGroup("Music")!, PimGameEntryBase.Sound.GetSoundGroup("Sound")!);
        (music.Volume, sound.Volume) = (0.4f, 0.7f);
        foreach (var message in messages.Split(' '))
        {
            Platform.Receive("SimulateBackgroundAction", message);
            // A pause brings both volumes and the game speed to zero, and a resume brings back
            // 0.4, 0.7 and speed 1.
            Assert.Equal(
                message == "1" ? (0, 0, 0) : (0.4f, 0.7f, 1f), (music.Volume, sound.Volume, PimGameEntryBase.Base.GameSpeed));
        }
    }

    /// <summary>
    /// Only http and https pass. Local paths, command-line switches, script addresses and null must
    /// not reach the host.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/app", true)]
    [InlineData("http://example.org/app", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(null, false)]
    public void Only_web_addresses_are_opened(string? url, bool opened)
    {
        Platform.DownloadApp(url);
        Assert.Equal(opened ? [$"DownloadApp {url}"] : [], Spy.Take("DownloadApp"));
    }

    [Fact]
    public void An_error_reaches_the_crash_reporter_once_with_its_frames_in_order()
    {
        var reports = new List<object?[]>();
        // The raw arguments are kept because the second is a list of frames, compared below as
        // objects.
        Spy.Answers["LogException"] = arguments =>
        {
            reports.Add(arguments);
            return 0;
        };
        PimLogHelper.LogMessageReceived();
        // The report drops the space after the colon in the message, the folder from each file
        // name and the parameter list from the method name.
        Log.Write(LogLevel.Error, "Oops: it broke",
            "   at A.One() in /a.cs:line 1\n   at B.Two(Int32 n) in /b.cs:line 2\n   at C.Three() in /c.cs:line 3");
        var report = Assert.Single(reports);
        Assert.Equal("Oops:it broke", report[0]);
        Assert.Equal(
            [new("A", "One", "a.cs", 1), new("B", "Two", "b.cs", 2), new("C", "Three", "c.cs", 3)],
            (IReadOnlyList<HostStackFrame>)report[1]!);
    }

    [Fact]
    public void Remote_values_take_the_latest_push_and_read_zero_when_they_do_not_parse()
    {
        // The null entry is skipped without losing those around it. The next push turns n from 3
        // into 12, and the junk after it leaves 12 in place.
        Platform.FireBaseRemoteConfigData("""{"mValue":[{"mKey":"n","mValue":"3"},null,{"mKey":"word","mValue":"abc"}]}""");
        Platform.FireBaseRemoteConfigData("""{"mValue":[{"mKey":"n","mValue":"12"},{"mKey":"on","mValue":"TRUE"}]}""");
        Platform.FireBaseRemoteConfigData("junk");
        Assert.Equal(
            (12, 12L, 12.0, true), (Platform.GetConfigInt("n"), Platform.GetConfigLong("n"), Platform.GetConfigDouble("n"),
            Platform.GetConfigBool("on")));
        // The text "abc" reads as 0 and false, and an absent key as an empty text, so the caller
        // gets no exception.
        Assert.Equal(
            (0, false, ""), (Platform.GetConfigInt("word"), Platform.GetConfigBool("word"), Platform.GetConfigStr("absent")));
    }

    /// <summary>
    /// Organic alone gives UNone, while another network or a deferred link gives USpecial1. A
    /// network listed in filter_attributes goes back to UDefault, but the list has to be a JSON
    /// array held in a text: the bare word Poster filters nothing. A true review wins even over a
    /// deferred link.
    /// </summary>
    [Theory]
    [InlineData("Organic", false, "{}", UsereAttributes.UNone)]
    [InlineData("Organic", true, "{}", UsereAttributes.USpecial1)]
    [InlineData("Poster", false, "{}", UsereAttributes.USpecial1)]
    [InlineData("Poster", false, """{"filter_attributes":"[\"Poster\"]"}""", UsereAttributes.UDefault)]
    [InlineData("Poster", false, """{"filter_attributes":"Poster"}""", UsereAttributes.USpecial1)]
    [InlineData("Poster", true, """{"review":true}""", UsereAttributes.UDefault)]
    public void The_user_attribute_follows_from_where_the_game_came_from(
        string network, bool deferred, string remote, UsereAttributes expected)
    {
        Platform.ParseConfig(MapperJson.Parse(remote));
        Platform.OnAttributionData(HostJson.Write(new PimAttributionData { mNetwork = network }));
        Platform.DeepLinkData(HostJson.Write(new PimDeepLinkData { mIsDeferred = deferred }));
        Assert.Equal(expected, Platform.CheckUsereAttributes());
    }

    [Fact]
    public void A_purchase_made_inside_a_result_gets_its_own_result_and_no_token_is_logged()
    {
        var heard = new List<int>();
        Platform.ToPay(5, first =>
        {
            heard.Add(first.mPayId);
            // Paying again from inside a result works only if the finished callback is let go
            // before it runs.
            Platform.ToPay(6, second => heard.Add(second.mPayId));
        });
        Platform.PaymentReturnData("junk");
        // The token holds an escaped quote. Masking that stopped at that quote would leave "cret"
        // in the log.
        Platform.PaymentReturnData("""{"mPayId":5,"mStatus":1,"mToken":"se\"cret"}""");
        // A result may also come in a list, here with spaces around the colon after mToken, which
        // the masking has to cope with as well.
        Platform.PaymentReturnData("""{"mValue":[{"mPayId":6,"mStatus":1,"mToken" : "secret"}],"mType":1}""");
        // Payment 6 has already been answered, so this repeat must not be heard.
        Platform.PaymentReturnData("""{"mPayId":6,"mStatus":1}""");
        Assert.Equal([5, 6], heard);
        Assert.Contains(Logged, line => line.Contains("PaymentReturnData={\"mPayId\":5"));
        Assert.DoesNotContain(Logged, line => line.Contains("cret"));
    }
}
