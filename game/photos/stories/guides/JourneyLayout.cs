/*
 * Builds the story screen, where the list of guides and the chapters of one guide lie as two
 * panels under a common close button. RuxJourneyForm finds both panels by node name and opens one
 * at a time. Guides makes the list panel and Guide its item, while ChaptersLayout makes the other
 * panel. Small helpers place the item's parts, so that the locked and the unlocked look use the
 * same areas.
 */
namespace Postcard.Game;

/// <summary>The look of the story screen and of its list of guides.</summary>
[Layout(nameof(RuxJourneyForm))]
static class JourneyLayout
{
    /// <summary>
    /// TextLeft is 430 + 18 + 44 = 492, the left edge of the text beside the portrait.
    /// </summary>
    const float CardWidth = 960, CardHeight = 420, PortraitWidth = 430, Border = 18, TextLeft = PortraitWidth + Border + 44;

    /// <summary>
    /// Each panel gets its own FadingIn, so each has its own clip to play. TopNode comes last so
    /// that its close button stays above both panels.
    /// </summary>
    public static Node Build() => Kit.Screen<RuxJourneyForm>(
        Kit.Backdrop("story"),
        Guides().With<RuxJourneyListNode>().With(FadingIn()),
        ChaptersLayout.Build().With<RuxJourneyInfoNode>().With(FadingIn()),
        Kit.Area("TopNode", Kit.GlassButton("Btn_Close", "close").Pin(Anchor.TopRight, -44, -54).Sounding(RuxSoundType.Close)));

    /// <summary>A panel takes no click until it is there: the second half of a double click must not reach it.</summary>
    static ClipAnimation FadingIn() => new()
    {
        mClips = [new Clip("Show").Alpha("", (0, 0), (0.2f, 1)).TakesPointer("", (0, false), (0.2f, true))],
    };

    /// <summary>
    /// Btn_Date and Btn_Unlock fill the same place, so only one may be visible at a time. They
    /// reach 96 + 140 = 236 from the bottom, and the list stops at 260 to stay clear of them.
    /// </summary>
    static Node Guides() => Kit.Area("JourneyListNode",
        Kit.PageTitle("Feature.Journey"),
        Kit.Text("Subtitle", "Journey.Choose").OnPicture().Colored(Palette.Mist).Pin(Anchor.Top, 0, -168),
        Kit.GlassButton("Button_Rule", "help").Pin(Anchor.TopLeft, 44, -54),
        Kit.List("Scroll View", Guide(), gap: 38).Fill(0, 240, 0, 260),
        Kit.GoldButton("Btn_BuyAll", "Journey.AllTitle").Hidden(),
        Kit.MainButton("Btn_Date", "Journey.Visit", "book").Sized(780, 140).Pin(Anchor.Bottom, 0, 96),
        Kit.MainButton("Btn_Unlock", "", "lock").Sized(780, 140).Do(button => button.Get<Label>("Text").Wraps = false)
            .Pin(Anchor.Bottom, 0, 96));

    /// <summary>
    /// Three nested nodes are named Info: the card, the text area in it and the label inside
    /// LockInfo. A search needs the full path to reach the right one. The progress star is two
    /// stars in one place, with the amber one inside a mask, so that the bar can uncover it over
    /// the sand one. The selection frame reaches 10 past the card, and its radius grows by the same
    /// 10 to keep the corners parallel.
    /// </summary>
    static Node Guide() => new Node("Item").Sized(CardWidth, CardHeight).With<RuxJourneyListItem>().Clickable().Holding(
        Kit.Card("Info").Fill().Holding(
            OnPortrait(Kit.Area("Photo", Kit.Silhouette("Blank"), Kit.Photo("Image_Photo"))),
            OnPortrait(Kit.Area("Image_Loading", Kit.Spinner("Spinner").Pin(Anchor.TopLeft, 20, -20))),
            OnPortrait(Kit.Shape("Lock", Palette.Ink.WithAlpha(0.25f), Radii.Picture))
                .Holding(Kit.Padlock("Padlock", 130).Pin(Anchor.BottomRight, -10, 16)),
            Beside("Info",
                Kit.Value("Text_Name", size: 76).Bold().Aligned(Anchor.Left).AlongTop(100, 10),
                Line("Text_Age", "").AlongTop(110, 112)),
            Beside("LockInfo",
                Line("Stranger", "Journey.Stranger").AlongTop(110, 12),
                Kit.Shape("Info", Palette.Teal, 28).Sized(0, 104).Pin(Anchor.TopLeft, 0, -136)
                    .With(new Row { Padding = new(28, 0), Spacing = 14, FitWidth = true })
                    .Holding(Kit.Picture("Icon").Sized(58),
                        Kit.Value("Text", size: 36).Sized(0, 80).Bold().Snug(376).Colored(Color.White)),
                Kit.Spinner("Loading", 48).Pin(Anchor.TopLeft, 24, -164)),
            Gauge(Kit.Icon("Empty", "star_full", 84, Palette.Sand)),
            Gauge(new Node("Progress").Sized(84)).Holding(Kit.Icon("Full", "star_full", 84, Palette.Amber)).With<Mask>()
                .With(new RuxRectMaskProgressBar { direction = RuxRectMaskProgressBar.ProgressDirection.TopToBottom }),
            Kit.Value("Text_Progress", size: 44).Bold().Aligned(Anchor.Left).Sized(200, 84)
                .Pin(Anchor.BottomLeft, TextLeft + 96, 36),
            Kit.Shape("Select", Palette.Gold, Radii.Card + 10).Fill(-10).Outlined(Palette.Gold, 12)
                .With<Box>(box => box.Hollow = true)
                .Holding(Kit.Shape("Tick", Palette.Gold).Sized(80).Pin(Anchor.BottomRight, -44, 48)
                    .Holding(Kit.Icon("Icon", "check", 50, Palette.Ink))),
            Kit.RedDot("Reddot", 48)));

    /// <summary>
    /// The right inset is 960 - 18 - 430 = 512, which leaves the portrait exactly 430 wide. Photo,
    /// loading sign and lock cover one another here.
    /// </summary>
    static Node OnPortrait(Node part) => part.Fill(Border, Border, CardWidth - Border - PortraitWidth, Border);

    /// <summary>
    /// Info and LockInfo get the same area, as alternatives. The 130 left free at the bottom holds
    /// the gauge, which reaches 38 + 84 = 122.
    /// </summary>
    static Node Beside(string name, params Node[] parts) => Kit.Area(name, parts).Fill(TextLeft, 30, 36, 130);

    static Node Line(string name, string key) => Kit.Text(name, key).Colored(Palette.Muted).Aligned(Anchor.TopLeft);

    /// <summary>
    /// Starts at 492 - 4 = 488 and is 84 wide, so it ends at 572, 16 before the progress text at
    /// 588.
    /// </summary>
    static Node Gauge(Node part) => part.Pin(Anchor.BottomLeft, TextLeft - 4, 38);
}
