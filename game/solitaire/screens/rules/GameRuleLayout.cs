/*
 * Builds the node tree of the rules dialog, which RuxGameRuleForm then searches by path, so the
 * names here and there must agree.
 */
namespace Postcard.Game;

[Layout(nameof(RuxGameRuleForm))]
static class GameRuleLayout
{
    public static Node Build() => Kit.Dialog<RuxGameRuleForm>("Setting.HowtoPlay",
        Kit.Pager("ScrollView", new Node("Page").Sized(Kit.InnerWidth, 640).Holding(Kit.Photo("Image", radius: Radii.Card)))
            .With<RecyclingList>(pages => pages.Spacing = 30)
            .Holding(Kit.Row("DotsRoot", Dot()).Spaced(8).CenterOn(Anchor.Bottom, 0, -42)),
        Kit.Value("Text").Sized(Kit.InnerWidth, 320)
            .With<Label>(label => (label.Weight, label.LineSpacing) = (FontWeight.Medium, 1.3f)),
        Kit.MainButton("Next", ""));

    /// <summary>
    /// Stays hidden itself; the form clones it for each page, and shows one of the two shapes.
    /// </summary>
    static Node Dot() => new Node("DotTemplate").Sized(40, 24).Hidden().Holding(
        Kit.Shape("DotNormal", Palette.Stone).Sized(20),
        Kit.Shape("DotSelect", Palette.Teal).Sized(40, 20));
}
