/*
 * Builds the node tree of the story reader, with the pictures at the back and the book and buttons
 * before them, and the six clips that move the book and fade the buttons. RuxJourneyShowForm finds
 * the nodes by path and plays the clips by position, so a name or an order changed here must
 * change there too. The clips share the vertical shift of the book: 0 is fully risen, Sunk leaves
 * more of the picture free.
 */
namespace Postcard.Game;

/// <summary>A page of the picture book: the picture from edge to edge, rising from an open book that holds the words.</summary>
[Layout(nameof(RuxJourneyShowForm))]
static class JourneyShowLayout
{
    /// <summary>
    /// Two choices of 484 and the gap of 24 in their row make 992 in width. The closing words are
    /// centred at 44 + 128 / 2 = 108, level with the middle of the button beside them.
    /// </summary>
    const float Margin = 64, ChoiceHeight = 128, ChoiceWidth = 484, ChoicesBottom = 44, PageHeight = 490;

    /// <summary>The guides stand low in their pictures, where the book would hide them.</summary>
    const float PictureLift = 220;

    /// <summary>
    /// Paths start at the form's root, which carries the clip player, and must match the names
    /// given in Build and Book.
    /// </summary>
    const string Content = "ContentNode", Talk = "ContentNode/MyTalk", Choices = "ContentNode/SelectTalkNode";
    const string Again = "ContentNode/AgainNode", TheEnd = Again + "/End";

    /// <summary>While there is nothing to choose, the book sinks and leaves more of the picture free.</summary>
    const float Sunk = -140;

    public static Node Build() => Kit.Screen<RuxJourneyShowForm>(
        Kit.Backdrop("story"),
        Kit.Area("BgImage", Lifted(Kit.Photo("Image_BigPhoto", radius: 0)), Lifted(PhotoPieces.Video()),
            Lifted(Kit.Photo("Image_LastPage", radius: 0))),
        Kit.Area(Content,
            Kit.GlassButton("Btn_Back", "back").Pin(Anchor.TopLeft, 44, -54).Sounding(RuxSoundType.Close),
            Kit.CoinCounter().Pin(Anchor.TopRight, -44, -58),
            Kit.Area("DownloadNode", SaveButton()),
            Book(),
            Kit.Row("SelectTalkNode", Choice("Talk1", "sparkle_full"), Choice("Talk2", "Common_Item/coin"))
                .Spaced(24).Pin(Anchor.Bottom, 0, ChoicesBottom),
            Kit.Area("AgainNode",
                Kit.Row("End", Flourish("Left"), Kit.Text("Text", "Journey.End", 60).Bold().Snug(320).Colored(Palette.Teal),
                    Flourish("Right"))
                    .Spaced(18).CenterOn(Anchor.Bottom, -266, ChoicesBottom + ChoiceHeight / 2),
                Kit.MainButton("Btn_Again", "Journey.Again", "restart").Resized(ChoiceWidth, ChoiceHeight)
                    .Pin(Anchor.BottomRight, -44, ChoicesBottom)))
            .With<AudioSource>())
        .With<AudioSource>().With(new RuxClipAnimation { mClips = Clips() });

    /// <summary>
    /// The insets of -220 and 220 cancel out, so the picture moves by 220 and keeps its size.
    /// </summary>
    static Node Lifted(Node picture) => picture.Fill(0, -PictureLift, 0, PictureLift);

    static Node Flourish(string name) => Kit.Icon(name, "sparkle_full", 44, Palette.Amber);

    /// <summary>
    /// Tags are not read in the story text, so the string's length, up to which the form types,
    /// counts just the characters shown.
    /// </summary>
    static Node Book() => new Node("MyTalk").AlongBottom(PageHeight).Holding(
        Kit.Picture("Edge", "Journey/page_edge").AlongTop(96, -90),
        Kit.Shape("Paper", Palette.Paper, 0).Fill(),
        Kit.Area("Teller",
            Kit.Value("Name").Bold().Colored(Palette.Teal).Aligned(Anchor.Left).Fill(),
            Kit.Value("Chapter", size: TypeSize.Small).Colored(Palette.Muted).Aligned(Anchor.Right).Fill())
                .AlongTop(56, -14, Margin),
        Kit.Area("Scroll View", Kit.Area("Viewport",
            Kit.Value("Content", size: 48).Fill().Aligned(Anchor.TopLeft).With<Label>(label =>
                (label.Weight, label.LineSpacing, label.ReadsTags, label.MinFontSize) = (FontWeight.Medium, 1.34f, false, 40))))
            .AlongTop(226, 62, Margin));

    /// <summary>
    /// Offer in the form fills the empty text and hides the mark once the step has been reached,
    /// through the paths Content/Text and Content/Image.
    /// </summary>
    static Node Choice(string name, string mark) =>
        JourneyButtons.Nested(Kit.Pill(name, "", mark, Palette.Teal, Color.White).Resized(ChoiceWidth, ChoiceHeight),
            "Content", "Image")
            .Clickable()
            .Do(button => button.Find("Content/Image").Sized(50))
            .Do(button => button.Find("Content/Text").Sized(0, 100)
                .With<Label>(label => (label.FontSize, label.MinFontSize) = (38, 32)));

    static Node SaveButton() => Kit.GlassButton("Btn_DownloadVideo", "download").Pin(Anchor.TopRight, -44, -184).Holding(
        Kit.Tag("Price", "", Palette.Glass, icon: "Common_Item/coin").CenterOn(Anchor.Bottom, 0, -34));

    /// <summary>Any of them may cut another short, so each poses all that it shows.</summary>
    static Clip[] Clips() =>
    [
        new Clip("Opening").Interactable(Content, (0, true)).ShiftY(Talk, (0, Sunk - 100), (0.45f, Sunk, Ease.OutCubic)),
        Rising("Choices", Choices).TakesPointer(Choices, (0, true)),
        new Clip("ChoiceTaken").Alpha(Choices, (0, 1), (0.15f, 0)).TakesPointer(Choices, (0, false))
            .ShiftY(Talk, (0, 0), (0.4f, Sunk, Ease.InOutSine)),
        Rising("End", Again).Alpha(TheEnd, (0.1f, 0), (0.8f, 1)),
        new Clip("Again").Alpha(Again, (0, 1)).Alpha(TheEnd, (0, 0)).ShiftY(Talk, (0, 0)),
        new Clip("Leaving").Interactable(Content, (0, false))
            .Track(Talk, [(0, 0), (0.12f, Sunk)], (talk, y) => talk.Shift = new(0, Math.Min(talk.Shift.Y, y)))
            .Alpha(Choices, (0, 0)).Alpha(Again, (0, 0)),
    ];

    /// <summary>
    /// The greater of the current shift and the track wins, so a book that was still sinking does
    /// not jump down. From -60 it stays until the track, which starts at -140, has passed -60, and
    /// then rises with it to 0.
    /// </summary>
    static Clip Rising(string name, string revealed) => new Clip(name).Alpha(revealed, (0.15f, 0), (0.4f, 1))
        .Track(Talk, [(0, Sunk), (0.3f, 0, Ease.OutCubic)], (talk, y) => talk.Shift = new(0, Math.Max(talk.Shift.Y, y)));
}
