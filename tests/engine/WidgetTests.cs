/*
 * Checks pointer and keyboard input on widgets: hit testing, buttons, scroll views, toggles,
 * sliders, paged lists and text fields. Input goes through the static Pointer and Keyboard, mostly
 * by way of Click and Drag, and Pass then lets springs and flings settle before the result is
 * read. Widgets shown without a position lie in the middle of the stage, which is why so many
 * tests aim at Centre.
 */
namespace Postcard.Tests;

public sealed class WidgetTests : StageTest
{
    static readonly Vector2 Centre = Stage.Size / 2;

    [Fact]
    public void The_pointer_finds_the_interface_before_the_board_and_the_highest_order_there()
    {
        // The highest order is neither first nor last, so the order of creation cannot give the
        // right answer by chance.
        foreach (var order in new[] { 10, 30_000, 20 })
            new Node($"{order}").With<Collider>().With(new BoardSprite { Order = order }).SetParent(Stage.Root);
        var raised = Show(new Node("Raised").Sized(50).With<HitArea>().With(new Layer { Order = 1 }));
        var plain = Show(new Node("Plain").Sized(50).With<HitArea>());
        Assert.Equal(raised, Pointer.NodeAt(Centre));

        // The raised node stays on top to the eye but lets the pointer through to the one below.
        raised.Add(new Group { TakesPointer = false });
        Assert.Equal(plain, Pointer.NodeAt(Centre));

        // The mask spans only 15 to 25 to the right of the centre. It cuts the plain node off
        // there, so the pointer falls through to the board.
        plain.SetParent(Show(new Node().Sized(10).At(20, 0).With<Mask>()));
        Assert.Equal("30000", Pointer.NodeAt(Centre)?.Name);
    }

    [Fact]
    public void A_button_in_a_scroll_view_takes_a_shaky_click_but_not_a_drag()
    {
        var clicks = 0;
        var content = new Node().AlongTop(3000).With<Button>(button => button.Clicked += () => clicks++);
        var view = Show(new Node().Sized(500, 1000).With<Mask>().Holding(content)).Add(new ScrollView { Content = content });
        // A movement of 15 still counts as a click and must not scroll at all.
        Drag(Centre, new(0, 15), frames: 2);
        Assert.Equal((1, 0f), (clicks, view.Offset));

        Drag(Centre, new(0, 300), frames: 6);
        var released = view.Offset;
        Pass(4);
        Assert.Equal(1, clicks);
        // The view coasts on by at least 300 after release, but no further than its end: 3000 of
        // content less 1000 of view.
        Assert.InRange(view.Offset, released + 300, 2000);

        Pointer.Move(Centre);
        // Wheels back to the top, so that the next drag pulls past the start; the offset turns
        // negative and then springs back to 0.
        Pointer.Wheel(50);
        Pass(2);
        Drag(Centre, new(0, -300), frames: 6);
        Assert.True(view.Offset < 0);
        Pass(2);
        Assert.Equal(0, view.Offset, 0.01f);
    }

    [Fact]
    public void A_list_wheeled_under_a_still_pointer_answers_on_the_row_that_comes_under_it()
    {
        var (first, second) = (new Node("First").AlongTop(200).With<Button>(), new Node("Second").AlongTop(200, 220).With<Button>());
        var content = new Node().AlongTop(3000).Holding(first, second);
        Show(new Node().Sized(500, 1000).With<Mask>().Holding(content)).Add(new ScrollView { Content = content });
        Pointer.Move(Middle(first));
        Pass(1);
        Assert.True(first.Swell > 1);

        // The pointer does not move here, so the list has to look again at what lies under it once
        // the rows have shifted.
        Pointer.Wheel(-1);
        Pass(1);
        Assert.Equal((1f, true), (first.Swell, second.Swell > 1));

        // With the pointer gone, the first row scrolls back to the old place but must not swell.
        Pointer.Leave();
        Pointer.Wheel(1);
        Pass(1);
        Assert.Equal((1f, 1f), (first.Swell, second.Swell));
    }

