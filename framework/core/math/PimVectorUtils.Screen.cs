namespace Postcard.Framework;

// The board and the interface share one flat view, so these need neither a camera nor a depth.
public static partial class PimVectorUtils
{
    public static Vector2 WorldPointToScreenPoint(Vector2 worldPoint) => Stage.WorldToScreen(worldPoint);

    public static Vector2 ScreenPointToWorldPoint(Vector2 screenPoint) => Stage.ScreenToWorld(screenPoint);

    public static Vector2 UIPointToScreenPoint(Vector2 worldPoint) => Stage.WorldToScreen(worldPoint);

    public static Vector2 ScreenPointToUIPoint(Vector2 screenPoint) => Stage.ScreenToWorld(screenPoint);

    public static Vector2 ScreenPointToUILocalPoint(Node parentRT, Vector2 screenPoint) => parentRT.ToLocal(Stage.ScreenToWorld(screenPoint));

    public static bool IsRectOverlap(Node rect1, Node rect2) => rect1.WorldRect.Overlaps(rect2.WorldRect);
}
