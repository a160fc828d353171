namespace Postcard.Engine;

/// <summary>What the pointer did. Places are screen coordinates: canvas units from the stage's lower left corner.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Node? Target)
{
    public Vector2 WorldPosition => Stage.ScreenToWorld(Position);

    public Vector2 PositionIn(Node node) => node.ToLocal(WorldPosition);
}

/// <summary>Each kind of pointer news goes to the nearest node, from the one that was hit upward, that has a handler for it.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent e) { }

    /// <summary>Also heard when something above takes the press over as a drag.</summary>
    void OnPointerUp(PointerEvent e) { }

    /// <summary>A release over the node that was pressed.</summary>
    void OnPointerClick(PointerEvent e) { }
}

public interface IDragHandler
{
    /// <summary>False leaves a drag that starts in this direction to a handler further up.</summary>
    bool WantsDrag(Vector2 direction) => true;

    void OnBeginDrag(PointerEvent e) { }

    void OnDrag(PointerEvent e) { }

    void OnEndDrag(PointerEvent e) { }
}

public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent e) { }

    void OnPointerExit(PointerEvent e) { }
}

public interface IWheelHandler
{
    /// <summary>Notches, positive away from the player.</summary>
    void OnWheel(float notches);
}

/// <summary>A component that makes its node stop the pointer.</summary>
public interface IHitArea
{
    /// <summary>Null to stand at the order of the layer above.</summary>
    int? HitOrder => null;

    /// <summary>Whether the point, in the node's own coordinates, is on it.</summary>
    bool Covers(Vector2 point, Rect rect) => rect.Contains(point);
}

/// <summary>Lets the pointer through some places of its node and of all below it.</summary>
public interface IHitFilter
{
    bool Accepts(Vector2 point, Rect rect);
}

/// <summary>Makes its node's whole rectangle stop the pointer, without drawing anything.</summary>
public sealed class HitArea : Component, IHitArea;

/// <summary>A box on the board that takes the pointer. Of several, the one that is drawn highest wins.</summary>
public sealed class Collider : Component, IHitArea
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>When null, the order of the first ordered graphic on or below the node.</summary>
    public int? Order { get; set; }

    int? IHitArea.HitOrder => Order ?? Node.Below<Graphic>().Find(graphic => graphic.HasOwnOrder)?.Order;

    bool IHitArea.Covers(Vector2 point, Rect rect) => Rect.Around(Offset, Size).Contains(point);
}

/// <summary>A closed outline in its node's coordinates.</summary>
public sealed class Polygon : Component
{
    public Vector2[] Points { get; set; } = [];

    public bool Contains(Vector2 world)
    {
        var (point, inside) = (Node.ToLocal(world), false);
        for (var i = 0; i < Points.Length; i++)
        {
            var (a, b) = (Points[i], Points[(i + 1) % Points.Length]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y))) inside = !inside;
        }
        return inside;
    }
}
