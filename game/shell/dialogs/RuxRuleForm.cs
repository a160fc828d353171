namespace Postcard.Game;

/// <summary>A feature's rules, told step by step. One tap shows them all, and the next closes them.</summary>
public sealed class RuxRuleForm : VuiForm
{
    /// <summary>When each of the three steps and then the last line appear, each with its sound.</summary>
    public static readonly float[] StepTimes = [0.2f, 1.2f, 2.2f, 2.5f];

    const int FirstStepSound = 20;
    const int ShowClip = 0;
    const int HideClip = 1;

    ClipAnimation mClipAnimation = null!;
    Sequence? mSequence;
    bool mShowEnd;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mClipAnimation = Node.Get<ClipAnimation>();
        Node.Bind("Image_Bg", OnClick_Close);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        mShowEnd = false;
        mClipAnimation.Clear();
        mClipAnimation.PlayAni(ShowClip, () => mShowEnd = true);
        mSequence = Tween.Sequence(this);
        foreach (var (step, time) in StepTimes.Index())
            mSequence.At(time, Tween.After(0, () => GameEntry.Sound.PlaySoundById(FirstStepSound + step)));
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        mSequence?.Kill();
    }

    protected override void OnClick_Close()
    {
        if (mShowEnd) mClipAnimation.PlayAni(HideClip, () => Close(true));
        else mClipAnimation.JumpToLastFrame(ShowClip);
    }
}
