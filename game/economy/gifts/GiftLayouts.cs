/*
 * Builds the node trees of three gift pop-ups. Node and clip names are a contract with the forms:
 * GiftForm looks for "ContentNode/Gift", "Items" and "Stage/Photos" and plays "Show" and "Idle",
 * while the no-ads form picks between numbered clips. Bundle makes the panel that the starter pack
 * and the free gift share. A renamed node has to be renamed in the clips and in the form too.
 */
namespace Postcard.Game;

static class GiftLayouts
{
    /// <summary>
    /// Bundle creates this many slots and ShowBundle animates as many, so the two stay in step.
    /// </summary>
    const int ItemSlots = 3;

    /// <summary>
    /// GiftForm fills the cards in list order, so the third photo lands on the large middle card.
    /// The buy button stands beside the panel, not in it, and is bound under "ContentNode".
    /// </summary>
    [Layout("RuxNewPackGiftForm")]
    public static Node NewPack() =>
        Kit.Dialog<RuxNewPackGiftForm>("Offer.Starter",
            Bundle(OfferLook.Violet, "NewPackGift.Tip",
                [Card(270).At(-240, -14).Rotated(7), Card(270).At(240, -14).Rotated(-7), Card(320).At(0, 4)]),
            PayButtonLayout.Plain("Button_Buy")).CloseNamed("Button_Close");

    /// <summary>
    /// With a single card, only the offer's first photo is shown. The button is inside the panel,
    /// where the form binds it through the animation's node.
    /// </summary>
    [Layout("RuxFreeGiftForm")]
    public static Node FreeGift() =>
        Kit.Dialog<RuxFreeGiftForm>("Offer.ThankYou",
            Bundle(OfferLook.Sunset, "FreeGift.Tip", [Card(320).At(90, 4).Rotated(-6)],
                    Kit.Icon("Present", "Common_Item/gift_1", 300).At(-140, -110).Rotated(6))
                .Holding(Kit.MainButton("Button_Go", "FreeGift.Go", "shop"))).CloseNamed("Button_Close");

    /// <summary>
    /// The title is empty because the form writes it on opening. Show_1 presents the sign with
    /// coins and Show_2 the sign alone, so one layout serves both offers. The discount tag is a
    /// child of the buy button, where the form looks for it.
    /// </summary>
    [Layout("RuxNoAdsGiftForm")]
    public static Node NoAds() =>
        Kit.Dialog<RuxNoAdsGiftForm>("",
            Kit.Column("Gift",
                    OfferLook.Showcase("Stage", Kit.InnerWidth, 460, OfferLook.Lagoon).With(new Row { Spacing = 14 }).Holding(
                        ShopLayout.NoAdsSign(290),
                        Kit.Icon("Plus", "plus", 84),
                        Kit.Icon("Coins", "Common_Item/coins_3", 290).Holding(
                            Kit.Shape("Count", Palette.Paper).Sized(220, 76).CenterOn(Anchor.Bottom, 0, -8)
                                .Holding(Kit.Value("Text", size: TypeSize.Button).Bold().Fill())),
                        Star()),
                    Promise("check", "NoAdsGift.Tip1"),
                    Promise("info", "NoAdsGift.Tip2"),
                    new Node("Gap").Sized(0),
                    PayButtonLayout.Plain("Button_Buy").Holding(OfferLook.Discount()))
                .Spaced(28)
                .With(new Rig { Animations = [ShowNoAds("Show_1", true), ShowNoAds("Show_2", false), Twinkle("Idle_1"), Twinkle("Idle_2")] }))
            .CloseNamed("Button_Close");

    /// <summary>
    /// The rig sits on the "Gift" column, so clip paths such as "Stage/Star" start from there. A
    /// null inFront means nothing stands between the photos and the star.
    /// </summary>
    static Node Bundle(Color color, string tipKey, Node[] cards, Node? inFront = null) =>
        Kit.Column("Gift",
                OfferLook.Showcase("Stage", Kit.InnerWidth, 560, color).Holding(Kit.Area("Photos", cards), inFront, Star()),
                Kit.Row("Items", [.. Enumerable.Range(0, ItemSlots).Select(Item)]).Spaced(22),
                Kit.Paragraph("Tip", tipKey, 38))
            .Spaced(30).With(new Rig { Animations = [ShowBundle(), Twinkle("Idle")] });

    /// <summary>
    /// The height is one and a half times the width: a card 270 wide is 405 high.
    /// </summary>
    static Node Card(float width) =>
        Kit.Postcard("Card", width, width * 1.5f, null, PhotoPieces.Thumbnail("Photo")).Holding(PhotoPieces.VideoTag());

    static Node Item(int slot) =>
        Kit.Well($"Item{slot}").Sized(252, 220).Holding(
            Kit.Picture("Image").Sized(140).Pin(Anchor.Top, 0, -14),
            Kit.Value("Text", size: 44).Bold().AlongBottom(60, 8));

    /// <summary>
    /// The text is inset by 110, which clears the 84-wide emblem and leaves a gap of 26.
    /// </summary>
    static Node Promise(string icon, string key) =>
        new Node(key).Sized(Kit.InnerWidth, 96).Holding(
            Kit.Emblem("Mark", icon, 84).Pin(Anchor.Left),
            Kit.Text("Text", key, 36).Aligned(Anchor.Left).Fill(110, 0, 0, 0));

    static Node Star() => Kit.Icon("Star", "sparkle_full", 56, Palette.Paper).CenterOn(Anchor.TopLeft, 64, -58).Floating();

    /// <summary>
    /// The last key repeats the first scale, so the loop restarts without a jump.
    /// </summary>
    static Clip Twinkle(string name) => new Clip(name).Scale("Stage/Star", (0, 1), (0.9f, 0.55f), (1.8f, 1));

    static Clip ShowBundle()
    {
        var clip = new Clip("Show").ShiftY("Stage/Photos", (0, -36), (0.45f, 0, Ease.OutBack));
        // Each slot starts 0.1 after the one before: slot 2 grows from 0.2 to 0.55.
        for (var slot = 0; slot < ItemSlots; slot++)
            clip.Scale($"Items/Item{slot}/Image", (0.1f * slot, 0), (0.1f * slot + 0.35f, 1, Ease.OutBack));
        return clip;
    }

    /// <summary>
    /// The plus and the coins are set either way at time 0, so a clip does not depend on what the
    /// last one left visible.
    /// </summary>
    static Clip ShowNoAds(string name, bool withCoins) =>
        new Clip(name).Active("Stage/Plus", (0, withCoins)).Active("Stage/Coins", (0, withCoins))
            .Scale("Stage/NoAds", (0, 0.6f), (0.4f, 1, Ease.OutBack));
}
