namespace Postcard.Game;

/// <summary>
/// The widget kit. Every piece is a plain node under the name by which its form finds it; a layout sizes and places it with
/// the words of <see cref="NodeBuilding"/>. Texts are given as dictionary keys.
/// </summary>
public static partial class Kit
{
    public const float DialogWidth = 900, DialogMargin = 50;

    /// <summary>The width of what stands in a dialog.</summary>
    public const float InnerWidth = DialogWidth - 2 * DialogMargin;

    /// <summary>The room that a page keeps free for its title and close button.</summary>
    public const float HeaderHeight = 200;

    /// <summary>A bare screen that fades in and out. Its "ContentNode", when it has one, slides.</summary>
    public static Node Screen<TForm>(params Node?[] children) where TForm : Component, new()
    {
        var root = new Node(typeof(TForm).Name).Fill().Holding(children).With<TForm>();
        var sliding = root.TryFind("ContentNode")?.Name;
        return root.With(new FormClipAnimation { mOpenClip = Motions.Open(sliding), mCloseClip = Motions.Close(sliding) });
    }

    /// <summary>A paper panel, "ContentNode", over a dimmed screen: "Title", "Close", and the children one below another.</summary>
    public static Node Dialog<TForm>(string? title, params Node?[] children) where TForm : Component, new() =>
        Screen<TForm>(Dim(), Sheet("ContentNode", title, children).Holding(CloseButton().Pin(Anchor.TopRight, -36, -48).Floating()));

    /// <summary>A dialog that can be left only by one of its answers.</summary>
    public static Node Question<TForm>(string? title, params Node?[] children) where TForm : Component, new() =>
        Screen<TForm>(Dim(), Sheet("ContentNode", title, children));

    /// <summary>A whole-stage screen on a backdrop. "ContentNode" covers it and holds the children, "Title" and "Close".</summary>
    public static Node Page<TForm>(string backdrop, string? title, params Node?[] children) where TForm : Component, new() =>
        Screen<TForm>(Backdrop(backdrop), Area("ContentNode", children).Holding(
            title == null ? null : PageTitle(title),
            GlassButton("Close", "close").Pin(Anchor.TopRight, -44, -54).Sounding(RuxSoundType.Close)));

    /// <summary>The paper panel of a dialog; it is as high as its children. An empty title leaves "Title" for the form to fill.</summary>
    public static Node Sheet(string name, string? title, params Node?[] children) =>
        Panel(name).Sized(DialogWidth, 0).With<HitArea>()
            .With(new Column { Padding = new(DialogMargin, 44, DialogMargin, 60), Spacing = 36, FitHeight = true })
            .Holding(title == null ? null : Text("Title", title, TypeSize.Title).Bold().Sized(InnerWidth - 190, 100))
            .Holding(children);

    public static Node PageTitle(string key, string name = "Title") =>
        Text(name, key, TypeSize.Title).Bold().OnPicture().Sized(700, 110).Pin(Anchor.Top, 0, -48);

    /// <summary>Darkens and blocks everything behind.</summary>
    public static Node Dim(string name = "Dim") => new Node(name).Fill().With(new Box { Color = Palette.Dim, TakesPointer = true });

    /// <summary>One of the painted backdrops, over the whole stage; it blocks everything behind.</summary>
    public static Node Backdrop(string picture, string name = "Backdrop") =>
        new Node(name).Fill().With(new Image { Sprite = Atlas.Find($"Backdrops/{picture}"), Fit = Fit.Cover, TakesPointer = true });

    /// <summary>Ink that fades in toward the top or bottom edge of a picture, so that texts there can be read.</summary>
    public static Node Shade(string name, bool atTop, float height = 420)
    {
        var (dark, clear) = (Palette.Ink.WithAlpha(0.75f), Palette.Ink.WithAlpha(0));
        var shade = new Node(name).With(new Box { TopColor = atTop ? dark : clear, BottomColor = atTop ? clear : dark });
        return atTop ? shade.AlongTop(height) : shade.AlongBottom(height);
    }
}
