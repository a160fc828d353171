namespace Postcard.Framework;

/// <summary>A hit filter that is asked in screen coordinates.</summary>
public interface IRaycastFilter : IHitFilter
{
    Node Node { get; }

    /// <summary>False lets the pointer through to what lies behind.</summary>
    bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera = null);

    bool IHitFilter.Accepts(Vector2 point, Rect rect) => IsRaycastLocationValid(Stage.WorldToScreen(Node.ToWorld(point)));
}

/// <summary>A graphic that takes the pointer and draws nothing.</summary>
public class PimGraphicRect : Graphic
{
    public PimGraphicRect() => TakesPointer = true;

    public override Rect Bounds(Rect rect) => default;

    public override void Draw(in Brush brush) { }

    protected static Vector2 PointIn(Node node, Vector2 screenPoint) => node.ToLocal(Stage.ScreenToWorld(screenPoint));

    protected static bool IsOn(Node node, Vector2 screenPoint) => node.Rect.Contains(PointIn(node, screenPoint));
}

/// <summary>Stops the pointer everywhere but in a round hole.</summary>
public class PimCircleHollowPimGraphicRect : PimGraphicRect, IRaycastFilter
{
    /// <summary>The node in whose coordinates the circle is given; the own node when null.</summary>
    public Node? CircleParent;

    public Vector2 Center;
    public float Radius;

    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera = null) => IsOn(Node, screenPoint)
        && (Radius <= 0 || Vector2.DistanceSquared(PointIn(CircleParent ?? Node, screenPoint), Center) > Radius * Radius);

    /// <summary>The hole's rim in the world, in steps of one degree, for a <see cref="Polyline"/> that shows where it is.</summary>
    public Vector2[] Rim() => [.. Enumerable.Range(0, 361).Select(degrees =>
        (CircleParent ?? Node).ToWorld(Center + new Vector2(float.CosPi(degrees / 180f), float.SinPi(degrees / 180f)) * Radius))];
}

/// <summary>Stops the pointer everywhere but over another node.</summary>
public class RectHollowPimGraphicRect : PimGraphicRect, IRaycastFilter
{
    public Node? Hollow;

    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera = null) =>
        IsOn(Node, screenPoint) && (Hollow is not { ActiveInHierarchy: true } || !IsOn(Hollow, screenPoint));
}

/// <summary>An unseen image that takes the pointer only inside the polygon on its node.</summary>
public class PimUIPolygonButton : Image, IRaycastFilter
{
    Polygon? areaPolygon;

    public PimUIPolygonButton() => TakesPointer = true;

    public Polygon Polygon => areaPolygon ??= Node.Get<Polygon>();

    public override Rect Bounds(Rect rect) => default;

    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera = null) =>
        Polygon.Contains(Stage.ScreenToWorld(screenPoint));
}

/// <summary>Lets the pointer through the clear parts of the image on its node.</summary>
public class PimUIAlphaButton : Component
{
    protected override void OnStart() => Node.Get<Image>().AlphaHitThreshold = 0.5f;
}

/// <summary>Marks a node that a guide points at.</summary>
public class PimGraphicRaycastGuide : Component;
