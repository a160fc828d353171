using System.Runtime.InteropServices;
using SkiaSharp;

namespace Postcard.Engine;

/// <summary>Everything that decides how a graphic looked on the surface; when none of it changes, its pixels are left alone.</summary>
record struct DrawnState(int Version, Matrix3x2 Matrix, Rect Rect, float Alpha, bool Gray, int ClipHash, SKRect Area, Graphic? Behind)
{
    public long Frame;
    public bool Steady;

    public readonly bool LooksLike(in DrawnState other) =>
        Version == other.Version && Matrix == other.Matrix && Rect == other.Rect && Alpha == other.Alpha && Gray == other.Gray
        && ClipHash == other.ClipHash && Behind == other.Behind && Area == other.Area;

    public readonly bool SameSizeAs(in DrawnState other) =>
        Rect.Size == other.Rect.Size && Matrix with { Translation = default } == other.Matrix with { Translation = default };
}

/// <summary>Flattens the scene into an ordered list, works out which pixels changed since the last frame, and draws those.</summary>
sealed class Renderer
{
    List<Item> items = [], previous = [];
    readonly List<Clipping> openClips = [];
    readonly Damage damage = new();
    readonly Backdrop backdrop = new();
    Matrix3x2 worldToDevice;
    long frame;

    /// <summary>How many graphics at the bottom of the list are the same, and look the same, as in the last frame.</summary>
    int unchangedBelow;

    /// <summary>Draws the stage into a rectangle of the canvas, and returns the part that it touched.</summary>
    public SKRectI Draw(SKCanvas canvas, SKRectI stage, bool everything)
    {
        FitTo(stage);
        (items, previous) = (previous, items);
        items.Clear();
        Collect(Stage.Root, default, new(worldToDevice, 1, false, 0, null, stage));
        items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        FindDamage();
        if (everything) damage.Add(stage);
        var areas = damage.Within(stage).ToList();
        DecodeFirstPictures(areas);
        var reused = ReuseBackdrop(canvas, stage, areas);

        var touched = SKRectI.Empty;
        foreach (var area in areas)
        {
            Paint(canvas, area, reused);
            touched = touched.IsEmpty ? area : SKRectI.Union(touched, area);
        }
        return touched;
    }

    /// <summary>
    /// Paints a node that is on the stage, and all below it, as the stage would show it were it opaque, into a canvas of the
    /// stage's size that nobody sees. It goes on from the graphic <paramref name="painted"/> while <paramref name="goesOn"/>
    /// says so, and paints at least one; true when it has come to the end. What the last frame drew and what it found
    /// changed are left alone.
    /// </summary>
    public bool Rehearse(SKCanvas canvas, SKRectI stage, Node node, ref int painted, Func<bool> goesOn)
    {
        FitTo(stage);
        var shown = items;
        items = [];
        try
        {
            var (rect, state) = (default(Rect), new Inherited(worldToDevice, 1, false, 0, null, stage));
            foreach (var above in AncestorsOf(node)) Enter(above, ref rect, ref state);
            Enter(node, ref rect, ref state);
            state.Alpha = 1;
            CollectBelow(node, rect, state);
            items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
            // Each picture is decoded as it is painted, so that no frame takes them all.
            var list = CollectionsMarshal.AsSpan(items);
            for (var first = painted; painted < list.Length && (painted == first || goesOn()); painted++)
            {
                ref var item = ref list[painted];
                item.State.Steady = true;
                OpenClips(canvas, item.Clip);
                PaintItem(canvas, item);
            }
            OpenClips(canvas, null);
            return painted >= list.Length;
        }
        finally
        {
            items = shown;
        }
    }

    static List<Node> AncestorsOf(Node node)
    {
        var above = new List<Node>();
        for (var parent = node.Parent; parent != null; parent = parent.Parent) above.Insert(0, parent);
        return above;
    }

    void FitTo(SKRectI stage)
    {
        var scale = stage.Height / (float)Stage.Height * Stage.UnitsPerBoardUnit;
        worldToDevice = new(scale, 0, 0, -scale, stage.Left + stage.Width / 2f, stage.Top + stage.Height / 2f);
    }

    static SKMatrix ToCanvas(in Matrix3x2 m) => new(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);

