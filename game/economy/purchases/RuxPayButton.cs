namespace Postcard.Game;

/// <summary>A button that shows the price of one product and buys it.</summary>
public sealed class RuxPayButton : Component
{
    Action<PimPayData>? mOnSuccess;
    Action<PimPayData>? mOnFail;
    int mPayId;

    /// <summary>Puts a product's price on any button with a "Text" and a "Loading".</summary>
    public static void ShowPrice(Node button, int payId) => ShowPrice(button, RuxPurchaseService.Instance.GetPriceText(payId));

    /// <summary>Without a price the button turns grey and spins. It can still be pressed.</summary>
    public static void ShowPrice(Node button, string? price)
    {
        UIUtils.SetGray(button, price is null);
        button.Find("Loading").SetActive(price is null);
        button.Get<Label>("Text").Text = price ?? "";
    }

    public void Init(Action<PimPayData>? onSuccess, Action<PimPayData>? onFail = null)
    {
        (mOnSuccess, mOnFail) = (onSuccess, onFail);
        Node.Get<Button>().SetListener(OnClick_Pay);
    }

    /// <summary>A price that arrives later is shown at the next opening.</summary>
    public void Open(int payId)
    {
        mPayId = payId;
        ShowPrice(Node, payId);
    }

    void OnClick_Pay() =>
        RuxPurchaseService.Instance.ToPay(
            mPayId, result => (RuxPurchaseService.IsPaid(result) ? mOnSuccess : mOnFail)?.Invoke(result));
}
