/*
 * Wins deals through the real screens and checks what the settlement records, grants and pays. Win
 * prepares a quickly won deal with the settlement still unclaimed, and the shorter tests go on
 * from there by tapping, closing or collecting. The theory over the kinds of deal starts its own
 * game and goes through PlayEveryStage, which plays stage after stage and, for a challenge, lets
 * the clock run out and buys time. Results are read from the singleton services, so Game must be
 * set up before a test asks them for anything.
 */
using static Postcard.Game.RuxConstant.Notification;

namespace Postcard.Tests;

/// <summary>What a win records, and how its coins are paid.</summary>
public sealed class SettlementTests : InGameTest
{
    /// <summary>
    /// Start has to equal the balance that TestGame.AtLevel begins with, because the expected sums
    /// are built on it: a plain win must end at 300 + 50 = 350.
    /// </summary>
    const int Start = 300, Prize = 50;

    static RuxPlayerService Player => RuxPlayerService.Instance;

    static RuxPhotoService Photos => RuxPhotoService.Instance;

    Node Arrow => Game.Find("GameSuccessForm/Arrow");

    /// <summary>
    /// Pairs a resting point of the arrow with its multiple: at x = -10 the claim is worth x5, so
    /// the balance must end at 300 + 50 * 5 = 550.
    /// </summary>
    [Theory]
    [InlineData(-250, 2)]
    [InlineData(-110, 3)]
    [InlineData(-10, 5)]
    [InlineData(90, 3)]
    public void A_claim_pays_the_multiple_under_the_arrow_once(float x, int multiple)
    {
        Win(level: 13);
        // The arrow moves by frames and may step over the exact x, hence the tolerance: for -110
        // anything between -120 and -100 will do.
        Game.WaitUntil(() => Math.Abs(Arrow.LocalPosition.X - x) < 10);
        // Both places are taken before the first tap, so the later taps land on the same points
        // whatever has become of the buttons by then.
        var (claim, normal) =
            (Game.PlaceOf(Game.Find("GameSuccessForm/Claim")), Game.PlaceOf(Game.Find("GameSuccessForm/Normal")));
        Game.TapAt(claim);
        Assert.Equal($"x{multiple}", Game.TextOf("GameSuccessForm/Claim/Text"));
        Game.WatchAd();
        // These two taps try to claim again and to take the plain coins as well; neither may add
        // coins or start a second advertisement.
        Game.TapAt(claim);
        Game.TapAt(normal);
        Game.WaitUntil(() => !Game.IsSettling);

        Assert.Equal((Start + Prize * multiple, 1), (Coins, Heard(AdPlayStart)));
    }

    [Theory]
    [InlineData(HostFaults.NoAd)]
    [InlineData(HostFaults.AdFails)]
    public void Without_an_advertisement_the_arrow_moves_on_and_the_plain_coins_can_be_had(HostFaults fault)
    {
        Win(level: 13);
        // The fault is set after the win and before the claim, so it is the claim's advertisement
        // that meets it.
        Game.Host.Faults = fault;
        Press("GameSuccessForm/Claim");
        Game.Wait(2);
        // Two positions three frames apart tell whether the arrow is moving again after the failed
        // claim.
        var before = Arrow.LocalPosition;
        Game.Frame(3);
        Assert.NotEqual(before, Arrow.LocalPosition);

        Game.CollectWin();
        Assert.Equal(Start + Prize, Coins);
    }

    [Fact]
    public void The_counters_catch_up_even_when_the_screen_closes_before_the_coins_have_flown()
    {
        Win(level: 1);
        // The balance already holds the prize while the label still shows the old 300, so the
        // label can't serve as proof of payment here.
        Assert.Equal((Start + Prize, $"{Start}"), (Coins, Game.TextOf("GameSuccessForm/Text_Number")));
        Game.Tap("GameSuccessForm/Normal");
        // Closing at once, with no frame between, cuts the coins' flight short; the home counter
        // must still reach 350, with a single refresh event for coins.
        Game.Screen(UIFormId.GameSuccessForm).Close(true);
        Game.Wait(2);

        Assert.Equal((1, $"{Start + Prize}"),
            (Heard(RefreshItemData, ItemEnumType.Coin), Game.TextOf("HomeForm/CoinNode/Text_Number")));
    }

    /// <summary>
    /// The player stands at 13 in all three rows. Winning 13 moves on to 14 and stores a pass time;
    /// replaying 5 leaves the player at 13; winning 101 moves on to 14 but stores no pass time for
    /// 101. The daily task counts the win in each case.
    /// </summary>
    [Theory]
    [InlineData(13, false, 14, true)]
    [InlineData(5, true, 13, false)]
    [InlineData(101, false, 14, false)]
    public void Only_a_level_played_in_its_turn_is_recorded_as_passed(int dealt, bool backTrack, int next, bool passed)
    {
        Win(level: 13, dealt, backTrack);
        Assert.Equal((next, passed), (Player.GetLevel(), RuxMainLevelService.Instance.GetMainLevelCellData(dealt).PassTime > 0));
        Assert.Equal(1, RuxTaskService.Instance.GetTaskTypeCount(RuxTaskType.MainLevel));
    }

    [Fact]
    public void A_photo_is_presented_at_home_only_when_it_is_new()
    {
        Win(level: 1);
        Game.CollectWin();
        Game.WaitUntil(() => Game.IsOpen(UIFormId.RewardPhotoForm));

        Game.Restart();
        Game.StartDeal(photoId: TestGame.MainPhoto(video: false));
        Game.WinQuickly();
        Game.CollectWin();
        // The absence of the form proves something only after it has had time to open.
        Game.Wait(1);
        Assert.False(Game.IsOpen(UIFormId.RewardPhotoForm));
    }

