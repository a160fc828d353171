/*
 * Shows a finger that either plays once and hides itself, or presses and then holds until
 * HideFinger is called.
 */
namespace Postcard.Game;

public enum GuideFingerType { ShiftDeck, Undo }

/// <summary>A pointing finger, whose node has a rig with the animations "Show", "Press" and "Hold".</summary>
public sealed class RuxGuideFingerItem : Component
{
    Rig Finger => field ??= Node.Get<Rig>();

    public void ShowFinger(GuideFingerType fingerType)
    {
        // A finger already on show keeps its animation, even if another type is asked for.
        if (Node.ActiveSelf) return;
        Node.SetActive(true);
        ResetPose();
        if (fingerType == GuideFingerType.Undo)
        {
            Finger.Play("Press");
            Finger.Queue("Hold", loop: true);
        }
        else if (Finger.Play("Show").Clip.Length is > 0 and var seconds) Tween.After(seconds, HideFinger).For(this);
    }

    public void HideFinger()
    {
        if (!Node.ActiveSelf) return;
        this.KillTweens();
        ResetPose();
        Node.SetActive(false);
    }

    void ResetPose()
    {
        // Must precede ClearAll, after which no current clip is left to rewind.
        Finger.Current()?.Clip.Sample(Node, 0);
        Finger.ClearAll();
    }
}
