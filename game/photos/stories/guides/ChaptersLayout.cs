/*
 * Builds the panel with one guide's chapters, which JourneyLayout puts on the story screen and
 * joins to RuxJourneyInfoNode. Build lays out the header, the scroll view and the unlock offer
 * along the bottom. Chapter is the card, kept as a hidden template in ItemNode, with Scene, Step
 * and Trail as its parts. Node names are what code finds these parts by, so they must stay as they
 * are.
 */
namespace Postcard.Game;

/// <summary>The look of a guide's chapters: large postcards on a dotted trail.</summary>
static class ChaptersLayout
{
    /// <summary>
    /// With the offer shown, ListPadding ends in 200 + 40 + 50 = 290, which leaves 50 clear above
    /// the panel. Without it, 80 is enough.
    /// </summary>
    const float CardWidth = 900, CardHeight = 860, Border = 22, Strip = 116, Gap = 96, OfferHeight = 200, OfferMargin = 40;

    /// <summary>The first chapter must be able to scroll clear of the offer.</summary>
    public static Insets ListPadding(bool withOffer) => new(0, 30, 0, withOffer ? OfferHeight + OfferMargin + 50 : 80);

    /// <summary>
    /// Btn_Unlock is a sibling of UnlockTips, not its child, so hiding one leaves the other
    /// visible. Its centre, 40 + 100 + 4 = 144 from the bottom, puts it level with the panel. The
    /// text's right inset of 330 keeps it clear of the button, whose left edge lies 210 + 135 - 40
    /// = 305 inside the panel.
    /// </summary>
    public static Node Build() => Kit.Area("JourneyInfoNode",
        Kit.Area("ItemNode", Chapter()).Hidden(),
        Kit.Scroll("Scroll View").Fill(0, Kit.HeaderHeight, 0, 0)
            .Do(view => view.Find("Viewport/Content").Named("LevelListNode").Spaced(Gap)),
        Kit.PageTitle(""),
        Kit.GlassButton("Btn_Close", "back").Pin(Anchor.TopLeft, 44, -54),
        Kit.GoldButton("Btn_BuyAll", "Journey.AllTitle").Hidden(),
        Kit.Shade("Shade", atTop: false, 200),
        Kit.Shape("UnlockTips", Palette.Ink, 48).Outlined(Palette.Gold, 3).Raised(Shadows.Panel).With<HitArea>()
            .AlongBottom(OfferHeight, OfferMargin, sides: 40).Holding(
                Kit.Icon("Icon", "Common_Item/key", 130).Pin(Anchor.Left, 28),
                Kit.Text("Text", "Journey.PassTips", 36).Colored(Palette.Paper).Aligned(Anchor.Left).Fill(180, 20, 330, 20)),
        PayButtonLayout.Build("Btn_Unlock", 270, 116, Palette.Gold, Palette.Ink)
            .CenterOn(Anchor.BottomRight, -210, OfferMargin + OfferHeight / 2 + 4));

    /// <summary>
    /// PhotoNode leaves the lower 116 of the card to the title and the stars. Since it starts 22
    /// inside the card, the red dot's offset of 12 puts its centre 10 inside the card's corner.
    /// </summary>
    static Node Chapter() => Kit.Card("JourneyInfoItem").Sized(CardWidth, CardHeight).With<RuxJourneyInfoItem>().Holding(
        Kit.Area("PhotoNode",
            Trail(),
            Kit.Area("Button", Kit.Silhouette("Blank"), Scene(), PhotoPieces.DownBadge(radius: Radii.Picture))
                .Clickable().With<Button>(button => button.Answers = false),
            Kit.Shape("Mask", Palette.Ink.WithAlpha(0.55f), Radii.Picture).Fill().Holding(
                Kit.Padlock("Padlock", 150).At(0, 200),
                Kit.Value("Text", size: 46).Bold().OnPicture().At(0, 70)),
            Kit.Shape("Play", Palette.Coral).Outlined(Palette.Paper, 6).Raised(Shadows.Small).Sized(132)
                .Pin(Anchor.BottomRight, -28, 28)
                .Holding(Kit.Icon("Icon", "play_full", 68)),
            PhotoPieces.VideoTag(size: 68),
            Kit.Shape("TalkProgressNode", Palette.Glass).Sized(200, 64).Pin(Anchor.TopLeft, 24, -26).Holding(
                Kit.Shape("Image", Palette.Teal).Fill(6)
                    .Holding(Kit.Value("Text", size: TypeSize.Small).Bold().Colored(Color.White).Fill())),
            Kit.RedDot("Reddot", 52).CenterOn(Anchor.TopRight, Border - 10, Border - 10)).Fill(Border, Border, Border, Strip),
        Kit.Value("Title", size: 48).Bold().Aligned(Anchor.Left).Sized(380, Strip).Pin(Anchor.BottomLeft, 40),
        Kit.Row("LevelNode", [.. Enumerable.Range(1, RuxJourneyService.JourneyPart).Select(Step)]).Spaced(6)
            .Pin(Anchor.BottomRight, -34, 32));

    /// <summary>Cropped below the middle, where the guide stands.</summary>
    static Node Scene() => PhotoPieces.Panel(radius: Radii.Picture)
        .Do(panel => panel.Below<Image>().ForEach(image => image.Focus = new(0.5f, 0.25f)));

    /// <summary>
    /// Numbers run from 1 to JourneyPart and become part of the node name. Seven stars of 54 with
    /// gaps of 6 take 414, so the row begins at 900 - 34 - 414 = 452, clear of the title, which
    /// ends at 420. More steps would run into it.
    /// </summary>
    static Node Step(int number) => new Node($"JourneyLevelItem{number}").Sized(54).With<RuxJourneyLevelItem>().Holding(
        Kit.Icon("BoxDefault", "star_full", 54, Palette.Sand),
        Kit.Icon("BoxDefaultOpen", "star_full", 54, Palette.Amber));

    /// <summary>
    /// The dots hang above the card, in the space to its neighbour. Their centre is 22 + 48 = 70
    /// above PhotoNode, so 48 above the card and halfway across the gap of 96. The column is 66
    /// high and fits.
    /// </summary>
    static Node Trail() =>
        Kit.Column("TopImg", [.. Enumerable.Range(0, 3).Select(dot => Kit.Shape($"Dot{dot}", Palette.Gold).Sized(14))])
            .Spaced(12).CenterOn(Anchor.Top, 0, Border + Gap / 2);
}
