/*
 * Builds the node tree of the Challenge page in code: backdrop, title, the row of day cells, the
 * play and refresh buttons, and the gift offer. Build assembles the page from the private methods
 * below and attaches RuxChallengeNode to its root, while each cell carries its own
 * RuxChallengeItem. States that exclude each other are built together in the same place, or hidden
 * at first, so the tree holds them all from the start. Node names double as lookup paths, so
 * renaming one affects any code that finds it by name.
 */
namespace Postcard.Game;

/// <summary>The Challenge page of the home screen, and the rules that are shown before each of its deals.</summary>
static class ChallengeLayout
{
    /// <summary>
    /// Cells are spaced 10 apart, so seven of them take 7 * 136 + 6 * 10 = 1012, just inside Width.
    /// FreeY and SpecialsY are the base heights of the two rewards in a cell, to which Reward adds
    /// its own offsets.
    /// </summary>
    const float Width = 1016, CellWidth = 136, CellHeight = 350, FreeY = 56, SpecialsY = -80, PlayY = 868;

    static readonly Color Night = Color.Hex(0x1B2140), Honey = Color.Hex(0xFFE3A3);

    /// <summary>
    /// The ground is 622 high while the fade above it starts at 620, and this overlap of 2 keeps a
    /// seam from showing between them. The fade ends in the ground's own colour, so the picture
    /// seems to sink into it.
    /// </summary>
    public static Node Build() =>
        Kit.Area("ChallengeNode",
            Kit.Backdrop("challenge", "Image_Bg").Holding(
                PhotoPieces.Panel().Fill(0, 0, 0, 620),
                new Node("Fade").AlongBottom(380, 620).With(new Box { TopColor = Night.WithAlpha(0), BottomColor = Night }),
                Kit.Shape("Ground", Night, 0).AlongBottom(622),
                Kit.Shade("Shade", atTop: true, 300)),
            Kit.Area("ContentNode",
                Kit.PageTitle("Feature.Challenge").Sized(400, 110),
                Kit.GlassButton("Button_Setting", "settings").Pin(Anchor.TopRight, -44, -54),
                Kit.Area("BottomNode", Content(), Lack(), Tips()))).With<RuxChallengeNode>();

    [Layout("RuxChallengeRuleForm")]
    public static Node Rules() => RuleLayout.Build("Feature.Challenge",
        new("clock", "Challenge.Rule1"), new("cards", "Challenge.Rule2"), new("Features/Challenge", "Challenge.Rule3"));

    /// <summary>
    /// The play button and the NoCount notice share one spot, so one should be hidden while the
    /// other shows. Both hang on PlayY, as does the refresh button, so changing it moves the whole
    /// row.
    /// </summary>
    static Node Content() => Kit.Area("Content",
        PlayButton().CenterOn(Anchor.Bottom, 0, PlayY),
        Kit.Shape("NoCount", Palette.Glass, Radii.Panel).Sized(820, 140).CenterOn(Anchor.Bottom, 0, PlayY).Holding(
            Kit.Icon("Icon", "moon", 64, Palette.Gold).Pin(Anchor.Left, 40),
            Kit.Text("Text", "Challenge.NoCount", 36).Colored(Color.White).Aligned(Anchor.Left).Fill(130, 12, 30, 12)),
        Kit.RoundButton("Button_Refresh", "swap", Palette.Paper, Palette.Teal, 124)
            .CenterOn(Anchor.Bottom, 410, PlayY + 14).Holding(
            Kit.Tag("Cost", "", Palette.Ink, icon: "Common_Item/coin").CenterOn(Anchor.Bottom, 0, -8)),
        Kit.ScrollArea("Scroll View", horizontal: true).Sized(Width + 40, CellHeight + 40)
            .CenterOn(Anchor.Bottom, 0, 588).Do(view =>
            view.Find("Viewport/Content").Sized(Width + 40, CellHeight + 40).With(new Row { Spacing = 10 })
                .Holding(Enumerable.Range(0, RuxChallengeService.WeeKDays).Select(Day))),
        Gift().CenterOn(Anchor.Bottom, 0, 322));

    /// <summary>
    /// The ready-made button's icon and label are found by their stock names and then renamed, so
    /// later lookups must use Ad and Text_Play. The label starts empty.
    /// </summary>
    static Node PlayButton() => Kit.MainButton("Button_Play", "", "ad").Do(button =>
    {
        button.Find("Icon").Named("Ad");
        button.Find("Text").Named("Text_Play").Snug(300);
        button.Holding(Kit.Shape("Num", Palette.Ink.WithAlpha(0.55f)).Sized(112, 64)
            .Holding(Kit.Value("Text_Num", size: 38).Bold().Ticking().Colored(Color.White).Fill()));
    });

