/*
 * Converts points between world, screen and UI space through the camera passed in, and tests two
 * nodes for overlap by their world rectangles.
 */
namespace Postcard.Framework;

// The stage is flat, so depth plays no part in these.
public static partial class PimVectorUtils
{
    public static Vector2 WorldPointToScreenPoint(Camera camera, Vector2 worldPoint) => camera.WorldToScreen(worldPoint);

    public static Vector2 ScreenPointToWorldPoint(Camera camera, Vector2 screenPoint, float planeZ = 0) =>
        camera.ScreenToWorld(screenPoint);

    public static Vector2 UIPointToScreenPoint(Camera uiCamera, Vector2 worldPoint) => uiCamera.WorldToScreen(worldPoint);

    public static Vector2 ScreenPointToUIPoint(Camera uiCamera, Node rt, Vector2 screenPoint) =>
        uiCamera.ScreenToWorld(screenPoint);

    /// <summary>
    /// The camera yields a world point, so parentRT.ToLocal must come second to express it relative
    /// to the parent.
    /// </summary>
    public static Vector2 ScreenPointToUILocalPoint(Camera uiCamera, Node parentRT, Vector2 screenPoint) =>
        parentRT.ToLocal(uiCamera.ScreenToWorld(screenPoint));

    public static bool IsRectOverlap(Node rect1, Node rect2) => rect1.WorldRect.Overlaps(rect2.WorldRect);
}
