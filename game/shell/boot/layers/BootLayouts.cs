/*
 * Composes the four views of start-up in code, each through Sheet, which adds the view's component
 * to a finished tree. Those components look up their children by path, so node names such as
 * LoadSlider or ImgBg/Text must change in both places. Parts marked Hidden wait for their
 * component to activate them. GameAssembly places the loading and video layers at launch, while
 * the panel and the dialog serve as templates.
 */
namespace Postcard.Game;

/// <summary>The looks of what start-up shows.</summary>
static class BootLayouts
{
    /// <summary>Above the screens, but below the transition, which fades in over it.</summary>
    const int LoadingOrder = 29_000;

    /// <summary>
    /// The panel lies above the loading layer, the video above the panel, and the dialog above them
    /// all.
    /// </summary>
    const int PanelOrder = 110_000, VideoOrder = 120_000, DialogOrder = 130_000;
    const float BarHeight = 190;

    /// <summary>
    /// The tip sits at 190 - 100 = 90 from the bottom, under the bar at 190. The failure panel
    /// takes up the same space, so LoadingLayer hides both when it shows that panel.
    /// </summary>
    public static Node LoadingLayer() => Sheet<LoadingLayer>(LoadingOrder,
        Kit.Photo("Picture", "Boot/title", radius: 0).With<HitArea>(),
        Kit.Value("Title", "Postcard", 168).Bold().OnPicture().Colored(Palette.Paper).Sized(1000, 220).Pin(Anchor.Top, 0, -190),
        Kit.Value("Subtitle", "S O L I T A I R E", 68).Bold().OnPicture().Colored(Palette.Gold)
            .Sized(1000, 96).Pin(Anchor.Top, 0, -400),
        Kit.Value("Text_Tip").Colored(Palette.Paper).Sized(960, 70).Pin(Anchor.Bottom, 0, BarHeight - 100).Hidden(),
        Bar("LoadSlider").Hidden(),
        Kit.Panel("Failure").Sized(960, 330).Pin(Anchor.Bottom, 0, 70).Hidden().Holding(
            Kit.Value("Text").Fill(new Insets(50, 30)).With<Label>(label => label.ReadsTags = false)));

    /// <summary>
    /// Text_Skip is label and button in one node; hiding it removes both.
    /// </summary>
    public static Node InitVideoLayer() => Sheet<InitVideoLayer>(VideoOrder,
        Kit.Photo("Video Player", radius: 0).With<VideoPlayer>(),
        Kit.Value("Text_Skip").OnPicture().Sized(300, 100).Pin(Anchor.TopRight, -40, -50).With<Button>().Hidden());

    public static Node UpdatePanel() => Sheet<UpdateResourceForm>(PanelOrder, Bar("ImgBg").Hidden());

    public static Node ConfirmDialog() => Sheet<ConfirmForm>(DialogOrder,
        Kit.Dim(),
        Kit.Sheet("Main", null,
            Kit.Paragraph("Text_Title", size: TypeSize.Heading).Bold(),
            Kit.Paragraph("Text_Message"),
            // Silent, since the table of sounds may not be loaded yet.
            Kit.MainButton("Btn_OK", "").Sounding(RuxSoundType.None)));

    static Node Sheet<T>(int order, params Node[] children) where T : Component, new() =>
        Kit.Area(typeof(T).Name, children).With(new Layer { Order = order }).With<T>();

    static Node Bar(string name) => Kit.Progress(name, 720, 24, Palette.Gold).Colored(Palette.Paper.WithAlpha(0.2f))
        .Pin(Anchor.Bottom, 0, BarHeight)
        .Holding(Kit.Value("Text", size: TypeSize.Small).Ticking().Colored(Palette.Mist).Sized(960, 50).At(0, 46));
}
