namespace Postcard.Game;

/// <summary>The files of a photo that are still missing.</summary>
[Flags]
public enum RuxPhotoDownState { Small = 1, Big = 2, All = Small | Big }

/// <summary>The badge on a photo whose files are missing, which also tells whether they are being fetched.</summary>
public sealed class RuxPhotoDownNode : Component
{
    public Sprite? mSprite_A, mSprite_B;

    RuxPhotoDownState mState;
    bool mIsDowning;

    /// <summary>The sprites stand in for a missing small picture, for the two groups of players.</summary>
    public void Init(Sprite? spriteA = null, Sprite? spriteB = null)
    {
        (mState, mIsDowning) = (0, false);
        Node.Get<Image>("Image").Sprite = RuxPlayerService.Instance.SeesContentB() ? spriteB ?? mSprite_B : spriteA ?? mSprite_A;
        Refresh();
    }

    /// <summary>Without <paramref name="autoDowning"/> nothing shows until <see cref="SetShowDowing"/>.</summary>
    public void AddState(RuxPhotoDownState part, bool autoDowning = false)
    {
        mState |= part;
        if (autoDowning) SetShowDowing();
    }

    public void SetShowDowing()
    {
        mIsDowning = mState != 0;
        Refresh();
    }

    void Refresh()
    {
        Node.SetActive(mState != 0);
        if (mState == 0) return;
        Node.Find("Image").SetActive(mState.HasFlag(RuxPhotoDownState.Small));
        Node.Find("Down").SetActive(!mIsDowning);
        Node.Find("Downing").SetActive(mIsDowning);
    }
}
