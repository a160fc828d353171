using static Postcard.Game.UIFormId;

namespace Postcard.Tests;

public class DialogTests : ScreenTest
{
    static RuxFormService Forms => RuxFormService.Instance;

    [Fact]
    public void The_transition_closes_all_other_screens_and_stays_for_its_minimum_time()
    {
        game.StandIn(HomeForm, TaskForm);
        game.Open(HomeForm);
        game.Open(TaskForm);
        var (opened, closed) = (false, false);
        Forms.OpenTransition(DesignRows.All<PimPhotoInfoMainA>().First().Id, AdsType.None, () => opened = true, 1);
        game.WaitUntil(() => opened);
        Assert.IsType<RuxTransitionForm>(Assert.Single(GameEntry.UI.Loaded));
        Assert.DoesNotContain("Base", Photo.Name);

        Forms.CloseTransition(AdsType.None, () => closed = true);
        // The transition must still be fully opaque 0.9 seconds after it was told to close, and be
        // gone at most 0.6 seconds later, so its end falls between 0.9 and 1.5 seconds.
        game.Wait(0.9);
        Assert.Equal(1, game.Screen(TransitionForm).Node.Get<Group>().Alpha);
        game.WaitUntil(() => closed, limitSeconds: 0.6);
        Assert.Empty(GameEntry.UI.Loaded);
    }

    [Fact]
    public void A_picture_that_cannot_be_loaded_gives_way_to_the_base_photo()
    {
        // Nothing is served at this address, so loading fails and a picture whose name contains
        // "Base_" must appear instead.
        game.Open(TransitionForm, new RuxTransitionFormData { Photo = TamperedServer.Root + "resources/missing.jpg" });
        Assert.Contains("Base_", Photo.Name);
    }

    [Fact]
    public void Rewards_asked_for_together_show_one_after_another_each_with_its_callback()
    {
        game.StandIn(RewardForm);
        var log = new List<string>();
        // The first callback asks for a third reward while the second is still waiting. The new
        // one joins the end of the queue, so the counts come as 1, 2, 3, and each callback runs
        // before the next reward opens.
        Forms.ShowReward([new(1001, 1)], () =>
        {
            log.Add("first done");
            Forms.ShowReward([new(1001, 3)]);
        });
        Forms.ShowReward([new(1001, 2)], () => log.Add("second done"));
        // Waits before each look, to give the next reward time to open. The loop ends when none
        // has followed within 0.1 seconds.
        for (game.Wait(0.1); game.IsOpen(RewardForm); game.Wait(0.1))
        {
            var screen = (BlankScreen)game.Screen(RewardForm);
            log.Add($"{((List<RuxRewardDataItem>)screen.UserData!)[0].Count}");
            screen.Close(true);
        }
        Assert.Equal(["1", "first done", "2", "second done", "3"], log);
    }

    [Fact]
    public void A_toast_blocks_nothing_and_goes_after_a_second_and_a_half_each_time()
    {
        var button = Show(new Node().Sized(60).At(0, 160).With<Button>());
        // The message need not be a string: 42 is shown as its text. The second round also shows
        // that the time starts anew: 1.2 seconds plus at most 0.3 make the second and a half.
        foreach (var message in new object[] { "Saved", 42 })
        {
            game.Open(MsgDialog, message);
            game.Wait(1.2);
            game.Tap(button);
            Assert.Equal($"{message}", game.TextOf("MsgDialog/Image/MessageTxt"));
            game.WaitUntil(() => !game.IsOpen(MsgDialog), limitSeconds: 0.3);
        }
    }

    [Fact]
    public void A_first_tap_shows_all_rules_and_a_second_closes_them_and_stops_their_sounds()
    {
        var step = new RuleStep("gift", "Transition.Tips");
        // Registers a small layout with three steps under the form's name, so that the test does
        // not depend on the contents of a real rules screen.
        LayoutCatalog.Add("RuxChangeRuleForm", () => RuleLayout.Build("Transition.Tips", step, step, step));
        game.Open(ChangeRuleForm);
        game.Wait(0.4);
        Assert.False(game.IsShown("ChangeRuleForm/Step3"));

        game.Tap("ChangeRuleForm/Image_Bg");
        Assert.True(game.IsShown("ChangeRuleForm/Step3"));
        game.Tap("ChangeRuleForm/Image_Bg");
        // Three seconds leave room for the later steps to come due. Exactly one sound in all shows
        // that closing stopped the rest.
        game.Wait(3);
        Assert.False(game.IsOpen(ChangeRuleForm));
        Assert.Single(game.Sounds);
    }

    /// <summary>
    /// The name of the loaded sprite tells which picture is shown. The node exists while the
    /// transition is open.
    /// </summary>
    Sprite Photo => game.Find("TransitionForm/Image_Photo").Get<Image>().Sprite!;
}
