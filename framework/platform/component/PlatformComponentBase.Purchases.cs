using System.Text.RegularExpressions;

namespace Postcard.Framework;

// Store purchases: one callback slot, which the newest request owns.
public partial class PlatformComponentBase
{
    const string PayKey = "ToPay";
    const string Masked = "***";

    /// <summary>Should the host answer with several results, the callback gets the one for this pay id.</summary>
    public virtual void ToPay(int payId, Action<PimPayData>? callback) =>
        ToPay(payId, 0, callback is null ? null : result => callback(ResultFor(payId, result)));

    /// <summary>The callback gets a <see cref="PimPayData"/> or a <see cref="PimPayList"/>, as the host sent it.</summary>
    public virtual void ToPay(int payId, int payType, Action<PimModelBase>? callback)
    {
        FilePurchase(callback);
        Platform.ToPay(payId, payType);
    }

    public virtual void ToPay(int payId, int payType, int payPlatform, string serviceOrder, Action<PimModelBase>? callback)
    {
        var request = new PimPayParam { mPayId = payId, mPayPlatform = payPlatform, mServiceOrder = serviceOrder };
        request.mPayType = (PimPayType)payType;
        ToPay(request, callback);
    }

    public virtual void ToPay(PimPayParam request, Action<PimModelBase>? callback)
    {
        FilePurchase(callback);
        Platform.ToPay(request);
    }

    /// <summary>Receiver of the store's price list, which only the game has a use for.</summary>
    public virtual void PaymentDataList(string text)
    {
    }

    /// <summary>Receiver of a purchase result.</summary>
    public virtual void PaymentReturnData(string text)
    {
        PimDebug.Log("PaymentReturnData=" + PurchaseToken().Replace(text, $"$1\"{Masked}\""));
        PimModelBase? result = text.Contains(":[{") ? HostJson.Read<PimPayList>(text) : HostJson.Read<PimPayData>(text);
        if (result is not null) Answer(PayKey, result);
    }

    void FilePurchase(Action<PimModelBase>? callback) => mCallBacks[PayKey] = result => callback?.Invoke(result!);

    static PimPayData ResultFor(int payId, PimModelBase result) =>
        result as PimPayData
        ?? ((PimPayList)result).mValue.FindLast(entry => entry?.mPayId == payId)
        ?? new PimPayData { mPayId = payId, mStatus = CallBackStatus.CALL_FALIED };

    [GeneratedRegex("""("mToken"\s*:\s*)"(?:[^"\\]|\\.)*"?""")]
    private static partial Regex PurchaseToken();
}
