/*
 * Puts small shared widgets and helpers on a test screen one at a time and checks them by what is
 * shown, counted or called back. Show places the node under test, the game's waits let animations
 * and timers run, and paths beginning with TaskForm reach the placed node. Timings matter
 * throughout: waits are picked to fall just before or just after the moment at which something
 * must happen.
 */
namespace Postcard.Tests;

public class SharedWidgetTests : ScreenTest
{
    [Fact]
    public void The_coin_counter_holds_back_a_gain_until_it_is_announced_and_its_button_opens_the_shop()
    {
        var before = RuxItemService.Instance.GetItemCount(ItemEnumType.Coin);
        // The coins are added before the counter is shown, so the counter has to hold back a gain
        // it did not see happen: the service already counts 500 more while the label still reads
        // the old number.
        RuxItemService.Instance.AddItem((int)ItemEnumType.Coin, 500, false);
        Show(Kit.CoinCounter());
        // News of another item must not release the held coins.
        Announce(ItemEnumType.Magic);
        Assert.Equal($"{before}", game.TextOf("TaskForm/CoinNode"));
        Announce(ItemEnumType.Coin);
        Assert.Equal($"{before + 500}", game.TextOf("TaskForm/CoinNode"));

        game.StandIn(UIFormId.ExternalShopForm);
        game.Tap("TaskForm/CoinNode/Button_Add");
        Assert.True(game.IsOpen(UIFormId.ExternalShopForm));

        void Announce(ItemEnumType item)
        {
            PimNotification.Push(this, RuxConstant.Notification.EventId, RuxConstant.Notification.RefreshItemData, item);
            game.Wait(1.1);
        }
    }

    [Fact]
    public void A_flying_coin_lands_on_its_target_and_is_gone_half_a_second_later_unless_it_is_cleared()
    {
        var (source, target) =
            (Kit.Icon("Coin", "Common_Item/coin", 80).At(200, -500).Flying(), new Node().Sized(74).At(-400, 800));
        Show(Kit.Area("Area", source, target));
        var (landed, gone) = (0, 0);
        // The first callback counts the end of the flight's coin and the second its landing; the
        // flight is given 0.8 seconds, so the one-second limit below leaves little slack.
        Utils.CreateFlyAni(source, target, () => gone++, () => landed++, 0.8f);
        game.WaitUntil(() => landed == 1, limitSeconds: 1);
        Assert.Equal(0, Vector2.Distance(target.Position, target.Children[0].Position), tolerance: 0.001f);
        // Slightly more than the half second for which the landed coin stays, after which it must
        // have left the target's children.
        game.Wait(0.55);
        Assert.Equal((1, 0), (gone, target.Children.Count));

        Utils.CreateFlyAni(source, target, () => gone++, () => landed++);
        Utils.ClearFlyAni(target);
        game.Wait(2);
        // Both counts are still 1 from the first flight, so the cleared one ran neither callback.
        Assert.Equal((1, 1), (landed, gone));
    }

    [Fact]
    public void A_clip_is_ignored_while_another_plays_and_a_restart_keeps_the_callback()
    {
        var clips = Show(new Node().With(new RuxClipAnimation { mClips = [new("A", 1), new("B", 2)] })).Get<RuxClipAnimation>();
        var ended = "";
        clips.PlayAni(0, () => ended += "a");
        // Clip A is playing, so this call is dropped together with its callback, and "b" must not
        // turn up at the end.
        clips.PlayAni(1, () => ended += "b");
        // Restarting with index 1 switches to the two-second clip but keeps the callback given for
        // A. Nothing has ended at 1.5 seconds, although A alone would have; at 2.1 seconds "a" is
        // called.
        clips.RestartAnim(1);
        game.Wait(1.5);
        Assert.Equal("", ended);
        game.Wait(0.6);
        Assert.Equal(("a", false), (ended, clips.IsPlaying));
    }

    [Theory]
    [InlineData(200, 100, 1)]
    [InlineData(200, 200, 0)]
    [InlineData(140, 0, 0)]
    [InlineData(-300, 0, 0)]
    public void Only_a_long_swipe_to_the_right_counts_and_only_once(float x, float y, int expected)
    {
        var swipes = 0;
        Show(Kit.Area("Swipe").With(new RuxSwipeInteractionListener { OnSwipeRightSuccess = () => swipes++ }));
        // Two equal drags against an expected count of 1 show that the listener reports a single
        // success.
        for (var i = 0; i < 2; i++) game.DragBetween(new(500, 500), new(500 + x, 500 + y));
        Assert.Equal(expected, swipes);
    }

    [Fact]
    public void Lists_show_as_many_children_as_they_are_given_and_a_bar_uncovers_its_share()
    {
        var area = Show(Kit.Area("Area",
            Kit.RewardList("Rewards", 3), Kit.MaskedProgress("Bar", 400), Kit.Row("Pool", new Node().Hidden())));
        area.Get<RuxItemList>("Rewards").SetData([new(1001, 50)]);
        area.Get<RuxRectMaskProgressBar>("Bar/Mask").DoProgress(0.25f, 0.5f);
        var pooled = Utils.Instantiate(area.Find("Pool"), 5);
        game.Wait(0.6);

        Assert.Equal([true, false, false], area.Find("Rewards").Children.Select(cell => cell.ActiveSelf));
        Assert.Equal(("+50", "coin"), (game.TextOf("TaskForm/Rewards"), area.Get<Image>("Rewards/Item0/Image").Sprite?.Name));
        // A bar 400 wide at a share of 0.25 leaves 400 * 0.75 = 300 masked on the right.
        Assert.Equal(300, area.Get<Mask>("Bar/Mask").Padding.Right);
        // Asking for three after five must hand back the first three nodes again and switch the
        // other two off, not make new ones.
        Assert.Equal(pooled[..3], Utils.Instantiate(area.Find("Pool"), 3));
        Assert.Equal(3, area.Find("Pool").Children.Count(child => child.ActiveSelf));
    }

    [Fact]
    public void Muting_lasts_over_a_restart_and_an_unknown_sound_only_warns()
    {
        Assert.Null(GameEntry.Sound.PlaySoundById(999));
        Assert.Contains("Can not load UI sound '999' from data table.", game.Warnings);
        game.Tap(Show(Kit.CloseButton()));
        Assert.Equal(["close"], game.Sounds);

        GameEntry.Sound.Mute(SoundExtension.SoundGroup, true);
        game.Restart(crash: true);
        Assert.Null(GameEntry.Sound.PlaySoundById(1));
    }
}
