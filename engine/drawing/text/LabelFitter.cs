namespace Postcard.Engine;

/// <summary>
/// Makes the node of a label as wide or as high as its text, up to a limit beyond which the text shrinks. In a row of fixed
/// width it takes no more than its neighbours leave.
/// </summary>
public sealed class LabelFitter : LayoutComponent
{
    (int Version, float Width, float Room) fitted = (-1, 0, 0);

    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    public override void Arrange()
    {
        var label = Node.Get<Label>();
        var room = FitWidth ? Math.Min(MaxSize.X, RoomInRow()) : 0;
        if (fitted == (label.Version, Node.Width, room)) return;
        if (FitWidth) Node.Width = Math.Min(room, MathF.Ceiling(label.PreferredWidth));
        if (FitHeight) Node.Height = Math.Min(MaxSize.Y, MathF.Ceiling(label.PreferredHeight));
        fitted = (label.Version, Node.Width, room);
    }

    float RoomInRow()
    {
        if (Node.IgnoreLayout || Node.Parent?.TryGet<Row>() is not { FitWidth: false } row) return float.PositiveInfinity;
        var room = row.Node.Width - row.Padding.Total.X;
        foreach (var other in row.Node.Children)
            if (other != Node && other is { ActiveSelf: true, IgnoreLayout: false }) room -= other.Width + row.Spacing;
        return Math.Max(1, room);
    }
}
