/*
 * Builds the album's node tree for two hosts, Build for the page and Screen for the form. Both
 * take their content from Parts, which makes new nodes on each call, and differ in the space left
 * at the bottom and in the close button. RuxPhotoNode, RuxPhotoItem and RuxExternalPhotoForm look
 * nodes up by the names and paths used here, so a rename must be made on both sides.
 */
namespace Postcard.Game;

/// <summary>The album, as a page of the home screen and as a screen of its own.</summary>
static class AlbumLayout
{
    /// <summary>
    /// Three cells and two gaps take 3 * 316 + 2 * 22 = 992 across. The list starts 12 below the
    /// tabs, at 190 + 104 + 12 = 306 from the top.
    /// </summary>
    const float CellWidth = 316, CellHeight = 484, Gap = 22, TabHeight = 104, TabsTop = 190, Margin = 44;

    /// <summary>The list ends just behind the rounded top of the tab bar.</summary>
    const float BehindTabBar = 150;

    /// <summary>
    /// The part of a cell that the photo fills, 292 by 410. The 62 left over at the bottom is the
    /// strip for the date.
    /// </summary>
    static readonly Insets Window = new(12, 12, 12, 62);

    public static Node Build() => Kit.Area("PhotoNode", Kit.Backdrop("album")).Holding(Parts(BehindTabBar)).With<RuxPhotoNode>();

    /// <summary>
    /// There is no tab bar to reach behind here, so the list goes down to the edge. ContentNode is
    /// part of the paths that the form looks up.
    /// </summary>
    [Layout("RuxExternalPhotoForm")]
    public static Node Screen() => Kit.Screen<RuxExternalPhotoForm>(
        Kit.Backdrop("album"),
        Kit.Area("ContentNode",
            Kit.Area("PhotoNode", Parts(bottom: 0)).With<RuxPhotoNode>(),
            Kit.GlassButton("Button_Close", "back").Pin(Anchor.TopLeft, Margin, -54).Sounding(RuxSoundType.Close)));

    /// <summary>
    /// The empty notice goes inside the list's Viewport, where RuxPhotoNode.Init looks for it, and
    /// stays hidden until a page turns out to have no photos.
    /// </summary>
    static Node[] Parts(float bottom) =>
    [
        Kit.PageTitle("Feature.Photo").Sized(400, 110),
        Kit.GlassButton("Button_Setting", "settings").Pin(Anchor.TopRight, -Margin, -54).Sounding(RuxSoundType.Open),
        Kit.List("ScrollView", Cell(), columns: 3, Gap).Fill(0, TabsTop + TabHeight + 12, 0, bottom)
            .With<PimScrollList>(list => list.marginBottom = 110)
            .Do(list => list.Find("Viewport").Holding(EmptyNotice().Hidden())),
        Kit.Shape("ToggleGroup", Palette.Dim).Outlined(Palette.Mist.WithAlpha(0.25f), 2)
            .AlongTop(TabHeight, TabsTop, Margin)
            .With<ToggleGroup>().With(new Row { Padding = new(8, 8) })
            .Holding(Tab("Photo", "album"), Tab("Video", "video"), Tab("Like", "heart")),
    ];

    static Node Tab(string page, string icon)
    {
        // Both looks have the same parts in the same places and differ in colour alone, so the
        // icon and text don't move when the tab switches.
        Node Look(string state, Color face, Color iconColor, Color ink) =>
            Kit.Shape(state, face).Fill().With(new Row { Spacing = 12, Padding = new(20, 0) }).Holding(
                Kit.Icon("Icon", icon, 48, iconColor),
                Kit.Text("Text", $"Photo.Page.{page}", 36).Bold().Snug(220).Colored(ink)
                    .With<Label>(label => label.Wraps = false));

        // The 16 taken off the width and the height is the row's padding of 8 on either side; the
        // rest of the width is split among three tabs.
        return new Node($"Toggle_{page}").Sized((Stage.Width - 2 * Margin - 16) / 3, TabHeight - 16)
            .Holding(
                Look("Off", Palette.Ink.WithAlpha(0), Palette.Mist, Palette.Mist),
                Look("On", Palette.Paper, Palette.Teal, Palette.Ink).Hidden())
            .Toggling();
    }

    /// <summary>Square corners and no mask, since a dozen of these are drawn in every frame of a scroll.</summary>
    static Node Cell()
    {
        // Made before its children, because the button inside it takes the whole cell as its Face.
        var cell = new Node("Item").Sized(CellWidth, CellHeight).With<RuxPhotoItem>();
        return cell.Holding(
            Kit.Shape("Button", Palette.Paper, 12).Fill().Clickable(RuxSoundType.Open).With<Button>(button => button.Face = cell),
            Kit.Silhouette("Blank", radius: 0).Fill(Window),
            PhotoPieces.Thumbnail("Image_Photo").Fill(Window),
            PhotoPieces.DownBadge().Fill(Window),
            Kit.Value("Text_Date", size: TypeSize.Small).Bold().Ticking().AlongBottom(Window.Bottom),
            PhotoPieces.VideoTag(),
            new Node("Play").Fill(Window).Holding(
                Kit.Shade("Shade", atTop: false, 200),
                Kit.MainButton("BtnPlay", "Photo.Play", "play_full").Resized(256, 92).Pin(Anchor.Bottom, 0, 28)));
    }

    /// <summary>
    /// The three pieces of advice share one place, and RuxPhotoNode.SelectPhotoType shows the one
    /// named after the current page. The cards behind them serve all three pages.
    /// </summary>
    static Node EmptyNotice() =>
        new Node("NotItemNode").Sized(900, 1000).At(0, 50).Holding(
            EmptyCard("Left", "sample_3").At(-220, 150).Rotated(11),
            EmptyCard("Right", "sample_8").At(220, 150).Rotated(-11),
            EmptyCard("Middle", "sample_2").At(0, 190),
            Advice("Photo", "album"),
            Advice("Video", "video"),
            Advice("Like", "heart_full"));

    static Node EmptyCard(string name, string sample) =>
        Kit.Postcard(name, 340, 500, new Node("Strip"),
            Kit.Photo("Photo", $"Postcards/{sample}", radius: 0).With<Image>(image => image.Blur = 0.035f));

    /// <summary>
    /// The page name also forms the text keys: "Like" reads Photo.Empty.Like and
    /// Photo.Empty.LikeTip, so a new page needs both texts.
    /// </summary>
    static Node Advice(string page, string icon) => Kit.Area(page,
        Kit.Shape("Seal", Palette.Teal).Outlined(Palette.Paper, 8).Sized(150).At(0, 215).Holding(Kit.Icon("Icon", icon, 80)),
        Kit.Text("Title", $"Photo.Empty.{page}", TypeSize.Heading).Bold().OnPicture().Sized(900, 80).At(0, -200),
        Kit.Paragraph("Tip", $"Photo.Empty.{page}Tip").Colored(Palette.Mist).Sized(780, 0).Pin(Anchor.Top, 0, -760));
}
