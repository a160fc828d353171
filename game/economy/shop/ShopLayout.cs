/*
 * Builds the node trees for the shop, both as a tab and as a form of its own. Build puts together
 * the backdrop, the title, the scrolling list and a hidden ItemNode with the templates. The list
 * holds only headings and empty section nodes; RuxShopNode clones templates into them at run time.
 * Code and layout meet through node names, so renaming a node here breaks a lookup there.
 */
namespace Postcard.Game;

static class ShopLayout
{
    /// <summary>
    /// Text starts right of the art: 18 + 240 + 28 = 286.
    /// </summary>
    const float Width = OfferLook.Width, Gap = 24, Edge = 18, ArtWidth = 240, TextLeft = Edge + ArtWidth + 28;
    const float ButtonWidth = 250, ButtonHeight = 100, BundleHeight = 290, PlainHeight = 230;

    /// <summary>
    /// Two cells and the gap fill the width exactly: 2 × (Width − 24) / 2 + 24 = Width.
    /// </summary>
    static readonly Vector2 CoinCell = new((Width - Gap) / 2, 350);

    /// <summary>
    /// The settings button is hidden and not left out, because RuxShopNode.Init binds it by name.
    /// There is no tab bar here, so the list needs no space for one.
    /// </summary>
    [Layout("RuxExternalShopForm")]
    public static Node Alone() =>
        OfferLook.Alone<RuxExternalShopForm>(
            Build(bottom: 0).Do(page => page.Find("Button_Setting").Hidden()), Kit.CoinCounter(withShopButton: false));

    /// <summary>
    /// The bottom value only adds padding below the last section, so that it can be scrolled clear
    /// of the tab bar; 60 more is added in either case.
    /// </summary>
    public static Node Build(float bottom = OfferLook.TabBarHeight) =>
        Kit.Area("ShopNode",
                Kit.Backdrop("shop"),
                Kit.PageTitle("Feature.Shop").Sized(380, 110),
                Kit.GlassButton("Button_Setting", "settings").Pin(Anchor.TopRight, -44, -54),
                List(bottom),
                Kit.Area("ItemNode", Templates()).Hidden())
            .With<RuxShopNode>()
            .With(new ClipAnimation { mClips = [new Clip("Show"), new Clip("StayWhileSliding", length: 0.35f)] });

    /// <summary>It reaches behind the tab bar, whose corners are round.</summary>
    static Node List(float bottom) =>
        Kit.Scroll("Scroll View",
                Heading("Title1", "gift", "Shop.Title1"), Kit.Column("Node1").Spaced(Gap),
                Heading("Title2", "shop", "Shop.Title2"), Kit.Column("Node2").Spaced(Gap),
                Heading("Title3", "sparkle", "Shop.Title3"),
                new Node("Node3").With(new CenteredGridLayout
                {
                    Columns = 2, CellSize = CoinCell, Spacing = new(Gap), FitWidth = true, FitHeight = true,
                }))
            .Fill(0, 180, 0, 0)
            .Do(list => list.Get<Column>("Viewport/Content").Padding = new(0, 0, 0, bottom + 60));

    /// <summary>
    /// Name must be "Title" and the section's number, as RuxShopNode finds the heading by it and
    /// hides it with an empty section.
    /// </summary>
    static Node Heading(string name, string icon, string key) =>
        new Node(name).Sized(Width, 84).Holding(
            Kit.Icon("Icon", icon, 54, Palette.Gold).CenterOn(Anchor.BottomLeft, 38, 30),
            Kit.Text("Text", key, 46).Bold().OnPicture().Aligned(Anchor.Left).Sized(800, 64).Pin(Anchor.BottomLeft, 82, -2));