    /// <summary>
    /// The index counts from 0 but the text keys from 1: index 0 gives ChallengeItem with
    /// Challenge.Day1, and index 1 gives ChallengeItem (1) with Challenge.Day2. The selection frame
    /// has negative insets, so it stands 5 outside the cell, and it repeats the day's name on its
    /// own band. Rewards need separate Holding calls because Reward returns an array, and the lock
    /// comes last to cover everything before it.
    /// </summary>
    static Node Day(int index) =>
        new Node(index == 0 ? "ChallengeItem" : $"ChallengeItem ({index})")
            .Sized(CellWidth, CellHeight).Clickable().With<RuxChallengeItem>()
            .Holding(
                Kit.Shape("Paper", Palette.Paper, 26).Fill(),
                Kit.Shape("Specials", Honey, 20).AlongBottom(142, 7, sides: 7),
                Kit.Text("Day", $"Challenge.Day{index + 1}", TypeSize.Small).Bold().AlongTop(60, 4, sides: 8),
                Kit.Shape("Select", Palette.Teal, 31).With<Box>(box => box.Hollow = true).Outlined(Palette.Teal.Lighter(0.15f), 9)
                    .Fill(new Insets(-5, -5)).Holding(
                        Kit.Shape("Band", Palette.Teal.Lighter(0.15f), 26).AlongTop(68)
                            .Holding(Kit.Text("Day", $"Challenge.Day{index + 1}", TypeSize.Small).Bold()
                                .Colored(Color.White).Fill())))
            .Holding(Reward("Free", FreeY))
            .Holding(Reward("WeekSpecials", SpecialsY))
            .Holding(
                EventPieces.Padlock("WeekSpecialsLock", 44).At(42, SpecialsY + 34),
                new Node("Btn_WeekSpecialsClaimReward").AlongBottom(150).Clickable().Holding(
                    Kit.Shape("Face", Palette.Coral, 20).AlongBottom(52, 5, sides: 5)
                        .Holding(Kit.Text("Text", "Task.Claim", TypeSize.Small).Bold().Ticking().Colored(Color.White)
                            .Fill(new Insets(4, 0))),
                    Kit.RedDot("Dot", 34).At(-22, -12)),
                Kit.Shape("Lock", Palette.Mist.WithAlpha(0.55f), 26).Fill()
                    .Holding(EventPieces.Padlock("Icon", 60).At(0, FreeY + 4)));

    /// <summary>
    /// The kind is built into the names: Free gives Image_FreeIcon, Text_FreeNum and FreeState. At
    /// FreeY, 56, the icon sits at 60 and the number at -2; at SpecialsY, -80, they sit at -76 and
    /// -138. The tick takes the icon's place, so it marks the reward on top of its picture.
    /// </summary>
    static Node[] Reward(string kind, float y) =>
    [
        Kit.Picture($"Image_{kind}Icon").Sized(80).At(0, y + 4),
        Kit.Value($"Text_{kind}Num", size: TypeSize.Small).Bold().Ticking().Sized(CellWidth - 16, 42).At(0, y - 58),
        EventPieces.Tick($"{kind}State", 68).At(0, y + 4),
    ];

    /// <summary>
    /// The right side is fitted by hand: the buy button covers 24 to 294 from the edge, and the
    /// rule button begins at 314, leaving a gap of 20. A wider buy button needs the rule button
    /// moved and the texts narrowed. The Held row lies where the buy button is, as the two stand
    /// for opposite states.
    /// </summary>
    static Node Gift() => Kit.Shape("Gift", Honey, Radii.Card).Sized(Width, 140).Holding(
        Kit.Icon("Icon", "Common_Item/gift_2", 104).Pin(Anchor.Left, 22),
        Kit.Text("Title", "Challenge.Gift", 42).Bold().Aligned(Anchor.Left).Sized(470, 56).Pin(Anchor.Left, 146, 24),
        Kit.Text("Text", "Challenge.GiftBrief", TypeSize.Small).Aligned(Anchor.Left).Sized(470, 44).Pin(Anchor.Left, 146, -26),
        Kit.RoundButton("Button_Rule", "help", Palette.Paper, Palette.Ink, 76).Pin(Anchor.Right, -314),
        PayButtonLayout.Plain("Button_Buy", 270, 96, Palette.Teal).Pin(Anchor.Right, -24, -4)
            .Holding(Kit.Tag("Discount", "", Palette.Red, maxWidth: 200).Pin(Anchor.TopRight, 14, 38).Floating()),
        Kit.Row("Held", EventPieces.Tick("Tick", 64),
            Kit.Text("Text", "Challenge.GiftHeld").Bold().Colored(Palette.Teal).Snug(190))
            .Spaced(12).Pin(Anchor.Right, -32));

    /// <summary>
    /// Built hidden, so the page opens without it until other code shows it.
    /// </summary>
    static Node Lack() =>
        Kit.Sheet("Lack", null, Kit.Emblem("Emblem", "trophy"), Kit.Paragraph("Text", "Challenge.Lack")).Hidden();

    /// <summary>
    /// The button sits on the whole area, not on the bubble, so that the dimmed surroundings take
    /// the tap as well.
    /// </summary>
    static Node Tips() =>
        Kit.Area("Tips",
            Kit.Dim(),
            Kit.Sheet("Bubble", "Challenge.Gift",
                Perk("Rewards", "gift"), Perk("Plays", "no_ads"), Perk("Swaps", "swap"),
                Kit.Text("Tip", "Rule.TapToClose", TypeSize.Small).Colored(Palette.Muted)).Spaced(24).Pin(Anchor.Bottom, 0, 420))
            .With(new Button { Answers = false }).Hidden();

    /// <summary>
    /// One name serves as both node name and end of the text key: Rewards reads
    /// Challenge.GiftRewards. A new perk therefore needs a text under the matching key.
    /// </summary>
    static Node Perk(string name, string icon) => Kit.MenuRow(name, icon, $"Challenge.Gift{name}").Sized(Kit.InnerWidth, 140);
}
