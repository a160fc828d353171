namespace Postcard.Engine;

public enum EditKey { Left, Right, Up, Down, Home, End, Backspace, Delete, Enter, Escape, SelectAll, Copy, Cut, Paste }

/// <summary>A widget that takes typing while it has the focus.</summary>
public interface ITypingTarget
{
    Node Node { get; }

    /// <summary>In screen coordinates, for placing an input method's candidate window.</summary>
    Rect CaretRect { get; }

    void OnText(string text);

    void OnComposition(string text);

    void OnKey(EditKey key, bool shift);

    void OnBlur();
}

/// <summary>Typing. The window turns text input on while there is a <see cref="Focus"/>, and supplies the clipboard.</summary>
public static class Keyboard
{
    static string ownClipboard = "";

    static Keyboard() => Statics.OnReset(() => (Focus, IsOnScreen) = (null, false));

    public static ITypingTarget? Focus { get; private set; }

    /// <summary>The system shows a keyboard on the screen, as a tablet does.</summary>
    public static bool IsOnScreen { get; set; }

    public static Func<string> ReadClipboard { get; set; } = () => ownClipboard;

    public static Action<string> WriteClipboard { get; set; } = text => ownClipboard = text;

    public static void SetFocus(ITypingTarget? target)
    {
        if (Focus == target) return;
        var old = Focus;
        Focus = target;
        Log.Guard(() => old?.OnBlur());
    }

    public static void Type(string text) => Log.Guard(() => Focus?.OnText(text));

    /// <summary>The text that an input method is still composing; empty when it is done.</summary>
    public static void Compose(string text) => Log.Guard(() => Focus?.OnComposition(text));

    public static void Press(EditKey key, bool shift = false) => Log.Guard(() => Focus?.OnKey(key, shift));

    internal static void BlurUnless(Node? hit)
    {
        if (Focus != null && hit?.IsAtOrBelow(Focus.Node) != true) SetFocus(null);
    }
}
