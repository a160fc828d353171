/*
 * Runs the platform layer against a DesktopHost and checks what callers get back for privacy,
 * advertisements, purchases, scores, icons and saved games. The constructor installs the host; a
 * test then calls Platform or a service, lets answers arrive with Frame, and presses the buttons
 * of host dialogs by node name with Tap. Restart plays a new run of the program: it swaps the host
 * field, so assertions after it look at the new host, and whatever is still known must have been
 * stored by the old one.
 */
using static Postcard.Framework.CallBackStatus;
using static Postcard.Framework.PimGPConstant.LeaderboardVariant;

namespace Postcard.Tests;

public sealed class DesktopHostTests : PlatformRig
{
    /// <summary>
    /// A pay id with a known price. CoinPack + 1 can be bought as well, while -7 in the purchase
    /// cases cannot.
    /// </summary>
    const int CoinPack = 101;

    /// <summary>
    /// Not readonly, because Restart puts a new host here. xUnit builds a new instance for each
    /// test case, so no case inherits the host of another.
    /// </summary>
    DesktopHost host = new();

    public DesktopHostTests() => Platform.Host = host;

    [Theory]
    [InlineData("Accept", "1")]
    [InlineData("Refuse", "0")]
    public void The_privacy_question_is_asked_once_and_decides_whether_statistics_are_kept(string button, string answer)
    {
        Start();
        Assert.Equal((null, "Required"), (Platform.PrivacyAnswer, Platform.CMPPolicyStatus()));
        // Reading the policy must not count as an answer: Accept or Refuse still has to be there
        // to press once Ok has been tapped.
        Tap("Policy");
        Tap("Ok");
        Tap(button);
        Assert.Equal((answer, "Obtained"), (Platform.PrivacyAnswer, Platform.CMPPolicyStatus()));

        Restart();
        // The stored answer settles this request, so no dialog may open. The event that follows
        // leaves a trace only through the analytics file, which must exist for "1" and be missing
        // for "0".
        Platform.CMPPolicyRequest();
        Platform.SendEvent("hello", "");
        Assert.Null(host.TopView);
        Assert.Equal(answer, Platform.PrivacyAnswer);
        Assert.Equal(answer == "1", File.Exists(host.Analytics.FilePath));

        // Resetting brings the question back at once, with no Frame in between.
        Platform.CMPPolicyReset();
        Assert.Equal(("Privacy", "Required"), (host.TopView?.Name, Platform.CMPPolicyStatus()));
    }

    [Fact]
    public void Starting_pushes_remote_values_attribution_and_prices_in_a_later_frame()
    {
        Platform.InitSdk(0);
        // Still null here: InitSdk only asks, and a caller that reads prices in the same frame
        // must cope with having none.
        Assert.Null(Platform.Prices);
        Frame();
        Assert.Equal(5, Platform.GetConfigInt("IntUnlockLevel"));
        Assert.Equal(UsereAttributes.USpecial1, Platform.CheckUsereAttributes());
        var product = Platform.Prices!.mValue.Single(entry => entry!.mPayId == CoinPack)!;
        // Micros are millionths of the currency unit, so 0.99 becomes 990,000.
        Assert.Equal(("$0.99", 990_000), (product.mPrice, product.mPriceAmountMicros));

        // The first half has filled Prices, so null here also shows that nothing carries over from
        // the earlier run.
        Restart(HostFaults.NoPriceList);
        Assert.Null(Platform.Prices);
    }

