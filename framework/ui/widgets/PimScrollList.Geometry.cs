namespace Postcard.Framework;

// Where the items lie. "Along" is the axis on which the list scrolls, and "across" the axis of one line.
public sealed partial class PimScrollList
{
    /// <summary>How far right and down the first item stands in the content.</summary>
    Vector2 mStartPos = Vector2.Zero;

    /// <summary>The lines that can be in view at once, and one more; 0 until the list is built.</summary>
    int mTotalCount;

    bool IsVertical => arrangement == Arrangement.Vertical;

    int Along => IsVertical ? 1 : 0;

    int Across => 1 - Along;

    int PerLine => Math.Max(1, maxPerLine);

    int LineCount => (childCount + PerLine - 1) / PerLine;

    Vector2 Gaps => new(columuSpace, rowSpace);

    Vector2 LeadingMargins => new(marginLeft, marginTop);

    Vector2 Margins => new(marginLeft + marginRight, marginTop + marginBottom);

    float LeadingMargin => LeadingMargins[Along];

    float LineStep => Math.Max(1, (ItemSize + Gaps)[Along]);

    float Offset => IsVertical ? GetCutContentPosition().Y : -GetCutContentPosition().X;

    float MaxOffset => Math.Max(0, (ContentSize - viewPort)[Along]);

    public int GetCurLineIndex() => (int)(Math.Max(0, Offset - LeadingMargin + Gaps[Along]) / LineStep);

    public void SetItem(Node? child)
    {
        if (child is null) return;
        item = child;
        ItemSize = child.Size;
        child.Pin(Anchor.TopLeft).Sized(ItemSize.X, ItemSize.Y).Hidden();
        FitItemsToLine();
        ReBuild();
    }

    public void ReBuild()
    {
        if (ScrollRect is not { Content: not null } view || item is null) return;
        ResetChildren();
        var lines = (int)((viewPort + ItemSize)[Along] / LineStep);
        mTotalCount = lines + 1;
        mStartPos[Along] = IsCentred && childCount < lines ? (viewPort.X - Span(0, childCount)) / 2 : LeadingMargin;
        mStartPos[Across] = StartAcross();
        view.Horizontal = !IsVertical;
        SetChildCount(childCount);
        BackTop();
        view.SetListener(OnValueChanged);
    }

    bool IsCentred => mHorizontalCenter && !IsVertical && verticalAlign == VerticalAlign.Middle;

    Vector2 PositionAt(float offset) => IsVertical ? new(0, offset) : new(-offset, 0);

    /// <summary>The length of that many items with the gaps between them.</summary>
    float Span(int axis, int count) => ItemSize[axis] * count + Gaps[axis] * (count - 1);

    float StartAcross()
    {
        var spare = viewPort[Across] - Span(Across, PerLine);
        return (IsVertical ? (int)horizontalAlign : (int)verticalAlign) switch
        {
            0 => LeadingMargins[Across],
            1 => spare / 2,
            _ => spare - (Margins - LeadingMargins)[Across],
        };
    }

    void FitItemsToLine()
    {
        var spare = viewPort[Across] - Margins[Across] - Span(Across, PerLine);
        var fitted = ItemSize;
        fitted[Across] += Math.Min(0, spare / PerLine);
        if (PerLine == 1) ItemSize = fitted;
        else if (!mIsAutoLayout) return;
        else if (spare < 0) ItemSize *= fitted[Across] / ItemSize[Across];
        else if (IsVertical) columuSpace += spare / (PerLine - 1);
        else rowSpace += spare / (PerLine - 1);
    }

    void SizeContent(Node content)
    {
        var size = viewPort;
        size[Along] = Margins[Along] + Span(Along, LineCount);
        content.Size = size + new Vector2(0, AddContentY);
        if (Offset > MaxOffset) content.AnchoredPosition = PositionAt(MaxOffset);
    }

    Vector2 PlaceOf(int index)
    {
        var (line, slot) = Math.DivRem(index, PerLine);
        var place = mStartPos + (ItemSize + Gaps) * (IsVertical ? new Vector2(slot, line) : new Vector2(line, slot));
        return place with { Y = -place.Y };
    }
}
