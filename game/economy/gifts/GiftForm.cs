/*
 * Holds what the offer pop-ups share: the close button, the animated panel, and the offer on show.
 * A subclass calls Present from OnOpen, or sets mShopData itself when its panel has other
 * contents. WasBought and OnClick_Buy both read mShopData, so it has to be set before an event or
 * a click arrives.
 */
namespace Postcard.Game;

/// <summary>A pop-up that presents one offer of the shop on an animated panel.</summary>
public abstract class GiftForm : VuiForm
{
    protected RuxShopData mShopData = null!;
    protected Rig mAnimation = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Button_Close", OnClick_Close);
        mAnimation = Node.Get<Rig>("ContentNode/Gift");
    }

    /// <summary>Shows an offer of three items and some photos, and quietly fetches those.</summary>
    protected void Present(int offerId)
    {
        mShopData = RuxShopService.Instance.GetAppShopData(offerId);
        // Slots and rewards are paired by position up to the shorter of the two, so a reward
        // beyond the last slot is not shown.
        foreach (var (slot, reward) in mAnimation.Node.Find("Items").Children.Zip(mShopData.Reward))
        {
            UIUtils.ReplaceImageSpriteAsset(this, slot.Get<Image>("Image"), "Common_Item", reward.Icon);
            slot.Get<Label>("Text").Text = $"x{reward.Count}";
        }
        mAnimation.Play("Show");
        mAnimation.Queue("Idle", loop: true);
        ShowPhotos();
    }

    /// <summary>
    /// The event can concern another offer, so the ids are compared before a form reacts.
    /// </summary>
    protected bool WasBought(PimGameEventArgs e) =>
        e is PimEventArgs { EventType: RuxConstant.Notification.ShopBuyUpdate, UserData: RuxShopData offer }
        && offer.InfoId == mShopData.InfoId;

    protected void OnClick_Buy() => RuxShopService.Instance.ToPay(mShopData);

    void ShowPhotos()
    {
        var photos = RuxPhotoService.Instance.GetPhotoDataTables(mShopData.PhotoIds).ToArray();
        // Cards without a photo get null and are switched off: with three cards and one photo,
        // only the first stays visible.
        foreach (var (index, card) in mAnimation.Node.Find("Stage/Photos").Children.Index())
        {
            var photo = photos.ElementAtOrDefault(index);
            card.SetActive(photo != null);
            card.Get<PhotoThumbnail>("Mask/Photo").Show(Name, photo);
            card.Find("Gif").SetActive(photo is { IsVideo: true });
        }
        // Only photos with missing files are requested, and nothing is requested when the list is
        // empty.
        var missing = MissingFiles.Of(mShopData.PhotoIds).ToList();
        if (missing.Count > 0) RuxResourceLoaderService.Instance.SilentDownLoadRes(missing);
    }
}