    static SKRect OnDevice(Rect rect, in Matrix3x2 matrix)
    {
        var area = rect.Transformed(matrix);
        return SKRect.Create(area.X, area.Y, area.Width, area.Height);
    }

    static void Clip(ref Inherited state, Mask mask, Rect rect, in Matrix3x2 matrix)
    {
        state.Clip = new(state.Clip, mask.Radius, mask.Shape, mask.Window(rect), matrix);
        state.Visible = SKRect.Intersect(state.Visible, SKRect.Inflate(OnDevice(rect, matrix), 1, 1));
    }

    void Collect(Node node, Rect parent, Inherited state)
    {
        var rect = parent;
        if (Enter(node, ref rect, ref state)) CollectBelow(node, rect, state);
    }

    /// <summary>The node's own graphics, and those of its children.</summary>
    void CollectBelow(Node node, Rect rect, Inherited state)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { Enabled: true } graphic) Add(graphic, rect, state);
        for (var i = 0; i < node.Children.Count; i++) Collect(node.Children[i], rect, state);
    }

    /// <summary>From the parent's rectangle and state to the node's; false when nothing of it or below it shows.</summary>
    static bool Enter(Node node, ref Rect rect, ref Inherited state)
    {
        if (!node.ActiveSelf) return false;
        var parent = rect;
        rect = node.RectIn(parent);
        state.Matrix = node.ToParent(parent) * state.Matrix;
        state.Interface |= node == Stage.Interface;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (!components[i].Enabled) continue;
            if (components[i] is Group group) state.Alpha *= group.Alpha;
            else if (components[i] is Layer layer) state.Order = layer.Order;
            else if (components[i] is Mask { ClipsChildren: true } mask) Clip(ref state, mask, rect, state.Matrix);
        }
        return state.Alpha > 0.002f && !state.Visible.IsEmpty;
    }

    void Add(Graphic graphic, Rect rect, Inherited state)
    {
        var alpha = state.Alpha * (graphic.Material?.Alpha ?? 1);
        if (alpha * graphic.Alpha <= 0.002f) return;
        var bounds = graphic.DrawsMesh ? graphic.MeshBounds(rect) : graphic.Bounds(rect);
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        if (graphic.MaskedBy is { IsRunning: true } mask) Clip(ref state, mask, mask.Node.Rect, mask.Node.LocalToWorld * worldToDevice);
        var area = SKRect.Intersect(state.Visible, SKRect.Inflate(OnDevice(bounds, state.Matrix), 2, 2));
        if (area.IsEmpty) return;
        var order = graphic.HasOwnOrder ? graphic.Order : state.Order;
        var rank = (state.Interface ? 1L << 60 : 0) + ((long)order << 24) + items.Count;
        var gray = graphic.Material?.Gray ?? false;
        var version = graphic.Material is { Shader: not null } shaded ? HashCode.Combine(graphic.Version, shaded.Version) : graphic.Version;
        items.Add(new(graphic, rank, state.Clip, new(version, state.Matrix, rect, alpha, gray, state.Clip?.Hash ?? 0, area, null)));
    }

    void FindDamage()
    {
        damage.Clear();
        frame++;
        var list = CollectionsMarshal.AsSpan(items);
        foreach (ref var item in list) item.Graphic.Drawn.Frame = item.Graphic.Drawn.Frame == frame - 1 ? frame : -frame;

        // Order counts only among graphics that are in both frames: one that comes or goes does not disturb its neighbours.
        Graphic? behind = null;
        foreach (var old in previous)
        {
            if (old.Graphic.Drawn.Frame != frame) damage.Add(old.State.Area);
            else (old.Graphic.Drawn.Behind, behind) = (behind, old.Graphic);
        }
        behind = null;
        unchangedBelow = 0;
        for (var i = 0; i < list.Length; i++)
        {
            ref var item = ref list[i];
            ref var drawn = ref item.Graphic.Drawn;
            var stays = drawn.Frame == frame;
            if (stays) (item.State.Behind, behind) = (behind, item.Graphic);
            item.State.Frame = frame;
            item.State.Steady = !stays || item.State.SameSizeAs(drawn);
            // What was drawn in haste while it grew or turned is drawn once more, crisply, when it has come to rest.
            if (!item.State.Steady) Stage.Invalidate();
            if (!stays || !drawn.Steady || !item.State.LooksLike(drawn))
            {
                damage.Add(item.State.Area);
                if (stays) damage.Add(drawn.Area);
            }
            else if (unchangedBelow == i && i < previous.Count && previous[i].Graphic == item.Graphic) unchangedBelow = i + 1;
            drawn = item.State;
        }
    }

    /// <summary>
    /// How many graphics at the bottom the backdrop holds, painted once, when much changes above graphics that stay as they
    /// were, as under a dialog that fades in. Zero when it is not worth it.
    /// </summary>
    int ReuseBackdrop(SKCanvas canvas, SKRectI stage, List<SKRectI> areas)
    {
        var held = backdrop.Keep(stage, unchangedBelow);
        if (held > 0 || !backdrop.IsWorthPainting(canvas, stage, unchangedBelow, areas, area => TopmostHiding(area) < unchangedBelow))
            return held;
        backdrop.Paint(stage, unchangedBelow, surface => Paint(surface, stage, unchangedBelow, reused: 0));
        return unchangedBelow;
    }

    /// <summary>The pictures that the damaged areas show for the first time are decoded together, at the size they are drawn.</summary>
    void DecodeFirstPictures(List<SKRectI> areas)
    {
        Dictionary<Texture, float>? widths = null;
        foreach (ref var item in CollectionsMarshal.AsSpan(items))
        {
            if (item.Graphic is not SpriteGraphic graphic || graphic.FirstDecode(item.State.Rect) is not var (texture, into)) continue;
            var shown = item.State.Area;
            if (!areas.Exists(area => shown.IntersectsWith(area))) continue;
            var matrix = item.State.Matrix;
            var size = into.Size * new Vector2(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
            var width = MathF.Round(Math.Max(size.X, size.Y * texture.Width / Math.Max(1, texture.Height)));
            widths ??= [];
            widths[texture] = Math.Max(width, widths.GetValueOrDefault(texture));
        }
        if (widths != null) Texture.DecodeFirst(widths);
    }

    int TopmostHiding(SKRectI area, int end = int.MaxValue)
    {
        var list = CollectionsMarshal.AsSpan(items);
        var first = Math.Min(end, list.Length) - 1;
        while (first >= 0 && !Hides(list[first], area)) first--;
        return first;
    }

    /// <summary>Paints an area afresh, from the bottom graphic up, or from the top of the reused backdrop when it is lower.</summary>
    void Paint(SKCanvas canvas, SKRectI area, int reused) => Paint(canvas, area, items.Count, reused);

    /// <summary>Paints the graphics below <paramref name="end"/> into an area.</summary>
    void Paint(SKCanvas canvas, SKRectI area, int end, int reused)
    {
        var list = CollectionsMarshal.AsSpan(items)[..end];
        var first = TopmostHiding(area, end);
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        if (reused > 0 && first < reused)
        {
            backdrop.Show(canvas);
            first = reused;
        }
        else if (first < 0)
        {
            canvas.Clear(Stage.ClearColor.ToSkia());
            first = 0;
        }
        for (var i = first; i < list.Length; i++)
        {
            ref var item = ref list[i];
            if (!item.State.Area.IntersectsWith(area) || IsCoveredFromAbove(list, i)) continue;
            OpenClips(canvas, item.Clip);
            PaintItem(canvas, item);
        }
        OpenClips(canvas, null);
        canvas.RestoreToCount(saved);
    }

    static void PaintItem(SKCanvas canvas, in Item item)
    {
        var saved = canvas.Save();
        try
        {
            canvas.SetMatrix(ToCanvas(item.State.Matrix));
            var brush = new Brush(canvas, item.State.Rect, item.State.Alpha, item.State.Gray, item.State.Steady);
                if (item.Graphic.DrawsMesh) item.Graphic.DrawAsMesh(brush);
            else item.Graphic.Draw(brush);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        canvas.RestoreToCount(saved);
    }

    static bool Hides(in Item item, SKRect area)
    {
        if (item.State.Alpha < 1 || item.State.Matrix.M12 != 0 || !item.State.Area.Contains(area)) return false;
        for (var clip = item.Clip; clip != null; clip = clip.Outer)
            if (clip.Shape != null || !Covers(clip.Rect.Grown(-clip.Radius), clip.Matrix, area)) return false;
        return !item.Graphic.DrawsMesh && Covers(item.Graphic.SolidPart(item.State.Rect), item.State.Matrix, area);
    }

    /// <summary>
    /// True when one of the next few graphics in the same clip hides all of this one, as a photo hides the blank card that
    /// waits under it, however the two are turned.
    /// </summary>
    static bool IsCoveredFromAbove(ReadOnlySpan<Item> list, int index)
    {
        ref readonly var below = ref list[index];
        if (below.Graphic.DrawsMesh) return false;
        var bounds = below.Graphic.Bounds(below.State.Rect);
        for (var i = index + 1; i < Math.Min(list.Length, index + 1 + CoverLookahead); i++)
        {
            ref readonly var above = ref list[i];
            if (above.Clip != below.Clip || above.State.Alpha < 1 || above.Graphic.DrawsMesh) continue;
            if (above.Graphic.SolidPart(above.State.Rect) is not { Width: > 0, Height: > 0 } solid) continue;
            if (!Matrix3x2.Invert(above.State.Matrix, out var toAbove)) continue;
            if (Holds(solid.Grown(0.5f), bounds, below.State.Matrix * toAbove)) return true;
        }
        return false;
    }

    const int CoverLookahead = 6;

    /// <summary>True when the rectangle, moved by the matrix, lies within the other.</summary>
    static bool Holds(Rect outer, Rect inner, in Matrix3x2 matrix) =>
        outer.Contains(Vector2.Transform(inner.Min, matrix)) && outer.Contains(Vector2.Transform(inner.Max, matrix))
        && outer.Contains(Vector2.Transform(new(inner.X, inner.Top), matrix))
        && outer.Contains(Vector2.Transform(new(inner.Right, inner.Y), matrix));

    static bool Covers(Rect rect, in Matrix3x2 matrix, SKRect area) =>
        rect is { Width: > 0, Height: > 0 } && matrix.M12 == 0 && SKRect.Inflate(OnDevice(rect, matrix), 0.49f, 0.49f).Contains(area);

    void OpenClips(SKCanvas canvas, Clipping? wanted)
    {
        while (openClips.Count > 0 && wanted?.IsInside(openClips[^1]) != true)
        {
            openClips[^1].Close(canvas);
            openClips.RemoveAt(openClips.Count - 1);
        }
        if (wanted == null || (openClips.Count > 0 && openClips[^1] == wanted)) return;
        OpenClips(canvas, wanted.Outer);
        wanted.Open(canvas);
        openClips.Add(wanted);
    }

    record struct Inherited(Matrix3x2 Matrix, float Alpha, bool Interface, int Order, Clipping? Clip, SKRect Visible);

    struct Item(Graphic graphic, long rank, Clipping? clip, DrawnState state)
    {
        public readonly Graphic Graphic = graphic;
        public readonly long Rank = rank;
        public readonly Clipping? Clip = clip;
        public DrawnState State = state;
    }

    sealed class Clipping(Clipping? outer, float radius, Sprite? shape, Rect rect, Matrix3x2 matrix)
    {
        public Clipping? Outer => outer;
        public float Radius => radius;
        public Sprite? Shape => shape;
        public Rect Rect => rect;
        public Matrix3x2 Matrix => matrix;
        public int Hash => HashCode.Combine(outer?.Hash, radius, shape, rect, matrix);

        public bool IsInside(Clipping other) => this == other || (outer?.IsInside(other) ?? false);

        public void Open(SKCanvas canvas)
        {
            canvas.Save();
            canvas.SetMatrix(ToCanvas(matrix));
            canvas.ClipRounded(rect.ToCanvas(), radius);
            if (shape != null) canvas.SaveLayer();
        }

        public void Close(SKCanvas canvas)
        {
            if (shape != null)
            {
                using var keepInside = new SKPaint { BlendMode = SKBlendMode.DstIn };
                shape.Texture.Draw(canvas, rect.ToCanvas(), keepInside, steady: false);
                canvas.Restore();
            }
            canvas.Restore();
        }
    }
}

public static class CanvasClipping
{
    public static void ClipRounded(this SKCanvas canvas, SKRect rect, float radius)
    {
        if (radius <= 0)
        {
            canvas.ClipRect(rect, antialias: canvas.TotalMatrix.SkewX != 0);
            return;
        }
        using var rounded = new SKRoundRect(rect, Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2));
        canvas.ClipRoundRect(rounded, antialias: true);
    }
}
