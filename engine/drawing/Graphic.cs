using SkiaSharp;

namespace Postcard.Engine;

/// <summary>
/// What a graphic draws with. The canvas is in the node's own coordinates with y turned downward (see
/// <see cref="Rect.ToCanvas"/>).
/// </summary>
public readonly record struct Brush(SKCanvas Canvas, Rect Rect, float Alpha, bool Gray, bool Steady)
{
    static readonly SKPaint Shared = new();

    /// <summary>The one shared paint, reset to a smooth fill in this colour as faded and greyed from above.</summary>
    public SKPaint Paint(Color color)
    {
        Shared.Reset();
        Shared.IsAntialias = true;
        Shared.Color = Tone(color.WithAlpha(color.A * Alpha));
        return Shared;
    }

    public SKColor Tone(Color color) => (Gray ? color.Grayed() : color).ToSkia();
}

/// <summary>Anything that is drawn: in tree order within its layer, or at an order of its own.</summary>
public abstract partial class Graphic : Component, IHitArea
{
    internal DrawnState Drawn;
    int changes;

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Material? Material { get; set => Change(ref field, value); }

    /// <summary>Setting it gives the graphic an order of its own.</summary>
    public int Order
    {
        get;
        set
        {
            HasOwnOrder = true;
            Change(ref field, value);
        }
    }

    public bool HasOwnOrder { get; set => Change(ref field, value); }

    public bool TakesPointer { get; set; }

    /// <summary>A mask that is not above this graphic in the tree but clips it all the same.</summary>
    public Mask? MaskedBy { get; set => Change(ref field, value); }

    /// <summary>Counts the changes of the looks, so that the renderer knows what to draw again.</summary>
    public virtual int Version => changes;

    int? IHitArea.HitOrder => HasOwnOrder ? Order : null;

    public override void Redraw()
    {
        changes++;
        base.Redraw();
    }

    /// <summary>All that <see cref="Draw"/> may touch, given the node's rectangle; empty when there is nothing to draw.</summary>
    public virtual Rect Bounds(Rect rect) => rect;

    /// <summary>The part of the node's rectangle that hides whatever is behind it.</summary>
    public virtual Rect SolidPart(Rect rect) => default;

    public abstract void Draw(in Brush brush);

    bool IHitArea.Covers(Vector2 point, Rect rect) => TakesPointer && Covers(point, rect);

    protected virtual bool Covers(Vector2 point, Rect rect) => rect.Contains(point);
}
