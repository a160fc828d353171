/*
 * Tests layout helpers on a bare stage: scrolling grids, the orientation layout, the design size
 * chosen by memory and the fixed drawing depth. Grid, Laid and Sizer build the objects under test,
 * and Display, Device and surface values are set before the step that reads them. Grid cells
 * measure 100 with a gap of 10, so places advance by 110, and the numbers in the grid tests rest
 * on that step.
 */
namespace Postcard.Tests;

public sealed class LayoutHelperTests : StageTest
{
    [Fact]
    public void A_vertical_grid_reuses_its_cells_as_it_scrolls_and_keeps_two_spare_rows()
    {
        var (grid, view) = Grid<PimUIVertical>(columns: 3, rows: 4);
        var filled = new List<int>();
        grid.InitList(100, (_, index) => filled.Add(index));
        // 3 columns times 4 rows plus 2 spare rows make 18 cells, and 100 items need 34 rows, the
        // last one partly filled.
        Assert.Equal(18, Cells(grid).Length);
        Assert.Equal(Enumerable.Range(0, 18), filled);
        Assert.Equal(34, grid.rowSum);

        // 1100 is exactly 10 steps of 110, which counts as row 9, so the cells hold items 27 to
        // 44. Item 40 stands in column 1 of row 13, at (110, -1430). The child count stays 18
        // because cells are moved, not added.
        view.Offset = 1100;
        Assert.Equal(Enumerable.Range(27, 18), Cells(grid).Select(cell => int.Parse(cell.Name)).Order());
        var fortieth = Cells(grid).Single(cell => cell.Name == "40");
        Assert.Equal(new(110 * (40 % 3), -110 * (40 / 3)), fortieth.LocalPosition);
        Assert.Equal(18, grid.Node.Find("Viewport/Content").Children.Count);
    }

    [Fact]
    public void A_horizontal_grid_runs_down_each_column_and_a_short_list_shows_only_its_items()
    {
        var (grid, _) = Grid<PimUIHorizontal>(columns: 4, rows: 2);
        grid.InitList(5, null);
        // Two rows put 5 items in 3 columns. Index 5 has no item, yet GetPos still computes its
        // place: column 2, row 1, hence (220, -110).
        Assert.Equal(3, grid.columnSum);
        Assert.Equal(["0", "1", "2", "3", "4"], Cells(grid).Select(cell => cell.Name));
        Assert.Equal(new(220, -110), grid.GetPos(5));

        grid.Refresh(2, null);
        Assert.Equal(["0", "1"], Cells(grid).Select(cell => cell.Name));
    }

    /// <summary>
    /// With 4 columns and a step of 110, 250 lies past two full rows and gives item 8, while 220
    /// and 330 land exactly on a step and give one row less, items 4 and 8. The huge offset is held
    /// back to 7 rows before the end, 5 in view and 2 spare: 200 - 28 = 172.
    /// </summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(220, 4)]
    [InlineData(250, 8)]
    [InlineData(330, 8)]
    [InlineData(1_000_000, 172)]
    public void The_first_item_in_view_counts_a_line_less_at_an_exact_step(float scrolled, int first)
    {
        var (grid, _) = Grid<PimUIVertical>(columns: 4, rows: 5);
        grid.InitList(200, null);
        Assert.Equal(first, grid.GetStartIndex(scrolled));
    }

    [Fact]
    public void A_grid_with_nothing_in_view_refuses_to_start()
    {
        var (grid, _) = Grid<PimUIVertical>(columns: 0, rows: 0);
        Assert.Single(Errors, error => error.Contains("横纵不能为0！"));
        Errors.Clear();
        grid.InitList(10, null);
        Assert.Empty(Cells(grid));
    }

    [Theory]
    [InlineData(1080, 1920, "Portrait")]
    [InlineData(1920, 1080, "Landscape")]
    [InlineData(1000, 1000, "Portrait")]
    public void The_display_shape_picks_the_layout_and_paths_without_a_counterpart_are_left(float width, float height, string shape)
    {
        // The size must be set before Laid, whose tick applies the layout. A square counts as
        // portrait, and the first Title of the template is the one that matters, not the second at
        // (99, 99).
        Display.Size = new(width, height);
        var (screen, layout) = Laid();
        var (title, template) = (screen.Find("Top/Title"), screen.Find($"{shape.ToUpperInvariant()}/Top/Title"));
        Assert.Equal((template.Position, template.Scale), (title.Position, title.Scale));
        Assert.Equal(shape == "Portrait" ? Orientation.PORTRAIT : Orientation.LANDSCAPE, layout.GetOrientation());
        Assert.Equal(new(0, -500), screen.Find("Loose").LocalPosition);
    }

    [Fact]
    public void The_hand_groups_move_their_nodes_to_where_their_stand_ins_are_in_the_world()
    {
        var (screen, layout) = Laid();
        var heard = 0;
        layout.SetCallBreak(() => heard++);
        var button = screen.Find("Button");
        layout.DoLeft();
        Assert.Equal(screen.Find("PORTRAIT/LEFT/Button").Position, button.Position);
        // LEFT stands at (0, 300) and its Button at (-400, -800). The moved button hangs directly
        // under the screen, so its local place is their sum, (-400, -500).
        Assert.Equal(new(-400, -500), button.LocalPosition);
        layout.DoRight();
        Assert.Equal((screen.Find("PORTRAIT/RIGHT/Button").Position, LeftRightHand.Right), (button.Position, layout.GetLeftRightHand()));
        layout.DoLandscape();
        Assert.Equal((screen.Find("LANDSCAPE/Top/Title").Position, 1), (screen.Find("Top/Title").Position, heard));
    }

