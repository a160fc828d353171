namespace Postcard.Engine;

/// <summary>The shape of the display around the stage. A window has no notch, so by default all of the stage is safe.</summary>
public static class Display
{
    static readonly Rect WholeStage = new(0, 0, Stage.Width, Stage.Height);

    static Display() => Statics.OnReset(() => (Size, SafeArea) = (WholeStage.Size, WholeStage));

    public static Vector2 Size { get; set; } = WholeStage.Size;

    /// <summary>The part of the display that no notch hides.</summary>
    public static Rect SafeArea { get; set; } = WholeStage;

    public static bool IsPortrait => Size.Y >= Size.X;
}
