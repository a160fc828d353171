/*
 * Moves the carousel by changing current and refreshing the cards. Drags change it directly, while
 * clicks, released drags and the timer go through TurnTo, which stops any earlier turn. Each of
 * them restarts the rest period.
 */
namespace Postcard.Framework;

// What brings another card to the front: a drag, a click, or time.
public partial class PimCardView : IDragHandler, IPressHandler
{
    const float TurnSeconds = 0.2f, RestSeconds = 5;

    bool draging, autoChangeDirRight = true;
    double lastAutoChangeTime;

    public void ResetAutoChangeTime() => lastAutoChangeTime = Stage.UnscaledTime;

    public void OnBeginDrag(PointerEvent e) => PimDebug.Log($"mStartVector2{e.Position}", "FFCC00");

    public void OnDrag(PointerEvent e)
    {
        if (mDisableDrag) return;
        this.KillTweens();
        draging = true;
        ResetAutoChangeTime();
        // Dragging left raises the index: a delta of -50 at speed 0.01 moves half a card on.
        current -= mMoveSpeed * e.Delta.X;
        HandRefresh();
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (mDisableDrag) return;
        if (MathF.Round(current) != current) TurnTo(MathF.Round(current), announcesSteps: true);
        draging = false;
        ResetAutoChangeTime();
    }

    public void OnPointerClick(PointerEvent e)
    {
        var index = cards.FindIndex(card => e.Target?.IsAtOrBelow(card.root) ?? false);
        // Cards passed on the way are not announced; the refresh at the end announces the one
        // reached.
        if (!draging && index >= 0 && index != TopIndex) TurnTo(index, announcesSteps: false).OnComplete(HandRefresh);
    }

    protected override void OnFrame()
    {
        if (draging || !m_AutoChangeTop || top == null || Stage.UnscaledTime - lastAutoChangeTime <= RestSeconds) return;
        // Cards are expected to be named 1, 2, 3; one that is not counts by its place.
        var number = int.TryParse(top.Name, out var named) ? named : TopIndex + 1;
        // The direction flips at the ends. Card 3 of 3 turns back, and the target is 3 - 1 - 1,
        // index 1, because numbers start at 1.
        autoChangeDirRight = autoChangeDirRight ? number < cards.Count : number <= 1;
        TurnTo(number + (autoChangeDirRight ? 1 : -1) - 1, announcesSteps: true);
    }

    Tween TurnTo(float index, bool announcesSteps)
    {
        this.KillTweens();
        ResetAutoChangeTime();
        return Tween.Value(current, index, TurnSeconds, value =>
        {
            current = value;
            Refresh(false, announcesSteps);
        }).For(this);
    }
}
