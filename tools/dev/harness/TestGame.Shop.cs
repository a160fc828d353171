namespace Postcard.Dev;

// Opening what the home screen offers, and buying in the shop and on the VIP page, by pointer.
public sealed partial class TestGame
{
    /// <summary>Taps the feature's icon on the home page, agrees to fetch its files, and waits until its screen has opened.</summary>
    public void OpenFromHome(RuxFunctionType feature, UIFormId screen)
    {
        Tap($"HomeForm/{RuxHomeNode.IconName(feature)}");
        AgreeToDownload();
        WaitForScreen(screen);
    }

    /// <summary>Agrees to the download dialog, when that has come up, and waits until it has gone.</summary>
    public void AgreeToDownload()
    {
        Wait(0.4);
        if (IsOpen(UIFormId.DownloadResourceForm)) Press("DownloadResourceForm/Btn_Ok");
        WaitUntil(() => !IsOpen(UIFormId.DownloadResourceForm));
    }

    /// <summary>Scrolls the shop until the offer's button can be reached, and taps it.</summary>
    public void TapShopOffer(int offerId)
    {
        var button = ShopOffers.Single(cell => cell.ShopData.InfoId == offerId).Node.Find("Btn_Buy");
        for (var turn = 0; !CanReach(button); turn++)
        {
            if (turn == 40) throw new TestGameException($"The offer {offerId} never comes into reach.");
            Wheel("ShopNode/Scroll View", -1);
            Wait(0.2);
        }
        Tap(button);
        Settle();
    }

    /// <summary>The cells of the shop that are shown.</summary>
    public IEnumerable<RuxShopItemBase> ShopOffers => Find("ShopNode").Below<RuxShopItemBase>(includeInactive: false);

    /// <summary>Picks a VIP type on its page, taps Buy, and answers the host's purchase dialog.</summary>
    public void BuyVip(string type, bool confirm = true)
    {
        Tap($"VipNode/ItemList/{type}");
        Settle();
        Tap("VipNode/Button_Buy");
        if (confirm) ConfirmPurchase();
        else CancelPurchase();
        Wait(0.5);
    }

    /// <summary>On the open language list, taps the language of that name.</summary>
    public void ChooseLanguage(string name)
    {
        Tap(LanguageButton(name));
        Settle();
    }

    public Node LanguageButton(string name) =>
        Screen(UIFormId.LanguageForm).Node.Below<RuxLanguageItem>(includeInactive: false)
            .Single(item => item.Node.Get<Label>("Button_Toggle/Text_Off").Text == name).Node.Find("Button_Toggle");
}
