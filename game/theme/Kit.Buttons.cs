namespace Postcard.Game;

public static partial class Kit
{
    public const float ButtonHeight = 128;

    /// <summary>The one main action of a screen. Like all pill buttons it centres "Icon", when it has one, and "Text" in a row.</summary>
    public static Node MainButton(string name, string key, string? icon = null) =>
        PillButton(name, key, icon, Palette.Coral, Color.White).Sized(560, 140);

    public static Node Button(string name, string key, string? icon = null) => PillButton(name, key, icon, Palette.Teal, Color.White);

    /// <summary>For VIP and other treats.</summary>
    public static Node GoldButton(string name, string key, string? icon = null) => PillButton(name, key, icon, Palette.Gold, Palette.Ink);

    public static Node QuietButton(string name, string key, string? icon = null) => PillButton(name, key, icon, Palette.Sand, Palette.Ink);

    /// <summary>Only a text, for the lesser choice below a main button.</summary>
    public static Node TextButton(string name, string key, Color? color = null) =>
        new Node(name).Sized(560, 90).Holding(Text("Text", key).Fill().Colored(color ?? Palette.Muted)).Clickable();

    /// <summary>A disc with an "Icon".</summary>
    public static Node RoundButton(string name, string icon, Color face, Color ink, float size = 100) =>
        Shape(name, face).Sized(size).Holding(Icon("Icon", icon, size * 0.56f, ink)).Clickable();

    /// <summary>A round button that lies on a picture.</summary>
    public static Node GlassButton(string name, string icon, float size = 100) => RoundButton(name, icon, Palette.Glass, Color.White, size);

    public static Node CloseButton(string name = "Close") =>
        RoundButton(name, "close", Palette.Sand, Palette.Ink, 92).Sounding(RuxSoundType.Close);

    /// <summary>The look of a pill button, for a button that shows one of several faces.</summary>
    public static Node Pill(string name, string key, string? icon, Color face, Color ink) =>
        new Node(name).Sized(385, ButtonHeight)
            .With(new Box { Color = face, TopColor = face.Lighter(0.14f), Radius = Radii.Round, Lip = 9, Shadow = Shadows.Small })
            .With(new Row { Spacing = 16, Padding = new(30, 0) })
            .Holding(
                icon == null ? null : Icon("Icon", icon, 58, ink),
                Text("Text", key, TypeSize.Button).Sized(0, 84).Snug().Colored(ink)
                    .With<Label>(label => (label.Weight, label.LineSpacing) = (FontWeight.Bold, 1.1f)));

    /// <summary>Shrinks or grows a pill button together with its text and icon.</summary>
    public static Node Resized(this Node pill, float width, float height)
    {
        var text = pill.Find("Text");
        text.Height = height * 0.7f;
        text.Get<Label>().FontSize = Math.Max(TypeSize.Small, MathF.Round(height * 0.39f));
        pill.TryFind("Icon")?.Sized(height * 0.48f);
        pill.Get<Box>().Lip = MathF.Round(height * 0.07f);
        return pill.Sized(width, height).With<Row>(row => (row.Padding, row.Spacing) = (new(height * 0.22f, 0), height * 0.11f));
    }

    /// <summary>Makes any node a button, with the click sound.</summary>
    public static Node Clickable(this Node node, RuxSoundType sound = RuxSoundType.Click) => node.With<Button>().Sounding(sound);

    public static Node Sounding(this Node button, RuxSoundType sound) => button.With<RuxClickSound>(click => click.mSoundType = sound);

    /// <summary>The two looks of a switch, "On" and "Off", of which its owner shows one.</summary>
    public static Node Switch(string name)
    {
        static Node Look(string state, Color color, float knobX) =>
            Shape(state, color).Fill().Holding(Shape("Knob", Color.White).Sized(54).At(knobX, 0));

        return new Node(name).Sized(128, 68).Holding(Look("Off", Palette.Stone, -30), Look("On", Palette.Teal, 30).Hidden());
    }

    /// <summary>Makes a node with children "On" and "Off" a toggle.</summary>
    public static Node Toggling(this Node node) =>
        node.With(new Toggle { OnLook = node.TryFind("On"), OffLook = node.TryFind("Off") }).Sounding(RuxSoundType.Click);

    /// <summary>A row of a settings list or a menu: "Icon", "Text", and at its right end whatever is given.</summary>
    public static Node MenuRow(string name, string icon, string key, Node? end = null) =>
        Well(name).Sized(InnerWidth, 116).Holding(
            Icon("Icon", icon, 60, Palette.Teal).CenterOn(Anchor.Left, 66),
            Text("Text", key).Fill(128, 8, 50 + (end?.Width ?? 0), 8).Aligned(Anchor.Left),
            end?.Pin(Anchor.Right, -32));

    static Node PillButton(string name, string key, string? icon, Color face, Color ink) => Pill(name, key, icon, face, ink).Clickable();
}
