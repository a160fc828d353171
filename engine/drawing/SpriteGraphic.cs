using SkiaSharp;

namespace Postcard.Engine;

/// <summary>A graphic that shows a sprite, tinted by its colour: an <see cref="Image"/> or a <see cref="BoardSprite"/>.</summary>
public abstract class SpriteGraphic : Graphic
{
    Texture? blurred;
    (Texture, float)? blurredFrom;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Softens the picture by this share of its width; 0.03 hides the details and keeps the colours.</summary>
    public float Blur { get; set => Change(ref field, value); }

    public override int Version => base.Version + (Sprite?.Texture.Version ?? 0) * 4099;

    protected bool IsOpaque => Sprite is { Texture.IsOpaque: true } && Alpha >= 1;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        blurred?.Dispose();
    }

    /// <summary>The picture that drawing would decode first, and the rectangle that it fills; null when there is none.</summary>
    internal (Texture Texture, Rect Into)? FirstDecode(Rect rect) =>
        Blur <= 0 && Sprite?.Texture is { IsWaitingForPixels: true } texture && DrawnInto(rect) is { } into ? (texture, into) : null;

    /// <summary>Where in the node's rectangle the whole sprite is drawn; null when it is not drawn whole.</summary>
    protected virtual Rect? DrawnInto(Rect rect) => rect;

    protected void DrawSprite(in Brush brush, SKRect into) =>
        Shown()?.Draw(brush.Canvas, into, brush.Paint(Color.White.WithAlpha(Alpha)), brush.Steady, Tint.Of(Color, brush.Gray));

    Texture? Shown()
    {
        if (Blur <= 0 || Sprite == null) return Sprite?.Texture;
        if (blurredFrom == (Sprite.Texture, Blur)) return blurred;
        blurred?.Dispose();
        blurredFrom = (Sprite.Texture, Blur);
        return blurred = Sprite.Texture.Blurred(Blur);
    }
}

/// <summary>A sprite on the board, in board units and at an order of its own.</summary>
public sealed class BoardSprite : SpriteGraphic
{
    public BoardSprite() => HasOwnOrder = true;

    /// <summary>The drawn size; null for the sprite's natural size.</summary>
    public Vector2? Size { get; set => Change(ref field, value); }

    public override Rect Bounds(Rect rect)
    {
        if (Sprite == null) return default;
        var size = Size ?? Sprite.Size / Sprite.PixelsPerUnit;
        return new(-size * Sprite.Pivot, size);
    }

    public override Rect SolidPart(Rect rect) => IsOpaque ? Bounds(rect) : default;

    public override void Draw(in Brush brush) => DrawSprite(brush, Bounds(brush.Rect).ToCanvas());

    protected override Rect? DrawnInto(Rect rect) => Bounds(rect);
}
