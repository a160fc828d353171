namespace Postcard.Game;

/// <summary>Reports one swipe to the right over its node, and no more until it is reset.</summary>
public sealed class RuxSwipeInteractionListener : Component, IHitArea, IDragHandler
{
    public Action? OnSwipeRightSuccess;
    public float SwipeThreshold = 150;

    bool _isTriggered;

    public void ResetState() => _isTriggered = false;

    public void OnDrag(PointerEvent e)
    {
        var moved = e.Position - e.PressPosition;
        if (_isTriggered || moved.X <= SwipeThreshold || Math.Abs(moved.Y) >= moved.X) return;
        _isTriggered = true;
        OnSwipeRightSuccess?.Invoke();
    }
}
