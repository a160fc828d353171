/*
 * Tests three paging controls on a bare stage: PimPageView, which turns three views through a
 * longer run of pages; PimCardView, which spreads cards around a front one; and PimPageView_Ex,
 * which snaps a ScrollView to pages. Pager, Cards and Snapping build them. Input comes from
 * calling the handlers directly or from Drag, and Pass then lets time run, because turns are
 * animated and their result is only there afterwards. Page and card indices start at 0, while card
 * names start at 1.
 */
namespace Postcard.Tests;

public sealed class PagerTests : StageTest
{
    const float PageWidth = 600;

    [Fact]
    public void Swiping_turns_one_page_at_a_time_and_wraps_past_the_last_with_each_view_showing_its_own_page()
    {
        var (pager, shown) = Pager(pages: 5);
        var visited = new List<int>();
        for (var swipe = 0; swipe < 5; swipe++)
        {
            pager.OnUpPage();
            Pass(1);
            visited.Add(pager.PageIndex);
            var centred = pager.m_Items[pager.CenterPageId];
            Assert.Equal(0, centred.LocalPosition.X, 0.01f);
            Assert.Equal(pager.PageIndex, shown[centred]);
        }
        Assert.Equal([1, 2, 3, 4, 0], visited);

        pager.OnDownPage();
        Pass(1);
        Assert.Equal((4, 4), (pager.PageIndex, shown[pager.m_Items[pager.CenterPageId]]));
    }

    [Fact]
    public void A_drag_does_not_pass_the_first_or_last_page_and_a_release_settles_on_the_nearest()
    {
        var (pager, _) = Pager(pages: 5);
        var first = pager.m_Items[pager.CenterPageId];
        // No Pass follows this drag, so the exact 0 shows that the view did not follow the
        // pointer, not that it glided back later. Paging by call wraps past the ends; dragging
        // does not.
        Drag(Middle(pager.Node), new(200, 0), frames: 4);
        Assert.Equal((0, first, 0f), (pager.PageIndex, pager.m_Items[pager.CenterPageId], first.LocalPosition.X));

        // 380 is more than half of the page width of 600, so the nearest page is the next one.
        Drag(Middle(pager.Node), new(-380, 0), frames: 8);
        Pass(1);
        Assert.Equal(1, pager.PageIndex);
        Assert.Equal(0, pager.m_Items[pager.CenterPageId].LocalPosition.X, 0.01f);

        for (var page = 2; page <= 4; page++)
        {
            pager.OnUpPage();
            Pass(1);
        }
        var last = pager.m_Items[pager.CenterPageId];
        Drag(Middle(pager.Node), new(-200, 0), frames: 4);
        Assert.Equal((4, last, 0f), (pager.PageIndex, pager.m_Items[pager.CenterPageId], last.LocalPosition.X));
    }

    [Fact]
    public void A_single_page_ignores_the_pointer()
    {
        var (pager, _) = Pager(pages: 1);
        var start = Places(pager);
        Drag(Middle(pager.Node), new(-400, 0), frames: 4);
        Pass(1);
        Assert.Equal(0, pager.PageIndex);
        Assert.Equal(start, Places(pager));
    }

    /// <summary>
    /// From 1 to 9 the plain difference is 8, more than half the ring, so 8 - 10 = -2 is shorter;
    /// from 9 to 1 it is -8 + 10 = 2.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3)]
    [InlineData(3, 0, -3)]
    [InlineData(1, 9, -2)]
    [InlineData(9, 1, 2)]
    public void The_shorter_way_round_a_ring_of_ten_keeps_its_sign(int center, int target, int way) =>
        Assert.Equal(way, PimPageView.LoopDiff(center, target, 10));

    [Fact]
    public void Looping_cards_stand_on_both_sides_of_the_front_one_and_fade_by_their_place_in_the_list()
    {
        var view = Cards(4, loop: true);
        view.BringUp("1");
        // Cards stand 100 apart. Card 4 is one step back round the ring, hence -100, and card 3,
        // two steps away either way, goes to the negative side. The alphas follow the list
        // distance instead: card 4 is 3 places from card 1 and gets 0.5, although it stands right
        // beside it.
        Assert.Equal([0f, 100, -200, -100], view.Node.Children.Where(card => card.ActiveSelf).OrderBy(card => card.Name)
            .Select(card => card.AnchoredPosition.X));
        Assert.Equal([1, 0.7f, 0.5f, 0.5f], Alphas(view));
        Assert.Equal("1", view.GetTop()?.Name);
    }

