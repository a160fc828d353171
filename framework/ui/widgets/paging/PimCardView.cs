/*
 * Arranges cards around a fractional index, current. Spawn adds a card from the cache or the
 * template, but Refresh is what places the cards, chooses the front one and raises onTopChanged.
 * Dragging, turning and BringUp all change current and then refresh. Move and MoveBack form a
 * pair: in between, mDisableDrag makes Refresh return at once, so the card taken out is not pulled
 * back into the row.
 */
namespace Postcard.Framework;

/// <summary>A carousel: each card's place, size and opacity follow its distance from the card in front.</summary>
public partial class PimCardView : Component
{
    public Node template = null!;

    /// <summary>When set, each card gets a copy of this as its page.</summary>
    public Node? pageTemplate;

    public Vector2 offset = new(100, 0);

    /// <summary>Cards to a unit of dragging.</summary>
    public float mMoveSpeed = 0.01f;

    public bool IfLoop, m_IsScale, m_AutoChangeTop, m_UseCurve;
    public float m_ReduceScale = 0.2f;
    public bool m_ChangeAlpha = true, m_ChangeColor = true;
    public Curve ScaleCurve = new(), PosCurve = new();

    /// <summary>Set while the front card is moved out.</summary>
    public bool mDisableDrag;

    readonly List<Card> cards = [];
    /// <summary>
    /// Roots of removed cards wait here for Spawn, which resets their placement and gives them a
    /// new name.
    /// </summary>
    readonly Stack<Node> cache = [];
    readonly List<Node> hiddenByMove = [];
    Node? top;

    public delegate void TopChangeEvent(Node card, int index);

    public event TopChangeEvent? onTopChanged;

    /// <summary>The index in front; between two while the cards move.</summary>
    public float current { get; private set; }

    public Node Spawn(string name)
    {
        var root = Settle(cache.TryPop(out var kept) ? kept : template.Clone(), Node).Named(name);
        cards.Add(new(root, pageTemplate == null ? null : Settle(pageTemplate.Clone(), pageTemplate.Parent)));
        return root;
    }

    public void Remove(string name)
    {
        if (cards.Find(card => card.root.Name == name) is not { } removed) return;
        PutAway(removed);
        cards.Remove(removed);
        ResetAutoChangeTime();
        if (top != removed.root) return;
        // Forgetting the front card lets the refresh choose another. If no cards are left, the
        // refresh does nothing and top stays null.
        top = null;
        HandRefresh();
    }

    public void Clear()
    {
        foreach (var card in cards)
        {
            card.root.Destroy();
            card.page?.Destroy();
        }
        // The flags are reset as well, or a card still moved out would go on blocking refreshes
        // and drags for the next set.
        cards.Clear();
        (top, mDisableDrag, draging) = (null, false, false);
    }

    public void ClearToCache()
    {
        cards.ForEach(PutAway);
        cards.Clear();
        top = null;
    }

    public void BringUp(string card)
    {
        var index = cards.FindIndex(other => other.root.Name == card);
        if (index < 0) return;
        // A turn still running would overwrite the new index on its next step.
        this.KillTweens();
        current = index;
        HandRefresh();
    }

    public Node? SetCardName(int index, string name) => cards.ElementAtOrDefault(index)?.root.Named(name);

    public Node? GetCardByName(string name) => cards.Find(card => card.root.Name == name)?.root;

    public Node? GetTop() => top;

    /// <summary>Takes the front card out to a place in the world, and hides the rest.</summary>
    public void Move(Vector2 offset, float scale, float duration)
    {
        if (top == null) return;
        // Nodes that were already hidden are not listed, so MoveBack does not switch them on.
        hiddenByMove.AddRange(Node.Children.Where(child => child != top && child.ActiveSelf));
        if (pageTemplate?.Parent is { } pages) hiddenByMove.Add(pages);
        hiddenByMove.ForEach(node => node.SetActive(false));
        mDisableDrag = true;
        Glide(top, offset, scale, duration);
    }

    public void MoveBack(float duration)
    {
        if (top == null) return;
        Glide(top, Vector2.Zero, 1, duration).OnComplete(() =>
        {
            // Cards put away in the meantime stay hidden.
            foreach (var node in hiddenByMove.Except(cache)) node.SetActive(true);
            hiddenByMove.Clear();
            // Must come before the refresh, which returns early while this is set.
            mDisableDrag = false;
            HandRefresh();
        });
    }

