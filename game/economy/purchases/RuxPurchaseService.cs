namespace Postcard.Game;

/// <summary>How often the player has bought something.</summary>
public sealed class RuxPurchaseData
{
    public int AccumulatePurchaseNum;
    public int AccumulatePurchaseIntegral;
}

/// <summary>The one door to the store: buys, counts purchases and keeps the price list.</summary>
public sealed class RuxPurchaseService : GameService<RuxPurchaseService>
{
    public const string PurchaseDataKey = "PurchaseDataKey";
    public const string FailText = "Common.Buy.Fail";

    RuxPurchaseData mData = new();

    RuxPurchaseService() { }

    public int AccumulatePurchaseNum => mData.AccumulatePurchaseNum;

    public int AccumulatePurchaseIntegral => mData.AccumulatePurchaseIntegral;

    /// <summary>The store's entries by pay id; empty until the store has sent its list.</summary>
    public Dictionary<int, PimPayData> PurchasePrice { get; } = [];

    public bool IsPending { get; private set; }

    public static bool IsPaid(PimPayData result) => result.mStatus == CallBackStatus.CALL_SUCCESS;

    public override void InitData()
    {
        mData = SavedRecord.Find<RuxPurchaseData>(PurchaseDataKey) ?? new();
        SaveData();
    }

    /// <summary>Starts a purchase and runs <paramref name="onPaid"/> only when it has gone through.</summary>
    public void Buy(int payId, Action onPaid) => ToPay(payId, result =>
    {
        if (IsPaid(result)) onPaid();
    });

    /// <summary>While purchases are switched off, the player is told so and the callback never runs.</summary>
    public void ToPay(int payId, Action<PimPayData>? callBack)
    {
        if (Platform.IsCP())
        {
            Popups.Toast(FailText);
            return;
        }
        // The host keeps one callback: a second purchase would be handed the first one's result.
        if (IsPending)
        {
            Settle(Unpaid(payId), callBack);
            return;
        }
        IsPending = true;
        Platform.ToPay(payId, result =>
        {
            IsPending = false;
            Settle(result.mPayId == payId ? result : Unpaid(payId), callBack);
        });
    }

    public void PushPaymentDataList(PimPayList? list)
    {
        foreach (var entry in list?.mValue ?? [])
        {
            if (entry is not null) PurchasePrice[entry.mPayId] = entry;
        }
    }

    /// <summary>The price to show: the store's, else the table's in developer mode, else null while it is unknown.</summary>
    public string? GetPriceText(int payId)
    {
        if (PurchasePrice.TryGetValue(payId, out var entry)) return entry.mPrice;
        return Platform.IsSB() ? DesignRows.Find<PimPurchaseInfo>(payId)?.Price ?? "" : null;
    }

    static PimPayData Unpaid(int payId) => new() { mPayId = payId, mStatus = CallBackStatus.CALL_FALIED };

    void Settle(PimPayData result, Action<PimPayData>? callBack)
    {
        if (IsPaid(result))
        {
            mData.AccumulatePurchaseNum++;
            SaveData();
            Push(RuxConstant.Notification.PurchaseSuccess);
        }
        else
        {
            Popups.Toast(FailText);
        }
        callBack?.Invoke(result);
    }

    void SaveData() => SavedRecord.Save(PurchaseDataKey, mData);
}