    /// <summary>
    /// One card passes per 100 units: 250 is 2.5 cards and 350 is 3.5, and these halves go to the
    /// even neighbours 2 and 4, while 0.9 goes to 1.
    /// </summary>
    [Theory]
    [InlineData(250, 2)]
    [InlineData(350, 4)]
    [InlineData(90, 1)]
    public void A_released_drag_settles_on_the_nearest_card_and_halves_go_to_the_even_one(float pulled, int front)
    {
        var view = Cards(5, loop: false);
        var fronts = new List<int>();
        view.onTopChanged += (_, index) => fronts.Add(index);
        view.OnDrag(new(default, new(-pulled, 0), default, null));
        view.OnEndDrag(default);
        Pass(0.5);
        Assert.Equal((front, front), (view.current, fronts[^1]));
        Assert.Equal($"{front + 1}", view.GetTop()?.Name);
    }

    [Fact]
    public void A_moved_out_card_blocks_turning_until_it_is_back_and_a_removed_front_card_hands_on()
    {
        var view = Cards(3, loop: false);
        view.BringUp("2");
        // The moved card is shown alone, and the drag that follows, a full card's worth, leaves
        // current at 1. After MoveBack the other cards are active again and the scale is back to
        // one.
        view.Move(new(300, 200), 2, 0.2f);
        Pass(0.3);
        Assert.Equal(new(300, 200), view.GetTop()!.Position);
        Assert.Equal(["2"], view.Node.Children.Where(card => card.ActiveSelf).Select(card => card.Name));
        view.OnDrag(new(default, new(-100, 0), default, null));
        Assert.Equal(1, view.current);

        view.MoveBack(0.2f);
        Pass(0.3);
        Assert.Equal(3, view.Node.Children.Count(card => card.ActiveSelf));
        Assert.Equal(Vector2.One, view.GetTop()!.Scale);

        // The front card was at index 1; once it is removed, card 3 takes that index and becomes
        // the front.
        view.Remove("2");
        Assert.Equal(("3", 2), (view.GetTop()?.Name, view.Node.Children.Count(card => card.ActiveSelf)));
        Assert.Same(view.Spawn("again"), view.Node.Children.Last());
    }

    [Fact]
    public void A_tapped_side_card_comes_to_the_front_and_a_tap_on_the_front_one_does_nothing()
    {
        var view = Cards(4, loop: false);
        var fronts = new List<string>();
        view.onTopChanged += (card, _) => fronts.Add(card.Name);
        view.OnPointerClick(new(default, default, default, view.GetCardByName("3")));
        // The change is announced late: there is no event yet after 0.1 seconds, but there is one
        // by 0.3.
        Pass(0.1);
        Assert.Empty(fronts);
        Pass(0.2);
        Assert.Equal((2f, "3"), (view.current, view.GetTop()?.Name));
        Assert.Equal("3", fronts[^1]);

        view.OnPointerClick(new(default, default, default, view.GetCardByName("3")!.Find("Photo")));
        Pass(0.3);
        Assert.Equal(2f, view.current);
    }

    [Fact]
    public void Cards_advance_by_themselves_after_five_quiet_seconds_and_turn_back_at_the_end()
    {
        var view = Cards(3, loop: false);
        view.m_AutoChangeTop = true;
        view.BringUp("2");
        view.ResetAutoChangeTime();
        var fronts = new List<string>();
        for (var turn = 0; turn < 3; turn++)
        {
            // Each pass is half a second longer than the five-second wait, which leaves time for
            // the turn. From card 2 the view goes on to 3, the last, then back through 2 to 1.
            Pass(5.5);
            fronts.Add(view.GetTop()!.Name);
        }
        Assert.Equal(["3", "2", "1"], fronts);
    }

