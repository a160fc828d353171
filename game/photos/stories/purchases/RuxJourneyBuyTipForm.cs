/*
 * Asks the price of one choice and reports the outcome through the callbacks in its open data.
 * Either button ends in Unlock once the price is taken, while the close button runs OnClose
 * instead, so one dialog reports one or the other. Advertisements are counted in the story
 * service, so those watched here still count after the dialog is closed unpaid.
 */
namespace Postcard.Game;

/// <summary>What a choice costs, and who hears whether it was paid for.</summary>
public sealed class RuxJourneyBuyTipFormData
{
    /// <summary>
    /// Zero in either price hides its button.
    /// </summary>
    public int AdCount;
    public int CoinCount;

    /// <summary>The step to which the choice leads.</summary>
    public int mIndex;

    public Action? OnUnlock;

    /// <summary>Runs only when nothing was paid.</summary>
    public Action? OnClose;
}

/// <summary>Takes the price of one choice, in coins or from the advertisements that all stories share.</summary>
public sealed class RuxJourneyBuyTipForm : VuiForm
{
    Node mBtn_Ad = null!, mBtn_Coin = null!;
    RuxJourneyBuyTipFormData mJourneyBuyTipFormData = null!;

    static RuxJourneyService Stories => RuxJourneyService.Instance;

    int AdCount => mJourneyBuyTipFormData.AdCount;
    int CoinCount => mJourneyBuyTipFormData.CoinCount;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Btn_Close", OnClick_Close);
        mBtn_Ad = Node.Bind("ContentNode/ButtonNode/Btn_Ad", OnClick_Ad).Node;
        mBtn_Coin = Node.Bind("ContentNode/ButtonNode/Btn_Coin", OnClick_Coin).Node;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        mJourneyBuyTipFormData = (RuxJourneyBuyTipFormData)userData!;
        JourneyButtons.ShowCoins(mBtn_Coin, CoinCount > 0, CoinCount);
        RefreshAdCount();
    }

    protected override void OnClick_Close()
    {
        mJourneyBuyTipFormData.OnClose?.Invoke();
        Close(true);
    }

    void RefreshAdCount() => JourneyButtons.ShowAdCount(mBtn_Ad, Stories.GetAdCount(), AdCount);

    void OnClick_Ad()
    {
        if (Stories.GetAdCount() < AdCount)
        {
            RuxAdService.Instance.WatchFor(AdPlacement.StoryChoice, CountAd);
            return;
        }
        // Only the price is taken off: 5 watched with a price of 3 leaves 2 for later choices.
        Stories.AddAdCount(-AdCount);
        Unlock("ad");
    }

    void CountAd()
    {
        Stories.AddAdCount(1);
        RefreshAdCount();
    }

    void OnClick_Coin()
    {
        // When the payment is refused, the dialog stays open and nothing is unlocked.
        if (RuxItemService.Instance.PayCoins(CoinCount)) Unlock("Diamond");
    }

    void Unlock(string source)
    {
        mJourneyBuyTipFormData.OnUnlock?.Invoke();
        RuxAnalyticsService.Instance.SendJourneyOptionUnlock(mJourneyBuyTipFormData.mIndex, source);
        // Closes directly and not through OnClick_Close, which would also run OnClose.
        Close(true);
    }
}
