namespace Postcard.Game;

/// <summary>The screens after a win. They leave the revealed picture in view, with the coins on a sheet at its foot.</summary>
static class SettlementLayouts
{
    const float PanelWidth = 940, CoinsHeight = 680;

    /// <summary>The height of the row of coins, time and moves above the panel's lower edge.</summary>
    const float CoinsY = 572;

    [Layout(nameof(RuxGameSuccessForm))]
    static Node Level() => Settlement<RuxGameSuccessForm>("Game.WellPlayed", CoinsHeight,
        Counter("Time", "Game.Time", -310), Counter("Move", "Game.Moves", 310));

    static Node Settlement<TForm>(string titleKey, float height, params Node[] extras) where TForm : SettlementForm, new() =>
        Kit.Screen<TForm>(
            Kit.Shade("Shade", atTop: true, 560).With<Box>(shade => shade.TopColor = Palette.Ink.WithAlpha(0.55f)),
            Kit.Area("ContentNode",
                Kit.Confetti("Confetti").CenterOn(Anchor.Bottom, 0, height + 60),
                Kit.CongratsTitle("Congrats", titleKey).CenterOn(Anchor.Top, 0, -300),
                Reward().Sized(PanelWidth, height).Pin(Anchor.Bottom, 0, 70).Holding(extras),
                Kit.CoinCounter()).With<HitArea>());

    static Node Counter(string name, string key, float x) =>
        GameLayout.Counter(name, key, 56, Palette.Muted, Palette.Ink).CenterOn(Anchor.Bottom, x, CoinsY);

    static Node Reward() => Kit.Panel("Reward").With<RuxRewardMultipleItem>().Holding(
        Kit.Row("RewardCoin",
            Kit.Icon("Coin", "Common_Item/coin", 108).Flying(1.1f),
            Kit.Value("Num", size: 76).Bold().Ticking().Snug(260)).Spaced(8).CenterOn(Anchor.Bottom, 0, CoinsY),
        Slider().CenterOn(Anchor.Bottom, 0, 420),
        Claim().CenterOn(Anchor.Bottom, 0, 226),
        Collect().CenterOn(Anchor.Bottom, 0, 82));

    static Node Slider()
    {
        var (end, outer, inner) = (RuxRewardMultipleItem.mMultipleMaxPosX, RuxRewardMultipleItem.mMultiplePosX[0], RuxRewardMultipleItem.mMultiplePosX[1]);
        float[] edges = [-end, -outer, -inner, inner, outer, end];
        Color[] colors = [Palette.Teal, Palette.Amber, Palette.Coral, Palette.Amber, Palette.Teal];
        var slider = new Node("Slider").Sized(2 * end, 88);
        foreach (var (index, color) in colors.Index())
        {
            var (x, width) = ((edges[index] + edges[index + 1]) / 2, edges[index + 1] - edges[index] - 6);
            slider.Holding(
                Kit.Shape($"Band{index + 1}", color, 18).Sized(width, 88).At(x, 0),
                Kit.Value($"Text{index + 1}", size: 44).Bold().Colored(Color.White).Sized(width, 70).At(x, 2));
        }
        return slider.Holding(Kit.Picture("Arrow", "Game_Screen/arrow").Sized(68, 60).At(0, -56));
    }

    static Node Claim() => Kit.MainButton("Claim", "Game.Claim", "ad").Sized(620, 140)
        .Do(button => button.Find("Text").Named("Caption").Snug(380))
        .Holding(Kit.Value("Text", size: 56).Bold().Ticking().Snug().Colored(Color.White));

    static Node Collect() => new Node("Normal").Sized(620, 100).With(new Row { Spacing = 12 }).Clickable().Holding(
        Kit.Text("Text", "Game.Collect", 44).Snug(440).Colored(Palette.Muted),
        Kit.Value("Num", size: 44).Snug().Colored(Palette.Muted));
}
