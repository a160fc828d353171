namespace Postcard.Engine;

/// <summary>The shape of the display around the stage. A window has no notch, so by default all of the stage is safe.</summary>
public static class Display
{
    static readonly Rect WholeStage = new(0, 0, Stage.Width, Stage.Height);

    static Display() => Statics.OnReset(() => (Size, SafeArea, Resolution) = (WholeStage.Size, WholeStage, null));

    public static Vector2 Size { get; set; } = WholeStage.Size;

    /// <summary>The part of the display that no notch hides.</summary>
    public static Rect SafeArea { get; set; } = WholeStage;

    /// <summary>When set and smaller than the surface, the stage is drawn with this many pixels and stretched.</summary>
    public static Vector2? Resolution
    {
        get;
        set
        {
            field = value;
            Stage.Invalidate();
        }
    }

    public static bool IsPortrait => Size.Y >= Size.X;
}