    public void AutoRefresh() => Refresh(false, true);

    public void HandRefresh() => Refresh(false, true);

    public void Refresh(bool isAuto, bool isInvoke)
    {
        if (mDisableDrag || cards.Count == 0) return;
        var last = cards.Count - 1;
        // Without looping, the index stops at the ends. With looping and 5 cards, 5 or more
        // becomes 0 and anything below -1 becomes 4; values from -1 to 0 are kept so that a drag
        // can pass the first card.
        current = !IfLoop ? Math.Clamp(current, 0, last) : current >= cards.Count ? 0 : current < -1 ? last : current;
        // From the back to the front, so that each card covers those further away.
        foreach (var (index, card) in cards.Index().OrderByDescending(entry => Math.Abs(DistanceOf(entry.Index))).ToArray())
        {
            // Strictly less than half: at exactly 1.5 neither neighbour is in front, and top keeps
            // its former card.
            var isFront = Math.Abs(DistanceOf(index)) < 0.5f;
            Place(card.root, DistanceOf(index));
            // Buttons work on the front card alone; those that are not interactable are left as
            // they are.
            foreach (var button in card.root.Below<Button>(includeInactive: false))
                if (button.Interactable) button.Enabled = isFront;
            if (!isFront) continue;
            top = card.root;
            // Raised on each announcing refresh, even if the front card is the same, so handlers
            // must bear repeats.
            if (isInvoke) onTopChanged?.Invoke(card.root, index);
        }
        SetAlpha();
    }

    public void SetAlpha()
    {
        if (!m_ChangeAlpha) return;
        // With no front card yet, the first one is treated as it. Steps are counted by place in
        // the list, without wrapping.
        var front = Math.Max(0, TopIndex);
        foreach (var (index, card) in cards.Index())
            card.root.GetOrAdd<Group>().Alpha = Math.Abs(index - front) switch { 0 => 1, 1 => 0.7f, _ => 0.5f };
    }

    int TopIndex => cards.FindIndex(card => card.root == top);

    protected override void OnWake() => template.SetActive(false);

    protected override void OnEnable() => ResetAutoChangeTime();

    protected override void OnStart()
    {
        ResetAutoChangeTime();
        for (var i = 0; i < 3; i++) Spawn($"Test-{i}");
    }

    static Node Settle(Node node, Node? parent)
    {
        // The parent is set first, since the placement that follows is relative to it. Under a
        // parent turned by 30 the node gets -30 and so stands upright.
        node.SetParent(parent);
        (node.LocalPosition, node.Scale, node.Rotation) = (Vector2.Zero, Vector2.One, -(parent?.WorldRotation ?? 0));
        node.SetActive(true);
        return node;
    }

    static Tween Glide(Node card, Vector2 to, float scale, float duration)
    {
        card.KillTweens();
        card.TweenPosition(to, duration).Eased(Ease.Linear);
        // Both tweens take the same time, so the returned one can stand for the end of the whole
        // movement.
        return card.TweenScale(scale, duration).Eased(Ease.Linear);
    }

    void PutAway(Card card)
    {
        card.root.SetActive(false);
        // Leaves the carousel's children, so Move does not come across it. Taking the card off the
        // list is up to the caller.
        card.root.SetParent(Node.Parent);
        cache.Push(card.root);
    }

    float DistanceOf(int index)
    {
        var distance = index - current;
        if (!IfLoop || Math.Abs(distance) <= cards.Count / 2 - 1) return distance;
        // Goes round the other way when that is meant to be nearer: with 5 cards and current 0,
        // index 4 is 4 away, beyond the limit of 1, and becomes -1, just left of the front.
        return distance - Math.Sign(distance) * cards.Count;
    }

    void Place(Node card, float distance)
    {
        var away = Math.Abs(distance);
        // With m_ReduceScale 0.2 a card 2 away is drawn at 0.6, and from 5 away at 0.
        if (m_IsScale) card.Scale = new(m_UseCurve ? ScaleCurve.At(away) : Math.Clamp(1 - away * m_ReduceScale, 0, 1));
        card.AnchoredPosition = offset * (m_UseCurve ? Math.Sign(distance) * PosCurve.At(away) : distance);
        // The card placed last lies on top, which is why Refresh goes from the furthest to the
        // nearest.
        card.BringToFront();
    }

    sealed record Card(Node root, Node? page);
}
