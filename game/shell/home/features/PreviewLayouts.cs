/*
 * Declares one preview dialog per feature, all built by Preview from the feature and the numbers
 * of three sample pictures. Preview also writes the feature into the form's FunctionType, from
 * which RuxFunctionPreviewForm makes the unlock text each time it opens.
 */
namespace Postcard.Game;

/// <summary>The previews of the features that the home page's banner leads to.</summary>
static class PreviewLayouts
{
    [Layout("RuxChangePreviewForm")]
    static Node Makeovers() => Preview(RuxFunctionType.Change, 3, 11, 10);

    [Layout("RuxShowtimePreviewForm")]
    static Node Seasons() => Preview(RuxFunctionType.Show, 1, 9, 6);

    [Layout("RuxThemePreviewForm")]
    static Node Collection() => Preview(RuxFunctionType.LimitTheme, 4, 7, 2);

    [Layout("RuxJourneyPreviewForm")]
    static Node Stories() => Preview(RuxFunctionType.Journey, 12, 5, 9);

    [Layout("RuxPackInfoPreviewForm")]
    static Node CardPacks() => Preview(RuxFunctionType.MusePack, 8, 7, 1);

    /// <summary>
    /// The middle sample is added after the other two and so lies over them. A side card is 340 ×
    /// 0.86, about 292 wide, and before turning spans 84 to 376 from the centre; the middle card
    /// covers it up to 170.
    /// </summary>
    static Node Preview(RuxFunctionType type, int left, int right, int middle) =>
        Kit.Dialog<RuxFunctionPreviewForm>($"Feature.{type}",
                new Node("Samples").Sized(Kit.InnerWidth, 600).Holding(
                    Sample(left).At(-230, 20).Rotated(9).Scaled(0.86f),
                    Sample(right).At(230, 20).Rotated(-9).Scaled(0.86f),
                    Sample(middle).At(0, 50),
                    Kit.Shape("Emblem", Palette.Ink).Outlined(Palette.Paper, 10).Sized(230).Pin(Anchor.Bottom)
                        .Holding(Kit.Picture("Icon", FeatureLooks.SpriteOf(type)).Sized(150))),
                Kit.Paragraph("Tip", FeatureLooks.TipKeyOf(type)),
                Kit.Icon("Lock", "lock", 64, Palette.Teal),
                Kit.Value("UnlockLevel", size: 44).Bold().Colored(Palette.Teal))
            .With<RuxFunctionPreviewForm>(form => form.FunctionType = type);

    static Node Sample(int number) =>
        Kit.Shape("Sample", Color.White, Radii.Picture).Raised(Shadows.Small).Sized(340, 480)
            .Holding(Kit.Photo("Photo", $"Postcards/sample_{number}", radius: 8).Fill(new Insets(14, 14)));
}
