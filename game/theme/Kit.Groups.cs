namespace Postcard.Game;

public static partial class Kit
{
    /// <summary>Covers its parent and draws nothing.</summary>
    public static Node Area(string name, params Node?[] children) => new Node(name).Fill().Holding(children);

    /// <summary>Children side by side; it is as large as they are.</summary>
    public static Node Row(string name, params Node?[] children) =>
        new Node(name).With(new Row { Spacing = 30, FitWidth = true, FitHeight = true }).Holding(children);

    /// <summary>Children one below another; it is as large as they are.</summary>
    public static Node Column(string name, params Node?[] children) =>
        new Node(name).With(new Column { Spacing = 20, FitWidth = true, FitHeight = true }).Holding(children);

    public static Node Grid(string name, int columns, Vector2 cell, float spacing, params Node?[] children) =>
        new Node(name).With(new Grid { Columns = columns, CellSize = cell, Spacing = new(spacing), FitWidth = true, FitHeight = true })
            .Holding(children);

    public static Node Spaced(this Node line, float spacing) => line.Do(n => n.Get<LineGroup>().Spacing = spacing);

    /// <summary>A scroll view with an empty "Viewport/Content", for a list that places its own cells.</summary>
    public static Node ScrollArea(string name, bool horizontal = false)
    {
        var content = new Node("Content").Pin(Anchor.TopLeft);
        return Viewing(name, content).With(new ScrollView { Content = content, Horizontal = horizontal });
    }

    /// <summary>A scroll view whose "Viewport/Content" holds the children one below another.</summary>
    public static Node Scroll(string name, params Node?[] children) => ScrollArea(name).Do(view =>
        view.Find("Viewport/Content").AlongTop(0).With(new Column { Spacing = 20, Padding = new(0, 12), FitHeight = true }).Holding(children));

    /// <summary>A sideways recycling list of the templates, which snaps the nearest cell to its middle.</summary>
    public static Node Carousel(string name, params Node[] templates)
    {
        var content = Area("Content");
        return Viewing(name, content).Holding(templates.Select(template => template.Hidden()))
            .With(new RecyclingList { Content = content, Templates = templates, Horizontal = true, Snaps = true });
    }

    /// <summary>A carousel that is one page wide and turns one page at a time.</summary>
    public static Node Pager(string name, Node page) =>
        Carousel(name, page).Sized(page.Width, page.Height).With<RecyclingList>(list => list.Pages = true);

    static Node Viewing(string name, Node content) => new Node(name).Holding(Area("Viewport", content).With<Mask>());
}
