namespace Postcard.Game;

/// <summary>Moves its node to a point along two curves, which give the share of the distance covered on each axis.</summary>
public sealed class RuxCurveAnimation : Component
{
    /// <summary>The curves carry the direction: one that ends at -1 moves left or down. Null keeps that coordinate.</summary>
    public Curve? mAniCurveX, mAniCurveY;

    /// <summary>Curve time a second.</summary>
    public float speed = 1;

    /// <summary>Turns curves that end at 1 toward the end point, wherever that lies.</summary>
    public bool HeadsForEnd;

    /// <summary>Kept for layouts that set it; the curves alone decide which coordinates move.</summary>
    public bool ChangeXY;

    Vector2 startPos, endPos;
    bool mStartAni;
    float mcdTime;
    Action? callback;

    public void StartAnimation(float x, float y, float z, Action? onArrival)
    {
        (startPos, endPos) = (Node.LocalPosition, new(x, y));
        (mcdTime, callback, mStartAni) = (0, onArrival, true);
    }

    protected override void OnFrame()
    {
        if (!mStartAni) return;
        mcdTime += Stage.Delta * speed;
        var distance = HeadsForEnd ? endPos - startPos : Vector2.Abs(endPos - startPos);
        Node.LocalPosition = startPos + distance * new Vector2(mAniCurveX?.At(mcdTime) ?? 0, mAniCurveY?.At(mcdTime) ?? 0);
        if (mcdTime < 1) return;
        mStartAni = false;
        callback?.Invoke();
    }
}
