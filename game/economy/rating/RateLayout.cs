/*
 * Builds the rating dialog with a row of stars, each a clickable icon that holds a second one
 * named On. RuxRateForm switches On and takes a star's worth from its place in the row, so the
 * order matters.
 */
namespace Postcard.Game;

[Layout("RuxRateForm")]
static class RateLayout
{
    const float StarSize = 136;

    public static Node Build() =>
        Kit.Dialog<RuxRateForm>(title: "Feature.Rate",
            Kit.Emblem("Emblem", "Features/Rate", 360).Do(emblem => emblem.Find("Icon").Sized(270)),
            Kit.Paragraph("Tip", "Rate.Tip"),
            Kit.Row("Stars", [.. Enumerable.Range(1, RuxRateForm.MostStars).Select(Star)]).Spaced(16));

    static Node Star(int worth) =>
        Kit.Icon($"Star{worth}", "star", StarSize, Palette.Amber).Clickable()
            .Holding(Kit.Icon("On", "star_full", StarSize, Palette.Gold));
}
