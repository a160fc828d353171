/*
 * Exercises screens from opening to closing: stacking, single instances, covering, language
 * changes and building ahead. A test first registers a layout for a form id, for example with
 * Define or LayoutCatalog, and then drives the form through the game harness or the form manager
 * UI. OpenUIForm only starts an opening, and returns null when it is refused, so time must run
 * before the screen is examined. Show puts loose nodes on the TaskForm screen, which is why some
 * tests address TaskForm without opening it.
 */
using SkiaSharp;
using static Postcard.Game.UIFormId;

namespace Postcard.Tests;

public class FormTests : ScreenTest
{
    static FormManager UI => GameEntry.UI;

    [Fact]
    public void Screens_stack_newest_on_top_and_the_one_below_answers_again_when_the_top_one_closes()
    {
        var taps = 0;
        Define(TaskForm, () => [Kit.Button("Go", "Rule.TapToClose").With<Button>(button => button.Clicked += () => taps++)]);
        LayoutCatalog.Add("RuxRateForm", () => Kit.Dialog<BlankScreen>("Rule.TapToClose", Kit.Value("Text").Sized(800, 600)));
        var below = game.Open(TaskForm);
        var top = game.Open(RateForm);
        Assert.True(below.isCover);
        Assert.Contains("covered", Assert.Throws<TestGameException>(() => game.Tap("TaskForm/Go")).Message);

        // The second call must change nothing: the assertions below still find the form open at
        // first, and later a single UIFormClose event for it. The lower screen is tapped only
        // after the closing time has run.
        top.Close(true);
        top.Close(true);
        Assert.True(top.IsOpen);
        game.Wait(0.3);
        game.Tap("TaskForm/Go");
        Assert.Equal((1, false), (taps, below.isCover));
        Assert.Single(game.Events, news => news.Name == "UIFormClose" && news.Payload == top);

        Assert.Same(top, game.Open(RateForm));
        Assert.True(game.IsShown("RateForm/ContentNode"));
        Assert.Equal("RuxRateForm".Length + 7, top.Name.Length);
    }

    [Fact]
    public void Nested_layers_and_ordered_graphics_keep_their_distance_as_the_screen_changes_place()
    {
        game.StandIn(RateForm);
        game.Open(RateForm);
        // RateForm was opened first, so the screen that Show uses lies second, with base 10200:
        // 10200 + 7 and 10200 + 1. Closing the one below moves the base to 10100, and both orders
        // fall by 100 while their gap of 6 stays.
        var nested = Show(new Node().With(new Layer { Order = 7 }).With(new Box { Order = 1 }));
        Assert.Equal((10207, 10201), (nested.Get<Layer>().Order, nested.Get<Box>().Order));

        UI.CloseUIForm(RateForm);
        Assert.Equal((10107, 10101), (nested.Get<Layer>().Order, nested.Get<Box>().Order));
    }