    [Theory]
    [InlineData(1024, RAMRunLevel.RAM5M, 540)]
    [InlineData(3072, RAMRunLevel.RAM2G, 720)]
    [InlineData(4096, RAMRunLevel.RAM3G, 900)]
    [InlineData(8192, RAMRunLevel.Default, 1080)]
    public void Memory_chooses_the_design_size(int megabytes, RAMRunLevel level, int width)
    {
        Device.MemoryMegabytes = megabytes;
        var sizer = Sizer();
        sizer.CheckRAMRunLevel();
        Assert.Equal((level, width), (sizer.RAMLevel, sizer.DesignWidth));
    }

    /// <summary>
    /// A design width of 720 on a surface of 1080 by 2340 gives a height of 2340 * 720 / 1080 =
    /// 1560; the exact width expected is 721. At 8192 megabytes the design width equals the surface
    /// width, so no resolution is set, and the zeros in the row mark that case.
    /// </summary>
    [Theory]
    [InlineData(3072, 721, 1560)]
    [InlineData(8192, 0, 0)]
    public void The_drawing_size_is_lowered_to_the_design_width_and_never_raised(int megabytes, int width, int height)
    {
        Device.MemoryMegabytes = megabytes;
        Stage.SetSurfaceSize(1080, 2340);
        var sizer = Sizer();
        sizer.SetDesignContentScale();
        Assert.Equal(width == 0 ? null : new Vector2(width, height), Display.Resolution);
        Assert.Equal((width, height), (sizer.ScaleWidth, sizer.ScaleHeight));
    }

    [Fact]
    public void A_fixed_depth_orders_an_interface_node_as_a_whole_or_each_sprite_below_a_board_node()
    {
        var panel = Show(new Node("Panel").With(new PimUIDepth { order = 7 }));
        var (sprite, hidden, image) = (new BoardSprite { Order = 3 }, new BoardSprite { Order = 1 }, new Image());
        Show(new Node("Board").With(new PimUIDepth { order = 7, isUI = false })
            .Holding(new Node("Sprite").With(sprite), new Node("Hidden").With(hidden).Hidden(), new Node("Picture").With(image)));
        Stage.Tick(1 / 60.0);
        Assert.Equal(7, panel.Get<Layer>().Order);
        // The orders 3 and 1 both become 7, the hidden sprite's included, while the image gets no
        // order of its own. The interface node instead carries a single Layer for what lies below
        // it.
        Assert.Equal((7, 7, false), (sprite.Order, hidden.Order, image.HasOwnOrder));
    }

    static (T Grid, ScrollView View) Grid<T>(int columns, int rows) where T : PimUIGrid, new()
    {
        var content = new Node("Content");
        // The item template lies beside Content, not in it, so counting the children of Content
        // counts cells alone.
        var viewport = new Node("Viewport").Fill().With<Mask>().Holding(content, new Node("item"));
        var node = Show(new Node("Grid").Sized(330, 440).Holding(viewport));
        var view = node.Add(new ScrollView { Content = content, Horizontal = typeof(T) == typeof(PimUIHorizontal) });
        var grid = node.Add(new T());
        grid.Init(100, 100, columns, rows);
        grid.SetOffset(10, 10);
        return (grid, view);
    }

    static Node[] Cells(PimUIGrid grid) => [.. grid.Node.Find("Viewport/Content").Children.Where(cell => cell.ActiveSelf)];

    /// <summary>A title placed by both layouts (the first of two at one path), a button by the hands, and a node that neither knows.</summary>
    static (Node Screen, PimUIOrientation Layout) Laid()
    {
        static Node Top(float x, float y, float scale, params Node[] more) =>
            new Node("Top").Holding([new Node("Title").At(x, y).Scaled(scale), .. more]);
        var portrait = new Node("PORTRAIT").Holding(
            Top(0, 700, 2, new Node("Title").At(99, 99)),
            new Node("LEFT").At(0, 300).Holding(new Node("Button").At(-400, -800)),
            new Node("RIGHT").Holding(new Node("Button").At(400, -800)));
        var landscape = new Node("LANDSCAPE").Holding(Top(-600, 300, 1), new Node("Missing").At(5, 5));
        var screen = new Node("Screen").Holding(
            portrait, landscape, new Node("Top").Holding(new Node("Title")), new Node("Button"), new Node("Loose").At(0, -500));
        var layout = screen.Add<PimUIOrientation>();
        Show(screen);
        Stage.Tick(1 / 60.0);
        return (screen, layout);
    }

    static PimDynamicSetResolution Sizer() => Show(new Node("Sizer")).Add(new PimDynamicSetResolution
    {
        RAMLevel = RAMRunLevel.Default,
        DesignList = [new(1080, 1920), new(540, 960), new(600, 1066), new(720, 1280), new(900, 1600)],
    });
}