    /// <summary>
    /// StyleOf returns these node names and Place finds the template by them, so their order here
    /// is free. Each needs its component, which the shop gets from the clone right after placing
    /// it.
    /// </summary>
    static Node[] Templates() =>
    [
        FreeCoins().With<RuxShopCoinStyleItem>(),
        Bundle("ShopFreeGiftStyleItem", "Shop.FreeGiftTip", OfferLook.Sunset,
                OfferLook.Sample("Card", 3, 124).At(34, 22).Rotated(-10), Goods("Common_Item/gift_1", 150).At(-30, -34))
            .With<RuxShopFreeGiftStyleItem>(),
        Bundle("ShopNewPackGiftStyleItem", "Shop.NewPackTip", OfferLook.Violet,
                OfferLook.Sample("Left", 1, 112).At(-52, -6).Rotated(13), OfferLook.Sample("Right", 8, 112).At(52, -6).Rotated(-13),
                OfferLook.Sample("Middle", 2, 126).At(0, 8))
            .With<RuxShopNewPackGiftStyleItem>(),
        Bundle("ShopNoAdsGiftStyleItem", "Shop.NoAdsTip", OfferLook.Lagoon,
                NoAdsSign(156).At(-20, 26), Goods("Common_Item/coins_2", 130).At(46, -56))
            .With<RuxShopNoAdsGiftStyleItem>(),
        Offer("ShopNoAdsStyleItem", PlainHeight, OfferLook.Lagoon, NoAdsSign(156))
            .Holding(Tip("Shop.NoAdsTip").Sized(390, 110), BuyButton().Pin(Anchor.Right, -30, 4))
            .Do(cell => cell.Find("Text_Name").Width = 390).With<RuxShopNoAdsStyleItem>(),
        Bundle("ShopGiftStyleItem", "Shop.GiftTip", OfferLook.Sky, Goods("Shop/suitcase", 210)).With<RuxShopGiftStyleItem>(),
        CoinPack().With<RuxShopCoinStyleItem>(),
        More().With<RuxShopDisplayItem>(),
    ];

    public static Node NoAdsSign(float size) =>
        Kit.Shape("NoAds", Palette.Paper).Sized(size).Holding(Kit.Icon("Icon", "Common_Item/no_ads", size * 0.98f));

    static Node Goods(string sprite, float size) => Kit.Icon("Goods", sprite, size);

    /// <summary>
    /// The art keeps the edge above and below: a bundle's is 290 − 36 = 254 high, a plain offer's
    /// 230 − 36 = 194. Text_Name is required by RuxShopItemBase, which fills or hides it.
    /// </summary>
    static Node Offer(string name, float height, Color color, params Node[] art) =>
        Kit.Card(name).Sized(Width, height).Holding(
            OfferLook.Showcase("Art", ArtWidth, height - 2 * Edge, color).Pin(Anchor.Left, Edge).Holding(art),
            Kit.Value("Text_Name", size: 44).Bold().Aligned(Anchor.Left).Sized(660, 60).Pin(Anchor.TopLeft, TextLeft, -22));

    /// <summary>
    /// Starts 82 below the top, where the name ends: 22 + 60 = 82.
    /// </summary>
    static Node Tip(string key) =>
        Kit.Text("Tip", key, TypeSize.Small).Colored(Palette.Muted).Aligned(Anchor.TopLeft).Sized(670, 44).Pin(Anchor.TopLeft, TextLeft, -82);

    /// <summary>
    /// The slots reach 18 + 134 = 152 up from the bottom, which is 138 below the top, and the tip
    /// ends at 82 + 44 = 126, so 12 remain between them. The list has three slots;
    /// RuxShopGiftStyleItem hides spare ones and logs an error for a fourth reward.
    /// </summary>
    static Node Bundle(string name, string tipKey, Color color, params Node[] art) =>
        Offer(name, BundleHeight, color, art).Holding(
            Tip(tipKey),
            Kit.RewardList("ItemList", 3, iconSize: 92).With<Grid>(grid => grid.CellSize = new(128, 134)).Pin(Anchor.BottomLeft, TextLeft - 8, 18),
            BuyButton().Pin(Anchor.BottomRight, -30, 36));

