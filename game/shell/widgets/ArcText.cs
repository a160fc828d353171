using System.Runtime.InteropServices;

namespace Postcard.Game;

/// <summary>Bends a line of text along an arc, like a title on a ribbon.</summary>
public class ArcText : MeshEffect
{
    /// <summary>The degrees that the rectangle's width spans; 0 leaves the text straight.</summary>
    public float _arcAngle { get; set => Change(ref field, value); }

    /// <summary>Spreads the letters by this share.</summary>
    public float _spacing { get; set => Change(ref field, value); }

    public override void ModifyMesh(List<Vertex> stream) => ModifyVertices(stream);

    public virtual void ModifyVertices(List<Vertex> verts)
    {
        if (!IsRunning || _arcAngle == 0) return;
        var half = float.DegreesToRadians(_arcAngle) / 2;
        var radius = Node.Get<Label>().FontSize / 2 + Node.Width / 2 / MathF.Sin(half);
        for (var first = 0; first + Mesh.QuadLength <= verts.Count; first += Mesh.QuadLength)
        {
            var corners = CollectionsMarshal.AsSpan(verts).Slice(first, Mesh.QuadLength);
            var center = new CharacterQuad([.. corners])._rect.Center;
            var angle = (1 + _spacing) * center.X / radius;
            var bend = Matrix3x2.CreateRotation(-angle);
            bend.Translation = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * (radius + center.Y);
            bend.M32 -= radius * MathF.Cos(half);
            foreach (ref var corner in corners) corner.Position = Vector2.Transform(corner.Position - center, bend);
        }
    }
}

/// <summary>The two triangles of one character.</summary>
public sealed class CharacterQuad
{
    public readonly Vertex[] _verts = [];
    public readonly Rect _rect;

    public CharacterQuad(Vertex[] verts)
    {
        if (verts.Length == Mesh.QuadLength) (_verts, _rect) = (verts, Mesh.BoundsOf(verts));
        else Log.Error("verts.Length != 6");
    }
}
