/*
 * Builds the home screen: a backdrop, five pages under RootNode, the coin counter, the tab bar and
 * a hidden mask that can take the pointer. RuxHomeForm finds the pages as "{type}Node" and the
 * tabs as "Toggle_{type}", so both names come from the same RuxFunctionType value. The pages are
 * stacked here and RuxHomeForm spreads them side by side when it starts. RuxMenuToggle then
 * switches between the faces that Tab builds.
 */
namespace Postcard.Game;

[Layout("RuxHomeForm")]
static class HomeLayout
{
    /// <summary>
    /// Five tabs of 208 take 1040 of the row's width.
    /// </summary>
    const float BarHeight = 196, TabWidth = 208, IconY = 122, LabelY = 52;

    /// <summary>The bar reaches this far below the stage, so that only its upper corners are round.</summary>
    const float BarOverhang = 80;

    public static Node Build() =>
        Kit.Screen<RuxHomeForm>(
            Kit.Backdrop("home"),
            Kit.Area("ContentNode",
                Kit.Area("RootNode",
                    Page(RuxFunctionType.Shop, ShopLayout.Build()),
                    Page(RuxFunctionType.Vip, VipLayout.Build()),
                    Page(RuxFunctionType.Challenge, ChallengeLayout.Build()),
                    Page(RuxFunctionType.Photo, AlbumLayout.Build()),
                    Page(RuxFunctionType.Home, HomePageLayout.Build())),
                Kit.CoinCounter(),
                TabBar(),
                Kit.Area("Mask").With<HitArea>().Hidden()));

    /// <summary>Clipped, so that nothing of it reaches into the pages beside it.</summary>
    static Node Page(RuxFunctionType tab, Node page) => page.Named($"{tab}Node").Fill().With<Mask>();

    /// <summary>
    /// The bar is 196 + 80 = 276 high and set 80 below the edge, which leaves 196 in view. The
    /// tabs' order must match RuxHomeForm.Tabs, or the pages would slide the wrong way for the tab
    /// tapped. AllowNone starts true so that nothing has to be selected before RuxHomeForm picks
    /// the first tab.
    /// </summary>
    static Node TabBar() =>
        Kit.Shape("Image_Bg", Palette.Paper, Radii.Panel).AlongBottom(BarHeight + BarOverhang, -BarOverhang)
            .With<HitArea>().Holding(
                new Node("ToggleGroup").AlongTop(BarHeight, sides: 20).With<Row>()
                    .With(new ToggleGroup { AllowNone = true }).Holding(
                        Tab(RuxFunctionType.Shop, "shop"),
                        Tab(RuxFunctionType.Challenge, "trophy"),
                        Tab(RuxFunctionType.Home, "home"),
                        Tab(RuxFunctionType.Photo, "album"),
                        Tab(RuxFunctionType.Vip, "crown")));

    /// <summary>
    /// Holds three faces, Background, Checkmark and Lock, of which RuxMenuToggle shows one at a
    /// time. The inner Lock has the same name as its parent on purpose of lookup: the toggle reads
    /// "Lock/Text" from the outer one and binds the inner one as the button. Checkmark, Lock and
    /// RedPoint start hidden until the first refresh.
    /// </summary>
    static Node Tab(RuxFunctionType type, string icon) =>
        new Node($"Toggle_{type}").Sized(TabWidth, BarHeight).With<Toggle>().Sounding(RuxSoundType.Click)
            .With<RuxMenuToggle>().Holding(
                Kit.Area("Background",
                    Kit.Icon("Icon", icon, 84, Palette.Muted).CenterOn(Anchor.Bottom, 0, IconY),
                    TabName(Palette.Muted, LabelY)),
                Kit.Shape("Checkmark", Palette.Teal, 48).Raised(Shadows.Small).Fill(2, -30, 2, 24).Hidden()
                    .Playing(new Clip("Rise").ShiftY("", (0, -26), (0.25f, 0, Ease.OutBack)))
                    .Holding(Kit.Icon("Icon", icon, 104).CenterOn(Anchor.Bottom, 0, IconY + 4), TabName(Color.White, 44).Bold()),
                Kit.Area("Lock",
                    TabName(Palette.Muted.WithAlpha(0.7f), LabelY),
                    Kit.Area("Lock",
                        Kit.Shape("Plate", Palette.Sand).Sized(176, 68).CenterOn(Anchor.Bottom, 0, IconY),
                        Kit.Icon("Icon", "lock", 42, Palette.Muted).CenterOn(Anchor.Bottom, -52, IconY),
                        Kit.Value("Text", size: TypeSize.Small).Bold().Colored(Palette.Muted).Sized(104, 48)
                            .CenterOn(Anchor.Bottom, 22, IconY)).Clickable()).Hidden(),
                Kit.RedDot("RedPoint", 36).CenterOn(Anchor.Bottom, 52, IconY + 38).Hidden());

    /// <summary>
    /// The text is left empty because RuxMenuToggle fills in each "Label" when it localizes.
    /// </summary>
    static Node TabName(Color color, float y) =>
        Kit.Value("Label", size: TypeSize.Small).Colored(color).Sized(TabWidth - 24, 46).CenterOn(Anchor.Bottom, 0, y);
}
