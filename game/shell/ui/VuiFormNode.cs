namespace Postcard.Game;

/// <summary>The base of a panel inside a screen. Its owner opens and closes it, and passes events and frames on to it.</summary>
public class VuiFormNode : Component
{
    const int OpenClip = 0;
    const int CloseClip = 1;

    protected PimVuiFormBase mVuiFormBase = null!;
    protected ClipAnimation? mClipAnimation;

    public virtual void Init(PimVuiFormBase owner)
    {
        mClipAnimation = Node.TryGet<ClipAnimation>();
        Node.SetActive(false);
        mVuiFormBase = owner;
    }

    public virtual void SetVuiFormBase(PimVuiFormBase owner) => mVuiFormBase = owner;

    public virtual void Open(object? userData = null)
    {
        Node.SetActive(true);
        mClipAnimation?.Clear();
        mClipAnimation?.PlayAni(OpenClip);
    }

    public virtual void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
    }

    public virtual void Localization()
    {
    }

    public virtual void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }

    public virtual void Close()
    {
        if (!Node.ActiveSelf) return;
        if (mClipAnimation is not { mClips.Length: > CloseClip } || !Node.ActiveInHierarchy)
        {
            Node.SetActive(false);
            return;
        }
        // A running open clip would make the player ignore the close clip, and the panel would stay.
        if (mClipAnimation.Playing == mClipAnimation.mClips[OpenClip]) mClipAnimation.Clear();
        mClipAnimation.PlayAni(CloseClip, () => Node.SetActive(false));
    }
}
