/*
 * Binds one shop offer to its cell and keeps the buy button in step with the way the offer is paid
 * for. Init has to run first, because the other methods read the offer and the nodes it stores.
 * RefreshBtn picks a Look from the offer's row and Show applies it to the button. A tap runs the
 * other way: OnClick_Buy opens a form or hands the offer to RuxShopService, whose notifications
 * come back through OnRefreshData and redraw or hide the cell.
 */
using static Postcard.Game.RuxConstant.Notification;
using static Postcard.Game.RuxShopService;

namespace Postcard.Game;

/// <summary>A cell of the shop: an offer's title, and a button that looks as the offer is paid for.</summary>
public abstract class RuxShopItemBase : NewsListener
{
    /// <summary>
    /// Marks an absent value in three places: no form to jump to, no reset of a used-up offer, and
    /// no discount in a Look.
    /// </summary>
    const int None = -1;

    protected RuxShopData mShopData = null!;
    protected string mFormName = "";

    Node mBtn_Buy = null!, mNormal = null!, mAd = null!, mDiscount = null!, mRedPoint = null!, mLoading = null!;
    Label mText_Name = null!;

    public RuxShopData ShopData => mShopData;

    static RuxShopService Shop => RuxShopService.Instance;

    PimShopInfo Row => mShopData.ShopInfo;

    bool HasEnoughPurchases => RuxPurchaseService.Instance.AccumulatePurchaseNum >= Row.PayParam;

    /// <summary>
    /// The free bonus leads to its form only until enough purchases are made. From then on this is
    /// false although the row names a form, and OnClick_Buy claims the bonus instead.
    /// </summary>
    bool OpensScreen => Row.FuncJumpFormId != None && !(Row.Id == FreeBonusId && HasEnoughPurchases);

    RuxFunctionType? Feature => Row.Id switch
    {
        FreeBonusId => RuxFunctionType.FreeBonus,
        NoAdsId or NoAdsGiftId => RuxFunctionType.NoAds,
        NewPackId => RuxFunctionType.NewPack,
        _ => null,
    };

    public virtual void Init(RuxShopData data, string formName)
    {
        (mShopData, mFormName) = (data, formName);
        mBtn_Buy = Node.Bind("Btn_Buy", OnClick_Buy).Node;
        mNormal = mBtn_Buy.Find("Normal");
        mAd = mBtn_Buy.Find("Ad");
        mDiscount = mBtn_Buy.Find("Discount");
        mRedPoint = mBtn_Buy.Find("RedPoint");
        mLoading = mBtn_Buy.Find("Loading");
        mText_Name = Node.Get<Label>("Text_Name");
        RefreshBtn();
    }

    public virtual void Localization() => RefreshBtn();

    public virtual void RefreshBtn()
    {
        // The row writes "-1" for an offer without a name, so the label is hidden rather than
        // looked up.
        var hasName = Row.Name != "-1";
        mText_Name.Node.SetActive(hasName);
        if (hasName) mText_Name.Text = Popups.Text(Row.Name);
        if (OpensScreen) Show(new(mNormal, Popups.Text(Row.Id == FreeBonusId ? "Shop.Claim" : "Shop.Buy")));
        else RefreshBtnState();
    }

    /// <summary>
    /// Here PayType decides the look. An unknown type gives a Look without a face, so Show hides
    /// both faces and stops before it touches an image or text.
    /// </summary>
    public void RefreshBtnState() => Show((RuxPayType)Row.PayType switch
    {
        RuxPayType.AccumulatePurchase => new(mNormal, Popups.Text("Shop.Claim"))
        {
            IsGray = !HasEnoughPurchases, HasDot = Shop.GetShopDataItemRedPointState(Row.Id),
        },
        RuxPayType.AD => AdLook(),
        RuxPayType.Purchase => PriceLook(),
        _ => new(null, null),
    });

    public virtual void OnRefreshData(PimEventArgs news)
    {
        // News without an offer leaves this null, and the comparison below is then false rather
        // than an error.
        var offer = news.UserData as RuxShopData;
        var isMine = offer?.InfoId == Row.Id;
        switch (news.EventType)
        {
            case ShopAdNumUpdate or ShopReset when isMine:
            case PurchaseSuccess when Row.Id == FreeBonusId:
                RefreshBtn();
                break;
            // A used-up offer leaves the list only if it has no reset; one with a reset keeps its
            // cell.
            case ShopBuyUpdate when isMine && !mShopData.IsBuy() && Row.Reset == None:
            // Buying the gift also hides the separate no-ads cell, although the news is about
            // another offer.
            case ShopBuyUpdate when offer?.InfoId == NoAdsGiftId && Row.Id == NoAdsId && Shop.IsBuyRemoveAdGift():
                Node.SetActive(false);
                // RuxShopNode answers this by laying out the stage again, so it is sent after the
                // cell is hidden.
                PimNotification.Push(this, EventId, ShopListAdaptationRefresh, Row.Module);
                break;
            case FunctionRedPointRefresh when Row.Id == FreeBonusId && news.UserData is RuxFunctionType.FreeBonus:
                mRedPoint.SetActive(Shop.GetShopDataItemRedPointState(FreeBonusId));
                break;
        }
    }