    [Fact]
    public void A_screen_opens_once_unless_its_row_allows_more_and_a_delayed_close_spares_its_next_open()
    {
        game.StandIn(TaskForm);
        Assert.NotNull(UI.OpenUIForm(TaskForm));
        Assert.Null(UI.OpenUIForm(TaskForm));
        game.Settle();

        // The delayed close is still pending when the form is closed at once and opened again.
        // Waiting 2 seconds gives that old close time to strike, and the count of 2 at the end
        // shows that the reopened form was still there beside the new instance.
        game.Screen(TaskForm).Close(false);
        game.Wait(0.9);
        game.Screen(TaskForm).Close(true);
        game.Open(TaskForm);
        game.Wait(2);
        UIExtension.GetUIFormInfo(TaskForm)!.AllowMultiInstance = true;
        game.Open(TaskForm);
        Assert.Equal(2, UI.GetUIForms(TaskForm)!.Length);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_screen_that_is_paused_while_it_closes_is_gone_when_the_screen_above_goes(bool ignoreFade)
    {
        LayoutCatalog.Add(UIExtension.GetUIFormInfo(TaskForm)!.AssetName,
            () => Kit.Screen<BlankScreen>(Kit.Dim(), Kit.Button("Go", "Rule.TapToClose")));
        game.StandIn(RateForm);
        UIExtension.GetUIFormInfo(RateForm)!.PauseCoveredUIForm = true;
        var below = game.Open(TaskForm);

        // RateForm is requested while this close is still under way, and its row pauses the form
        // it covers. The lower form must not come back to life when RateForm leaves.
        below.Close(ignoreFade);
        UI.OpenUIForm(RateForm);
        game.Wait(0.5);
        UI.CloseUIForm(RateForm);
        game.Wait(1.5);
        Assert.False(below.IsOpen);
        Assert.False(below.Node.ActiveSelf);
        Assert.Null(Pointer.NodeAt(Stage.Size / 2)?.Above<Form>());
    }

    [Fact]
    public void A_change_of_language_reaches_open_screens_closed_ones_and_one_that_opens_while_the_texts_load()
    {
        foreach (var id in new[] { TaskForm, RateForm, TreasureForm }) Define(id, () => [Kit.Text("Text", "Transition.Tips")]);
        game.Open(TaskForm);
        game.Open(RateForm).Close(true);

        // Nothing runs between this request and the language change, so TreasureForm is still
        // opening when the texts change. RateForm is closed at that time and is opened again only
        // afterwards.
        UI.OpenUIForm(TreasureForm);
        GameEntry.SetLanguage(Language.French);
        game.Settle();
        game.Open(RateForm);
        Assert.All(new[] { TaskForm, RateForm, TreasureForm }, id => Assert.Equal("En route…", game.TextOf($"{id}/Text")));
    }

    [Fact]
    public void A_label_takes_arguments_though_it_had_none_and_keeps_them_for_its_next_key()
    {
        GameEntry.Localization.AddText("A", "{0} of {1}");
        GameEntry.Localization.AddText("B", "{1}/{0}");
        var label = Show(Kit.Text("Text", "A")).Get<PimUILocalization>();

        // The label was made without arguments. SetText stores 3 and 7, and SetKey formats the new
        // pattern with the same pair, so {1}/{0} gives 7/3.
        label.SetText(3, 7);
        Assert.Equal("3 of 7", label.Text!.Text);
        label.SetKey("B");
        Assert.Equal("7/3", label.Text.Text);
    }

    /// <summary>
    /// Blocks of the current language, English here, are merged, French ones are skipped, and the
    /// number 2 is read as text. A repeated key ends the parse with false: a keeps 1, and b, which
    /// comes after it, is not taken. A block without a language and broken JSON also give false,
    /// while French alone is sound but yields nothing.
    /// </summary>
    [Theory]
    [InlineData("""[{"Language":"English","a":"1"},{"Language":"French","b":"x"},{"Language":"English","b":2}]""",
        true, "a=1 b=2")]
    [InlineData("""[{"Language":"English","a":"1"},{"Language":"English","a":"2","b":"3"}]""", false, "a=1")]
    [InlineData("""[{"Language":"French","a":"1"}]""", true, "")]
    [InlineData("""[{"a":"1"}]""", false, "")]
    [InlineData("""[{""", false, "")]
    public void A_dictionary_gives_the_current_languages_texts_up_to_its_first_fault(string json, bool isSound, string expected)
    {
        var texts = GameEntry.Localization;
        Assert.Equal(isSound, texts.ParseData(json));
        // HasText filters first, because asking GetString for a missing key makes a later frame
        // fail.
        Assert.Equal(expected,
            string.Join(' ', new[] { "a", "b" }.Where(texts.HasText).Select(key => $"{key}={texts.GetString(key)}")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_one_at_a_time_slot_is_free_again_on_every_road(bool byFrameworkId)
    {
        foreach (var id in new[] { TaskForm, RateForm, TreasureForm }) UIExtension.GetUIFormInfo(id)!.UIGroupName = "Third";
        game.StandIn(TaskForm, RateForm);
        LayoutCatalog.Add("RuxTreasureForm", () => throw new InvalidOperationException("a faulty layout"));
        game.ExpectErrors("a faulty layout");
        // Each road reads UI.Loaded when it is called, so it closes the form opened in that round.
        // The list must be empty at once, as no frame runs before the check.
        Action[] roads = [() => ((VuiForm)UI.Loaded[0]).Close(true), () => UI.Close(UI.Loaded[0]), CloseById];
        foreach (var close in roads)
        {
            Assert.NotNull(Open(TaskForm));
            Assert.Null(Open(RateForm));
            game.Settle();
            Assert.Null(Open(RateForm));
            close();
            Assert.Empty(UI.Loaded);
        }

        // This layout throws while the form is being built. The failure must free the slot too, or
        // RateForm would be refused below.
        Assert.NotNull(Open(TreasureForm));
        game.Settle();
        Assert.NotNull(Open(RateForm));

        int? Open(UIFormId id) => byFrameworkId ? PimUIExtensionBase.OpenUIForm(UI, (int)id) : UI.OpenUIForm(id);

        void CloseById()
        {
            Assert.True(PimUIExtensionBase.HasUIForm(UI, (int)TaskForm));
            if (byFrameworkId) PimUIExtensionBase.CloseUIForm(UI, (int)TaskForm);
            else UI.CloseUIForm(TaskForm);
        }
    }

    [Fact]
    public void A_panel_that_is_closed_during_its_open_clip_still_goes()
    {
        var panel = Show(new Node().With(new ClipAnimation { mClips = [Motions.Open(), Motions.Close()] }).With<VuiFormNode>())
            .Get<VuiFormNode>();
        panel.Init(game.Screen(TaskForm));
        panel.Open();
        // No frame runs between Open and Close, so the close has to take effect although the open
        // clip has only begun.
        panel.Close();
        game.Wait(0.5);
        Assert.False(panel.Node.ActiveSelf);
    }

    [Fact]
    public void A_screen_built_ahead_waits_for_a_quiet_moment_is_painted_once_unseen_and_is_the_one_that_opens()
    {
        var (builds, sketch) = (0, new Sketch());
        LayoutCatalog.Add(UIExtension.GetUIFormInfo(TaskForm)!.AssetName, () =>
        {
            builds++;
            return Kit.Area("", new Node("Sketch").Sized(200, 100).With(sketch)).With<CountedScreen>();
        });
        game.StandIn(RateForm);
        game.Open(RateForm).Close(true);
        UI.PrepareUIForm(TaskForm);
        game.Frame();
        // Another screen was closed just before, so a single frame is not quiet enough and nothing
        // is built yet.
        Assert.Equal(0, builds);

        game.Wait(FormManager.QuietSecondsBeforePreparing);
        Assert.Equal(1, builds);
        Assert.False(game.IsOpen(TaskForm));

        var form = (CountedScreen)game.Open(TaskForm);
        Assert.Equal((1, 1), (builds, form.Inits));
        Assert.True(game.IsShown("TaskForm/Sketch"));
        // Neither a request while the form is open nor one after it has closed may build a second
        // copy; the unchanged count and the same object prove it.
        UI.PrepareUIForm(TaskForm);
        game.Wait(1);
        form.Close(true);
        UI.PrepareUIForm(TaskForm);
        game.Wait(1);
        Assert.Same(form, game.Open(TaskForm));
        Assert.Equal(1, builds);
    }

    [Fact]
    public void On_a_canvas_that_the_stage_is_drawn_on_a_screen_is_first_painted_unseen_and_then_fades_in()
    {
        var sketch = new Sketch();
        LayoutCatalog.Add(UIExtension.GetUIFormInfo(TaskForm)!.AssetName,
            () => Kit.Dialog<BlankScreen>("Rule.TapToClose", new Node("Sketch").Sized(200, 100).With(sketch)));
        using var surface = SKSurface.Create(Texture.Format(540, 960, opaque: true));
        // The stage is drawn once before the request, so that the form opens when a canvas is
        // already in use. The loop then draws after each frame to give the sketch its paintings.
        Stage.Draw(surface.Canvas, 540, 960);
        UI.OpenUIForm(TaskForm);
        for (var frame = 0; frame < 30; frame++)
        {
            game.Frame();
            Stage.Draw(surface.Canvas, 540, 960, keepsPixels: true);
        }
        // The first painting happens while the node is not shown, yet already at the 0.5 scale
        // used on this surface. The last one happens when it is visible.
        Assert.Equal((false, true), (sketch.Shown[0], sketch.Shown[^1]));
        Assert.Equal(0.5f, sketch.Scales[0]);
        Assert.Contains(game.Events, news => news is ("UIFormOpen", BlankScreen));
    }

    sealed class CountedScreen : VuiForm
    {
        public int Inits { get; private set; }

        protected override void OnInit(object? userData)
        {
            base.OnInit(userData);
            Inits++;
        }
    }

    /// <summary>Draws nothing, and notes the scale of each canvas on which it was asked to and whether it was shown then.</summary>
    sealed class Sketch : Graphic
    {
        public List<float> Scales { get; } = [];

        public List<bool> Shown { get; } = [];

        public override void Draw(in Brush brush)
        {
            Scales.Add(brush.Canvas.TotalMatrix.ScaleX);
            Shown.Add(TestGame.IsShown(Node));
        }
    }

    [Fact]
    public void The_test_hand_refuses_what_a_player_cannot_reach_and_a_missing_text_fails()
    {
        Show(Kit.Area("Area", Button("Hidden").Hidden(), Button("Away").At(2000, 0),
            Button("Faded").With(new Group { Alpha = 0 })));
        foreach (var (name, reason) in new[] { ("Hidden", "hidden"), ("Away", "off screen"), ("Faded", "hidden") })
            Assert.Contains($"is {reason}", Assert.Throws<TestGameException>(() => game.Tap($"TaskForm/{name}")).Message);

        // GetString itself does not throw; the missing key surfaces as a failure in the next
        // frame.
        GameEntry.Localization.GetString("No.Such.Text");
        Assert.Throws<TestGameException>(() => game.Frame());

        static Node Button(string name) => new Node(name).Sized(100).With<Button>();
    }
}
