/*
 * Sells the item named in its open data. The advertisement and the coins are two ways to pay, and
 * both end in CompletePurchase, which hands over the goods and closes the form. Only the close
 * button runs the CloseCallback.
 */
namespace Postcard.Game;

/// <summary>Sells one booster, or extra time, for coins or an advertisement while the deal waits.</summary>
public sealed class RuxBuyItemForm : VuiForm
{
    RuxBuyItemFormData mData = new();
    PimItemInfo mItemInfo = null!;

    static RuxItemService Items => RuxItemService.Instance;

    protected override bool PausesDeal => true;

    string Placement => (ItemEnumType)mData.ItemId switch
    {
        ItemEnumType.Magic => AdPlacement.MagicWand,
        ItemEnumType.Refresh => AdPlacement.RefreshWand,
        ItemEnumType.AddTime => AdPlacement.ExtraTime,
        _ => "",
    };

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.Bind("ContentNode/Close", OnClick_Close);
        Node.Bind("ContentNode/Ad", OnClick_Ad);
        Node.Bind("ContentNode/Coin", OnClick_Coin);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // The open data is required: its ItemId is read on the next line.
        mData = (RuxBuyItemFormData)userData!;
        mItemInfo = ItemLayouts.Present(this, mData.ItemId);
        Node.Get<Label>("ContentNode/Title").Text = mData.Title ?? Popups.Text("Game.TipsTitle");
        Node.Get<Label>("ContentNode/Coin/Text").Text = mItemInfo.CoinNum.ToString();
    }

    protected override void OnClick_Close()
    {
        // The form is closed before the callback runs, so the callback can go on without this
        // dialog.
        Close(true);
        mData.CloseCallback?.Invoke();
    }

    void OnClick_Ad() =>
        RuxAdService.Instance.WatchFor(Placement, CompletePurchase, customJson: RuxAdService.Instance.GetCurrentLevelJson());

    void OnClick_Coin()
    {
        // With too few coins PayCoins opens the shop itself, and this form stays open for another
        // try.
        if (Items.PayCoins(mItemInfo.CoinNum)) CompletePurchase();
    }

    void CompletePurchase()
    {
        // Extra time is not kept in the inventory; it is announced for the running deal to act on.
        if (mData.ItemId == (int)ItemEnumType.AddTime) Push(RuxConstant.Notification.Game_AddTime);
        else Items.AddItem(mData.ItemId, 1);
        Close(true);
    }
}
