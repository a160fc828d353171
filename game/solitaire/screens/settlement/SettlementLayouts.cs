/*
 * Builds the node trees of the settlement screens from one template. Settlement lays out what they
 * share, and each screen adds its title, height and extras to the Reward panel. The node names are
 * a contract: SettlementForm and RuxRewardMultipleItem find them by path, so a renamed or moved
 * node breaks the lookup.
 */
namespace Postcard.Game;

/// <summary>The screens after a win. They leave the revealed picture in view, with the coins on a sheet at its foot.</summary>
static class SettlementLayouts
{
    const float PanelWidth = 940, CoinsHeight = 680;

    /// <summary>How much taller the sheet is when a chapter's photos lean over its upper edge.</summary>
    const float PhotosHeight = 120;

    /// <summary>The height of the row of coins, time and moves above the panel's lower edge.</summary>
    const float CoinsY = 572;

    [Layout(nameof(RuxGameSuccessForm))]
    static Node Level() => Settlement<RuxGameSuccessForm>("Game.WellPlayed", CoinsHeight,
        Counter("Time", "Game.Time", -310), Counter("Move", "Game.Moves", 310));

    [Layout(nameof(RuxChangeSuccessForm))]
    static Node Makeover() =>
        Settlement<RuxChangeSuccessForm>("Game.MakeoverDone", CoinsHeight + PhotosHeight, PhotoList(3, 260));

    [Layout(nameof(RuxShowtimeSuccessForm))]
    static Node Showtime() =>
        Settlement<RuxShowtimeSuccessForm>("Game.SeasonsDone", CoinsHeight + PhotosHeight, PhotoList(4, 208));

    /// <summary>
    /// The cards fan out evenly about the middle: three are rotated by 3, 0 and -3, four by 4.5,
    /// 1.5, -1.5 and -4.5.
    /// </summary>
    static Node PhotoList(int count, float width) => Kit.Row("PhotoList", [.. Enumerable.Range(0, count).Select(index =>
            PhotoPieces.RewardCard($"Item{index + 1}", width, width * 1.4f).Rotated(3 * ((count - 1) / 2f - index))
                .Playing(Motions.Pop(0.15f + 0.1f * index)))])
        .Spaced(14).Pin(Anchor.Bottom, 0, CoinsHeight - 10);

    /// <summary>
    /// The coin counter has to stay beside the Reward panel inside ContentNode, because the reward
    /// item looks for the target of its flying coins under its own parent.
    /// </summary>
    static Node Settlement<TForm>(string titleKey, float height, params Node[] extras) where TForm : SettlementForm, new() =>
        Kit.Screen<TForm>(
            Kit.Shade("Shade", atTop: true, 560),
            Kit.Area("ContentNode",
                Kit.Confetti("Confetti").CenterOn(Anchor.Bottom, 0, height + 60),
                Kit.CongratsTitle("Congrats", titleKey).CenterOn(Anchor.Top, 0, -300),
                Reward().Sized(PanelWidth, height).Pin(Anchor.Bottom, 0, 70).Holding(extras),
                Kit.CoinCounter()).With<HitArea>());

    static Node Counter(string name, string key, float x) =>
        GameLayout.Counter(name, key, 56, Palette.Muted, Palette.Ink).CenterOn(Anchor.Bottom, x, CoinsY);

    /// <summary>
    /// The number, the multiplier and the caption of Normal get no text here; the component fills
    /// them in when the screen opens.
    /// </summary>
    static Node Reward() => Kit.Panel("Reward").With<RuxRewardMultipleItem>().Holding(
        Kit.Row("RewardCoin",
            Kit.Icon("Coin", "Common_Item/coin", 108).Flying(1.1f),
            Kit.Value("Num", size: 76).Bold().Ticking().Snug(260)).Spaced(8).CenterOn(Anchor.Bottom, 0, CoinsY),
        Slider().CenterOn(Anchor.Bottom, 0, 420),
        Claim().CenterOn(Anchor.Bottom, 0, 226),
        Kit.TextButton("Normal", "").Sized(620, 100).CenterOn(Anchor.Bottom, 0, 82));

    static Node Slider()
    {
        var (end, starts) = (RuxRewardMultipleItem.mMultipleMaxPosX, RuxRewardMultipleItem.mMultiplePosX);
        // Six edges bound five bands: -360, -220, -70, 70, 220, 360. Taking them from the
        // component keeps the colours in step with the payout. Its last start, 0, is no edge,
        // since the middle band runs across it.
        float[] edges = [-end, -starts[0], -starts[1], starts[1], starts[0], end];
        Color[] colors = [Palette.Teal, Palette.Amber, Palette.Coral, Palette.Amber, Palette.Teal];
        var slider = new Node("Slider").Sized(2 * end, 88);
        foreach (var (index, color) in colors.Index())
        {
            // The first band has its centre at -290 and a width of 134, which is 140 less a gap of
            // 6. The gap is only drawn: an arrow over it still counts for a band.
            var (x, width) = ((edges[index] + edges[index + 1]) / 2, edges[index + 1] - edges[index] - 6);
            slider.Holding(
                Kit.Shape($"Band{index + 1}", color, 18).Sized(width, 88).At(x, 0),
                Kit.Value($"Text{index + 1}", size: 44).Bold().Colored(Color.White).Sized(width, 70).At(x, 2));
        }
        return slider.Holding(Kit.Picture("Arrow", "Game_Screen/arrow").Sized(68, 60).At(0, -56));
    }

    /// <summary>
    /// The button's own label gives up the name "Text", so that the path "Claim/Text" leads to the
    /// multiplier.
    /// </summary>
    static Node Claim() => Kit.MainButton("Claim", "Game.Claim", "ad").Sized(620, 140)
        .Do(button => button.Find("Text").Named("Caption").Snug(380))
        .Holding(Kit.Value("Text", size: 56).Bold().Ticking().Snug().Colored(Color.White));
}
