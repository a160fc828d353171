namespace Postcard.Game;

/// <summary>One step of a feature's rules: a picture and the key of a sentence.</summary>
/// <param name="Picture">A sprite as "Atlas/name", or the bare name of a line icon.</param>
public sealed record RuleStep(string Picture, string TextKey);

/// <summary>The look of a rule screen, which each feature fills with its title and its three steps.</summary>
public static class RuleLayout
{
    const float StepHeight = 330, StepPitch = 420;

    public static Node Build(string titleKey, RuleStep first, RuleStep second, RuleStep third)
    {
        var root = Kit.Area(nameof(RuxRuleForm),
            Kit.Dim("Image_Bg").Colored(Palette.Dim.WithAlpha(0.95f)).With(new Button { Answers = false }),
            Kit.Text("Title", titleKey, 84).Bold().OnPicture().Sized(940, 130).At(0, 730));
        var show = Motions.Open(name: "Show");
        foreach (var (index, step) in new[] { first, second, third }.Index())
        {
            var y = (1 - index) * StepPitch;
            if (index > 0) Reveal(Kit.Icon($"Arrow{index}", "down", 64, Palette.Gold).At(0, y + StepPitch / 2), index);
            Reveal(Step(index, step).At(0, y), index);
        }
        Reveal(Kit.Text("Tip", "Rule.TapToClose").Colored(Palette.Mist).At(0, -720), 3);
        return root.With<RuxRuleForm>().With(new ClipAnimation { mClips = [show, Motions.Close(name: "Hide")] });

        void Reveal(Node part, int step)
        {
            var time = RuxRuleForm.StepTimes[step];
            part.SetParent(root);
            show.Alpha(part.Name, (time, 0), (time + 0.25f, 1)).ShiftY(part.Name, (time, -40), (time + 0.3f, 0, Ease.OutCubic));
        }
    }

    static Node Step(int index, RuleStep step) => Kit.Card($"Step{index + 1}").Sized(Kit.DialogWidth, StepHeight).Holding(
        Kit.Well("Well").Sized(270).Pin(Anchor.Left, 30).Holding(Kit.Icon("Picture", step.Picture, 200, Palette.Teal)),
        Kit.Shape("Number", Palette.Coral).Outlined(Palette.Paper, 5).Sized(84).CenterOn(Anchor.TopLeft, 26, -22)
            .Holding(Kit.Value("Text", $"{index + 1}", TypeSize.Button).Bold().Colored(Color.White).Fill()),
        Kit.Text("Text", step.TextKey, 44).Aligned(Anchor.Left).Fill(336, 30, 36, 30));
}
