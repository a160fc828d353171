namespace Postcard.Engine;

/// <summary>A cell of a <see cref="RecyclingList"/>.</summary>
public sealed class ListCell(Node node, string template)
{
    public Node Node => node;

    public string Template => template;

    public int Index { get; internal set; }

    /// <summary>True while it is filled for the first time.</summary>
    public bool IsNew { get; internal set; } = true;
}

/// <summary>
/// A line of equal cells of any length, even without end, of which only those near the view exist. It can snap a cell to the
/// middle of the view, and so serves as carousel and as pager.
/// </summary>
public sealed class RecyclingList : Scroller
{
    public const int Endless = -1;

    /// <summary>How far ahead a fling is projected, in seconds, when the list chooses where to snap.</summary>
    const float FlingReach = 0.18f;

    const float PageTurnSpeed = 50;

    readonly SortedList<int, ListCell> shown = [];
    readonly List<ListCell> spare = [];
    Func<int, ListCell?>? source;
    float offset, wheelTurned;

    /// <summary>The node that moves; the cells hang below it. Its parent is the view.</summary>
    public Node Content { get; set; } = null!;

    /// <summary>Hidden nodes that cells are cloned from. The first gives the size of all.</summary>
    public Node[] Templates { get; set; } = [];

    public float Spacing { get; set; }

    /// <summary>Room before the first cell and after the last.</summary>
    public float EndPadding { get; set; }

    /// <summary>Cells exist from this far outside the view, and are kept until <see cref="KeepWithin"/>.</summary>
    public float CreateWithin { get; set; } = 100;

    public float KeepWithin { get; set; } = 200;

    public bool Snaps { get; set; }

    /// <summary>A fling turns one page, however hard it is.</summary>
    public bool Pages { get; set; }

    public int Count { get; private set; }

    /// <summary>The index nearest the middle of the view.</summary>
    public int Nearest { get; private set; }

    /// <summary>In rising order of index.</summary>
    public IList<ListCell> Shown => shown.Values;

    public event Action? NearestChanged;

    /// <summary>A snap has come to rest.</summary>
    public event Action? Snapped;

    public override float Offset
    {
        get => offset;
        set
        {
            offset = value;
            Recycle();
        }
    }

    protected override (float Min, float Max) Limits =>
        Count == Endless ? (float.MinValue, float.MaxValue) : (0, Math.Max(0, Count * Step - Spacing + 2 * EndPadding - ViewLength));

    int Axis => Horizontal ? 0 : 1;

    float CellLength => Templates[0].Size[Axis];

    float Step => CellLength + Spacing;

    float ViewLength => Content.Parent!.Size[Axis];

    /// <summary>Starts the list. The source answers an index with a cell from <see cref="Take"/>, filled.</summary>
    public void Begin(int count, Func<int, ListCell?> cellSource)
    {
        source = cellSource;
        SetCount(count);
    }

    /// <summary>Changes the length and fills the shown cells again.</summary>
    public void SetCount(int count)
    {
        Count = count;
        offset = Math.Clamp(offset, Limits.Min, Limits.Max);
        Refresh();
    }

    /// <summary>Fills the shown cells again.</summary>
    public void Refresh()
    {
        for (var i = shown.Count - 1; i >= 0; i--) Retire(i);
        Recycle();
    }

    /// <summary>A free cell of the named template, or of the first.</summary>
    public ListCell Take(string? template = null)
    {
        template ??= Templates[0].Name;
        var free = spare.FindLastIndex(cell => cell.Template == template);
        var taken = free >= 0 ? spare[free] : new(Templates.First(node => node.Name == template).Clone(Content), template);
        if (free >= 0) spare.RemoveAt(free);
        taken.Node.SetActive(true);
        return taken;
    }

    public ListCell? CellAt(int index) => shown.GetValueOrDefault(index);

    /// <summary>From the middle of the view to the middle of the cell; negative before it.</summary>
    public float DistanceFromMiddle(int index) => Centering(index) - offset;

    /// <summary>Puts the cell at the start of the view at once.</summary>
    public void MoveTo(int index, float distance = 0) => JumpTo(index * Step - distance);

    /// <summary>Puts the cell in the middle of the view at once.</summary>
    public void Center(int index) => JumpTo(Centering(index));

    /// <summary>Glides until the cell is in the middle of the view.</summary>
    public void SnapTo(int index) => GlideTo(Centering(index));

    public override void OnWheel(float notches)
    {
        if (!Snaps && !Pages) base.OnWheel(notches);
        else if (Draggable && Math.Abs(wheelTurned += notches) >= 1)
        {
            SnapTo(IndexNear(Destination) - Math.Sign(wheelTurned));
            wheelTurned = 0;
        }
    }

    protected override void Released()
    {
        var place = (offset - Centering(0)) / Step;
        if (Pages && Math.Abs(Velocity) >= PageTurnSpeed) SnapTo((int)(Velocity > 0 ? MathF.Floor(place) + 1 : MathF.Ceiling(place) - 1));
        else if (Pages || Snaps) SnapTo(IndexNear(offset + Velocity * FlingReach));
    }

    protected override void Arrived() => Snapped?.Invoke();

    void JumpTo(float wanted)
    {
        StopMovement();
        Offset = Math.Clamp(wanted, Limits.Min, Limits.Max);
    }

    float Centering(int index) => EndPadding + index * Step + (CellLength - ViewLength) / 2;

    int IndexNear(float at)
    {
        var index = (int)MathF.Round((at - Centering(0)) / Step);
        return Count == Endless ? index : Math.Clamp(index, 0, Math.Max(0, Count - 1));
    }

    (int First, int Last) Within(float margin)
    {
        var first = (int)MathF.Floor((offset - margin - EndPadding - CellLength) / Step) + 1;
        var last = (int)MathF.Ceiling((offset + margin - EndPadding + ViewLength) / Step) - 1;
        return Count == Endless ? (first, last) : (Math.Max(0, first), Math.Min(Count - 1, last));
    }

    void Recycle()
    {
        if (source == null) return;
        Content.AnchoredPosition = Horizontal ? new(-offset, 0) : new(0, offset);
        var kept = Within(Math.Max(KeepWithin, CreateWithin));
        for (var i = shown.Count - 1; i >= 0; i--)
            if (shown.Keys[i] < kept.First || shown.Keys[i] > kept.Last) Retire(i);
        var (first, last) = Within(CreateWithin);
        for (var index = first; index <= last; index++)
            if (!shown.ContainsKey(index) && source(index) is { } cell) Show(cell, index);
        foreach (var cell in spare) cell.Node.SetActive(false);

        if (Nearest == IndexNear(offset)) return;
        Nearest = IndexNear(offset);
        NearestChanged?.Invoke();
    }

    void Show(ListCell cell, int index)
    {
        (cell.Index, cell.IsNew, shown[index]) = (index, false, cell);
        var along = EndPadding + index * Step + CellLength / 2;
        cell.Node.Pivot = Anchor.Center;
        if (Horizontal) cell.Node.CenterOn(Anchor.Left, along);
        else cell.Node.CenterOn(Anchor.Top, 0, -along);
    }

    void Retire(int position)
    {
        spare.Add(shown.Values[position]);
        shown.RemoveAt(position);
    }
}
