/*
 * OnEnable records the node's resting position and angles, and OnFrame then sets each swing as an
 * offset from that record, so errors don't add up. After the last cycle the node is put back, and
 * with mAutoDisable the component switches itself off a frame later. OnDisable also puts the node
 * back, so stopping midway leaves no offset.
 */
namespace Postcard.Framework;

/// <summary>Shakes its node for some cycles, ever more gently.</summary>
public class PimShakeCamera : Component
{
    const float Still = 1e-10f;

    /// <summary>The stage is flat: it has no depth to move in, and nothing tilts about x.</summary>
    public Vector3 mPositionShake, mAngleShake;

    public float mCycleTime = 0.2f;
    public int mCycleCount = 6;

    /// <summary>Keeps its full strength to the end.</summary>
    public bool mFixShake;

    public bool mUnscaleTime, mBothDir = true, mAutoDisable = true;

    /// <summary>When positive, it is rounded and replaces <see cref="mCycleCount"/>.</summary>
    public float mFCycleCount;

    float mCurrentTime;
    int mCurCycle;
    Vector2 mStartPosition;
    (float Turn, float Rotation) mStartAngles;

    public void Restart()
    {
        // Enabling leads to OnEnable, which records the rest afresh. A running shake must keep its
        // old record, since the node is off its place just then.
        if (!IsRunning)
        {
            Enabled = true;
            return;
        }
        Rewind();
        PutBack();
    }

    protected override void OnEnable()
    {
        (mStartPosition, mStartAngles) = (Node.LocalPosition, (Node.Turn, Node.Rotation));
        Rewind();
    }

    protected override void OnDisable() => PutBack();

    protected override void OnFrame()
    {
        if (mCurCycle >= mCycleCount)
        {
            if (mAutoDisable) Enabled = false;
            return;
        }
        mCurrentTime += mUnscaleTime ? Stage.UnscaledDelta : Stage.Delta;
        // One long frame may use up several cycles: 0.5 seconds at 0.2 a cycle counts two and
        // keeps 0.1.
        for (; mCurrentTime >= mCycleTime && mCurCycle < mCycleCount; mCurCycle++) mCurrentTime -= mCycleTime;
        if (mCurCycle >= mCycleCount) PutBack();
        else Swing(float.SinPi(mCurrentTime / mCycleTime * (mBothDir ? 2 : 1)) * (mFixShake ? 1 : 1 - mCurCycle / (float)mCycleCount));
    }

    void Rewind()
    {
        (mCurrentTime, mCurCycle) = (0, 0);
        if (mFCycleCount > 0) mCycleCount = (int)MathF.Round(mFCycleCount);
    }

    void Swing(float share)
    {
        if (mPositionShake.LengthSquared() >= Still) Node.LocalPosition = mStartPosition + mPositionShake.AsVector2() * share;
        if (mAngleShake.LengthSquared() < Still) return;
        (Node.Turn, Node.Rotation) = (mStartAngles.Turn + mAngleShake.Y * share, mStartAngles.Rotation + mAngleShake.Z * share);
    }

    void PutBack() => (Node.LocalPosition, (Node.Turn, Node.Rotation)) = (mStartPosition, mStartAngles);
}
