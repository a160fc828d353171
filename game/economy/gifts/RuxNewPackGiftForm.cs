/*
 * Presents the starter offer on the shared gift panel, with a priced buy button. The price is
 * written after Present, which sets mShopData. The form closes on the event that reports the
 * purchase, not on the click.
 */
namespace Postcard.Game;

/// <summary>Offers the starter pack.</summary>
public sealed class RuxNewPackGiftForm : GiftForm
{
    Node mBtn_Buy = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mBtn_Buy = Node.Bind("ContentNode/Button_Buy", OnClick_Buy).Node;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Present(RuxShopService.NewPackId);
        RuxPayButton.ShowPrice(mBtn_Buy, mShopData.ShopInfo.PayParam);
    }

    protected override void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        if (WasBought(e)) Close(true);
    }
}
