/*
 * Offers the ways to unlock one guide and shows the buttons that its table row allows. OnOpen
 * loads the guide's row and saved data, on which all the handlers rely. Coins, advertisements and
 * purchase meet in Unlock, which records the guide, reports the source and closes.
 */
namespace Postcard.Game;

/// <summary>Unlocks the guide whose id is its open data: for coins, for advertisements, or by buying the guide's pass.</summary>
public sealed class RuxJourneyUnlockForm : VuiForm
{
    Node mBtn_Ad = null!, mBtn_Coin = null!;
    RuxPayButton mBtn_Price = null!;
    PimJourneyActor201 mTable = null!;
    RuxJourneyInfoData mData = null!;
    int mActorId;

    static RuxJourneyService Stories => RuxJourneyService.Instance;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Btn_Close", OnClick_Close);
        mBtn_Ad = Node.Bind("ContentNode/ButtonNode/Btn_Ad", OnClick_Ad).Node;
        mBtn_Coin = Node.Bind("ContentNode/ButtonNode/Btn_Coin", OnClick_Coin).Node;
        mBtn_Price = Node.Get<RuxPayButton>("ContentNode/ButtonNode/Btn_Price");
        // Buying is the one way that also brings the pass; coins and advertisements unlock the
        // guide without it.
        mBtn_Price.Init(_ => Unlock("Buy", withPass: true));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        mActorId = (int)userData!;
        (mData, mTable) = (Stories.GetJourneyInfoData(mActorId)!, Stories.GetJourneyActor201(mActorId)!);
        Node.Get<Label>("ContentNode/Title").Text = Popups.Text(mTable.InfoA);
        Node.Get<Label>("ContentNode/Subtitle").Text = Popups.Text(mTable.InfoB);
        Node.Get<PhotoThumbnail>("ContentNode/Portrait/Photo")
            .Show(Name, RuxPhotoService.Instance.GetPhotoDataTable(mTable.PhotoShow));
        mBtn_Price.Node.SetActive(mTable.UnlockType == JourneyUnlockType.Purchase);
        // The pay button is given its product only when it is shown.
        if (mBtn_Price.Node.ActiveSelf) mBtn_Price.Open(mTable.UnlimitGiftId);
        JourneyButtons.ShowCoins(mBtn_Coin, mTable.UnlockType == JourneyUnlockType.Coins, mTable.Price);
        RefreshAdCount();
    }

    void RefreshAdCount() => JourneyButtons.ShowAdCount(mBtn_Ad, mData.UnlockAdCount, mTable.AdCount);

    void OnClick_Ad()
    {
        // The count belongs to this guide and is not spent. With 3 needed, three presses each
        // start an advertisement and the fourth unlocks.
        if (mData.UnlockAdCount >= mTable.AdCount) Unlock("Ad");
        else RuxAdService.Instance.WatchFor(AdPlacement.StoryActor, CountAd);
    }

    void CountAd()
    {
        // The saved data is raised first, since the refresh below reads it and the guide's card
        // reads its count when the notification arrives.
        Stories.AddUnlockAdCount(mData);
        RefreshAdCount();
        Push(RuxConstant.Notification.JourneyUnlockAdCount, mActorId);
    }

    void OnClick_Coin()
    {
        // A refused payment leaves the dialog open and the guide locked.
        if (RuxItemService.Instance.PayCoins(mTable.Price)) Unlock("Coin");
    }

    void Unlock(string source, bool withPass = false)
    {
        Stories.SetUnlock(mActorId, withPass);
        RuxAnalyticsService.Instance.SendJourneyUnlock(mActorId, source);
        Close(true);
    }
}