    [Theory]
    [InlineData(AdsType.AT_RewardVideo, HostFaults.None, CALL_SUCCESS)]
    [InlineData(AdsType.AT_Interstitial, HostFaults.None, CALL_SUCCESS)]
    [InlineData(AdsType.AT_FullScreenVideo, HostFaults.None, CALL_SUCCESS)]
    [InlineData(AdsType.AT_RewardVideo, HostFaults.AdFails, CALL_FALIED)]
    [InlineData(AdsType.AT_RewardVideo, HostFaults.NoAd, CALL_FALIED)]
    public void An_advertisement_gets_one_answer_and_frees_the_lock(AdsType kind, HostFaults faults, CallBackStatus expected)
    {
        host.Faults = faults;
        // With NoAd the check already says no. With AdFails it still says yes and only the showing
        // fails, so a caller must handle failure even after a successful check.
        Assert.Equal(faults != HostFaults.NoAd, Platform.CheckConfigAd(kind, "sp_005"));
        // The second round would fail if the first had left its lock held.
        for (var round = 0; round < 2; round++)
        {
            var results = new List<PimAdData>();
            Platform.ShowConfigAd(kind, "sp_005", results.Add);
            // The callback must not run inside ShowConfigAd, so that a caller can finish its own
            // work first.
            Assert.Empty(results);
            Frame();
            Assert.Equal(faults == HostFaults.None, PimGameEntryBase.Base.IsGamePaused);
            // No Frame follows the tap, so closing must lift the pause and deliver the result by
            // itself.
            if (faults == HostFaults.None) Tap("CloseButton");
            Assert.False(PimGameEntryBase.Base.IsGamePaused);
            var result = Assert.Single(results);
            Assert.Equal((kind, "sp_005", expected), (result.mType, result.mPlaceId, result.mStatus));
            Assert.Null(host.TopView);
        }
    }

    [Fact]
    public void A_banner_reports_that_it_came_and_went()
    {
        Platform.ShowBottomBanner(1, AdsType.AT_Banner_Bottom, "");
        Frame();
        Assert.True(Platform.BannerIsShowed && host.TopView is not null);
        Platform.CloseBottomBanner(1);
        Frame();
        Assert.True(!Platform.BannerIsShowed && host.TopView is null);
    }

    /// <summary>
    /// A null button marks the cases that fail without anything to press: a host told to fail and a
    /// pay id that is not sold.
    /// </summary>
    [Theory]
    [InlineData(CoinPack, "Buy", HostFaults.None, CALL_SUCCESS)]
    [InlineData(CoinPack, "Cancel", HostFaults.None, CALL_CANCEL)]
    [InlineData(CoinPack, null, HostFaults.PurchaseFails, CALL_FALIED)]
    [InlineData(-7, null, HostFaults.None, CALL_FALIED)]
    public void A_purchase_gets_one_answer_with_its_pay_id(int payId, string? button, HostFaults faults, CallBackStatus expected)
    {
        host.Faults = faults;
        var results = new List<PimPayData>();
        Platform.ToPay(payId, results.Add);
        // Tapping before any Frame relies on the dialog being open as soon as ToPay returns.
        if (button is not null) Tap(button);
        Frame();
        var result = Assert.Single(results);
        Assert.Equal((payId, expected), (result.mPayId, result.mStatus));
        Assert.Null(host.TopView);
    }

    [Fact]
    public void A_second_purchase_replaces_the_first_so_that_nobody_gets_the_wrong_goods()
    {
        var results = new List<int>();
        Platform.ToPay(CoinPack, result => results.Add(result.mPayId));
        Platform.ToPay(CoinPack + 1, result => results.Add(result.mPayId));
        // Tap demands exactly one Buy button below the top view. The only answer is 102, so the
        // callback of the first purchase is dropped rather than told of goods it did not ask for.
        Tap("Buy");
        Assert.Equal([CoinPack + 1], results);
        Assert.Null(host.TopView);
    }

    [Fact]
    public void The_journal_keeps_the_newest_entries_within_its_cap()
    {
        // Each entry is a little over 10,000 characters, so 200 of them come to about 2 MB, far
        // more than one entry could fill.
        for (var entry = 0; entry < 200; entry++) host.Crashes.Append($"{entry}:{new string('x', 10_000)}");
        var files = new FileInfo(host.Crashes.FilePath).Directory!.GetFiles();
        // The sum covers the whole folder of the journal. The lower bound guards against throwing
        // away too much at once, the upper one against growth without end.
        Assert.InRange(files.Sum(file => file.Length), HostJournal.CapBytes, 2 * HostJournal.CapBytes);
        Assert.Contains("199:", File.ReadLines(host.Crashes.FilePath).Last());
    }

