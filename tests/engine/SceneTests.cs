/*
 * Checks the scene tree: when components get their callbacks, how nodes are found and cloned, and
 * how anchors and layout groups place them. The nested Diary component writes down each callback
 * it receives, which lets the tests compare whole life cycles as one line of words. Errors caused
 * on purpose are taken out of Errors again, because the base class fails a test that leaves any
 * behind.
 */
namespace Postcard.Tests;

public sealed class SceneTests : StageTest
{
    [Fact]
    public void A_component_hears_its_life_in_order_and_only_on_the_stage()
    {
        var node = new Node("Child").With<Diary>();
        var parent = new Node("Parent").Holding(node).Hidden();
        var diary = node.Get<Diary>().Entries;
        Show(parent);
        Pass(0.1);
        // A node below a hidden parent is on the stage but not active, so it is not even woken.
        Assert.Empty(diary);

        parent.SetActive(true);
        Stage.Tick(0.01);
        Stage.SetPaused(true);
        // Hiding and showing again adds disable and enable only; wake and start come once in a
        // life.
        parent.SetActive(false);
        parent.SetActive(true);
        Stage.Quit();
        Assert.Equal("wake enable start frame late pause disable enable quit disable destroy", string.Join(' ', diary));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        Show(new Node().With(new Diary { Fails = true }));
        var sound = Show(new Node().With<Diary>()).Get<Diary>();
        // The first Diary throws in its frame callback. The second must still get as far as its
        // late callback in the same tick.
        Stage.Tick(0.01);
        Assert.Contains("late", sound.Entries);
        // RemoveAll both counts the error and clears it, so that Dispose finds the list empty.
        Assert.Equal(1, Errors.RemoveAll(error => error.Contains("on purpose")));
    }

    [Fact]
    public void A_wrong_path_names_the_screen_and_the_path()
    {
        var screen = Show(new Node("Shop").Holding(new Node("List")));
        Assert.Matches("Shop.*List/Buy", Assert.Throws<KeyNotFoundException>(() => screen.Find("List/Buy")).Message);
    }

    [Fact]
    public void A_clone_has_its_own_settings_and_references_but_not_the_listeners()
    {
        var on = new Node("On").With(new Label { Text = "yes" });
        // OnLook points to a node inside the cloned tree, so the copy must point to its own On
        // instead of the original's.
        var original = Show(new Node("Switch").Sized(100).Holding(on).With(new Toggle { OnLook = on }));
        original.Get<Toggle>().Changed += _ => Assert.Fail("The listener was copied.");

        var copy = original.Clone(Stage.Interface);
        // Raises Changed on the copy, which would fail the test if the listener had come along.
        copy.Get<Toggle>().IsOn = true;
        Assert.Equal((true, false), (copy.Find("On").ActiveSelf, on.ActiveSelf));
        Assert.Equal("yes", copy.Get<Label>("On").Text);
    }

    [Fact]
    public void Anchors_follow_the_parent_and_a_new_parent_can_keep_the_place()
    {
        var corner = new Node().Sized(100, 50).Pin(Anchor.TopRight, -10, -20);
        var panel = Show(new Node().Fill(40).Holding(corner));
        // The centre lies half the corner's size, 50 and 25, further in than its pinned edge.
        // Screen y counts upwards here.
        Near(new(1080 - 40 - 10 - 50, 1920 - 40 - 20 - 25), Middle(corner));

        var before = corner.WorldRect;
        corner.SetParent(Show(new Node().At(200, 100).Scaled(2).Rotated(30)), keepWorldPlace: true);
        // The corner has left the panel and must survive its destruction, keeping its place under
        // a parent that is scaled and turned.
        panel.Destroy();
        Near(before.Min, corner.WorldRect.Min);
        Near(before.Size, corner.WorldRect.Size);
    }

    [Fact]
    public void Nested_groups_skip_hidden_children_and_fit_a_wrapped_text()
    {
        var text = new Node().With(new Label { Text = "one two three four", FontSize = 40, LineSpacing = 1 }).With(new LabelFitter { FitHeight = true });
        var cells = Enumerable.Range(0, 5).Select(i => new Node($"{i}")).ToArray();
        var grid = new Node().With(new Grid { Columns = 2, CellSize = new(50), Spacing = new(10), FitHeight = true }).Holding(cells);
        var column = Show(new Node().Sized(220, 0).With(new Column { Stretch = true, FitHeight = true, Spacing = 5, Padding = 10 }).Holding(text, grid));
        Stage.UpdateLayout();
        // Padding 10 on both sides leaves the text 200 wide, where it wraps into two lines of 40.
        // Five cells in two columns need three rows: 3 * 50 + 2 * 10 = 170.
        Assert.Equal(10 + 80 + 5 + 170 + 10, column.Height);

        cells[0].SetActive(false);
        Stage.UpdateLayout();
        // Four visible cells need two rows, 2 * 50 + 10 = 110.
        Assert.Equal(10 + 80 + 5 + 110 + 10, column.Height);
        // With cell 0 skipped, cell 1 opens the first row and cell 3 the second, right below it by
        // 50 + 10.
        Near(new(0, -60), Middle(cells[3]) - Middle(cells[1]));
    }

    sealed class Diary : Component
    {
        public List<string> Entries { get; } = [];
        public bool Fails { get; set; }

        protected override void OnWake() => Entries.Add("wake");
        protected override void OnEnable() => Entries.Add("enable");
        protected override void OnStart() => Entries.Add("start");
        /// <summary>
        /// The throw happens before Add is called, so a failing frame leaves no entry.
        /// </summary>
        protected override void OnFrame() => Entries.Add(Fails ? throw new InvalidOperationException("on purpose") : "frame");
        protected override void OnLateFrame() => Entries.Add("late");
        protected override void OnAppPause(bool paused) => Entries.Add("pause");
        protected override void OnAppQuit() => Entries.Add("quit");
        protected override void OnDisable() => Entries.Add("disable");
        protected override void OnDestroy() => Entries.Add("destroy");
    }
}
