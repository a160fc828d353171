/*
 * Builds the node tree of the daily advertisement rewards screen: a header with the progress bar,
 * a list of milestones and a countdown. It sets only structure and looks; RuxAdsRewardForm and
 * RuxAdsRewardItem find the nodes by name and fill them, so a renamed or moved node must be
 * changed there too.
 */
namespace Postcard.Game;

[Layout("RuxAdsRewardForm")]
static class AdsRewardLayout
{
    /// <summary>
    /// The list is sized from these for five rows with a gap around each: 5 * (164 + 16) + 16 =
    /// 916.
    /// </summary>
    const float RowHeight = 164, Gap = 16, ButtonWidth = 230, ButtonHeight = 92;

    public static Node Build() =>
        Kit.Question<RuxAdsRewardForm>(null,
            new Node("Image").Sized(Kit.InnerWidth, 200).Holding(
                Kit.Text("Title", "Feature.AdsReward", TypeSize.Title).Bold().Sized(Kit.InnerWidth - 190, 100).Pin(Anchor.Top),
                Kit.CloseButton().Pin(Anchor.TopRight, 14, -4),
                Kit.Icon("Icon", "Features/AdsReward", 100).CenterOn(Anchor.BottomLeft, 50, 28),
                Kit.Shape("Progress", Palette.Sand).Sized(Kit.InnerWidth - 120, 60).Pin(Anchor.BottomRight).Holding(
                    Kit.Shape("Image", Palette.Gold).Fill(),
                    Kit.Value("Text", size: 36).Bold().Fill())),
            Kit.List("TaskList", Milestone(), gap: Gap).Sized(Kit.InnerWidth, 5 * (RowHeight + Gap) + Gap),
            Kit.Row("Time",
                Kit.Icon("Icon", "clock", 44, Palette.Muted),
                Kit.Value("Text", size: 36).Ticking().Colored(Palette.Muted).Snug(720)).Spaced(12));

    /// <summary>
    /// Claim, Claimed and NoArchieved share the area of the button, and RuxAdsRewardItem shows one
    /// of them at a time. The button has no sound of its own because the item picks one on each
    /// click.
    /// </summary>
    static Node Milestone() =>
        Kit.Well("Milestone").Sized(Kit.InnerWidth, RowHeight).With<RuxAdsRewardItem>().Holding(
            Kit.Picture("Ad").Sized(112).Pin(Anchor.Left, 22),
            Kit.Value("TargetText", size: 36).Aligned(Anchor.Left).Sized(380, 52).Pin(Anchor.TopLeft, 156, -18),
            Kit.Picture("icon").Sized(70).Pin(Anchor.BottomLeft, 156, 18),
            Kit.Value("CountText", size: 44).Bold().Aligned(Anchor.Left).Sized(260, 60).Pin(Anchor.BottomLeft, 238, 22),
            new Node("Get").Sized(ButtonWidth, ButtonHeight).Pin(Anchor.Right, -24).Clickable(RuxSoundType.None).Holding(
                Kit.Pill("Claim", "", null, Palette.Coral, Color.White).Resized(ButtonWidth, ButtonHeight),
                Kit.Shape("Claimed", Palette.Paper).Outlined(Palette.Teal).Fill(),
                Kit.Shape("NoArchieved", Palette.Sand).Fill(),
                Kit.Value("Text", size: 36).Bold().Fill(new Insets(18, 8))));
}
