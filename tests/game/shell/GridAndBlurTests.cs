/*
 * Checks two drawing helpers without starting a game: CenteredGridLayout by the corner of its last
 * child, and GaussianBlur by single pixels of its result. LastCorner builds a panel, arranges it
 * and gives the corner as text, so that a case reads as one line of numbers.
 */
using SkiaSharp;

namespace Postcard.Tests;

public sealed class GridAndBlurTests
{
    /// <summary>
    /// Cells of 80 with gaps of 20 lie 100 apart. With 5 children in 3 columns the last row holds
    /// two, 180 wide, so it is moved in by (280 - 180) / 2 = 50 and its last cell starts at 150.
    /// With 7 children but maxLines 2, the three rows are too many and the last one stays at 0.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 0, 5, "100,200")]
    [InlineData(5, 3, 0, 5, "150,100")]
    [InlineData(7, 3, 0, 2, "0,200")]
    [InlineData(2, 3, 0, 5, "100,0")]
    [InlineData(1, 3, 0, 5, "100,0")]
    [InlineData(5, 0, 0, 5, "150,100")]
    [InlineData(3, 0, 2, 5, "50,100")]
    [InlineData(0, 0, 2, 5, null)]
    public void A_short_last_row_and_a_lone_child_are_centred(
        int count, int columns, int rows, int maxLines, string? lastCorner) =>
        Assert.Equal(lastCorner, LastCorner(count, new() { Columns = columns, Rows = rows, maxLines = maxLines }));

    /// <summary>
    /// Centring is off so that it cannot hide the mirroring: the fourth cell starts a row, at x 200
    /// from the right instead of at 0.
    /// </summary>
    [Fact]
    public void The_start_corner_mirrors_the_cells() =>
        Assert.Equal("200,100", LastCorner(4, new() { StartCorner = Anchor.BottomRight, lastLineCenter = false }));

    [Fact]
    public void The_blurred_copy_has_the_same_size_and_soft_edges_unless_there_is_no_material()
    {
        using var surface = SKSurface.Create(Texture.Format(512, 512, opaque: true));
        surface.Canvas.Clear(SKColors.White);
        // Black on the left and white on the right give one sharp edge at x 256.
        surface.Canvas.DrawRect(0, 0, 256, 512, new SKPaint { Color = SKColors.Black });
        var (image, blur) = (new Image { Sprite = new(new Texture(surface.Snapshot())) }, new GaussianBlur { mMat = null });
        var sharp = image.Sprite;
        new Node().With(image).With(blur);
        blur.RenderImage();
        Assert.Same(sharp, image.Sprite);

        blur.mMat = new("Blur");
        blur.RenderImage();
        Assert.Equal(new(512), image.Sprite.Size);
        using var pixels = SKBitmap.FromImage(image.Sprite.Texture.Pixels());
        // The sample lies 6 of 512 units right of the edge, scaled because the blurred texture may
        // have another resolution than the sprite. It must be grey there, while the far right
        // stays pure white.
        Assert.InRange(pixels.GetPixel(pixels.Width * 262 / 512, 10).Red, 150, 240);
        Assert.Equal(255, pixels.GetPixel(pixels.Width - 1, 10).Red);
    }

    /// <summary>The last child's upper left corner, from that of a panel with room for three by three cells.</summary>
    static string? LastCorner(int count, CenteredGridLayout grid)
    {
        (grid.CellSize, grid.Spacing, grid.Alignment) = (new(80), new(20), Anchor.TopLeft);
        // 280 is three cells of 80 and two gaps of 20.
        var panel = new Node().Sized(280).With(grid).Holding(Enumerable.Range(0, count).Select(_ => new Node()));
        grid.Arrange();
        // Positions are those of cell centres with y pointing up, so half a cell, 40, is taken off
        // and y is negated: (140, -240) becomes "100,200".
        return panel.Children is [.., var last] ? $"{last.AnchoredPosition.X - 40},{-last.AnchoredPosition.Y - 40}" : null;
    }
}
