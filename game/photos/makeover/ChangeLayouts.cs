/*
 * Builds the node trees of the makeover screens and gives the photo screen and its slots their
 * animation clips. The public methods build one screen each; the private ones build the items and
 * buttons these hold, and StartButtons and Banner serve both the list and the offer. The forms and
 * item components find nodes by name, so a name or a nesting changed here must change there too.
 */
namespace Postcard.Game;

/// <summary>The looks of the makeovers' list, offer, photos and rules.</summary>
static class ChangeLayouts
{
    /// <summary>
    /// A cover is 700 wide in a step of 620, so unscaled neighbours overlap by 80, and the list
    /// form must bring the middle one to the front.
    /// </summary>
    const float CoverStep = 620, CoverWidth = 700, CoverHeight = 1000, HeadSize = 140, SlotRise = 30;

    /// <summary>
    /// Paths that both clips of the photo screen fade. A control added to Photos() but not here
    /// would stay visible and clickable after Hide.
    /// </summary>
    static readonly string[] Controls = ["ContentNode/Shade", "ContentNode/Photos", "ContentNode/Btns", "ContentNode/Close"];

    [Layout("RuxChangeRuleForm")]
    public static Node Rules() => RuleLayout.Build("Feature.Change",
        new("Game_Card/ui_Game_S6_box_4", "Change.Rule1"),
        new("Features/Change", "Change.Rule2"),
        new("Change/restored", "Change.Rule3"));

    /// <summary>
    /// The cover strip is 3 times 620, or 1860, wide, which lets RuxChangeListForm centre a chapter
    /// by moving to the item before it. The buttons in Btns share one place, and the form chooses
    /// which to show.
    /// </summary>
    [Layout(nameof(RuxChangeListForm))]
    public static Node List() => Kit.Page<RuxChangeListForm>("event", "Feature.Change",
        Kit.Carousel("HeadScroll", Head()).Sized(1020, 180).Pin(Anchor.Top, 0, -190)
            .With<RecyclingList>(heads => (heads.Spacing, heads.EndPadding) = (26, 25)),
        Kit.Carousel("PhotoScroll", Cover()).Sized(3 * CoverStep, CoverHeight + 60).Pin(Anchor.Top, 0, -378)
            .With<RecyclingList>(covers => (covers.CreateWithin, covers.KeepWithin) = (500, 600)),
        new Node("Btns").CenterOn(Anchor.Bottom, 0, 382).Holding(StartButtons()).Holding(
            Kit.MainButton("Enjoy", "Change.Enjoy", "eye").Sized(620, 140),
            Kit.QuietButton("Back", "Change.Back", "back").Sized(620, 140)))
        .Holding(Banner());

    /// <summary>
    /// Here the start buttons are spread into the sheet as separate children, between the text and
    /// Skip.
    /// </summary>
    [Layout(nameof(RuxChangePlayForm))]
    public static Node Offer() => Kit.Screen<RuxChangePlayForm>(
        Kit.Dim(),
        new Node("ContentNode").Sized(Kit.DialogWidth, 1450).At(0, 90).Holding(
            Kit.Sheet("Panel", "Feature.Change", [
                new Node("Mask").Sized(Kit.InnerWidth, 760)
                    .Holding(Kit.Silhouette("Blank", Radii.Card), PhotoPieces.Panel("Photo", Radii.Card)),
                Kit.Paragraph("Tips", "Change.Offer").Sized(660, 0),
                .. StartButtons(),
                Kit.TextButton("Skip", "Change.Skip").Sized(560, 64)]).Pin(Anchor.Top),
            Kit.CloseButton().Pin(Anchor.TopRight, -36, -48)),
        Banner());

    /// <summary>
    /// The order matters: ShowUI covers the photo but lies under the controls, so it gets a click
    /// only where no control takes one.
    /// </summary>
    [Layout(nameof(RuxChangePhotoForm))]
    public static Node Photos() => Kit.Screen<RuxChangePhotoForm>(
        Kit.Backdrop("event"),
        Kit.Area("ContentNode",
            PhotoPieces.Panel(),
            Kit.Area("ShowUI").With(new Button { Answers = false }),
            Kit.Shade("Shade", atTop: false, 520),
            Kit.Row("Photos", Slot(1), Slot(2), Slot(3)).Spaced(24).Pin(Anchor.BottomLeft, 56, 70),
            Kit.Column("Btns", Kit.GlassButton("Hide", "eye", 120),
                SavePrice.Badged(Kit.RoundButton("Download", "download", Palette.Coral, Color.White, 140)))
                .Spaced(64).Pin(Anchor.BottomRight, -70, 70),
            Kit.GlassButton("Close", "close").Pin(Anchor.TopRight, -44, -54).Sounding(RuxSoundType.Close)))
        .With(new ClipAnimation { mClips = [FadeControls("Show", 0, 1), FadeControls("Hide", 1, 0)] });

