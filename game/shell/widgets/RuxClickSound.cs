namespace Postcard.Game;

public enum RuxSoundType { Click, Open, Close, None }

/// <summary>Plays a sound when its node is clicked.</summary>
public sealed class RuxClickSound : Component, IPressHandler
{
    public RuxSoundType mSoundType;

    bool wasLive;

    public void OnClick()
    {
        if (mSoundType != RuxSoundType.None) GameEntry.Sound.PlaySoundById((int)mSoundType + 1);
    }

    // The click itself may close the screen, so whether the widget reacts is read at the press.
    public void OnPointerDown(PointerEvent e) => wasLive = Node.TryGet<Control>()?.CanInteract ?? true;

    public void OnPointerClick(PointerEvent e)
    {
        if (wasLive) OnClick();
    }
}
