/*
 * Draws the field and maps between text indices and places in the label. Edits and caret moves end
 * in Show, which puts the composition into the label's text, restarts the blink, scrolls the label
 * and has the marks redrawn. Caret places come from the label's layout, so the text must be set
 * before they are read. Until OnWake has made the marks, Show does nothing.
 */
namespace Postcard.Engine;

public sealed partial class TextField
{
    const float BlinkSeconds = 0.53f, CaretWidth = 3;

    Marks? marks;
    double caretMovedAt;

    public Color Accent { get; set; } = Color.Hex(0x3A86FF);

    public Rect CaretRect
    {
        get
        {
            var world = CaretPlace.Transformed(Label.Node.LocalToWorld);
            return Rect.Between(Stage.WorldToScreen(world.Min), Stage.WorldToScreen(world.Max));
        }
    }

    Rect CaretPlace
    {
        get
        {
            // The label's text holds the composition at the caret, so the caret is drawn behind
            // it.
            var (line, x) = Label.Layout.CaretAt(caret + composition.Length);
            return Span(line, x, x + CaretWidth);
        }
    }

    protected override void OnWake()
    {
        (Label.ReadsTags, Label.Wraps, Label.MinFontSize) = (false, MultiLine, Label.FontSize);
        Label.Alignment = MultiLine ? Anchor.TopLeft : Anchor.Left;
        marks = Label.Node.GetOrAdd<Marks>();
        marks.Field = this;
        Show();
    }

    /// <summary>
    /// Even blink periods show the caret: 0.3 s after a move gives 0, shown; 0.6 s gives 1, hidden.
    /// As Show resets the time, the caret stays visible while typing.
    /// </summary>
    protected override void OnFrame() => marks!.CaretShows = HasFocus && (int)((Stage.UnscaledTime - caretMovedAt) / BlinkSeconds) % 2 == 0;

    void Show()
    {
        if (marks == null) return;
        Label.Text = Text.Insert(Math.Min(caret, Text.Length), composition);
        // Tests the label and not Text, so a composition hides the placeholder too.
        Placeholder?.SetActive(Label.Text.Length == 0);
        caretMovedAt = Stage.UnscaledTime;
        KeepCaretInView();
        marks.Redraw();
    }

    void KeepCaretInView()
    {
        var (view, place, shift) = (Label.Node.Rect, CaretPlace, Label.Node.Shift);
        // How far the text, with room for a caret after its last character, exceeds the view; zero
        // when it fits.
        var spill = Vector2.Max(Vector2.Zero, Label.Layout.Size + new Vector2(CaretWidth, 0) - view.Size);
        // Shifts only as far as the caret needs, then clamps to the spill so that no gap opens. On
        // one line with a view from 0 to 100 and a caret from 130 to 133, the shift goes from 0 to
        // -33.
        Label.Node.Shift = MultiLine
            ? new(0, Math.Clamp(Math.Min(Math.Max(shift.Y, view.Y - place.Y), view.Top - place.Top), 0, spill.Y))
            : new(Math.Clamp(Math.Max(Math.Min(shift.X, view.Right - place.Right), view.X - place.X), -spill.X, 0), 0);
    }

    int IndexAt(PointerEvent e)
    {
        var point = e.PositionIn(Label.Node);
        // The layout measures down from the top of the text, while node coordinates rise upward.
        return Label.Layout.IndexAt(new(point.X - Label.TextRect.X, Label.TextRect.Top - point.Y));
    }

    int IndexFromCaret(float across, int lines)
    {
        var (line, x) = Label.Layout.CaretAt(caret);
        return Label.Layout.IndexAt(new(x + across, (line + lines + 0.5f) * Label.Layout.LineHeight));
    }

    Rect Span(int line, float from, float to) =>
        new(Label.TextRect.X + from, Label.TextRect.Top - (line + 1) * Label.Layout.LineHeight, to - from, Label.Layout.LineHeight);

    IEnumerable<Rect> Spans(int start, int end)
    {
        var (first, last) = (Label.Layout.CaretAt(start), Label.Layout.CaretAt(end));
        // One rectangle a line: the first begins at the start's x, the last stops at the end's x,
        // and those between run their full width. An empty range yields nothing.
        for (var line = first.Line; start < end && line <= last.Line; line++)
        {
            var to = line == last.Line ? last.X : Label.Layout.Lines[line].Width * Label.FontSize;
            yield return Span(line, line == first.Line ? first.X : 0, to);
        }
    }

    /// <summary>The caret, the selection, and the line under what is being composed.</summary>
    sealed class Marks : Graphic
    {
        internal TextField? Field { get; set; }

        internal bool CaretShows { get; set => Change(ref field, value); }

        /// <summary>
        /// Empty without focus; otherwise grown so that a caret at the edge of the text still fits.
        /// </summary>
        public override Rect Bounds(Rect rect) => Field is { HasFocus: true } ? Field.Label.TextRect.Grown(2 * CaretWidth) : default;

        public override void Draw(in Brush brush)
        {
            var field = Field!;
            foreach (var span in field.Spans(field.Selection.Start, field.Selection.End))
                brush.Canvas.DrawRect(span.ToCanvas(), brush.Paint(field.Accent.WithAlpha(0.28f)));
            // Lowering the height keeps the bottom edge, which leaves an underline at the foot of
            // the line.
            foreach (var span in field.Spans(field.caret, field.caret + field.composition.Length))
                brush.Canvas.DrawRect((span with { Height = CaretWidth }).ToCanvas(), brush.Paint(field.Accent));
            if (CaretShows) brush.Canvas.DrawRect(field.CaretPlace.ToCanvas(), brush.Paint(field.Accent));
        }
    }
}
