namespace Postcard.Game;

public static partial class Kit
{
    /// <summary>
    /// A picture in a paper border. Its window, "Mask", holds what is <paramref name="inside"/> in front of hills at dusk;
    /// the caption, if any, fills a strip below the window.
    /// </summary>
    public static Node Postcard(string name, float width, float height, Node? caption, params Node?[] inside)
    {
        var border = PostcardBorder(width);
        var strip = caption == null ? border : MathF.Round(Math.Clamp(width * 0.18f, 60, 120));
        return Shape(name, Palette.Paper, border * 0.7f + 4).Raised(Shadows.Small).Sized(width, height).Holding(
            new Node("Mask").Fill(border, border, border, strip).With(new Mask { Radius = border * 0.45f })
                .Holding(Silhouette("Blank", radius: 0)).Holding(inside),
            caption?.AlongBottom(strip, sides: border));
    }

    /// <summary>The line below the picture of a postcard; with an empty key, the form fills it.</summary>
    public static Node Caption(string name, string key = "", float size = TypeSize.Body) => Text(name, key, size).Bold();

    public static float PostcardBorder(float width) => MathF.Round(Math.Clamp(width * 0.038f, 10, 26));
}
