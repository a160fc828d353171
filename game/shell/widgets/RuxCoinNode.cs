/*
 * Keeps a label in step with the item service while the node is enabled. Enabling shows the count
 * without unannounced gains; a RefreshItemData event for this item then rolls the label up to the
 * full count and clears those gains. Events for other items are ignored.
 */
namespace Postcard.Game;

/// <summary>A counter of one item, which rolls up when a gain is announced, with a button that opens the shop.</summary>
public sealed class RuxCoinNode : Component
{
    const float RollSeconds = 1;

    public ItemEnumType mPropType = ItemEnumType.Coin;
    public bool mIsShowAddBtn = true;

    Button mBtn_Add = null!;
    Label mText_CoinNum = null!;

    static RuxItemService Items => RuxItemService.Instance;

    /// <summary>
    /// Needs the button that OnWake binds; before that, set mIsShowAddBtn, which OnWake applies.
    /// </summary>
    public void SetShowAddBtn(bool show) => mBtn_Add.Node.SetActive(mIsShowAddBtn = show);

    /// <summary>Shows the count at once, with or without the gains that are still to roll in.</summary>
    public void ShowPropCount(bool withoutUnannounced)
    {
        // A roll still running would overwrite the text set below.
        mText_CoinNum.KillTweens();
        var count = withoutUnannounced ? Items.GetNoUpdateItemCount((int)mPropType) : Items.GetItemCount(mPropType);
        mText_CoinNum.Text = count.ToString();
    }

    protected override void OnWake()
    {
        mText_CoinNum = Node.Get<Label>("Text_Number");
        mBtn_Add = Node.Bind("Button_Add", () => GameEntry.UI.OpenUIForm(UIFormId.ExternalShopForm));
        SetShowAddBtn(mIsShowAddBtn);
    }

    protected override void OnEnable()
    {
        PimNotification.AddNotification(RuxConstant.Notification.EventId, OnDevEventHandle);
        ShowPropCount(withoutUnannounced: true);
    }

    protected override void OnDisable() => PimNotification.RemoveNotification(RuxConstant.Notification.EventId, OnDevEventHandle);

    void OnDevEventHandle(object sender, PimGameEventArgs e)
    {
        if (e is not PimEventArgs { EventType: RuxConstant.Notification.RefreshItemData, UserData: ItemEnumType or int } news)
            return;
        // The item arrives boxed as an enum or an int, and Convert accepts both.
        if (Convert.ToInt32(news.UserData) != (int)mPropType) return;
        mText_CoinNum.KillTweens();
        // Starts from what the label shows, even halfway through a stopped roll; text that is no
        // number counts as 0.
        var shown = int.TryParse(mText_CoinNum.Text, out var number) ? number : 0;
        Utils.RollNumber(mText_CoinNum, shown, Items.GetItemCount(mPropType), RollSeconds);
        Items.ClearNoUpdateItems((int)mPropType);
    }
}