    [Theory]
    [InlineData(RuxGameType.Main, false)]
    [InlineData(RuxGameType.Main, true)]
    [InlineData(RuxGameType.Newbie, false)]
    [InlineData(RuxGameType.Newbie, true)]
    [InlineData(RuxGameType.Challenge, false)]
    [InlineData(RuxGameType.Challenge, true)]
    [InlineData(RuxGameType.DatePack, false)]
    [InlineData(RuxGameType.DatePack, true)]
    [InlineData(RuxGameType.Change, false)]
    [InlineData(RuxGameType.Change, true)]
    [InlineData(RuxGameType.ShowTime, false)]
    [InlineData(RuxGameType.ShowTime, true)]
    public void Every_kind_of_deal_is_played_to_its_settlement_which_grants_and_pays_once(RuxGameType type, bool video)
    {
        Game = TestGame.AtLevel(30);
        // The day is fixed because the last check reads Tuesday's state of the challenge.
        GameEntry.DataNode.SetInt32Value(RuxConstant.DataNote.ChallengeDayOfWeek, (int)DayOfWeek.Tuesday);
        var chapter = type switch
        {
            RuxGameType.Change or RuxGameType.Newbie => RuxChangeService.Instance.GetChangeInfoMain(1)!.Photos,
            RuxGameType.ShowTime => RuxShowtimeService.Instance.GetShowInfoMain(1)!.PhotoList,
            _ => null,
        };
        // No shipped chapter has a video, so one is put at both its ends.
        if (video && chapter != null) chapter[0] = chapter[^1] = TestGame.MainPhoto(video);
        var photos = chapter ?? [TestGame.MainPhoto(video)];
        // Taken before the deal, since the check at the end compares the level with this value.
        var level = Player.GetGameLevel(type);

        // The photoId argument carries a photo for the kinds without a chapter, the chapter's
        // number 1 for Change and ShowTime, and 0 for the tutorial.
        Game.StartDeal(type, photoId: type == RuxGameType.Newbie ? 0 : chapter == null ? photos[0] : 1);
        PlayEveryStage(timesOut: type == RuxGameType.Challenge);
        Game.WaitForSettlement();
        Game.Wait(4.5);
        Game.CollectWin();

        // The tutorial shows a makeover's photos and grants none.
        Assert.All(photos, id => Assert.Equal(type != RuxGameType.Newbie, Photos.IsPhotoCollect(id)));
        // One showtime win covers four stages and raises the level by 4; the tutorial leaves it
        // alone but still pays the 50 coins.
        var levelsPassed = type switch { RuxGameType.ShowTime => 4, RuxGameType.Newbie => 0, _ => 1 };
        Assert.Equal((Start + Prize, level + levelsPassed), (Coins, Player.GetGameLevel(type)));
        Assert.True(Game.IsOpen(UIFormId.HomeForm));
        Assert.True(type switch
        {
            RuxGameType.Challenge => RuxChallengeService.Instance.GetDayState((int)DayOfWeek.Tuesday) >= RuxChallengeDayData.Won,
            RuxGameType.DatePack => RuxDatePackService.Instance.GetDatePackItemDataById(photos[0]).Played,
            RuxGameType.Change => RuxChangeService.Instance.GetChangeLevelIsFinish(1),
            RuxGameType.ShowTime => RuxShowtimeService.Instance.GetShowtimeData(1)!.IsCompleted,
            RuxGameType.Newbie => Player.IsNewbieFinish(),
            _ => RuxMainLevelService.Instance.GetMainLevelCellData(level).PassTime > 0,
        });
    }

    void PlayEveryStage(bool timesOut)
    {
        while (true)
        {
            // Read before the stage is played, because finishing it may already bring the next
            // stage to the table.
            var isLast = !Game.Table.Data.HasStagesLeft;
            Game.PlaySolution(until: () => Game.Table.ShowAutoCompleted);
            if (timesOut) RunOutOfTimeAndBuyMore();
            // The deal may be complete by now, and then there is nothing left to finish.
            if (!Game.Table.isGameComplete) Game.FinishDeal();
            if (isLast) return;
            Game.WaitForDeal();
        }
    }

    /// <summary>The clock runs out just before the end, and an advertisement buys the time to finish.</summary>
    void RunOutOfTimeAndBuyMore()
    {
        Assert.True(Game.Table.Data.IsLimitTime);
        // A frame counts a third of a second at most.
        for (var frames = 0; !Game.IsOpen(UIFormId.BuyItemForm); frames++)
        {
            // Keeps a broken clock from looping for ever: a limit of 60 seconds allows (60 + 10) *
            // 3 = 210 steps of a third of a second, ten seconds more than needed.
            Assert.True(frames < (Game.Table.Data.LimitTime + 10) * 3, "The deal does not time out.");
            Game.Skip(TimeSpan.FromSeconds(1 / 3.0));
        }
        Game.Wait(0.5);
        Game.Tap("BuyItemForm/ContentNode/Ad");
        Game.WatchAd();
        Game.WaitUntil(() => !Game.IsOpen(UIFormId.BuyItemForm));
        Assert.True(Game.Table.Data.LimitTime > Game.Table.Data.UseTime);
    }

    /// <summary>
    /// Leaves the game 0.3 seconds after the win with nothing claimed. Without dealt no level id is
    /// passed on, and the deal is the player's own level.
    /// </summary>
    void Win(int level, int? dealt = null, bool backTrack = false)
    {
        Game = TestGame.AtLevel(level);
        Game.StartDeal(levelId: dealt, photoId: TestGame.MainPhoto(video: false), backTrack: backTrack);
        Game.WinQuickly();
        Game.Wait(0.3);
    }
}
