namespace Postcard.Framework;

public enum PimPayType { InApp = 1, Sku = 2, NotConsumable = 3 }

/// <summary>A purchase request.</summary>
public sealed class PimPayParam : PimModelBase
{
    public int mPayId;
    public PimPayType mPayType;
    public int mPayPlatform;
    public string? mServiceOrder;
}

/// <summary>A purchase result, or one product of the store's price list.</summary>
public sealed class PimPayData : PimModelBase
{
    public int mPayPlatform;
    public int mPayId;
    public PimPayType mPayType;
    public PimPayType mType;
    public CallBackStatus mStatus;
    public string mProductId = "";
    public string mPrice = "";
    public long mPurchaseTime;
    public long mPriceAmountMicros;
    public string mPriceCurrencyCode = "";
    public string mOfferPrice = "";
    public long mOfferPriceAmountMicros;
    public string mOfferPriceCurrencyCode = "";
    public int mQuantity;
    public string mOrderId = "";
    public string mToken = "";
}

/// <summary>The store's price list, or several purchase results at once.</summary>
public sealed class PimPayList : PimModelBase
{
    public List<PimPayData?> mValue = [];
    public int mType;
}
