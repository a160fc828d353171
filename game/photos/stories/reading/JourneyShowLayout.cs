namespace Postcard.Game;

/// <summary>A page of the picture book: the picture from edge to edge, and the teller's words on paper at its foot.</summary>
[Layout(nameof(RuxJourneyShowForm))]
static class JourneyShowLayout
{
    const float Margin = 40, ChoiceHeight = 132, ChoiceWidth = 488, ChoicesBottom = 52, TalkBottom = 212, TalkHeight = 310;
    const string Content = "ContentNode", Talk = "ContentNode/MyTalk", Choices = "ContentNode/SelectTalkNode";
    const string Again = "ContentNode/AgainNode", TheEnd = Again + "/End";

    /// <summary>While there is nothing to choose, the words sink to the edge and leave more of the picture free.</summary>
    const float Sunk = ChoicesBottom - TalkBottom - 8;

    public static Node Build() => Kit.Screen<RuxJourneyShowForm>(
        Kit.Area("BgImage",
            Kit.Backdrop("story"),
            Kit.Photo("Image_BigPhoto", radius: 0),
            PhotoPieces.Video(),
            Kit.Photo("Image_LastPage", radius: 0)),
        Kit.Area(Content,
            Kit.GlassButton("Btn_Back", "back").Pin(Anchor.TopLeft, 44, -54).Sounding(RuxSoundType.Close),
            Kit.CoinCounter().Pin(Anchor.TopRight, -44, -58),
            Kit.Area("DownloadNode", SaveButton()),
            Kit.Row("SelectTalkNode", Choice("Talk1", "sparkle_full", Palette.Teal), Choice("Talk2", "Common_Item/coin", Palette.Coral))
                .Spaced(24).Pin(Anchor.Bottom, 0, ChoicesBottom),
            Kit.Area("AgainNode",
                Kit.CongratsTitle("End", "Journey.End").Pin(Anchor.Top, 0, -230),
                Kit.MainButton("Btn_Again", "Journey.Again", "restart").Sized(640, ChoiceHeight).Pin(Anchor.Bottom, 0, ChoicesBottom)),
            Words()).With<AudioSource>())
        .With<AudioSource>().With(new RuxClipAnimation { mClips = Clips() });

    static Node Words() => Kit.Panel("MyTalk").AlongBottom(TalkHeight, TalkBottom, Margin).Holding(
        Kit.Shape("Rule", Palette.Sand, Radii.Panel - 14).Fill(14).Outlined(Palette.Sand, 3).With<Box>(box => box.Hollow = true),
        Kit.Area("Scroll View", Kit.Area("Viewport",
            Kit.Value("Content", size: 44).Fill().Aligned(Anchor.Left).With<Label>(label =>
                (label.Weight, label.LineSpacing, label.ReadsTags, label.MinFontSize) = (FontWeight.Medium, 1.32f, false, 36))))
            .Fill(56, 58, 52, 36),
        Kit.Shape("Teller", Palette.Ink).Sized(0, 72).Pin(Anchor.TopLeft, 110, 36)
            .With(new Row { Padding = new(92, 0, 34, 0), Spacing = 20, FitWidth = true }).Holding(
                Kit.Value("Name").Bold().Snug().Colored(Palette.Paper),
                Kit.Value("Chapter", size: TypeSize.Small).Snug().Colored(Palette.Gold)),
        Kit.Shape("Portrait", Palette.Gold).Raised(Shadows.Small).Sized(144).Pin(Anchor.TopLeft, 40, 102).Holding(
            Kit.Area("Window", Kit.Silhouette("Blank"), PhotoPieces.Thumbnail("Photo").Fill(-24)).Fill(7).With(new Mask { Radius = 65 })));

    static Node Choice(string name, string mark, Color face) =>
        JourneyButtons.Nested(Kit.Pill(name, "", mark, face, Color.White).Resized(ChoiceWidth, ChoiceHeight), "Content", "Image")
            .Clickable()
            .Do(button => button.Find("Content/Image").Sized(50))
            .Do(button => button.Find("Content/Text").Sized(0, 100).With<Label>(label => (label.FontSize, label.MinFontSize) = (38, 32)));

    static Node SaveButton() => Kit.GlassButton("Btn_DownloadVideo", "download").Pin(Anchor.TopRight, -44, -184).Holding(
        Kit.Tag("Price", "", Palette.Glass, icon: "Common_Item/coin").CenterOn(Anchor.Bottom, 0, -34));

    /// <summary>Any of them may cut another short, so each poses all that it shows.</summary>
    static Clip[] Clips() =>
    [
        new Clip("Opening").Alpha(Content, (0, 1)).Interactable(Content, (0, true))
            .Alpha(Talk, (0, 0), (0.35f, 1)).ShiftY(Talk, (0, Sunk - 60), (0.45f, Sunk, Ease.OutCubic)),
        Rising("Choices", Choices).TakesPointer(Choices, (0, true)),
        new Clip("ChoiceTaken").Alpha(Choices, (0, 1), (0.15f, 0)).TakesPointer(Choices, (0, false))
            .ShiftY(Talk, (0, 0), (0.4f, Sunk, Ease.InOutSine)),
        Rising("End", Again).Alpha(TheEnd, (0.1f, 0), (0.8f, 1)),
        new Clip("Again").Alpha(Again, (0, 1)).Alpha(TheEnd, (0, 0)).ShiftY(Talk, (0, 0)),
        new Clip("Leaving").Interactable(Content, (0, false)).Alpha(Content, (0, 1), (0.12f, 0)),
    ];

    static Clip Rising(string name, string revealed) => new Clip(name).Alpha(revealed, (0.1f, 0), (0.35f, 1))
        .Track(Talk, [(0, Sunk), (0.3f, 0, Ease.OutCubic)], (talk, y) => talk.Shift = new(0, Math.Max(talk.Shift.Y, y)));
}
