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

    Image mImage => field ??= Node.Get<Image>("Image");
    Node mGo_Down => field ??= Node.Find("Down");
    Node mGo_Downing => field ??= Node.Find("Downing");

    /// <summary>The sprites stand in for a missing small picture, for the two groups of players.</summary>
    public void Init(Sprite? spriteA = null, Sprite? spriteB = null)
    {
        (mState, mIsDowning) = (0, false);
        mImage.Sprite = RuxPlayerService.Instance.SeesContentB() ? spriteB ?? mSprite_B : spriteA ?? mSprite_A;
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
        mImage.Node.SetActive(mState.HasFlag(RuxPhotoDownState.Small));
        mGo_Down.SetActive(!mIsDowning);
        mGo_Downing.SetActive(mIsDowning);
    }
}
