/*
 * Builds the node trees of the treasure form and of its rules page. The names given here are the
 * paths by which RuxTreasureForm finds and binds its nodes, so renaming one breaks the form.
 * Stages takes the chest places from the form's mBoxPositions, which keeps the row in step with
 * the tips.
 */
namespace Postcard.Game;

static class TreasureLayout
{
    /// <summary>The chests grow from stage to stage, so their row is centred by this much.</summary>
    const float RowShift = 18;

    const float RowY = -500;

    /// <summary>
    /// The button's text is empty and the chest's picture provisional here, because RefreshUI sets
    /// them from the current stage when the form opens.
    /// </summary>
    [Layout("RuxTreasureForm")]
    public static Node Build() =>
        Kit.Page<RuxTreasureForm>("vip", "Feature.TreasureChallenge",
            Kit.Area("BoxRewardNode",
                Kit.GlassButton("Tips", "help").Pin(Anchor.TopLeft, 44, -54),
                Kit.Halo("Halo", 900).At(0, 370),
                EventPieces.ClockPill("Time", 290).At(0, 750).Holding(EventPieces.TimeText("Time", 290)),
                Kit.Picture("BoxIcon", "Common_Box/chest_1").Sized(460).At(0, 390).Clickable(),
                Kit.Panel("Sheet").Sized(Kit.DialogWidth, 400).At(0, -110),
                Kit.RewardList("ItemList", 3, 150).At(0, -46),
                Kit.MaskedProgress("Progress", 520, 44, Palette.Amber).At(-20, -226),
                Kit.Icon("Key", "Common_Item/key", 110).At(-350, -222),
                Kit.Value("ProgressText", size: TypeSize.Heading).Bold().Ticking().Sized(160, 70).At(335, -226)),
            Stages(),
            Kit.MainButton("Button_Play", "").At(0, -806),
            new Node("RewardTipNode").At(RowShift - 10, -222).With(new Button { Answers = false }).Hidden()
                .Holding(Kit.Row("Bg", Kit.RewardList("ItemList", 3, 84, Color.White)).AsChestTip()));

    [Layout("RuxTreasureRuleForm")]
    public static Node Rules() => RuleLayout.Build("Feature.TreasureChallenge",
        new("Common_Item/key", "Treasure.Rule1"), new("Common_Box/chest_3_open", "Treasure.Rule2"),
        new("restart", "Treasure.Rule3"));

    static Node Stages()
    {
        // With the shift, the outer chests move from -377 and 315 to -359 and 333.
        var places = Array.ConvertAll(RuxTreasureForm.mBoxPositions, tip => tip.X + RowShift);
        var row = Kit.Shape("BoxProgressNode", Palette.Glass, Radii.Panel).Sized(Kit.DialogWidth + 40, 290).At(0, RowY);
        // One bar fills each gap between neighbours, so numbering starts at Progress2. From -359
        // to -210 it is 149 wide and centred at -284.5.
        for (var i = 1; i < places.Length; i++)
            row.Holding(Kit.Shape($"Progress{i + 1}", Palette.Muted).Sized(places[i] - places[i - 1], 16)
                .At((places[i] + places[i - 1]) / 2, -92).Holding(Kit.Shape("Fill", Palette.Gold).Fill()));
        foreach (var (i, x) in places.Index())
        {
            var size = 116 + 14 * i;
            // Raising each chest by half its size keeps the bottoms level at -54 while the sizes
            // grow: 116 sits at 4 and 172 at 32.
            row.Holding(
                Kit.Halo($"BoxGuang{i + 1}", size * 1.7f).At(x, size / 2f - 54),
                Kit.Picture($"Box{i + 1}", $"Common_Box/chest_{i + 1}").Sized(size).At(x, size / 2f - 54).Clickable(),
                Kit.Shape($"Number{i + 1}", Palette.Paper).Sized(56).At(x, -92)
                    .Holding(Kit.Value("Text", $"{i + 1}", TypeSize.Small).Bold().Fill()));
        }
        return row;
    }
}