    static Node Banner() => VipBannerLayout.Build().Pin(Anchor.Bottom, 0, 60);

    /// <summary>
    /// Each call makes new nodes, since a node has one parent and two screens need the buttons.
    /// </summary>
    static Node[] StartButtons() =>
    [
        Kit.MainButton("Free", "", "play_full").Sized(620, 140),
        Kit.MainButton("AdPlay", "Change.Play", "ad").Sized(620, 140),
        Kit.MainButton("Play", "Change.Play", "play_full").Sized(620, 140),
    ];

    /// <summary>
    /// The pictures have radius 140 / 2 - 6 = 64, which fits a round head inset by 6 on every side.
    /// </summary>
    static Node Head() => Kit.Shape("HeadItem", Palette.Paper).Sized(HeadSize).With<RuxChangeListHeadItem>().Clickable().Holding(
        Kit.Area("HeadMask", Kit.Photo("Blank", "Change/ui_Makeover_box_8", HeadSize / 2 - 6),
            PhotoPieces.Thumbnail("Image", HeadSize / 2 - 6)).Fill(6),
        Kit.Shape("Mask", Palette.Ink.WithAlpha(0.55f)).Fill().Holding(Kit.Icon("Icon", "lock", 56)),
        Kit.Shape("Select", Palette.Gold).Fill(-8).Outlined(Palette.Gold, 12).With<Box>(ring => ring.Hollow = true));

    /// <summary>
    /// Kit.Postcard names its inner node Mask. It becomes Photo before the outer Mask is added, so
    /// that the two have different names under Root.
    /// </summary>
    static Node Cover() => new Node("PhotoItem").Sized(CoverStep, CoverHeight).With<RuxChangeListPhotoItem>().Holding(
        Kit.Postcard("Root", CoverWidth, CoverHeight, Kit.Caption("Text", size: 46).With<Label>(label => label.Wraps = false),
                Kit.Photo("Image", radius: 0).With(new GaussianBlur { downSample = 1 }),
                Kit.Shape("Download", Palette.Glass).Sized(140).Holding(Kit.Icon("Icon", "download", 80)),
                Kit.Shape("Mask", Palette.Ink.WithAlpha(0.35f), 0).Fill().Holding(Kit.Padlock("Padlock", 200)))
            .Do(card => card.Find("Mask").Named("Photo"))
            .Holding(Kit.Shape("Mask", Palette.Ink, 22).Fill()));

    /// <summary>
    /// Rise ends at a shift of 30, where Sink begins, so one can follow the other without a jump.
    /// </summary>
    static Node Slot(int number) => new Node($"Photo{number}").Sized(216, 300).With<RuxChangePhotoItem>().Clickable()
        .With(new ClipAnimation { mClips = [Lift("Sink", SlotRise, 0), Lift("Rise", 0, SlotRise)] }).Holding(
            Kit.Shape("Bg1", Palette.Paper, 26).Fill(),
            Kit.Shape("Bg2", Palette.Gold, 30).Fill(-4).Raised(Shadows.Small),
            PhotoPieces.Thumbnail("Photo", 18).Fill(10),
            Kit.Shape("Number", Palette.Paper).Sized(56).Pin(Anchor.BottomLeft, 20, 20)
                .Holding(Kit.Value("Text", $"{number}", TypeSize.Small).Bold().Fill()));

    static Clip Lift(string name, float from, float to) => new Clip(name).ShiftY("", (0, from), (0.2f, to, Ease.OutCubic));

    /// <summary>Nothing else hides the controls; hidden, they let a click through to "ShowUI".</summary>
    static Clip FadeControls(string name, float from, float to) => Controls.Aggregate(
        new Clip(name), (clip, path) => clip.Alpha(path, (0, from), (0.2f, to)).TakesPointer(path, (0, to > 0)));
}
