namespace Postcard.Dev;

// The player's hand. It goes through the real hit-testing, so it fails on a widget that is hidden, off screen or covered.
public sealed partial class TestGame
{
    const int DragFrames = 8;

    /// <summary>Shares of a widget's width and height at which to try it, its middle first.</summary>
    static readonly float[] Spots = [0.5f, 0.75f, 0.25f, 0.95f, 0.05f];

    /// <summary>Hears each tap, with no end, and each drag, with its end, before it is made: so another hand can follow.</summary>
    public event Action<Vector2, Vector2?>? Gesture;

    /// <summary>Presses and releases, then plays two frames, in which a screen that was asked for opens.</summary>
    public void Tap(string path) => Tap(Find(path));

    public void Tap(Node widget) => TapAt(PlaceOf(widget));

    /// <summary>Taps, and waits until what that opens or closes has come to rest.</summary>
    public void Press(string path) => Press(Find(path));

    public void Press(Node widget)
    {
        Tap(widget);
        Wait(0.3);
        Settle();
    }

    /// <summary>Taps twice on the same spot within two frames, as a hasty player does.</summary>
    public void DoubleClick(string path)
    {
        var place = PlaceOf(Find(path));
        TapAt(place);
        TapAt(place);
        Wait(0.3);
    }

    /// <summary>Taps whatever lies at that place, in canvas units from the stage's lower left corner.</summary>
    public void TapAt(Vector2 place)
    {
        Gesture?.Invoke(place, null);
        Pointer.Move(place);
        Pointer.Down(place);
        Frame();
        Pointer.Up(place);
        Frame(2);
    }

    public void Drag(string path, Vector2 by) => Drag(Find(path), by);

    public void Drag(Node widget, Vector2 by)
    {
        var from = PlaceOf(widget);
        DragBetween(from, from + by);
    }

    /// <summary>Drags so that the widget's middle comes to lie on the other's.</summary>
    public void Drag(Node widget, Node onto) => Drag(widget, AreaOf(onto).Center - AreaOf(widget).Center);

    public void DragBetween(Vector2 from, Vector2 to)
    {
        Gesture?.Invoke(from, to);
        Pointer.Move(from);
        Pointer.Down(from);
        for (var step = 1; step <= DragFrames; step++)
        {
            Frame();
            Pointer.Move(Vector2.Lerp(from, to, (float)step / DragFrames));
        }
        Frame();
        Pointer.Up(to);
        Frame(2);
    }

    /// <summary>Turns the wheel over the widget; positive is away from the player.</summary>
    public void Wheel(string path, float notches)
    {
        Pointer.Move(PlaceOf(Find(path)));
        Pointer.Wheel(notches);
        Frame();
    }

    /// <summary>Clicks into the field and types.</summary>
    public void Type(string path, string text)
    {
        Tap(path);
        Keyboard.Type(text);
        Frame();
    }

    /// <summary>A place at which the pointer reaches the widget.</summary>
    public Vector2 PlaceOf(Node widget)
    {
        Stage.UpdateLayout();
        if (!IsShown(widget)) throw new TestGameException($"'{widget}' is hidden.");
        var area = AreaOf(widget);
        var places = Spots.SelectMany(y => Spots.Select(x => area.Min + area.Size * new Vector2(x, y)))
            .Where(new Rect(Vector2.Zero, Stage.Size).Contains).ToArray();
        if (places.Length == 0) throw new TestGameException($"'{widget}' is off screen.");
        foreach (var place in places)
            if (Reaches(Pointer.NodeAt(place), widget)) return place;
        throw new TestGameException(
            $"'{widget}' is covered: the pointer meets '{Pointer.NodeAt(places[0])?.Path ?? "nothing"}'.");
    }

    /// <summary>The hit is the widget, a passive part of it, or the control whose part the widget is.</summary>
    static bool Reaches(Node? hit, Node widget)
    {
        if (hit is null) return false;
        if (widget.TryGet<IPressHandler>() is { } own) return hit.Above<IPressHandler>() == own;
        return hit.IsAtOrBelow(widget) || hit == widget.Above<Control>()?.Node;
    }

    static Rect AreaOf(Node widget)
    {
        var local = widget.TryGet<Collider>() is { } collider ? Rect.Around(collider.Offset, collider.Size) : widget.Rect;
        var world = local.Transformed(widget.LocalToWorld);
        return Rect.Between(Stage.WorldToScreen(world.Min), Stage.WorldToScreen(world.Max));
    }
}
