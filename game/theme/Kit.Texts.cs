namespace Postcard.Game;

public static partial class Kit
{
    /// <summary>A line of ink text from the dictionary; with an empty key, the form fills it.</summary>
    public static Node Text(string name, string key, float size = TypeSize.Body)
    {
        var node = Value(name, "", size);
        return key.Length == 0 ? node : node.With(new PimUILocalization { m_Key = key });
    }

    /// <summary>A text that the form fills, or one that is the same in every language.</summary>
    public static Node Value(string name, string text = "", float size = TypeSize.Body) =>
        new Node(name).Sized(InnerWidth, size * 1.4f)
            .With(new Label { Text = text, FontSize = size, MinFontSize = TypeSize.Least, Color = Palette.Ink });

    /// <summary>Running text that is as high as it needs to be.</summary>
    public static Node Paragraph(string name, string key = "", float size = TypeSize.Body) =>
        Text(name, key, size).With(new LabelFitter { FitHeight = true })
            .With<Label>(label => (label.Weight, label.LineSpacing) = (FontWeight.Medium, 1.36f));

    public static Node Bold(this Node text) => text.With<Label>(label => label.Weight = FontWeight.ExtraBold);

    public static Node Aligned(this Node text, Vector2 alignment) => text.With<Label>(label => label.Alignment = alignment);

    /// <summary>White, with a soft shadow.</summary>
    public static Node OnPicture(this Node text) => text.With<Label>(label => (label.Color, label.Shadow) = (Color.White, Shadows.Text));

    /// <summary>For clocks and counters, whose digits should not jitter.</summary>
    public static Node Ticking(this Node text) => text.With<Label>(label => (label.EvenDigits, label.Wraps) = (true, false));

    /// <summary>As wide as its text, so that it can be centred in a row together with an icon.</summary>
    public static Node Snug(this Node text, float maxWidth = float.PositiveInfinity) =>
        text.With<LabelFitter>(fitter => (fitter.FitWidth, fitter.MaxSize) = (true, fitter.MaxSize with { X = maxWidth }));

    /// <summary>Colours a text, an icon or a box.</summary>
    public static Node Colored(this Node node, Color color) => node.Do(n => n.Get<Graphic>().Color = color);

    /// <summary>A well to type in, with a hint from the dictionary while it is empty.</summary>
    public static Node Input(string name, string hintKey, int lines = 1)
    {
        var hint = Text("Placeholder", hintKey).Fill().Colored(Palette.Muted.WithAlpha(0.8f)).Aligned(lines > 1 ? Anchor.TopLeft : Anchor.Left);
        var text = Value("Text").Fill().With<Label>(label => label.Weight = FontWeight.Medium);
        return Shape(name, Color.White, 24).Sized(InnerWidth, 56 + lines * 50).Outlined(Palette.Sand)
            .Holding(new Node("View").Fill(new Insets(30, 24)).With<Mask>().Holding(hint, text))
            .With(new TextField { Label = text.Get<Label>(), Placeholder = hint, MultiLine = lines > 1, Accent = Palette.Teal });
    }
}
