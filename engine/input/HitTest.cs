/*
 * Walks the tree down from the stage's root, carrying the point in each node's own coordinates and
 * the rank that the node inherits. At brings the layout up to date first, Visit prunes and
 * descends, and Offer keeps the best node so far. That running best lives in the struct, so each
 * query starts with a fresh one.
 */
namespace Postcard.Engine;

/// <summary>Finds the topmost node under a point: the interface before the board, then by order, then by place in the tree.</summary>
struct HitTest
{
    Node? best;
    (bool Interface, int Order) bestRank;

    public static Node? At(Vector2 screen)
    {
        if (!new Rect(Vector2.Zero, Stage.Size).Contains(screen)) return null;
        Stage.UpdateLayout();
        var test = new HitTest();
        test.Visit(Stage.Root, default, Stage.ScreenToWorld(screen), (false, 0));
        return test.best;
    }

    void Visit(Node node, Rect parent, Vector2 pointInParent, (bool Interface, int Order) rank)
    {
        // A matrix without an inverse, as from a scale of zero, drops the node and all below it.
        if (!node.ActiveSelf || !Matrix3x2.Invert(node.ToParent(parent), out var inverse)) return;
        var point = Vector2.Transform(pointInParent, inverse);
        var rect = node.RectIn(parent);
        rank.Interface |= node == Stage.Interface;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (!components[i].Enabled) continue;
            if (components[i] is Group { TakesPointer: false }) return;
            if (components[i] is IHitFilter filter && !filter.Accepts(point, rect)) return;
            if (components[i] is Layer layer) rank.Order = layer.Order;
        }
        for (var i = 0; i < components.Count; i++)
            if (components[i] is IHitArea area && components[i].Enabled && area.Covers(point, rect))
                Offer(node, rank with { Order = area.HitOrder ?? rank.Order });
        for (var i = 0; i < node.Children.Count; i++) Visit(node.Children[i], rect, point, rank);
    }

    void Offer(Node node, (bool, int) rank)
    {
        // Equal ranks replace the earlier node, because Visit reaches later nodes last. Interface
        // is compared first: (true, 0) beats (false, 99).
        if (best == null || rank.CompareTo(bestRank) >= 0) (best, bestRank) = (node, rank);
    }
}
