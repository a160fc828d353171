namespace Postcard.Game;

/// <summary>Plays clips with a player of its own, so that two of these on one node cannot cut each other short.</summary>
public abstract class ClipHost : Component
{
    /// <summary>Listen to its <see cref="ClipPlayer.EventReached"/> for the clips' events.</summary>
    public ClipPlayer Player => field ??= Node.Add<ClipPlayer>();
}

/// <summary>Plays numbered clips, one at a time, and calls back at their end.</summary>
public abstract class ClipList : ClipHost
{
    public Clip[] mClips = [];

    Action? mOnCallback;

    public Clip? Playing => Player.Current;

    public bool IsPlaying => Player.IsPlaying;

    /// <summary>Ignored while a clip plays.</summary>
    public void PlayAni(int index, Action? callback = null)
    {
        if (!Has(index) || IsPlaying) return;
        mOnCallback = callback;
        RestartAnim(index);
    }

    /// <summary>Interrupts what plays; the last callback runs again at the end.</summary>
    public void RestartAnim(int index)
    {
        if (Has(index)) Player.Play(mClips[index]).Completed += OnAnimationEnd;
    }

    public void Clear() => Player.Stop();

    public void JumpToLastFrame(int index)
    {
        if (Has(index) && IsPlaying) StopAt(index, mClips[index].Length);
    }

    public void OnAnimationEnd() => mOnCallback?.Invoke();

    protected bool Has(int index) => index >= 0 && index < mClips.Length;

    protected void StopAt(int index, float time)
    {
        Clear();
        mClips[index].Sample(Node, time);
        OnAnimationEnd();
    }
}

/// <summary>The clips of a panel or card: 0 shows it and 1 hides it.</summary>
public sealed class ClipAnimation : ClipList;

/// <summary>The open and close clips of a screen. Without a clip, the action runs at once.</summary>
public sealed class FormClipAnimation : ClipHost
{
    public Clip? mOpenClip;
    public Clip? mCloseClip;

    Action? mOnClosed;

    /// <summary>Forgets a close that a switching off had cut short, which must not close the screen that now opens.</summary>
    public void PlayOpenAni(Action? action)
    {
        mOnClosed = null;
        Play(mOpenClip, action);
    }

    /// <summary>The action runs at the clip's end, or, when the screen is switched off before that, in the next frame.</summary>
    public void PlayCloseAni(Action? action)
    {
        if (mCloseClip is null || Player.Current == mCloseClip)
        {
            Play(mCloseClip, action);
            return;
        }
        mOnClosed = action;
        Play(mCloseClip, FinishClose);
    }

    public void SetEnableAni(bool enabled) => Player.Enabled = enabled;

    /// <summary>
    /// Switching the node off stops its clip before the end, and a screen left half faded would stay open, unseen, and
    /// catch every press when it was switched on again.
    /// </summary>
    protected override void OnDisable()
    {
        if (mOnClosed is not null) Timer.After(0, FinishClose, this);
    }

    void FinishClose()
    {
        var action = mOnClosed;
        mOnClosed = null;
        action?.Invoke();
    }

    void Play(Clip? clip, Action? action)
    {
        if (clip is null) action?.Invoke();
        else if (Player.Current != clip) Player.Play(clip).Completed += action;
    }
}
