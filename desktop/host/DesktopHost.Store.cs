/*
 * Simulates purchases from request to receipt. Both forms of ToPay lead to Offer, which either
 * fails the request at once or opens the purchase dialog; its buttons call EndPurchase, which
 * closes the dialog and sends the result through PaymentReturnData. Describe supplies the
 * product's details for both that result and the price list.
 */
using System.Globalization;
using Receivers = Postcard.Framework.PlatformComponentBase;

namespace Postcard.Desktop;

// The simulated store. Its products are the rows of the purchase table, read here because the game loads its tables later.
public sealed partial class DesktopHost
{
    Node? purchaseDialog;

    /// <summary>
    /// Read at first use and then kept. A failed read is not tried again: products missing from the
    /// table then fail in Offer.
    /// </summary>
    DataTable<PimPurchaseInfo> Products => field ??= ReadProducts();

    public void ToPay(int payId, int payType) => Offer(new PimPayParam { mPayId = payId, mPayType = (PimPayType)payType });

    /// <summary>
    /// A request that reads as null is replaced by a fresh one, so the game still gets a dialog or
    /// a failure.
    /// </summary>
    public void ToPay(string json) => Offer(HostJson.Read<PimPayParam>(json) ?? new());

    void Offer(PimPayParam request)
    {
        // The game waits only for its newest purchase, and would take an older one's answer for it.
        overlay.Close(ref purchaseDialog);
        if (Faults.HasFlag(HostFaults.PurchaseFails) || Products.Find(request.mPayId) is not { } product)
        {
            EndPurchase(request, CallBackStatus.CALL_FALIED);
            return;
        }
        purchaseDialog = overlay.Open(HostLayouts.Purchase(product.Price),
            ("Buy", () => EndPurchase(request, CallBackStatus.CALL_SUCCESS)),
            ("Cancel", () => EndPurchase(request, CallBackStatus.CALL_CANCEL)));
    }

    void EndPurchase(PimPayParam request, CallBackStatus status)
    {
        var result = Describe(request.mPayId);
        (result.mStatus, result.mPayType, result.mPayPlatform) = (status, request.mPayType, request.mPayPlatform);
        // Quantity, time, order and token are filled in only for a completed purchase.
        if (status == CallBackStatus.CALL_SUCCESS)
        {
            (result.mQuantity, result.mPurchaseTime) = (1, HostGames.Now);
            (result.mOrderId, result.mToken) = ($"simulated-{request.mPayId}-{result.mPurchaseTime}", Device.NewId());
        }
        overlay.Close(ref purchaseDialog);
        Send(nameof(Receivers.PaymentReturnData), result);
    }

    PimPayList PriceList() => new() { mType = 1, mValue = [.. Products.Select(product => Describe(product.Id))] };

    PimPayData Describe(int payId)
    {
        var price = Products.Find(payId)?.Price ?? "";
        // The invariant culture keeps the point a decimal point on every system: "$4.99" gives
        // 4.99 and so 4,990,000 micros. A price that does not parse leaves 0.
        decimal.TryParse(price.TrimStart('$'), CultureInfo.InvariantCulture, out var dollars);
        return new PimPayData
        {
            mPayId = payId,
            mType = PimPayType.InApp,
            mProductId = $"product_{payId}",
            mPrice = price,
            mPriceAmountMicros = (long)(dollars * 1_000_000),
            mPriceCurrencyCode = "USD",
        };
    }

    static DataTable<PimPurchaseInfo> ReadProducts()
    {
        var products = new DataTable<PimPurchaseInfo>();
        var path = Path.Combine(Surroundings.Current.PackagedFolder, "tables", "PurchaseInfo.bytes");
        HostFiles.Try(() => products.Parse(path, File.ReadAllBytes(path)));
        return products;
    }
}
