/*
 * Builds the home page as one node tree: the postcards, the Play button, the settings button, the
 * preview banner and two groups of icons. Components such as RuxFunctionPreviewItem, RuxHomeIcon
 * and CarouselPlacement find their parts by the node names given here. The position and scale of
 * the PhotoList are set by CarouselPlacement, which counts the rows of visible icons.
 */
namespace Postcard.Game;

/// <summary>The icons gather in the upper corners, two rows deep at most, and leave the whole width to the postcards.</summary>
static class HomePageLayout
{
    /// <summary>
    /// TileSize also sets the pivot of an icon: half a tile is 58 of the cell's 186, so the pivot
    /// lies at 1 - 58 / 186, about 0.69 of the height.
    /// </summary>
    const float IconsTop = 184, IconsSide = 15, TileSize = 116, PlayBottom = 276;
    /// <summary>
    /// With two rows the icons end 184 + 2 × 186 = 556 below the page's top edge, with one row at
    /// 370; CarouselPlacement starts from the same figures.
    /// </summary>
    static readonly Vector2 IconCell = new(150, 186);

    /// <summary>
    /// Both looks of the Play button lie on one clickable node, so a press arrives the same way
    /// whichever is shown. The makeover look starts hidden until a makeover card is in the middle.
    /// </summary>
    public static Node Build() =>
        new Node("HomeNode").Fill().With<RuxHomeNode>().Holding(
            new Node("PhotoList").Sized(Stage.Width, 920).Holding(
                Kit.Value("Chapter", size: TypeSize.Title).Bold().OnPicture().Sized(800, 96).Pin(Anchor.Top),
                HomeCardLayouts.Carousel("ScrollView_LeftToRight").Pin(Anchor.Bottom, 0, -40)),
            new Node("Play").Sized(540, 150).Pin(Anchor.Bottom, 0, PlayBottom).Clickable().Holding(
                PlayLook("Main", "", null),
                PlayLook("Makeover", "Home.MakeoverBtn", "wand").Hidden()),
            Kit.GlassButton("Button_Setting", "settings").Pin(Anchor.TopRight, -44, -54).Sounding(RuxSoundType.Open),
            Kit.Area("TopLeftNode", Preview(), Icons("HomeIconGroup", Anchor.TopLeft, RuxHomeNode.PlayIcons)),
            Icons("TopRightNode", Anchor.TopRight, RuxHomeNode.OfferIcons))
        .With(new CarouselPlacement { Top = IconsTop, IconHeight = IconCell.Y });

    /// <summary>
    /// Has the size of the Play node, so that the look covers the whole clickable area.
    /// </summary>
    static Node PlayLook(string name, string key, string? icon) =>
        Kit.Pill(name, key, icon, Palette.Coral, Color.White).Resized(540, 150);

    /// <summary>
    /// The texts begin at 152, clear of the picture, which ends at 8 + 126 = 134.
    /// </summary>
    static Node Preview() =>
        new Node("PreviewNode").Sized(400, 100).Pin(Anchor.TopRight, -168, -54).With<RuxFunctionPreviewItem>().Holding(
            Kit.Shape("Preview", Palette.Glass, 28).Fill().Clickable(RuxSoundType.Open).Holding(
                Kit.Picture("Image").Sized(126, 84).Pin(Anchor.Left, 8),
                Kit.Text("Hint", "Home.ComingUp", 28).Colored(Palette.Gold).Aligned(Anchor.Left).Fill(152, 10, 16, 52),
                Kit.Value("Text", size: 36).Bold().Colored(Color.White).Aligned(Anchor.Left).Fill(152, 42, 16, 10)));

    static Node Icons(string name, Vector2 corner, RuxFunctionType[] features)
    {
        // Keeps to two rows only for an even number of features: 8 give 4 columns, but 7 would
        // give 3 columns and a third row.
        var columns = features.Length / 2;
        // The side inset changes its sign with the corner, so that both groups move inwards from
        // their edge.
        return new Node(name).Sized(columns * IconCell.X, 2 * IconCell.Y)
            .Pin(corner, corner.X > 0 ? -IconsSide : IconsSide, -IconsTop)
            .With(new CenteredGridLayout
            {
                Columns = columns, CellSize = IconCell, Alignment = Anchor.TopLeft, StartCorner = corner,
                lastLineCenter = false, singleItemCenter = false,
            })
            .Holding(features.Select(Icon));
    }

    /// <summary>Its pivot is the middle of the picture, where an announced feature lands.</summary>
    static Node Icon(RuxFunctionType type) =>
        new Node(RuxHomeNode.IconName(type)) { Pivot = new(0.5f, 1 - TileSize / 2 / IconCell.Y) }
            .Clickable(RuxSoundType.Open).With<RuxHomeIcon>().Holding(
                Kit.Shape("Tile", Palette.Paper, 34).Raised(Shadows.Small).Sized(TileSize).Pin(Anchor.Top),
                Kit.Picture("Image_Icon", FeatureLooks.SpriteOf(type)).Sized(92).CenterOn(Anchor.Top, 0, -TileSize / 2),
                Kit.Value("Text_Name", size: 28).Colored(Color.White).Aligned(Anchor.Top).Fill(5, TileSize + 10, 5, 8)
                    .With<Label>(label => label.LineSpacing = 1),
                Kit.Shape("Time", Palette.Gold).Sized(140, 40).Pin(Anchor.Top, 0, -TileSize - 4).Hidden()
                    .Holding(Kit.Value("Text", size: 26).Bold().Ticking().Fill()),
                Kit.RedDot("RedPoint", 36).CenterOn(Anchor.Top, TileSize / 2 - 4, -14).Hidden());
}
