namespace Postcard.Engine;

/// <summary>The feel that all scrolling shares: following the pointer, gliding on, springing back from the ends, and the wheel.</summary>
public abstract class Scroller : Component, IHitArea, IDragHandler, IWheelHandler
{
    const float UnitsPerNotch = 220, Friction = 2.6f, Spring = 13, RestSpeed = 12, OverdragGive = 0.4f;

    float grabbedAt, travelled;
    float? destination;

    /// <summary>Sideways when true, up and down otherwise.</summary>
    public bool Horizontal { get; set; }

    /// <summary>When false, only code scrolls it.</summary>
    public bool Draggable { get; set; } = true;

    public bool IsDragging { get; private set; }

    public bool IsMoving => IsDragging || Velocity != 0 || destination != null;

    /// <summary>Units a second, positive toward the end.</summary>
    public float Velocity { get; set; }

    /// <summary>How far it is scrolled from the top or left.</summary>
    public abstract float Offset { get; set; }

    public event Action? DragBegan, DragEnded;

    protected abstract (float Min, float Max) Limits { get; }

    protected float Destination => destination ?? Offset;

    public void StopMovement() => (Velocity, destination) = (0, null);

    /// <summary>Scrolls there smoothly.</summary>
    public void GlideTo(float offset) => (Velocity, destination) = (0, Limited(offset));

    public bool WantsDrag(Vector2 direction) =>
        Draggable && (Math.Abs(direction.X) > Math.Abs(direction.Y) == Horizontal || Node.Parent?.Above<Scroller>() == null);

    public virtual void OnBeginDrag(PointerEvent e)
    {
        StopMovement();
        (IsDragging, grabbedAt, travelled) = (true, Offset - Along(e), 0);
        DragBegan?.Invoke();
    }

    public void OnDrag(PointerEvent e)
    {
        if (!IsDragging) return;
        var wanted = grabbedAt + Along(e);
        var offset = float.Lerp(Limited(wanted), wanted, OverdragGive);
        travelled += offset - Offset;
        Offset = offset;
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (!IsDragging) return;
        IsDragging = false;
        Released();
        DragEnded?.Invoke();
    }

    public virtual void OnWheel(float notches)
    {
        if (Draggable) GlideTo(Destination - notches * UnitsPerNotch);
    }

    /// <summary>The pointer has let go; the speed is in <see cref="Velocity"/>.</summary>
    protected virtual void Released() { }

    /// <summary>A glide to a destination has ended.</summary>
    protected virtual void Arrived() { }

    protected override void OnDisable()
    {
        IsDragging = false;
        if (destination is { } end) Offset = end;
        StopMovement();
    }

    protected override void OnFrame()
    {
        var seconds = Math.Min(Stage.UnscaledDelta, 0.1f);
        if (seconds <= 0) return;
        if (IsDragging)
        {
            (Velocity, travelled) = (float.Lerp(Velocity, travelled / seconds, Math.Min(1, seconds * 20)), 0);
            return;
        }
        var before = Offset;
        if (destination is { } end) Approach(Limited(end), seconds);
        else if (Velocity != 0) Coast(seconds);
        else if (Math.Abs(Offset - Limited(Offset)) > 0.01f) GlideTo(Offset);
        // A wheeled or flung list slides under a still pointer, which now rests on another row.
        if (Offset != before) Pointer.Refresh();
    }

    void Approach(float end, float seconds)
    {
        var rest = (end - Offset) * MathF.Exp(-Spring * seconds);
        var arrived = Math.Abs(rest) < 0.5f;
        if (arrived) destination = null;
        Offset = arrived ? end : end - rest;
        if (arrived) Arrived();
    }

    void Coast(float seconds)
    {
        var beyond = Offset != Limited(Offset);
        Velocity *= MathF.Exp(-(beyond ? 12 * Friction : Friction) * seconds);
        if (Math.Abs(Velocity) < (beyond ? 20 * RestSpeed : RestSpeed)) Velocity = 0;
        Offset += Velocity * seconds;
    }

    float Limited(float offset) => Math.Clamp(offset, Limits.Min, Math.Max(Limits.Min, Limits.Max));

    float Along(PointerEvent e) => Horizontal ? -e.PositionIn(Node).X : e.PositionIn(Node).Y;
}

/// <summary>Scrolls a content node, whatever its anchors, behind a viewport.</summary>
public class ScrollView : Scroller
{
    Vector2 reported;

    public Node? Content { get; set; }

    /// <summary>The content's parent, unless set.</summary>
    public Node Viewport { get => field ?? Content?.Parent ?? Node; set; }

    /// <summary>Heard in the frame in which the content moved, whoever moved it.</summary>
    public event Action? Scrolled;

    public override float Offset
    {
        get
        {
            if (Content == null) return 0;
            var corner = Content.LocalPosition + new Vector2(Content.Rect.X, Content.Rect.Top);
            return Horizontal ? Viewport.Rect.X - corner.X : corner.Y - Viewport.Rect.Top;
        }
        set
        {
            if (Content == null) return;
            Content.AnchoredPosition += (value - Offset) * (Horizontal ? -Vector2.UnitX : Vector2.UnitY);
            Report();
        }
    }

    /// <summary>0 at the top or left, 1 at the far end.</summary>
    public float Progress
    {
        get => Limits.Max > 0 ? Offset / Limits.Max : 0;
        set
        {
            Stage.UpdateLayout();
            StopMovement();
            Offset = value * Limits.Max;
        }
    }

    protected override (float Min, float Max) Limits =>
        (0, Content == null ? 0 : Math.Max(0, (Content.Size - Viewport.Size)[Horizontal ? 0 : 1]));

    public void SetListener(Action? listener) => Scrolled = listener;

    protected override void OnLateFrame() => Report();

    void Report()
    {
        if (Content == null || Content.AnchoredPosition == reported) return;
        reported = Content.AnchoredPosition;
        Scrolled?.Invoke();
    }
}
