/*
 * Builds the node tree of the look-back page: a strip of chapter tabs above a vertical list of
 * level rows, with the progress line laid inside that list's content. Build assembles the page
 * from Chapter, Level and Line, and Level places two Slot cards in a row. Node names are a
 * contract here, because the form and its item components find their parts by path.
 */
using static Postcard.Game.RuxBackTrackForm;

namespace Postcard.Game;

/// <summary>The look of the way so far: numbered stops on a line, each with its two postcards.</summary>
[Layout(nameof(RuxBackTrackForm))]
static class BackTrackLayout
{
    const float LineX = 104, LineWidth = 12, CardSide = 404, Border = 14, ListTop = 322;
    /// <summary>
    /// With N levels this comes to 125 + 437 * (N - 1) + 275, or 437 * N - 37, just short of N row
    /// heights.
    /// </summary>
    const float LineLength = mProgressStart + mProgressInterval * (RuxConstant.Main.ChapterLevelCount - 1) + mProgressEnd;

    public static Node Build() => Kit.Page<RuxBackTrackForm>("home", "Recovery.Title",
        Kit.Carousel("ChapterList", Chapter()).Sized(Stage.Width, 120).Pin(Anchor.Top, 0, -186)
            .With<RecyclingList>(tabs => (tabs.Snaps, tabs.Spacing, tabs.EndPadding) = (false, 18, 48)),
        Kit.Carousel("PhotoList", Level()).Sized(Stage.Width, Stage.Height - ListTop).Pin(Anchor.Bottom)
            .With<RecyclingList>(levels => (levels.Snaps, levels.Horizontal) = (false, false))
            .Do(list => list.Find("Viewport/Content").Holding(Line())));

    /// <summary>
    /// A left edge at 104 - 6 = 98 centres the line on the stops. Progress is pinned to the top
    /// with height 0, so it grows downwards once the form sets its height.
    /// </summary>
    static Node Line() => Kit.Shape("Line", Palette.Paper.WithAlpha(0.22f)).Sized(LineWidth, LineLength)
        .Pin(Anchor.TopLeft, LineX - LineWidth / 2)
        .Holding(Kit.Shape("Progress", Palette.Gold).Sized(LineWidth, 0).Pin(Anchor.Top));

    static Node Chapter() => new Node("ChapterItem").Sized(270, 92).With<RuxBackTrackChapterItem>().Holding(
        Kit.Area("Button", Tab("Normal", Palette.Glass, Color.White), Tab("Select", Palette.Gold, Palette.Ink)).Clickable());

    static Node Tab(string name, Color face, Color ink) =>
        Kit.Shape(name, face).Fill().Holding(Kit.Value("Text").Bold().Colored(ink).Fill(new Insets(20, 16)));

    /// <summary>
    /// A row is exactly one interval high and its stop sits 125 below its top, so stop n falls at
    /// 125 + 437 * n. The form's progress height relies on that, so row height and interval must
    /// change together.
    /// </summary>
    static Node Level() => new Node("PhotoItem").Sized(Stage.Width, mProgressInterval).With<RuxBackTrackPhotoItem>().Holding(
        Kit.Shape("Stop", Palette.Paper).Raised(Shadows.Small).Sized(112).CenterOn(Anchor.TopLeft, LineX, -mProgressStart),
        Kit.Value("Text", size: 44).Bold().Ticking().Sized(96).CenterOn(Anchor.TopLeft, LineX, -mProgressStart),
        Slot("Photo1").At(-140, 0),
        Slot("Photo2").At(290, 0));

    /// <summary>
    /// Play, Ad and Coin share one place at the foot. RefreshView shows Play and Ad under
    /// conditions that exclude each other, and Coin starts hidden.
    /// </summary>
    static Node Slot(string name) => new Node(name).Sized(CardSide).With<RuxBackTrackPhotoItemPhoto>().Clickable().Holding(
        Kit.Shape("Rect", Palette.Paper, 28).Raised(Shadows.Small).Fill(),
        Kit.Area("Photo", Kit.Silhouette("Blank", 16), Kit.Photo("Image", radius: 16)).Fill(Border),
        Kit.Silhouette("Silhouette", 28).Holding(Kit.Shape("Edge", Color.White, 28).Fill()
            .Outlined(Palette.Paper.WithAlpha(0.3f), 3).With<Box>(edge => edge.Hollow = true)),
        Kit.Shape("Mask", Palette.Ink.WithAlpha(0.4f), 16).Fill(Border),
        AtFoot(Kit.MainButton("Play", "Recovery.Play", "play_full")),
        AtFoot(Kit.Pill("Ad", "Journey.UnlockBtn", "ad", Palette.Teal, Color.White)),
        AtFoot(Kit.Pill("Coin", "", "Common_Item/coin", Palette.Teal, Color.White)).Hidden(),
        Kit.Padlock("Lock", 110),
        PhotoPieces.VideoTag("VideoTag", inset: 28));

    static Node AtFoot(Node pill) => pill.Resized(310, 88).Pin(Anchor.Bottom, 0, 40);
}