    [Fact]
    public void One_toggle_of_a_group_stays_on_and_a_slider_follows_the_pointer()
    {
        var tabs = Show(new Node().With<ToggleGroup>().Holding(new Node("A").Sized(100).At(-100, 0).With<Toggle>(), new Node("B").Sized(100).With<Toggle>()));
        // B is clicked twice: a second click must not switch off the one toggle that is on.
        foreach (var name in new[] { "A", "B", "B" }) Click(Middle(tabs.Find(name)));
        Assert.Equal([false, true], tabs.Below<Toggle>().Select(toggle => toggle.IsOn));

        var slider = Show(new Node().Sized(400, 40).At(0, 300)).Add(new Slider { Max = 8, WholeNumbers = true });
        // From the middle, 105 to the right is 305 of 400, or 6.1 of 8, which rounds to 6. The
        // drag also leaves the slider by 90 upwards and must still be followed.
        Drag(Middle(slider.Node), new(105, 90), frames: 3);
        Assert.Equal(6, slider.Value);
    }

    /// <summary>
    /// A pull of 120 is far less than half a page of 800, so only its speed can turn the page; 30
    /// resting frames take that speed away. Pulling back from page 0 leads nowhere in a list of 3
    /// but to page -1 in an endless one.
    /// </summary>
    [Theory]
    [InlineData(3, -120, 0, 1)]
    [InlineData(3, -120, 30, 0)]
    [InlineData(3, 300, 0, 0)]
    [InlineData(RecyclingList.Endless, 300, 0, -1)]
    public void A_fling_turns_one_page_and_a_slow_drag_falls_back(int count, float pull, int restingFrames, int page)
    {
        var list = Pager(count);
        Drag(Centre, new(pull, 0), frames: 3, restingFrames);
        Pass(2);
        Assert.Equal(page, list.Nearest);
        Near(Centre, Middle(list.CellAt(page)!.Node));
    }

    [Fact]
    public void A_long_list_reuses_a_handful_of_cells()
    {
        var list = Pager(5000);
        list.SnapTo(4999);
        Pass(3);
        Assert.Equal("4999", list.CellAt(list.Nearest)!.Node.Name);
        // Cells that leave the view must be used again; otherwise the way to page 4999 would pile
        // them up.
        Assert.InRange(list.Content.Children.Count, 1, 4);
    }

    [Fact]
    public void Typing_selecting_pasting_and_composing_edit_the_text()
    {
        var label = new Node().Fill().Add<Label>();
        var field = Show(new Node().Sized(600, 300).Holding(label.Node)).Add(new TextField { Label = label, MultiLine = true, MaxLength = 14 });
        Click(Centre);
        // The emoji takes two UTF-16 units, and a single Backspace must remove both.
        Keyboard.Type("Hello😀");
        Keyboard.Press(EditKey.Backspace);
        // Selects Hello for copying. Right then only drops the selection at its end, so that Enter
        // does not overwrite it.
        Keyboard.Press(EditKey.Home, shift: true);
        Keyboard.Press(EditKey.Copy);
        Keyboard.Press(EditKey.Right);
        Keyboard.Press(EditKey.Enter);
        Keyboard.Press(EditKey.Paste);
        Keyboard.Press(EditKey.Up);
        // Composed text shows in the label at the caret, now at the end of the first line, but is
        // not yet part of the field's text.
        Keyboard.Compose("に");
        Assert.Equal(("Hello\nHello", "Helloに\nHello"), (field.Text, label.Text));

        // The field holds 11 characters and may have 14, so only the first three of these five get
        // in.
        Keyboard.Type("日本語です");
        // A click outside takes the focus away, so the typing that follows goes nowhere.
        Click(Vector2.One);
        Keyboard.Type("unheard");
        Assert.Equal("Hello日本語\nHello", field.Text);
    }

    static RecyclingList Pager(int count)
    {
        // The page is only a template for cells, and hidden so that it is not seen itself.
        var (content, page) = (new Node().Fill(), new Node("Page").Sized(800).Hidden());
        var list = Show(new Node().Sized(800).Holding(content, page))
            .Add(new RecyclingList { Content = content, Templates = [page], Horizontal = true, Pages = true });
        list.Begin(count, index =>
        {
            var cell = list.Take();
            // Take may return a cell used before, so its name has to be set each time; the tests
            // read the page number from it.
            cell.Node.Name = $"{index}";
            return cell;
        });
        return list;
    }
}