    [Fact]
    public void A_snapping_pager_knows_its_pages_and_warns_of_one_it_does_not_have()
    {
        var pager = Snapping(4);
        var changes = new List<int>();
        pager.OnPageChanged += changes.Add;
        // Content is 2880 wide in a window of 720, so the scroll range is 2160 and each page takes
        // a third of it.
        Assert.Equal([0, 1 / 3f, 2 / 3f, 1], pager.posList);

        pager.pageTo(2);
        // Asking for the current page again raises no event. The log listener below adds -1 for
        // the expected warning, so the final list also shows that the refused page 4 raised no
        // change.
        pager.pageTo(2);
        pager.SetPageIndex(3);
        Log.Written += (message, _, level) => changes.Add(message == "页码不存在" ? -1 : 0);
        pager.pageTo(4);
        Assert.Equal([2, 3, -1], changes);
    }

    [Theory]
    [InlineData(4, 2, 2 / 3f)]
    [InlineData(2, 1, 0)]
    public void A_released_snapping_pager_glides_to_the_nearest_page_it_has(int pagesKnown, int page, float settled)
    {
        var pager = Snapping(pagesKnown);
        var (changes, warnings) = (new List<int>(), new List<string>());
        pager.OnPageChanged += changes.Add;
        Log.Written += (message, _, level) => warnings.AddRange(level == LogLevel.Warning ? [message] : []);
        pager.pageTo(1);
        var view = pager.Node.Get<ScrollView>();

        pager.OnBeginDrag(default);
        // 0.45 is about 0.117 from page 1 and 0.217 from page 2, so the expected page 2 shows that
        // a release is not judged by the bare position alone. With only 2 pages known, target 2 is
        // refused with a warning, and the page index stays at 1 without a second change.
        view.Progress = 0.45f;
        pager.OnEndDrag(default);
        Pass(0.5);
        Assert.Equal((page, settled), (pager.currentPageIndex, view.Progress));
        Assert.Equal(pagesKnown == 4 ? [1, 2] : [1], changes);
        Assert.Equal(pagesKnown == 4 ? [] : ["由于目标页码和子预制数量不匹配，不做操作：2---子预制数量：2"], warnings);
    }

    static PimPageView_Ex Snapping(int pagesKnown)
    {
        var pages = Enumerable.Range(0, 4).Select(i => new Node($"{i}").Sized(720, 400)).ToArray();
        var content = new Node("Content").Sized(4 * 720, 400).Holding(pages);
        var node = Show(new Node("Pager").Sized(720, 400).With<Mask>().Holding(content));
        node.Add(new ScrollView { Content = content, Horizontal = true });
        // mChildCount can be lower than the four pages in Content, which is what makes the refused
        // target possible.
        var pager = node.Add(new PimPageView_Ex { mChildCount = pagesKnown, sensitivity = 1 });
        pager.Init();
        return pager;
    }

    static (PimPageView Pager, Dictionary<Node, int> Shown) Pager(int pages)
    {
        Node[] views = [.. Enumerable.Range(0, 3).Select(i => new Node($"View{i}").Sized(PageWidth, 400))];
        var shown = views.Index().ToDictionary(view => view.Item, view => view.Index);
        var pager = new PimPageView { m_Items = [.. views], TotalPageNum = pages };
        // Listening starts before the first tick, so that early renderings are heard too; until
        // one arrives, shown holds the view's own index.
        pager.onItemRender += (page, view) => shown[view] = page;
        Show(new Node("Pager").Sized(PageWidth, 400).With<Mask>().Holding(views).With(pager));
        Stage.Tick(1 / 60.0);
        return (pager, shown);
    }

    static PimCardView Cards(int count, bool loop)
    {
        var template = new Node("Card").Sized(100, 150).Holding(new Node("Photo"));
        var view = new PimCardView { template = template, IfLoop = loop };
        Show(new Node("Cards").With(view));
        Stage.Tick(1 / 60.0);
        view.Clear();
        for (var number = 1; number <= count; number++) view.Spawn($"{number}");
        return view;
    }

    static float[] Places(PimPageView pager) => [.. pager.m_Items.Select(view => view.LocalPosition.X)];

    /// <summary>
    /// Sorting by name makes the values follow the card numbers, whatever the order of the
    /// children.
    /// </summary>
    static float[] Alphas(PimCardView view) =>
        [.. view.Node.Children.Where(card => card.ActiveSelf).OrderBy(card => card.Name).Select(card => card.Get<Group>().Alpha)];
}
