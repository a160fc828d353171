namespace Postcard.Engine;

/// <summary>The view of the stage. It never moves, so board and interface share one projection.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the stage's height, in board units.</summary>
    public float OrthographicSize => Stage.Height / Stage.UnitsPerBoardUnit / 2;

    public float Aspect => (float)Stage.Width / Stage.Height;

    public Vector2 WorldToScreen(Vector2 world) => Stage.WorldToScreen(world);

    public Vector2 ScreenToWorld(Vector2 screen) => Stage.ScreenToWorld(screen);
}

/// <summary>Which side of the display the interface's reference size is fitted to.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution => Stage.Size;

    /// <summary>0 for the width, 1 for the height.</summary>
    public float MatchWidthOrHeight { get; set; }
}
