namespace Postcard.Game;

/// <summary>Centres the carousel in the room between the icons and the Play button, and lets it grow into it.</summary>
public sealed class CarouselPlacement : LayoutComponent
{
    const float LargestScale = 1.06f, Margin = 16;

    /// <summary>How far below the page's top edge the icons begin.</summary>
    public float Top;

    public float IconHeight;

    public override void Arrange()
    {
        var top = Node.Rect.Top - Top - IconHeight * Math.Max(RowsOf("TopLeftNode/HomeIconGroup"), RowsOf("TopRightNode"));
        var (play, carousel) = (Node.Find("Play"), Node.Find("PhotoList"));
        var bottom = play.LocalPosition.Y + play.Rect.Top + 2 * Margin;
        carousel.Scale = new(Math.Min(LargestScale, (top - bottom - Margin) / carousel.Height));
        carousel.LocalPosition = new(0, (top + bottom) / 2);
    }

    int RowsOf(string path)
    {
        var icons = Node.Get<Grid>(path);
        return (icons.Node.Children.Count(icon => icon.ActiveSelf) + icons.Columns - 1) / icons.Columns;
    }
}
