namespace Postcard.Game;

public enum RuxSoundType { Click, Open, Close, None }

/// <summary>Plays a sound when its node is clicked.</summary>
public sealed class RuxClickSound : Component, IPressHandler
{
    public RuxSoundType mSoundType;

    Button? mBtn;

    public void OnClick()
    {
        // The sound table begins with the three kinds, in this order.
        if (mSoundType != RuxSoundType.None) GameEntry.Sound.PlaySoundById((int)mSoundType + 1);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (mBtn is null) OnClick();
    }

    protected override void OnWake()
    {
        mBtn = Node.TryGet<Button>();
        mBtn?.Clicking += OnClick;
    }
}
