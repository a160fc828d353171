/*
 * Animates the position, scale and tilt of a card, with one tween field for each so that a new
 * animation replaces the old one of its kind. Flights and glides both start in Begin and end in
 * ClickMoveCallback, which resets the state and reports the arrival. The move type decides who
 * wins: a drag refuses a flight, and a flight refuses a drag.
 */
using static Postcard.Game.RuxConstant.Game;

namespace Postcard.Game;

/// <summary>Moves one card, in one way at a time.</summary>
public sealed class RuxCardItemMove : Component
{
    const float TiltHoldTime = 0.05f;

    Tween? moveTween;
    Tween? scaleTween;
    Tween? tiltTween;
    /// <summary>
    /// Survives a cut by UpdatePosition, which leaves it in place for the end of the glide; a new
    /// Move overwrites it, and ResetMove drops it uncalled.
    /// </summary>
    Action? onArrival;

    public enum MoveType { None, Clicked, Drag, Update }

    public MoveType moveType { get; private set; }

    public bool IsClickMoving() => moveType == MoveType.Clicked;

    public bool IsMoving() => moveType != MoveType.None;

    public void Move(Vector2 position, float time, float delay, Ease ease, Action? callback)
    {
        if (moveType == MoveType.Drag) return;
        onArrival = callback;
        Begin(MoveType.Clicked, position, time, "Move Kill MoveTween").Delayed(delay).Eased(ease);
    }

    /// <summary>Glides to a new place in the pile. A flight that this cuts short still reports its arrival.</summary>
    public void UpdatePosition(Vector2 position)
    {
        // A card at rest in its place needs no tween. One in motion gets a new glide even if it is
        // passing the target at this moment, since its old tween would carry it on.
        if (!IsMoving() && Node.LocalPosition == position) return;
        Begin(MoveType.Update, position, CardUpdatePositionTime, "UpdatePosition Kill MoveTween").Eased(Ease.Linear);
    }

    Tween Begin(MoveType type, Vector2 position, float time, string noteOnCut)
    {
        if (moveTween is { IsRunning: true }) PimDebug.Log(noteOnCut);
        moveTween?.Kill();
        moveType = type;
        return moveTween = Node.TweenLocalPosition(position, time).For(this).OnComplete(ClickMoveCallback);
    }

    void ClickMoveCallback()
    {
        // The state is cleared before the call, so that a callback may start the next Move without
        // having its tween, type and callback wiped afterwards.
        var arrived = onArrival;
        (moveTween, moveType, onArrival) = (null, MoveType.None, null);
        arrived?.Invoke();
    }

    public void MoveDragCard(bool move)
    {
        if (IsClickMoving()) PimDebug.Log(">>> lerpmove drag return");
        else moveType = move ? MoveType.Drag : MoveType.None;
    }

    /// <summary>Follows the pointer. A pointer at rest reports nothing, so the tilt relaxes by itself.</summary>
    public void DragTo(Vector2 position, float tilt)
    {
        (Node.LocalPosition, Node.Rotation) = (position, tilt);
        // Every pointer report restarts this delayed tween, so the tilt holds while reports come
        // less than 0.05 s apart and starts to relax after a longer gap.
        Straighten(RuxGameLogic.ResetRotationDuration).Delayed(TiltHoldTime);
    }

    public Tween Straighten(float time)
    {
        tiltTween?.Kill();
        return tiltTween = Node.TweenRotation(0, time).For(this);
    }

    public void QuickFinishMove() => moveTween?.Complete();

    public void Scale(float scale)
    {
        scaleTween?.Kill();
        // The old tween is gone by now, so a card that already has the wanted scale simply stays
        // there.
        if (Node.Scale.X != scale) scaleTween = Node.TweenScale(scale, CardScaleTime).For(this);
    }

    public void ResetMove()
    {
        // Covers the scale and tilt tweens too, as they are bound to this component by For.
        this.KillTweens();
        (moveTween, moveType, onArrival) = (null, MoveType.None, null);
    }
}