    [Fact]
    public void Leaderboards_keep_the_best_score_of_each_span_across_runs()
    {
        var boards = PimGPLeaderboardService.Instance;
        var submissions = new List<PimScoreSubmissionDataResult>();
        boards.SubmitScoreByCallBack(1, 900, submissions.Add);
        boards.SubmitScoreByCallBack(1, 900, submissions.Add);
        // A frame one day long moves the clock into the next daily span, while the all-time span
        // goes on.
        Frame(seconds: 24 * 3600);
        boards.SubmitScoreByCallBack(1, 400, submissions.Add);
        Frame();
        // The first 900 is best in both spans, the equal 900 in neither, and 400 leads the new day
        // but stays below the all-time 900.
        Assert.Equal(
            [(true, true), (false, false), (true, false)],
            submissions.Select(result => (result.scoreResultDaily!.newBest, result.scoreResultAllTime!.newBest)));

        Restart();
        var scores = new List<long>();
        boards.LoadTopScores(1, TimeSpan_TIME_SPAN_ALL_TIME, "", 10, false, top => scores.Add(top.scores.Single().rawScore));
        boards.LoadCurrentPlayerScore(1, TimeSpan_TIME_SPAN_DAILY, "", own => scores.Add(own.rawScore));
        boards.LoadPlayerCenteredScores(2, TimeSpan_TIME_SPAN_ALL_TIME, "", 10, false, other => scores.Add(other.scores.Count));
        // The three answers share one list, so their order counts too: 900 for all time, 400 for
        // the day, and no entries on board 2, which was never played.
        Frame();
        Assert.Equal([900, 400, 0], scores);
    }

    [Fact]
    public void A_player_icon_is_kept_only_when_the_host_sends_one_and_decodes_to_the_size_asked()
    {
        var boards = PimGPLeaderboardService.Instance;
        var answers = new List<int>();
        boards.GetLeaderboardPlayIcon("me", icon => answers.Add(icon.status));
        Frame();
        Assert.Equal([2], answers);
        Assert.Null(boards.GetPimPlayerIconData("me"));

        // The icon is 8 by 6 and asked for at 32 by 24, so the size checked below can only come
        // from scaling.
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(8, 6));
        surface.Canvas.Clear(SkiaSharp.SKColors.Teal);
        using var png = surface.Snapshot().Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        var icon = new PimPlayerIconData { playerId = "me", playerIcon = Convert.ToBase64String(png.ToArray()) };
        boards.SetPimPlayerIconData(icon);
        Assert.Same(icon, boards.GetPimPlayerIconData("me"));
        using var texture = boards.Base64StringToTexture(32, 24, icon.playerIcon);
        Assert.Equal((32, 24), (texture.Width, texture.Height));
        // Base64 decoding in .NET skips spaces, which leaves ten characters; that is no multiple
        // of four, hence the FormatException.
        Assert.Throws<FormatException>(() => boards.Base64StringToTexture(4, 4, "not an image"));
    }

    [Fact]
    public void A_saved_game_comes_back_in_the_next_run()
    {
        var saves = PimGPSaveGameService.Instance;
        var statuses = new List<int>();
        saves.OnGetSnapshotCallBack = snapshot => statuses.Add(snapshot.status);
        // Asked before anything is written, this load answers 2. The write and the load after the
        // restart each answer 1, and opening the list of saved games adds no status.
        saves.LoadSnapshotByPlayerId();
        // The character outside ASCII would come back changed if saving or loading lost the
        // encoding.
        saves.WriteSnapshot("""{"level":"七"}""", result => statuses.Add(result.status));
        Frame();

        Restart();
        saves.LoadSnapshotByPlayerId();
        saves.ShowSavedGamesUI();
        Frame();
        Assert.Equal([2, 1, 1], statuses);
        Assert.Equal("""{"level":"七"}""", saves.PimSnapshotData!.snapshotData);
        Assert.Single(saves.PimSnapshotDataList!.snapshotDatas);
    }

    void Start()
    {
        Platform.InitSdk(0);
        Frame();
    }

    void Restart(HostFaults faults = HostFaults.None)
    {
        // Views of the old host hang in the interface under this node and would otherwise outlive
        // their run. None exists if no dialog was ever opened, hence the null check.
        Stage.Interface.TryFind("Host")?.Destroy();
        NewPlatform(host = new DesktopHost { Faults = faults });
        Start();
    }

    /// <summary>
    /// Single throws when the button is missing or appears twice, so every Tap also asserts that
    /// the expected dialog is on top.
    /// </summary>
    void Tap(string button) => Tap(host.TopView!.SelfAndBelow().Single(node => node.Name == button));
}
