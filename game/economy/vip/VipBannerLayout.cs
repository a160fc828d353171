/*
 * Builds the node tree of the VIP banner: a pager with one page as its pattern and a row of dots
 * in the corner. Build puts Page and Dot together and attaches RuxVipBannerNode, while the page
 * carries RuxVipBannerItem. Texts and pictures are left blank here.
 */
namespace Postcard.Game;

/// <summary>The VIP banner, for the screens that hold one.</summary>
public static class VipBannerLayout
{
    public const float Width = 980, Height = 190;

    /// <summary>Keeps two pages apart while they slide.</summary>
    const float Gap = 24;

    public static Node Build(string name = "VipBannerNode") =>
        new Node(name).Sized(Width, Height).With<RuxVipBannerNode>().Holding(
            Kit.Pager("ScrollView", Page()).With<RecyclingList>(list => list.Spacing = Gap)
                .Do(list => list.Find("Viewport").Get<Mask>().Radius = Radii.Card)
                .Holding(Kit.Row("DotsRoot", Dot()).Spaced(6).Pin(Anchor.BottomRight, -132, 12)));

    /// <summary>
    /// The widths are fitted to each other: the texts start at 196 and end at 686, and the button,
    /// 250 wide and 32 from the right edge of 980, starts at 698. Widening one means narrowing the
    /// other.
    /// </summary>
    static Node Page() =>
        Kit.Picture("VipBannerItem").Sized(Width, Height).Clickable().With<Button>(page => page.Answers = false)
            .With<RuxVipBannerItem>().Holding(
                Kit.Shape("Image_IconBg", Color.White.WithAlpha(0.12f)).Sized(146).CenterOn(Anchor.Left, 100),
                Kit.Picture("Image_Icon").Sized(116).CenterOn(Anchor.Left, 100, 2),
                Kit.Value("Text_Title", size: 46).Bold().Colored(Color.White).Aligned(Anchor.Left).Sized(490, 62)
                    .Pin(Anchor.TopLeft, 196, -20),
                Kit.Value("Text_Tip", size: TypeSize.Small).Colored(Palette.Paper).Aligned(Anchor.TopLeft).Sized(490, 86)
                    .Pin(Anchor.TopLeft, 196, -86),
                PayButtonLayout.Plain("Button_Buy", 250, 96, Palette.Gold, Palette.Ink).Pin(Anchor.Right, -32, 10));

    static Node Dot() =>
        new Node("DotTemplate").Sized(22).Hidden().Holding(
            Kit.Shape("DotNormal", Color.White.WithAlpha(0.35f)).Sized(12),
            Kit.Shape("DotSelect", Color.White).Sized(14));
}
