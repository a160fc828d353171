/*
 * Builds the node trees of the buy dialog and the reward screen. Offer lays out the common frame
 * of an item dialog and adds the given answers below it; Present later fills that frame from the
 * item's table row. The two meet only through the node names "Icon", "Name" and "Des", so a name
 * changed in one has to change in the other.
 */
namespace Postcard.Game;

/// <summary>The looks of the screens that offer and hand over items.</summary>
static class ItemLayouts
{
    /// <summary>A dialog about one item, which <see cref="Present"/> fills in.</summary>
    public static Node Offer<TForm>(string title, params Node[] answers) where TForm : VuiForm, new() =>
        Kit.Dialog<TForm>(title, [
            Kit.Well("Well").Sized(Kit.InnerWidth, 400).Holding(
                Kit.Halo("Halo", 390),
                Kit.Icon("Left", "sparkle_full", 56, Palette.Gold).At(-270, 90),
                Kit.Icon("Right", "sparkle_full", 40, Palette.Gold).At(280, -80)),
            Kit.Picture("Icon").Sized(280).Pin(Anchor.Top, 0, -240).Floating(),
            Kit.Value("Name", size: TypeSize.Heading).Bold().Sized(Kit.InnerWidth, 64),
            Kit.Paragraph("Des").Colored(Palette.Muted),
            .. answers]);

    /// <summary>
    /// Works on a form whose layout came from Offer, and is called when the form opens, as the item
    /// is known only then. It returns the row so that the caller can read more of it, such as the
    /// coin price, without a second lookup.
    /// </summary>
    public static PimItemInfo Present(VuiForm offer, int itemId)
    {
        // An unknown id stops here, before any label is written, so the dialog is never half
        // filled.
        var item = RuxItemService.Instance.GetItemInfo(itemId) ?? throw new KeyNotFoundException($"There is no item {itemId}.");
        // The row holds text keys, not the words themselves, so they go through the localization.
        offer.Node.Get<Label>("ContentNode/Name").Text = Popups.Text(item.ItemName);
        offer.Node.Get<Label>("ContentNode/Des").Text = Popups.Text(item.ItemExplain);
        UIUtils.ReplaceImageSpriteAsset(offer, offer.Node.Get<Image>("ContentNode/Icon"), "Common_Item", item.Icon);
        return item;
    }

    /// <summary>
    /// RuxBuyItemForm binds the answers by the names "Ad" and "Coin". The title and the coin
    /// button's text start empty, because the form writes them on opening. Offer has no place for a
    /// coin counter, so it is added to the content node once the dialog exists.
    /// </summary>
    [Layout(nameof(RuxBuyItemForm))]
    static Node BuyItem() =>
        Offer<RuxBuyItemForm>(title: "",
                Kit.MainButton("Ad", "Game.WatchAd", "ad").Sized(620, 140),
                Kit.Button("Coin", "", "Common_Item/coin").Sized(620, Kit.ButtonHeight))
            .Do(screen => screen.Find("ContentNode").Holding(
                Kit.CoinCounter(withShopButton: false).Colored(Palette.Ink).Outlined(Palette.Muted, 3).Pin(Anchor.Top, 0, 112)
                    .Floating()));

    /// <summary>
    /// The title at 610 and the tips at -500 frame the list, which is centred at 20; a larger grid
    /// has to fit between them. The flying coin starts hidden.
    /// </summary>
    [Layout(nameof(RuxRewardForm))]
    static Node Reward() => Kit.Screen<RuxRewardForm>(
        Kit.Dim().Colored(Palette.Dim.WithAlpha(0.92f)),
        Kit.Area("ContentNode",
            Kit.Halo("Halo", 1400, Palette.Gold.WithAlpha(0.5f)).At(0, 20),
            new Node("ItemList").At(0, 20).With(new CenteredGridLayout { Spacing = new(30), FitWidth = true, FitHeight = true })
                .Holding(Card()),
            Kit.CongratsTitle("Congrats", "Reward.Title").At(0, 610),
            new Node("Tips").At(0, -500).Holding(Kit.Value("Text").OnPicture()),
            Kit.MainButton("Button_OK", "Game.Collect").At(0, -600),
            Kit.Area("ItemPos"),
            Kit.Icon("Gold", "Common_Item/coin", 110).Flying().Hidden(),
            Kit.CoinCounter("CoinNode_Gold", withShopButton: false)));

    // The effect is scaled by 55 or 80, so its lengths are that much smaller than the canvas's.
    static Node Card() => new Node("RewardItem").With<RuxRewardItem>().Holding(Kit.Area("Item",
        Kit.Area("Effect", new Node("E_Props").With(new Particles
        {
            Burst = 22, Speed = (9, 17), Size = (0.5f, 1), Life = (0.7f, 1.3f), Colors = [Palette.Gold, Palette.Paper],
        })),
        Kit.Panel("Pop").Fill().Playing(Motions.Pop()).Holding(
            Kit.Well("BgImage").Fill(28, 28, 28, 134).Holding(
                Kit.Halo("Halo", 330).Fill(),
                Kit.Picture("PropImage").Fill(new Insets(44, 44))),
            Kit.Value("Count", size: 76).Bold().AlongBottom(110, 14, 20))));
}
