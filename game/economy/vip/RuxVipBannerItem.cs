/*
 * Fills one banner page for a VIP type and handles its two taps. The banner node calls SetData
 * whenever the list asks for a page, so the same item may change from one type to the other.
 */
namespace Postcard.Game;

/// <summary>A page of the VIP banner: its button buys the type, and a tap elsewhere tells more about it.</summary>
public sealed class RuxVipBannerItem : Component
{
    static readonly Color vip3 = new(0.92f, 0.70f, 1, 1), vip4 = new(0.95f, 0.85f, 0.42f, 1);

    int mVipId;
    PimVIPInfoMain mVIPInfoMain = null!;

    static RuxVipService Vip => RuxVipService.Instance;

    public void SetData(PimVuiFormBase owner, int type)
    {
        mVipId = type;
        // The look number selects the box and icon sprites, and the tip's key is the title's plus
        // "Text", as in VIP.QuickMonthText.
        if (type == RuxVipBannerNode.MonthType) ShowLook(owner, 1, vip3, "VIP.QuickMonth");
        else if (type == RuxVipService.TopType) ShowLook(owner, 2, vip4, "VIP.QuickLift");
        mVIPInfoMain = Vip.GetVipInfo(type)!;
        Node.Bind("", OnClick);
        RuxPayButton.ShowPrice(Node.Bind("Button_Buy", OnClick_Buy).Node, Vip.GetBestPrice(mVIPInfoMain));
    }

    /// <summary>
    /// A type below the player's highest effective one is not subscribed to; an equal one is.
    /// </summary>
    public void OnClick_Buy()
    {
        if (mVipId >= Vip.GetMaxEffectiveVIP()) Vip.SubscribeVip(mVipId);
    }

    public void OnClick() => Popups.Open(UIFormId.ExternalVipForm, mVIPInfoMain.VipType);

    void ShowLook(PimVuiFormBase owner, int look, Color titleColor, string titleKey)
    {
        UIUtils.ReplaceImageSpriteAsset(owner, Node.Get<Image>(), "Common", $"ui_2or1_box_{look}");
        UIUtils.ReplaceImageSpriteAsset(owner, Node.Get<Image>("Image_Icon"), "Common", $"ui_2or1_icon_{look}");
        var title = Node.Get<Label>("Text_Title");
        (title.Text, title.BottomColor) = (Popups.Text(titleKey), titleColor);
        Node.Get<Label>("Text_Tip").Text = Popups.Text(titleKey + "Text");
    }
}
