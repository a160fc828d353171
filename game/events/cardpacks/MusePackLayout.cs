/*
 * Builds the screen that pages through the cards of a theme, and the dialog that explains the
 * packs. Build lays out the pager, its arrows and the draw buttons, with Page as the pattern of
 * nine cards made by Slot. Help shows a fan of three cards above four numbered lines from
 * HelpLine. The nodes are only placed and named here; the attached forms and items bring them to
 * life.
 */
namespace Postcard.Game;

/// <summary>The pages of cards, and their help.</summary>
static class MusePackLayout
{
    /// <summary>
    /// Centred at 40, a page 1220 high reaches from 650 down to -570, just clear of the page
    /// number, whose top is at -574. ButtonsY is shared by the unlock text, the completion row and
    /// the draw buttons, which lie over the same strip of the screen.
    /// </summary>
    const float PageY = 40, ButtonsY = -745;
    const int Slots = 9;

    /// <summary>
    /// Three columns with gaps of 26 take 880 in width, and three rows take 1156 of the page's
    /// 1220. A larger slot or more of them needs these sums done again.
    /// </summary>
    static readonly Vector2 SlotSize = new(276, 368);

    /// <summary>
    /// The arrows' inner edges are at 188 either side of the centre and the page number reaches
    /// 170, so a wider number would run under them. The title starts empty, as do the button
    /// labels.
    /// </summary>
    [Layout("RuxMusePackListForm")]
    public static Node Build() =>
        Kit.Page<RuxMusePackListForm>("event", null,
            Kit.CoinCounter(),
            Kit.Area("ListNode",
                Kit.Row("ThemeNode",
                    Kit.Icon("Left", "sparkle_full", 48, Palette.Gold),
                    Kit.Text("TitleText", "", TypeSize.Title).Bold().OnPicture().Snug(800),
                    Kit.Icon("Right", "sparkle_full", 48, Palette.Gold)).At(0, 712),
                Kit.Area("TipNode", Kit.GlassButton("TipBtn", "help").Pin(Anchor.TopRight, -164, -54)),
                Kit.Pager("ScrollView", Page()).At(0, PageY),
                Kit.RoundButton("LeftBtn", "back", Palette.Paper, Palette.Ink, 84).At(-230, -604),
                Kit.RoundButton("RightBtn", "next", Palette.Paper, Palette.Ink, 84).At(230, -604),
                Kit.Value("PageText").OnPicture().Sized(340, 60).At(0, -604),
                Kit.Value("UnlockText", size: 44).Bold().Colored(Palette.Gold).Sized(900, 120).At(0, ButtonsY - 50)
                    .Holding(Kit.Icon("Icon", "lock", 64, Palette.Gold).CenterOn(Anchor.Top, 0, 16))),
            Kit.Value("ResLoadingText", size: TypeSize.Small).Colored(Palette.Mist).At(0, -890),
            Kit.Row("Complete", EventPieces.Tick("Tick", 84),
                Kit.Text("Text", "Pack.Complete", TypeSize.Heading).Bold().OnPicture().Snug(800))
                .At(0, ButtonsY - 20),
            new Node("ButtonNode").At(0, ButtonsY - 16).Holding(
                Kit.MainButton("AdButton", "", "ad").Resized(470, 136).At(-212, 0).Holding(Kit.RedDot("Tag", 44).At(-22, -14)),
                Kit.Button("CoinButton", "", "Common_Item/coin").Resized(390, 136).At(252, 0)
                    .Holding(Kit.RedDot("Tag", 44).At(-22, -14)),
                Kit.Value("AdTime", size: 34).Ticking().OnPicture().Sized(520, 50).At(-212, -118)));

    /// <summary>
    /// The outer cards lean 12 degrees each way, and the middle one comes last to lie over them.
    /// Its border is 8 larger than the photo, covering the photo's edge by 4 on each side.
    /// </summary>
    [Layout("RuxMusePackTipForm")]
    public static Node Help() =>
        Kit.Dialog<RuxMusePackTipForm>("Feature.MusePack",
            new Node("Fan").Sized(Kit.InnerWidth, 330).Holding(
                Kit.Picture("Left", "MusePack/ui_MuseB_box_1").Sized(210, 280).At(-190, -16).Rotated(12),
                Kit.Picture("Right", "MusePack/ui_MuseB_box_3").Sized(210, 280).At(190, -16).Rotated(-12),
                Kit.Photo("Middle", "Postcards/sample_2").CenterOn(Anchor.Center).Sized(232, 312)
                    .Holding(Kit.Picture("Border", "MusePack/ui_MuseB_box_2").Sized(240, 320))),
            Kit.Column("Steps", HelpLine(1, "cards"), HelpLine(2, "Common_Item/coin"), HelpLine(3, "MusePack/ui_MuseB_icon_3"),
                HelpLine(4, "ad")));

    /// <summary>
    /// The number makes both the node's name and the text key: 2 gives Step2 and Pack.Tip2. A
    /// further line therefore needs a text of its own.
    /// </summary>
    static Node HelpLine(int number, string icon) =>
        Kit.MenuRow($"Step{number}", icon, $"Pack.Tip{number}").Sized(Kit.InnerWidth, 150)
            .Do(row => row.Get<Label>("Text").FontSize = 36);

    static Node Page() =>
        new Node("MusePackPageItem").Sized(Stage.Width, 1220)
            .With(new Grid { Columns = 3, CellSize = SlotSize, Spacing = new(26) })
            .With<RuxMusePackPageItem>().Holding(Enumerable.Range(1, Slots).Select(Slot));

    /// <summary>
    /// Slots are named Card1 to Card9. The mask with the padlock follows PhotoInfo so that it
    /// covers the photo, border and tag together.
    /// </summary>
    static Node Slot(int number) =>
        new Node($"Card{number}").With<Button>()
            .With(new RuxMusePackItem { mSprite_MP3 = Atlas.Find("MusePack/ui_MuseB_box_1"),
                mSprite_MP4 = Atlas.Find("MusePack/ui_MuseB_box_3") })
            .Holding(
                Kit.Area("PhotoInfo",
                    Kit.Photo("Photo"),
                    PhotoPieces.DownBadge(radius: Radii.Picture),
                    Kit.Picture("BorderImg").Fill(),
                    Kit.Picture("TagImg").Sized(56).Pin(Anchor.BottomRight, -20, 20),
                    NewCardEffect("E_NewCard_1", 18),
                    NewCardEffect("E_NewCard_2", 36)),
                Kit.Shape("MaskImg", Palette.Ink.WithAlpha(0.55f), Radii.Picture).Fill()
                    .Holding(EventPieces.Padlock("Lock", 104)));

    /// <summary>
    /// The two effects differ in name and in the number of sparkles, 18 against 36. Both start
    /// hidden and must be switched on to be seen.
    /// </summary>
    static Node NewCardEffect(string name, int sparkles) => Kit.Area(name,
        Kit.Sparkles("Sparkles", 220, sparkles),
        Kit.Icon("Star", "sparkle_full", 76, Palette.Gold).CenterOn(Anchor.TopLeft, 18, -18).Playing(Motions.Pop(0.1f))).Hidden();
}
