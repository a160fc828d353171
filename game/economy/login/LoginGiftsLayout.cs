/*
 * Builds the node tree of the login pass page: a large reward scene on top, a row of seven days
 * below it, and the buy button and countdown at the bottom. Build assembles the page from the
 * helper methods, and DayX spaces both the days and the dots between them. The node names are a
 * contract, because the form, the reward view and the day buttons find their parts by path.
 * Alternatives such as photo and item are built side by side here, and those components switch on
 * the one that applies.
 */
namespace Postcard.Game;

[Layout("RuxLoginGiftsForm")]
static class LoginGiftsLayout
{
    /// <summary>
    /// The step exceeds the day width by 14, which is the gap between days. Seven days span 6 * 146
    /// + 132 = 1008.
    /// </summary>
    const float Width = OfferLook.Width, SceneHeight = 960, DayWidth = 132, DayHeight = 236, DayStep = 146;

    /// <summary>The item of each day; the day's backdrop shows it too.</summary>
    static readonly string[] DayIcons = ["coins_2", "gift_1", "magic", "gift_1", "refresh", "coins_4", "gift_1"];

    /// <summary>
    /// Days must be added before links. The form takes the first half of the children plus one as
    /// buttons: of 13 children, 13 / 2 + 1 = 7. Mixing the order would make it look for a button
    /// component on a link.
    /// </summary>
    public static Node Build() =>
        Kit.Page<RuxLoginGiftsForm>("story", "LoginGifts.Title",
            Rewards().Pin(Anchor.Top, 0, -196),
            new Node("DayBtn").Sized(Width, DayHeight).Pin(Anchor.Bottom, 0, 320)
                .Holding(DayIcons.Select(Day))
                .Holding(Enumerable.Range(0, DayIcons.Length - 1).Select(Link)),
            new Node("Btns").Sized(Width, 140).Pin(Anchor.Bottom, 0, 110).Holding(
                PayButtonLayout.Plain("Buy"),
                OfferLook.Countdown("Time", "Text")));

    /// <summary>
    /// Photo and Tag serve a photo gift, Reward an item gift; ShowReward activates one set or the
    /// other, so they may overlap. It also swaps the sprites of Bg and Bg2 for each day.
    /// </summary>
    static Node Rewards() =>
        new Node("Rewards").Sized(Width, SceneHeight).With<RuxLoginGiftsReward>().Holding(
            Kit.Panel("Frame").Fill(),
            Kit.Photo("Bg", radius: Radii.Panel - 16).Fill(new Insets(16, 16)),
            Kit.Picture("Bg2").Sized(Width - 32, 170).Pin(Anchor.Top, 0, -16),
            Kit.Shape("Photo", Palette.Paper, 18).Raised(Shadows.Panel).Sized(520, 760).At(0, -40).Holding(
                Kit.Silhouette("Blank", radius: 8).Fill(new Insets(18, 18)),
                PhotoPieces.Panel(radius: 8).Fill(new Insets(18, 18)),
                PhotoPieces.DownBadge(radius: 8).Fill(new Insets(18, 18))),
            Kit.Tag("Tag", "LoginGifts.Exclusive", Palette.Gold, Palette.Ink, "star_full", maxWidth: 520).CenterOn(Anchor.Bottom, 0, 66),
            Kit.Area("Reward",
                Kit.Shape("Bg", Palette.Paper).Raised(Shadows.Small).Sized(340, 120).Pin(Anchor.Bottom, 0, 80)
                    .Holding(Kit.Value("Num", size: TypeSize.Title).Bold().Fill())),
            Stars(),
            Kit.Value("Text", size: 38).OnPicture().Sized(Width, 150).Pin(Anchor.Bottom, 0, -176));

    /// <summary>
    /// The two stars pulse in opposition, one shrinking to half while the other grows. Each ends at
    /// the scale it began with, so the loop has no jump. ShowReward plays the clip by its name,
    /// Idle.
    /// </summary>
    static Node Stars() =>
        Kit.Area("Mask",
                Kit.Icon("Left", "sparkle_full", 70, Palette.Paper).At(-350, 150),
                Kit.Icon("Right", "sparkle_full", 54, Palette.Paper).At(360, 20))
            .With(new Rig
            {
                Animations = [new Clip("Idle").Scale("Left", (0, 1), (1, 0.5f), (2, 1)).Scale("Right", (0, 0.5f), (1, 1), (2, 0.5f))],
            });

    /// <summary>
    /// The index starts at 0 and the node name at 1, so the first icon belongs to Day1. The day
    /// itself is clickable, which is why its component binds the click to the empty path.
    /// </summary>
    static Node Day(string icon, int index) =>
        Kit.Shape($"Day{index + 1}", Palette.Glass, 26).Sized(DayWidth, DayHeight).At(DayX(index), 0).Clickable()
            .With<RuxLoginGiftsDayButton>().Holding(
                Kit.Shape("Select", Palette.Teal, 30).Outlined(Palette.Gold, 6).Fill(new Insets(-4, -4)),
                Kit.Value("Text", size: TypeSize.Small).Bold().AlongTop(48, 12, sides: 8),
                Gift("Photo", "Features/Photo"),
                Gift("Item", $"Common_Item/{icon}"),
                Kit.Area("Gained",
                    Kit.Shape("Veil", Palette.Ink.WithAlpha(0.5f), 20).Fill(8, 62, 8, 8),
                    Kit.Shape("Mark", Palette.Teal).Outlined(Palette.Paper).Sized(72).Holding(Kit.Icon("Icon", "check", 46))));

    /// <summary>
    /// Photo and Item share this inner structure, so the label is reached the same way in both, as
    /// Tag/Text.
    /// </summary>
    static Node Gift(string name, string sprite) =>
        Kit.Area(name,
            Kit.Icon("icon", sprite, 104).At(0, 4),
            new Node("Tag").AlongBottom(46, 14, sides: 8)
                .Holding(Kit.Value("Text", size: TypeSize.Small).Bold().Colored(Color.White).Fill()));

    /// <summary>
    /// Half a step past a day is the middle of the gap: link 0 sits at (0.5 - 3) * 146 = -365,
    /// between the days at -438 and -292.
    /// </summary>
    static Node Link(int index) => Kit.Shape("Link", Palette.Gold).Sized(8).At(DayX(index + 0.5f), 0);

    /// <summary>
    /// Centers the row on 0: index 0 gives -3 * 146 = -438, index 3 gives 0 and index 6 gives 438.
    /// </summary>
    static float DayX(float index) => (index - (DayIcons.Length - 1) / 2f) * DayStep;
}
