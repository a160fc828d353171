namespace Postcard.Engine;

/// <summary>Shows what is on and below its node only inside the node's rectangle, or inside the shape of a sprite.</summary>
public sealed class Mask : Component, IHitFilter
{
    public float Radius { get; set => Change(ref field, value); }

    /// <summary>Narrows the rectangle.</summary>
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Stretched over the rectangle; its opacity is the mask's.</summary>
    public Sprite? Shape { get; set => Change(ref field, value); }

    /// <summary>When false, it clips only the graphics that name it in <see cref="Graphic.MaskedBy"/>.</summary>
    public bool ClipsChildren { get; set => Change(ref field, value); } = true;

    /// <summary>The part of the node's rectangle that shows.</summary>
    public Rect Window(Rect rect) =>
        new(rect.Min + new Vector2(Padding.Left, Padding.Bottom), Vector2.Max(Vector2.Zero, rect.Size - Padding.Total));

    bool IHitFilter.Accepts(Vector2 point, Rect rect) => !ClipsChildren || Window(rect).Contains(point);
}
