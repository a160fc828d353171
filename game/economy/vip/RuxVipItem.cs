/*
 * Fills a VIP type's button and a line of the perk list. The page gives a button its type through
 * SetData, and Refresh then reads name, price and offer from RuxVipService again whenever
 * ownership changes. A perk line gets its text and icon from InitData, stays transparent, and is
 * faded to its on or off look by SetState.
 */
namespace Postcard.Game;

/// <summary>The button of one VIP type, with its name and price.</summary>
public sealed class RuxVipItem : Component
{
    int mVipType;

    public void SetData(int type, Action<int> onClick)
    {
        mVipType = type;
        Node.Bind("", () => onClick(mVipType));
        Refresh();
    }

    public void Refresh()
    {
        var vip = RuxVipService.Instance;
        // The type must have a row in the VIP table, since the result is used unchecked.
        var row = vip.GetVipInfo(mVipType)!;
        var (price, isOffer) = (vip.GetBestPrice(row), vip.CheckShowOffer(mVipType));
        Node.Get<Label>("Text").Text = Popups.Text(row.VipTitle);
        Node.Get<Label>("Price/Text_Price").Text = price ?? "";
        Node.Find("Loading").SetActive(price is null);
        Node.Find("Discount").SetActive(isOffer);
        var oldPrice = Node.Get<Label>("Price/Text_OldPrice");
        oldPrice.Node.SetActive(isOffer);
        oldPrice.Text = RuxPurchaseService.Instance.GetPriceText(row.PayId) ?? "";
    }
}

/// <summary>A line of the list of perks, which fades over to being included or not.</summary>
public sealed class RuxVipPermissionItem : Component
{
    const float FadeSeconds = RuxVipNode.FadeSeconds, StaggerSeconds = 0.05f;

    Group Fader => Node.Get<Group>();

    public void InitData(PimVIPInfoBenefits benefit, string formName)
    {
        Fader.Alpha = 0;
        foreach (var icon in new[] { Node.Find("On/icon"), Node.Find("Off/icon") })
        {
            icon.Get<Label>("Text").Text = Popups.Text(benefit.VIPKey);
            UIUtils.ReplaceImageSpriteAsset(formName, icon.Get<Image>(), "Vip", benefit.VIPIcon);
        }
    }

    public void SetState(bool isOn, int index)
    {
        // Choosing types quickly would otherwise leave two sequences working on the same alpha.
        Fader.KillTweens();
        Tween.Sequence(Fader)
            .Then(Fader.TweenAlpha(0, FadeSeconds))
            .Call(() => Show(isOn))
            .Wait(StaggerSeconds * index)
            .Then(Fader.TweenAlpha(1, FadeSeconds));
    }

    protected override void OnDisable() => Fader.KillTweens();

    void Show(bool isOn)
    {
        Node.Find("On").SetActive(isOn);
        Node.Find("Off").SetActive(!isOn);
    }
}