    /// <summary>
    /// Image_Icon and Text are filled from the first reward. The picture is centred at 18 + 120 =
    /// 138, the middle of the art panel. Name and tip are narrowed to 390 because the button stands
    /// beside them, not below as in a bundle.
    /// </summary>
    static Node FreeCoins() =>
        Offer("ShopFreeCoinStyleItem", PlainHeight, OfferLook.Lagoon).Do(cell => cell.Find("Text_Name").Width = 390).Holding(
            Kit.Picture("Image_Icon").Sized(210).CenterOn(Anchor.Left, Edge + ArtWidth / 2, 12),
            Tip("Shop.FreeCoinsTip").Sized(390, 44),
            Kit.Value("Text", size: 56).Bold().Colored(Palette.Teal).Aligned(Anchor.Left).Sized(300, 76).Pin(Anchor.BottomLeft, TextLeft, 22),
            BuyButton(face: Palette.Coral).Pin(Anchor.Right, -30, 4));

    /// <summary>
    /// Uses the same Image_Icon and Text names as the free coins, since one component fills both.
    /// The picture ends at 112 + 92 = 204 and the button begins at 350 − 32 − 100 = 218, so 14
    /// remain; a larger picture or button would make them meet.
    /// </summary>
    static Node CoinPack() =>
        Kit.Card("ShopCoinStyleItem").Sized(CoinCell.X, CoinCell.Y).Holding(
            Kit.Icon("Glow", "glow", 240, Palette.Gold.WithAlpha(0.55f)).CenterOn(Anchor.TopLeft, 126, -116),
            Kit.Picture("Image_Icon").Sized(184).CenterOn(Anchor.TopLeft, 126, -112),
            Kit.Value("Text", size: 54).Bold().Ticking().Sized(226, 76).Pin(Anchor.TopRight, -20, -52),
            Kit.Value("Text_Name", size: TypeSize.Small).Colored(Palette.Muted).Sized(226, 40).Pin(Anchor.TopRight, -20, -14),
            Kit.Text("Unit", "Item.Coin", TypeSize.Small).Colored(Palette.Muted).Sized(226, 44).Pin(Anchor.TopRight, -20, -120),
            BuyButton(CoinCell.X - 60).Pin(Anchor.Bottom, 0, 32));

    /// <summary>
    /// The whole shape takes the tap: RuxShopDisplayItem binds its own node, not a child.
    /// </summary>
    static Node More() =>
        Kit.Shape("ShopDisplayItem", Palette.Glass, Radii.Card).Outlined(Color.White.WithAlpha(0.25f), 3).Sized(Width, 110).Clickable()
            .With(new Row { Spacing = 14, Padding = new(30, 0) })
            .Holding(Kit.Text("Text", "Shop.More").Bold().Colored(Color.White).Sized(0, 100).Snug(), Kit.Icon("Icon", "down", 52, Palette.Gold));

    /// <summary>
    /// The default suits the wide cells. A coin pack passes its own width less 60, which leaves 30
    /// at either side.
    /// </summary>
    static Node BuyButton(float width = ButtonWidth, Color? face = null)
    {
        // Both faces have the same size and lie in the same place; RuxShopItemBase.Show leaves at
        // most one visible.
        Node Face(string name, string? icon) =>
            Kit.Pill(name, "", icon, face ?? Palette.Teal, Color.White).Resized(width, ButtonHeight)
                .Do(pill => pill.Get<Label>("Text").EvenDigits = true);

        // RuxShopItemBase.Init looks up Normal, Ad, Discount, RedPoint and Loading below Btn_Buy.
        // The ad icon is renamed to Image because AdLook hides it by that name while the offer
        // cannot be had.
        return new Node("Btn_Buy").Sized(width, ButtonHeight).Clickable().Holding(
            Face("Normal", null),
            Face("Ad", "ad").Do(pill => pill.Find("Icon").Name = "Image"),
            OfferLook.Discount(maxWidth: 200).With(new Rig { Animations = [Motions.Pop()] }),
            Kit.RedDot("RedPoint"),
            Kit.Spinner("Loading", 52));
    }
}
