namespace Postcard.Game;

public static partial class Kit
{
    static readonly Color[] Festive = [Palette.Gold, Palette.Coral, Palette.Teal.Lighter(0.25f), Palette.Paper];

    /// <summary>A plain rounded shape; a pill or a disc unless it is given a radius.</summary>
    public static Node Shape(string name, Color color, float radius = Radii.Round) =>
        new Node(name).With(new Box { Color = color, Radius = radius });

    public static Node Panel(string name) => Shape(name, Palette.Paper, Radii.Panel).Raised(Shadows.Panel);

    /// <summary>A small piece of paper, such as a list cell.</summary>
    public static Node Card(string name) => Shape(name, Palette.Paper, Radii.Card).Raised(Shadows.Small);

    /// <summary>A slightly darker area on paper.</summary>
    public static Node Well(string name) => Shape(name, Palette.Cream, Radii.Card);

    public static Node Raised(this Node box, Shadow shadow) => box.With<Box>(b => b.Shadow = shadow);

    public static Node Outlined(this Node box, Color color, float width = 4) => box.With<Box>(b => (b.BorderColor, b.BorderWidth) = (color, width));

    /// <summary>A line icon, by its bare name and in the given colour, or any sprite as "Atlas/name" in its own colours.</summary>
    public static Node Icon(string name, string icon, float size, Color? color = null) =>
        icon.Contains('/') ? Picture(name, icon).Sized(size) : Picture(name, $"Icons/{icon}").Sized(size).Colored(color ?? Color.White);

    /// <summary>A large icon on a disc, which tells at a glance what a dialog is about.</summary>
    public static Node Emblem(string name, string icon, float size = 200) =>
        Shape(name, Palette.Cream).Sized(size).Holding(Icon("Icon", icon, size * 0.6f, Palette.Teal));

    /// <summary>A sprite, "Atlas/name", shown whole; without one, the form fills it.</summary>
    public static Node Picture(string name, string? sprite = null) =>
        new Node(name).Sized(160).With(new Image { Sprite = sprite == null ? null : Atlas.Find(sprite), Fit = Fit.Contain });

    /// <summary>A picture or video cropped to fill its place.</summary>
    public static Node Photo(string name, string? sprite = null, float radius = Radii.Picture) =>
        Picture(name, sprite).Fill().With<Image>(image => (image.Fit, image.Radius) = (Fit.Cover, radius));

    /// <summary>What a picture slot shows while its picture is unknown or on its way: hills at dusk.</summary>
    public static Node Silhouette(string name, float radius = Radii.Picture) => Photo(name, "Theme/silhouette", radius);

    /// <summary>The dot that says there is something new, at the upper right corner of its parent.</summary>
    public static Node RedDot(string name, float size = 40) =>
        Shape(name, Palette.Red).Outlined(Palette.Paper).Sized(size).CenterOn(Anchor.TopRight, -10, -10).Floating();

    /// <summary>A small pill that is as wide as its "Text".</summary>
    public static Node Tag(string name, string key, Color face, Color? ink = null, string? icon = null, float maxWidth = 400) =>
        Shape(name, face).Sized(0, 54).With(new Row { Padding = new(20, 0), Spacing = 8, FitWidth = true }).Holding(
            icon == null ? null : Icon("Icon", icon, 36, ink),
            Text("Text", key, TypeSize.Small).Snug(maxWidth).Bold().Colored(ink ?? Color.White).With<Label>(label => label.Wraps = false));

    /// <summary>A bar whose "Fill" follows the value of its slider, from 0 to 1.</summary>
    public static Node Progress(string name, float width, float height = 32, Color? color = null)
    {
        var fill = Shape("Fill", color ?? Palette.Teal).Fill();
        return Shape(name, Palette.Sand).Sized(width, height).Holding(fill).With(new Slider { Fill = fill.Get<Image>(), Interactable = false });
    }

    public static Node Spinner(string name, float size = 72, Color? color = null) => Icon(name, "spinner", size, color).Playing(Motions.Spin());

    /// <summary>A still halo with rays, behind something that was won.</summary>
    public static Node Halo(string name, float size, Color? color = null) =>
        Icon(name, "rays", size, (color ?? Palette.Gold).WithAlpha(0.55f)).Holding(Icon("Glow", "glow", size * 0.8f, color ?? Palette.Gold));

    /// <summary>A burst of sparkles whenever it is switched on.</summary>
    public static Node Sparkles(string name, float reach = 300, int count = 22) =>
        new Node(name).With(new Particles { Burst = count, Speed = (reach, reach * 2.6f), Size = (30, 64), Colors = [Palette.Gold, Palette.Paper] });

    /// <summary>Confetti thrown up whenever it is switched on.</summary>
    public static Node Confetti(string name) => new Node(name).With(new Particles
    {
        Shape = ParticleShape.Confetti, Colors = Festive, Burst = 70, Direction = (35, 145), Speed = (700, 2100), Gravity = 1300,
        Life = (1.4f, 2.4f), Size = (18, 32), Spin = 400, Spread = new(300, 40),
    });
}
