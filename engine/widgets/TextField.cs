/*
 * Holds the text being edited and turns pointer, keyboard and input method events into changes of
 * it. Typing, pasting, cutting and erasing go through OnText, which replaces the selection and
 * assigns Text; the Text setter redraws and raises Changed. Caret moves go through MoveCaret,
 * which keeps the index in range. A composition stays outside Text until OnText delivers the final
 * characters.
 */
using System.Globalization;

namespace Postcard.Engine;

/// <summary>Text that the player types, on one line or many, with a caret, a selection, the clipboard and input methods.</summary>
public sealed partial class TextField : Control, IDragHandler, ITypingTarget
{
    string composition = "";
    /// <summary>
    /// Indices into Text. The caret is the end that moves and selectionStart the end that stays;
    /// when they are equal nothing is selected.
    /// </summary>
    int caret, selectionStart;

    public TextField() => Answers = false;

    /// <summary>Shows the text. Its parent is the view, and should mask it.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Shown while there is no text.</summary>
    public Node? Placeholder { get; set; }

    public bool MultiLine { get; set; }

    /// <summary>An on-screen keyboard needs no input line of its own, since the field shows what is typed.</summary>
    public bool HidesMobileInput { get; set; } = true;

    /// <summary>0 for no limit.</summary>
    public int MaxLength { get; set; }

    public string Text
    {
        get;
        set
        {
            value ??= "";
            if (field == value) return;
            field = value;
            // Assigning puts the caret at the end, so OnText has to place it again afterwards.
            // Both indices change before Show and the listeners run, as the old ones may lie
            // beyond the new text.
            caret = selectionStart = value.Length;
            Show();
            Changed?.Invoke(value);
        }
    } = "";

    public bool HasFocus => Keyboard.Focus == this;

    public event Action<string>? Changed;

    /// <summary>The focus has left, by Enter on a single line or by a click elsewhere.</summary>
    public event Action<string>? EditEnded;

    (int Start, int End) Selection => (Math.Min(caret, selectionStart), Math.Max(caret, selectionStart));

    public override void OnPointerDown(PointerEvent e)
    {
        if (!CanInteract) return;
        Keyboard.SetFocus(this);
        MoveCaret(IndexAt(e), extend: false);
    }

    public void OnDrag(PointerEvent e)
    {
        // Extending keeps selectionStart where the press put it.
        if (HasFocus) MoveCaret(IndexAt(e), extend: true);
    }

    public void OnText(string text)
    {
        composition = "";
        var (start, end) = Selection;
        // Line breaks become spaces on a single line, and other control characters, tabs among
        // them, are dropped.
        var typed = string.Concat(text.ReplaceLineEndings(MultiLine ? "\n" : " ").Where(c => c == '\n' || !char.IsControl(c)));
        // The selection is about to go, so its length counts as free: a limit of 10, 9 characters
        // and 3 selected leave room for 4.
        var room = MaxLength > 0 ? Math.Max(0, MaxLength - Text.Length + end - start) : typed.Length;
        // Cuts one character earlier when the limit would split a surrogate pair.
        if (typed.Length > room) typed = typed[..(room > 0 && char.IsHighSurrogate(typed[room - 1]) ? room - 1 : room)];
        Text = Text[..start] + typed + Text[end..];
        // Also needed when Text did not change, since the setter then returns before Show and a
        // dropped composition would stay visible.
        MoveCaret(start + typed.Length, extend: false);
    }

    public void OnComposition(string text)
    {
        // Erases the selection that the composition replaces. This comes before the assignment
        // below because OnText clears the composition.
        if (text.Length > 0 && caret != selectionStart) OnText("");
        composition = text;
        Show();
    }

    public void OnKey(EditKey key, bool shift)
    {
        // While composing, editing keys are ignored here, so the caret stays where the composition
        // is shown.
        if (composition.Length > 0) return;
        var (start, end) = Selection;
        switch (key)
        {
            // Without shift, a selection collapses to its near end instead of moving on: with 2 to
            // 5 selected, Left goes to 2 and Right to 5.
            case EditKey.Left: MoveCaret(start < end && !shift ? start : Before(caret), shift); break;
            case EditKey.Right: MoveCaret(start < end && !shift ? end : After(caret), shift); break;
            case EditKey.Up: MoveCaret(IndexFromCaret(0, -1), shift); break;
            case EditKey.Down: MoveCaret(IndexFromCaret(0, 1), shift); break;
            case EditKey.Home: MoveCaret(IndexFromCaret(float.NegativeInfinity, 0), shift); break;
            case EditKey.End: MoveCaret(IndexFromCaret(float.PositiveInfinity, 0), shift); break;
            case EditKey.Backspace: Erase(Before(caret)); break;
            case EditKey.Delete: Erase(After(caret)); break;
            case EditKey.Enter when MultiLine: OnText("\n"); break;
            // On many lines the case above has already taken Enter, so only Escape arrives here.
            case EditKey.Enter or EditKey.Escape: Keyboard.SetFocus(null); break;
            case EditKey.Paste: OnText(Keyboard.ReadClipboard()); break;
            case EditKey.SelectAll:
                selectionStart = 0;
                MoveCaret(Text.Length, extend: true);
                break;
            // With nothing selected no case matches, and the clipboard keeps its content.
            case EditKey.Copy or EditKey.Cut when start < end:
                Keyboard.WriteClipboard(Text[start..end]);
                if (key == EditKey.Cut) OnText("");
                break;
        }
    }

    public void OnBlur()
    {
        // An unfinished composition is discarded, so EditEnded reports only the text already
        // entered.
        composition = "";
        MoveCaret(caret, extend: false);
        EditEnded?.Invoke(Text);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (HasFocus) Keyboard.SetFocus(null);
    }

    void Erase(int upTo)
    {
        // Without a selection, the stretch from the caret to the given index becomes one;
        // otherwise the index is ignored. At either end of the text the stretch is empty and
        // nothing is erased.
        if (caret == selectionStart) selectionStart = upTo;
        OnText("");
    }

    void MoveCaret(int index, bool extend)
    {
        caret = Math.Clamp(index, 0, Text.Length);
        if (!extend) selectionStart = caret;
        Show();
    }

    /// <summary>
    /// Steps over a whole text element, so a letter with a combining accent is passed at once. At
    /// the end of the text the length is 0.
    /// </summary>
    int After(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    /// <summary>
    /// The last element start below the index, or 0 when there is none.
    /// </summary>
    int Before(int index) => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < index);
}
