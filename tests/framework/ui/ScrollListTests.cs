/*
 * Checks that PimScrollList shows long lists through a small set of reused cells. ShowList builds
 * a list in a view of 900 by 1000 with cells of 300 by 200, and its callback writes the index into
 * the label and counts the call in fills. The tests then scroll, jump or resize the list and look
 * at the active cells through Shown and AssertCoversView.
 */
namespace Postcard.Tests;

public class ScrollListTests : ScreenTest
{
    int fills;

    [Theory]
    [InlineData(1, 6)]
    [InlineData(3, 18)]
    public void Five_thousand_items_scroll_through_the_few_cells_that_can_be_seen(int columns, int cells)
    {
        // A line takes 200 plus a gap of 20, so a view of 1000 touches at most 6 lines at once: 6
        // cells with one column, 18 with three.
        var list = ShowList(5000, list => list.maxPerLine = columns);
        game.Drag("TaskForm/List", new(0, 450));
        game.Wait(3);
        game.Wheel("TaskForm/List", -5);
        game.Wait(1);
        Assert.True(list.GetCurLineIndex() > 2);
        AssertCoversView(list);

        list.JumpToViewItem(3000, 0f);
        Assert.Equal(list.Node.WorldRect.Top, Shown(list).Single(cell => cell.Name == "3000").WorldRect.Top, tolerance: 0.01f);
        fills = 0;
        // One line pitch brings in exactly one new line, so only its cells may be filled again.
        list.ScrollRect!.Offset += 220;
        Assert.Equal(columns, fills);

        list.JumpToViewItem(4999, 0f);
        AssertCoversView(list);
        Assert.Contains(Shown(list), cell => cell.Name == "4999");
        // Hidden cells count here too, so scrolling has not added nodes beyond those the view
        // needs.
        Assert.Equal(cells, list.ScrollRect.Content!.Children.Count);
    }

    [Fact]
    public void A_list_that_shrinks_while_scrolled_and_grows_again_shows_the_right_items()
    {
        var list = ShowList(100);
        // Scrolled to the end, the list stands far beyond its new length and has to come back by
        // itself.
        list.BackBottom();
        list.ChildCount = 2;
        Assert.Equal(["0", "1"], Shown(list).Select(cell => cell.Name).Order());
        list.ChildCount = 0;
        Assert.Empty(Shown(list));
        list.ChildCount = 50;
        AssertCoversView(list);
    }

    [Theory]
    [InlineData(PimScrollList.Arrangement.Vertical)]
    [InlineData(PimScrollList.Arrangement.Horizontal)]
    public void Jumping_in_a_short_or_empty_list_stays_at_its_start(PimScrollList.Arrangement arrangement)
    {
        var list = ShowList(2, list => list.arrangement = arrangement);
        // A line length of 0 must still leave a list that shows both items.
        list.MaxPerLine = 0;
        list.JumpToViewItem(1, 0f);
        Assert.Equal(Vector2.Zero, list.GetCutContentPosition());
        Assert.Equal(2, Shown(list).Length);

        list.ChildCount = 0;
        list.JumpToViewItem(0, ani: false);
        Assert.Equal(Vector2.Zero, list.GetCutContentPosition());
    }

    [Fact]
    public void Wide_items_shrink_to_their_line_and_a_short_sideways_list_is_centred()
    {
        var list = ShowList(9, list => (list.maxPerLine, list.columuSpace) = (4, 20));
        // Four columns with three gaps of 20 leave (900 - 60) / 4 = 210 for each item. The height
        // shrinks by the same 0.7, from 200 to 140.
        Assert.Equal(new Vector2(210, 140), list.ItemSize);

        (list.arrangement, list.verticalAlign) = (PimScrollList.Arrangement.Horizontal, PimScrollList.VerticalAlign.Middle);
        (list.HorizontalCenter, list.ChildCount, list.MaxPerLine) = (true, 1, 1);
        Assert.Equal(0, Vector2.Distance(list.Node.WorldRect.Center, Shown(list).Single().WorldRect.Center), tolerance: 0.001f);
    }

    static Node[] Shown(PimScrollList list) => [.. list.ScrollRect!.Content!.Children.Where(cell => cell.ActiveSelf)];

    static void AssertCoversView(PimScrollList list)
    {
        var (view, cells) = (list.Node.WorldRect, Shown(list));
        // The list names a cell by its index and the callback writes the label, so a difference
        // means a cell was reused without being filled.
        Assert.All(cells, cell => Assert.Equal(cell.Name, cell.Get<Label>().Text));
        // Two cells at one position would hide a gap elsewhere.
        Assert.Equal(cells.Length, cells.DistinctBy(cell => cell.AnchoredPosition).Count());
        Assert.True(cells.Max(cell => cell.WorldRect.Top) >= view.Top - 0.21f
            && cells.Min(cell => cell.WorldRect.Y) <= view.Y + 0.21f);
    }

    PimScrollList ShowList(int count, Action<PimScrollList>? setUp = null)
    {
        var cell = Kit.Value("Cell").Sized(300, 200).With<UICell>();
        var list = new PimScrollList { item = cell, rowSpace = 20 };
        list.onCellForRowAtIndexPath = (index, node, _) => (node.Get<Label>().Text, fills) = ($"{index}", fills + 1);
        // The count is set before setUp, and both come before the list is shown.
        list.ChildCount = count;
        setUp?.Invoke(list);
        Show(Kit.ScrollArea("List").Sized(900, 1000).Holding(cell).With(list));
        return list;
    }
}
