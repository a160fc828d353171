/*
 * Runs the pop-ups that grant photos on opening and then wait for a single claim. The base class
 * binds the button, plays the sounds and closes; the subclasses fill their cards in OnOpen through
 * Present, which also records each photo as collected. The photos are thus granted before the
 * player taps, and claiming only runs OnClaimed and closes the form.
 */
namespace Postcard.Game;

/// <summary>The sounds with which won photos come and go.</summary>
public static class RewardPhotoSound
{
    public const int Claim = 5, Present = 6;
}

/// <summary>A pop-up that grants photos as it opens, and has nothing but a button to claim them.</summary>
public abstract class ClaimPhotosForm : VuiForm
{
    /// <summary>
    /// Set by the first claim, so that a second tap while the form closes does nothing; OnOpen
    /// clears it for the next use.
    /// </summary>
    bool mClose;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Claim", OnClick_Claim);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        mClose = false;
        GameEntry.Sound.PlaySoundById(RewardPhotoSound.Present);
    }

    /// <summary>
    /// Showing and granting go together here, so a subclass must call this for each photo it was
    /// opened with.
    /// </summary>
    protected static void Present(RuxRewardPhotoItem card, int photoId)
    {
        card.UpdateContent(photoId);
        RuxPhotoService.Instance.SetPhotoCollectTimeData(photoId);
    }

    protected virtual void OnClaimed()
    {
    }

    void OnClick_Claim()
    {
        if (mClose) return;
        mClose = true;
        // Runs before Close, while the form still holds the data it was opened with.
        Log.Guard(OnClaimed);
        GameEntry.Sound.PlaySoundById(RewardPhotoSound.Claim);
        Close(true);
    }
}

/// <summary>Grants and presents several photos.</summary>
public sealed class RuxRewardMutiplePhotoForm : ClaimPhotosForm
{
    RuxRewardPhotoItem[] mPhotoItems = [];
    int[] mPhotoIds = [];

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mPhotoItems = [.. Node.Find("ContentNode/PhotoList").Children.Select(card => card.Get<RuxRewardPhotoItem>())];
        foreach (var card in mPhotoItems) card.OnInit(this);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        mPhotoIds = (int[])userData!;
        // Surplus cards are switched off, which also keeps CardSpread from leaving room for them:
        // five photos keep cards 0 to 4.
        foreach (var (index, card) in mPhotoItems.Index()) card.Node.SetActive(index < mPhotoIds.Length);
        // Zip ends with the shorter side, so there must be no more ids than cards; an id without a
        // card would not be granted.
        foreach (var (card, photoId) in mPhotoItems.Zip(mPhotoIds)) Present(card, photoId);
    }
}

/// <summary>Grants and presents the photo of a pack.</summary>
public sealed class RuxPackRewardPhotoForm : ClaimPhotosForm
{
    RuxRewardPhotoItem mPhotoItem = null!;
    RuxRewardPhotoItemData mData = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mPhotoItem = Node.Get<RuxRewardPhotoItem>("ContentNode/Photo");
        mPhotoItem.OnInit(this);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        mData = (RuxRewardPhotoItemData)userData!;
        Present(mPhotoItem, mData.PhotoId);
    }

    /// <summary>
    /// The callback is optional; a pack opened without one just closes.
    /// </summary>
    protected override void OnClaimed() => mData.CloseCallback?.Invoke();
}
