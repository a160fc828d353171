using System.Runtime.InteropServices;

namespace Postcard.Framework;

/// <summary>Lifts a text along a curve that runs from the left edge of its rectangle to the right.</summary>
public class PimCurvedText : MeshEffect
{
    /// <summary>Its last key counts as lying at the rectangle's width, whatever that is.</summary>
    public Curve curveForText { get; set => Change(ref field, value); } = Curve.Line(0, 0, 1, 10);

    public float curveMultiplier { get; set => Change(ref field, value); } = 1;

    public override void ModifyMesh(List<Vertex> stream)
    {
        if (!IsRunning || curveForText.Keys.Count == 0) return;
        Key[] keys = [.. curveForText.Keys.SkipLast(1), curveForText.Keys[^1] with { Time = Node.Width }];
        var curve = new Curve([.. keys.OrderBy(key => key.Time)]);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(stream))
            vertex.Position += Vector2.UnitY * curve.At(vertex.Position.X - Node.Rect.X) * curveMultiplier;
    }
}

public enum EFlipType { Horizontal, Vertical, HorizontalAndVertical }

/// <summary>Mirrors any graphic about the middle of its rectangle.</summary>
public class Flip : MeshEffect
{
    public EFlipType FlipType { get; set => Change(ref field, value); }

    public override void ModifyMesh(List<Vertex> stream)
    {
        if (!IsRunning) return;
        var mirror = new Vector2(FlipType == EFlipType.Vertical ? 1 : -1, FlipType == EFlipType.Horizontal ? 1 : -1);
        var center = Node.Rect.Center;
        foreach (ref var vertex in CollectionsMarshal.AsSpan(stream)) vertex.Position = center + (vertex.Position - center) * mirror;
    }
}
