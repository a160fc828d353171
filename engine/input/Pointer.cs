/*
 * Turns the window's reports into press, click, drag, hover and wheel calls on components. Down
 * finds the node that was hit and remembers the nearest press handler from there upward; Move
 * starts or continues a drag, or else updates the hover; Up and Cancel both end in Release. The
 * static fields describe the one press in progress and the node under the pointer, and a reset
 * clears them.
 */
namespace Postcard.Engine;

/// <summary>The one pointer. Whoever owns the window reports to it in screen coordinates, and handlers hear at once.</summary>
public static class Pointer
{
    const float DragThresholdPixels = 10;

    static Node? hit, pressed, dragged, hovered;
    static Vector2 pressPosition, delta;
    static bool mayDrag, away = true;

    static Pointer() => Statics.OnReset(() =>
    {
        hit = pressed = dragged = hovered = null;
        Position = pressPosition = delta = default;
        IsDown = mayDrag = false;
        away = true;
    });

    public static Vector2 Position { get; private set; }

    public static bool IsDown { get; private set; }

    public static bool IsDragging => dragged != null;

    /// <summary>Whether a click would reach a widget; the window shows a hand then.</summary>
    public static bool IsOverControl => hovered?.TryGet<Control>() is { CanInteract: true };

    static PointerEvent Event => new(Position, delta, pressPosition, hit);

    /// <summary>The topmost node that takes the pointer at this place.</summary>
    public static Node? NodeAt(Vector2 screen) => HitTest.At(screen);

    public static void Move(Vector2 screen)
    {
        (delta, Position, away) = (screen - Position, screen, false);
        // The distance is in canvas units, and PixelScale turns it into pixels: at a scale of 2,
        // moving 5 units reaches the threshold of 10.
        if (mayDrag && Vector2.Distance(screen, pressPosition) * Stage.PixelScale >= DragThresholdPixels) BeginDrag();
        if (dragged != null) Tell<IDragHandler>(dragged, (handler, e) => handler.OnDrag(e));
        else Hover(NodeAt(screen));
    }

    public static void Down(Vector2 screen)
    {
        Cancel();
        (Position, pressPosition, delta, IsDown, mayDrag, away) = (screen, screen, default, true, true, false);
        hit = NodeAt(screen);
        Hover(hit);
        Keyboard.BlurUnless(hit);
        pressed = Nearest<IPressHandler>(hit);
        Tell<IPressHandler>(pressed, (handler, e) => handler.OnPointerDown(e));
    }

    public static void Up(Vector2 screen)
    {
        if (!IsDown) return;
        // The last stretch of movement is reported first and can still begin a drag. If another
        // node takes that drag, pressed becomes null and no click follows.
        if (screen != Position) Move(screen);
        Release(click: pressed != null && Nearest<IPressHandler>(NodeAt(screen)) == pressed);
        Hover(NodeAt(screen));
    }

    /// <summary>Ends a press without a click, as when the window loses the mouse.</summary>
    public static void Cancel() => Release(click: false);

    /// <summary>The mouse has left the window.</summary>
    public static void Leave()
    {
        away = true;
        Hover(null);
    }

    /// <summary>Finds again what a resting pointer is over, after the scene moved under it.</summary>
    public static void Refresh()
    {
        if (!IsDown && !away) Hover(NodeAt(Position));
    }

    public static void Wheel(float notches)
    {
        if (!IsDown) Tell<IWheelHandler>(Nearest<IWheelHandler>(NodeAt(Position)), (handler, _) => handler.OnWheel(notches));
    }

    static void Release(bool click)
    {
        // The fields are cleared before any handler runs, so one that calls Cancel or Down finds
        // no press left to end a second time.
        var (wasPressed, wasDragged) = (pressed, dragged);
        (pressed, dragged, IsDown, mayDrag) = (null, null, false, false);
        Tell<IPressHandler>(wasPressed, (handler, e) => handler.OnPointerUp(e));
        if (click) Tell<IPressHandler>(wasPressed, (handler, e) => handler.OnPointerClick(e));
        Tell<IDragHandler>(wasDragged, (handler, e) => handler.OnEndDrag(e));
    }

    static void BeginDrag()
    {
        // A press gets one attempt: if no node upward wants this direction, later moves do not ask
        // again.
        mayDrag = false;
        var direction = Position - pressPosition;
        dragged = Nearest<IDragHandler>(hit);
        // One refusal among a node's drag handlers is enough to pass the drag on to a node further
        // up.
        while (dragged != null && !Handlers<IDragHandler>(dragged).All(handler => handler.WantsDrag(direction)))
            dragged = Nearest<IDragHandler>(dragged.Parent);
        if (dragged == null) return;
        // A node that handles both press and drag keeps its press, so it can still get a click
        // when released over itself.
        if (dragged != pressed)
        {
            Tell<IPressHandler>(pressed, (handler, e) => handler.OnPointerUp(e));
            pressed = null;
            Hover(null);
        }
        Tell<IDragHandler>(dragged, (handler, e) => handler.OnBeginDrag(e));
    }

    static void Hover(Node? under)
    {
        var (left, entered) = (hovered, Nearest<IHoverHandler>(under));
        // Nodes with a hover handler are compared, not the nodes that were hit, so moving between
        // two plain children of one such node causes no exit and enter.
        if (left == entered) return;
        hovered = entered;
        Tell<IHoverHandler>(left, (handler, e) => handler.OnPointerExit(e));
        Tell<IHoverHandler>(entered, (handler, e) => handler.OnPointerEnter(e));
    }

    static Node? Nearest<T>(Node? node)
    {
        while (node != null && !Handlers<T>(node).Any()) node = node.Parent;
        return node;
    }

    static IEnumerable<T> Handlers<T>(Node node) => node.Components.Where(component => component.IsRunning).OfType<T>();

    static void Tell<T>(Node? node, Action<T, PointerEvent> news)
    {
        if (node == null) return;
        using var onMainThread = Stage.Background.Enter();
        // The array is a snapshot, so a handler may change the node's components during the loop.
        // Event is built anew for each handler and shows the pointer's state at that moment.
        foreach (var handler in Handlers<T>(node).ToArray()) Log.Guard(() => news(handler, Event));
    }
}