    public virtual void OnClick_Buy()
    {
        if (!mShopData.IsBuy()) return;
        // Offers without a form are paid for here, and the return skips the entered mark set
        // below.
        if (Row.FuncJumpFormId == None)
        {
            Shop.ToPay(mShopData);
            return;
        }
        if (OpensScreen) Popups.Open((UIFormId)Row.FuncJumpFormId, Row.Id is NoAdsId or NoAdsGiftId ? Row.Id : null);
        else ClaimFreeBonus();
        if (Feature is { } feature) RuxFunctionService.Instance.SetEnteredFunctionState(feature, true);
    }

    protected override void OnNews(PimEventArgs news) => OnRefreshData(news);

    protected void ShowReward(RuxRewardDataItem reward, Image icon, Label count)
    {
        UIUtils.ReplaceImageSpriteAsset(mFormName, icon, "Common_Item", reward.Icon);
        count.Text = $"x{reward.Count}";
    }

    /// <summary>
    /// Reached only with enough purchases. The red point is refreshed after ToPay, so that it is
    /// judged on the updated offer.
    /// </summary>
    void ClaimFreeBonus()
    {
        Shop.ToPay(mShopData);
        Shop.RefreshRedPoint(FreeBonusId);
        RuxAnalyticsService.Instance.SendFreeBonusGet();
    }

    Look PriceLook()
    {
        // Until a price is known, the face is grey with a spinner, and the empty text clears
        // whatever stood there before.
        var price = RuxPurchaseService.Instance.GetPriceText(Row.PayParam);
        return new(mNormal, price ?? "") { IsGray = price is null, Spins = price is null, Discount = Row.DiscountNum };
    }

    Look AdLook()
    {
        var canBeHad = mShopData.IsBuy();
        mAd.Find("Image").SetActive(canBeHad);
        // Players whose VIP state spares them the ad get the plain face; the counting of the offer
        // stays the same.
        var face = RuxVipService.Instance.NoFreeCoinAd ? mNormal : mAd;
        return new(face, canBeHad ? Popups.Text("Shop.Title1") : Countdown()) { IsGray = !canBeHad };
    }

    /// <summary>The time until a sold-out offer is back; null when there is none to tell.</summary>
    string? Countdown()
    {
        if (Row.Reset < 0) return null;
        var granted = PimTimeUtils.GetDateTimeM(mShopData.LastBuyTime);
        // A positive Reset counts seconds from the last grant, while 0 means the next midnight.
        // Granted at 21:30, Reset 3600 ends at 22:30 and Reset 0 at 00:00, so at 22:00 the time
        // left is 30 minutes or two hours.
        var left = (Row.Reset > 0 ? granted.AddSeconds(Row.Reset) : granted.Date.AddDays(1)) - PimTimeUtils.CurrentNetTime;
        if (left.TotalSeconds >= 1) return PimString.GetHourAndMinAndSec((long)left.TotalSeconds);
        // With under a second left, the offer is asked to check its reset, and this pass returns
        // no text.
        mShopData.CheckReset();
        return null;
    }

    /// <summary>Changes only what differs, so that a cell that is refreshed in every frame costs no drawing.</summary>
    void Show(Look look)
    {
        mNormal.SetActive(look.Face == mNormal);
        mAd.SetActive(look.Face == mAd);
        mRedPoint.SetActive(look.HasDot);
        mLoading.SetActive(look.Spins);
        OfferLook.ShowDiscount(mDiscount, look.Discount);
        if (look.Face is null) return;
        UIUtils.SetGray(look.Face.Get<Image>(), look.IsGray);
        if (look.Text is not null) look.Face.Get<Label>("Text").Text = look.Text;
    }

    /// <summary>Without a text, the face keeps the one that it has.</summary>
    readonly record struct Look(
        Node? Face, string? Text, bool IsGray = false, bool HasDot = false, bool Spins = false, int Discount = None);
}
