/*
 * Shows one of two offers on the same panel, with or without coins. OnOpen takes the offer id from
 * the open data, or the default when that is not an int, and fills the panel itself instead of
 * calling Present, because this layout has no item slots or photo cards.
 */
namespace Postcard.Game;

/// <summary>Offers to remove the advertisements: with coins, or alone when that offer's id is the open data.</summary>
public sealed class RuxNoAdsGiftForm : GiftForm
{
    Node mBtn_Buy = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mBtn_Buy = mAnimation.Node.Bind("Button_Buy", OnClick_Buy).Node;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        mShopData = RuxShopService.Instance.GetAppShopData(userData as int? ?? RuxShopService.NoAdsGiftId);
        var row = mShopData.ShopInfo;
        var look = row.Id == RuxShopService.NoAdsId ? 2 : 1;
        mAnimation.Play($"Show_{look}");
        // Track 1 lets the idle loop run beside the show clip instead of taking its place.
        mAnimation.Play($"Idle_{look}", loop: true, track: 1);
        Node.Get<Label>("ContentNode/Title").Text = Popups.Text(row.Name);
        if (mShopData.Reward is [var coins, ..]) mAnimation.Node.Get<Label>("Stage/Coins/Count/Text").Text = $"x{coins.Count}";
        RuxPayButton.ShowPrice(mBtn_Buy, row.PayParam);
        OfferLook.ShowDiscount(mBtn_Buy.Find("Discount"), row.DiscountNum);
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        if (WasBought(e)) Close(true);
    }
}
